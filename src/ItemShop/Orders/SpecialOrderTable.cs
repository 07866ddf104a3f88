namespace ItemShop.Orders;

/// <summary>The 176 special orders: eight per customer, in index order, with their fame thresholds.</summary>
internal static class SpecialOrderTable
{
    /// <summary>One order's figures: index, fame threshold, item, units and coin; the customer is index / 8.</summary>
    public readonly record struct Row(int Id, int LimitFame, int Item, int Num, int Coin);

    public const int Fame = 10;

    public static readonly Row[] Rows =
    [
        // 0: Derrick
        new(0, 600, 28, 3, 540), // Ointment
        new(1, 650, 45, 3, 1080), // Antidotal herb
        new(2, 800, 77, 3, 290), // Recovery herb
        new(3, 1000, 41, 3, 1800), // Short sword
        new(4, 1200, 58, 3, 430), // Leather shoes
        new(5, 1400, 59, 3, 1800), // Leather armour
        new(6, 1600, 60, 3, 900), // Leather shield
        new(7, 1650, 61, 3, 1080), // Leather helmet
        // 1: Giles
        new(8, 700, 114, 3, 10800), // Magic book
        new(9, 850, 115, 3, 7200), // Magic rod
        new(10, 1050, 116, 3, 5400), // Magic ring
        new(11, 1250, 158, 3, 2880), // Witch hat
        new(12, 1450, 117, 3, 5400), // Magic key
        new(13, 1700, 118, 3, 3600), // Magic crystal ball
        new(14, 1850, 151, 3, 9000), // Magic lamp
        new(15, 2000, 27, 3, 290), // Apple pie
        // 2: Loretta
        new(16, 750, 9, 5, 1080), // Wine
        new(17, 900, 100, 5, 600), // Ale
        new(18, 1100, 120, 5, 1020), // Cider
        new(19, 1300, 121, 5, 540), // Mead
        new(20, 1500, 86, 5, 420), // Herb fish
        new(21, 1750, 53, 5, 540), // Fish fries
        new(22, 1900, 87, 5, 480), // Grilled fish
        new(23, 2050, 153, 5, 1200), // Meuniere
        // 3: Abel
        new(24, 950, 110, 5, 1080), // Bow
        new(25, 1150, 138, 5, 600), // Arrow
        new(26, 1350, 40, 5, 1800), // Perfume
        new(27, 1550, 130, 5, 1200), // Moisture balm
        new(28, 1800, 148, 5, 1200), // Feather hat
        new(29, 1950, 149, 5, 1500), // Fur coat
        new(30, 2100, 136, 5, 2400), // Feather plume
        new(31, 2150, 109, 5, 4200), // Amethyst ring
        // 4: Lynsey
        new(32, 2200, 30, 10, 3360), // Holy water
        new(33, 2250, 40, 10, 3600), // Perfume
        new(34, 2350, 130, 10, 2400), // Moisture balm
        new(35, 2500, 9, 30, 6480), // Wine
        new(36, 2700, 123, 10, 15600), // Saint shoes
        new(37, 2900, 124, 10, 19800), // Saint armour
        new(38, 3100, 125, 10, 16800), // Saint shield
        new(39, 3300, 126, 10, 17400), // Saint helmet
        // 5: Leo
        new(40, 2300, 41, 10, 6000), // Short sword
        new(41, 2400, 33, 10, 6000), // Broad sword
        new(42, 2550, 32, 10, 2400), // Boomerang
        new(43, 2750, 100, 10, 1200), // Ale
        new(44, 2950, 62, 10, 4800), // Iron shoes
        new(45, 3150, 63, 10, 9000), // Iron armour
        new(46, 3350, 64, 10, 6000), // Iron shield
        new(47, 3500, 65, 10, 6600), // Iron helmet
        // 6: Ivan
        new(48, 2450, 138, 10, 1200), // Arrow
        new(49, 2600, 139, 10, 5400), // Iron arrow
        new(50, 2800, 140, 10, 6000), // Silver arrow
        new(51, 3000, 141, 10, 8400), // Gold arrow
        new(52, 3200, 154, 10, 4800), // Fire arrow
        new(53, 3400, 155, 10, 6000), // Explosive arrow
        new(54, 3550, 143, 10, 14400), // Saint arrow
        new(55, 3650, 142, 10, 12000), // Magic arrow
        // 7: Bret
        new(56, 2650, 70, 10, 10200), // Gold shoes
        new(57, 2850, 71, 10, 14400), // Gold armour
        new(58, 3050, 72, 10, 11400), // Gold shield
        new(59, 3250, 73, 10, 12000), // Gold helmet
        new(60, 3450, 141, 10, 8400), // Gold arrow
        new(61, 3600, 49, 10, 14400), // Gold rod
        new(62, 3700, 56, 10, 9600), // Gold key
        new(63, 3750, 15, 10, 4800), // Gold ingot
        // 8: Tavern master
        new(64, 3800, 9, 20, 4320), // Wine
        new(65, 4000, 100, 20, 2400), // Ale
        new(66, 4200, 121, 20, 2160), // Mead
        new(67, 4400, 120, 20, 4080), // Cider
        new(68, 4600, 122, 20, 2880), // Match
        new(69, 4800, 88, 20, 1920), // Salted fish
        new(70, 5000, 96, 20, 1920), // Sausage
        new(71, 5200, 157, 20, 2400), // Bacon
        // 9: Peddler Adgar
        new(72, 3850, 20, 20, 2880), // Gunpowder
        new(73, 4050, 133, 20, 9600), // Firecracker
        new(74, 4250, 138, 20, 2400), // Arrow
        new(75, 4450, 74, 20, 7200), // Bag
        new(76, 4650, 79, 20, 9600), // Grappling hook
        new(77, 4850, 56, 10, 9600), // Gold key
        new(78, 5050, 156, 30, 3240), // Smoked fish
        new(79, 5250, 150, 10, 12000), // Salt lamp
        // 10: Innkeeper
        new(80, 3900, 29, 25, 1800), // Paper
        new(81, 4100, 128, 25, 16500), // Dip pen
        new(82, 4300, 131, 25, 6000), // Potpourri
        new(83, 4500, 39, 25, 4500), // Soap
        new(84, 4700, 129, 25, 6000), // Candle
        new(85, 4900, 113, 25, 7500), // Hourglass
        new(86, 5100, 147, 25, 4500), // Brush
        new(87, 5300, 19, 25, 21000), // Lamp
        // 11: Blacksmith
        new(88, 3950, 13, 10, 1800), // Iron ingot
        new(89, 4150, 14, 10, 2400), // Silver ingot
        new(90, 4350, 15, 10, 4800), // Gold ingot
        new(91, 4550, 28, 1, 180), // Ointment
        new(92, 4750, 13, 30, 5400), // Iron ingot
        new(93, 4950, 14, 30, 7200), // Silver ingot
        new(94, 5150, 15, 30, 14400), // Gold ingot
        new(95, 5350, 33, 1, 600), // Broad sword
        // 12: Mercenary
        new(96, 5400, 77, 30, 2880), // Recovery herb
        new(97, 5600, 20, 30, 4320), // Gunpowder
        new(98, 5800, 22, 30, 18000), // Bomb
        new(99, 6000, 154, 20, 9600), // Fire arrow
        new(100, 6200, 155, 20, 12000), // Explosive arrow
        new(101, 6400, 46, 5, 3600), // Blade boomerang
        new(102, 6600, 42, 5, 9000), // Gladius
        new(103, 6800, 35, 5, 12000), // Sacred sword
        // 13: Soothsayer
        new(104, 5450, 118, 10, 12000), // Magic crystal ball
        new(105, 5650, 128, 20, 13200), // Dip pen
        new(106, 5850, 131, 30, 7200), // Potpourri
        new(107, 6050, 30, 20, 6720), // Holy water
        new(108, 6250, 76, 10, 7200), // Spirit stone
        new(109, 6450, 159, 10, 4800), // Angel wings
        new(110, 6650, 114, 3, 10800), // Magic book
        new(111, 6850, 151, 3, 9000), // Magic lamp
        // 14: Treasure hunter
        new(112, 5500, 107, 30, 7200), // Torch
        new(113, 5700, 19, 10, 8400), // Lamp
        new(114, 5900, 74, 25, 9000), // Bag
        new(115, 6100, 79, 20, 9600), // Grappling hook
        new(116, 6300, 133, 30, 14400), // Firecracker
        new(117, 6500, 144, 10, 9000), // Crossbow
        new(118, 6700, 56, 10, 9600), // Gold key
        new(119, 6900, 117, 10, 18000), // Magic key
        // 15: Troubadour
        new(120, 5550, 78, 10, 1800), // Drum
        new(121, 5750, 136, 10, 4800), // Feather plume
        new(122, 5950, 148, 10, 2400), // Feather hat
        new(123, 6150, 113, 20, 6000), // Hourglass
        new(124, 6350, 127, 35, 10500), // Ink
        new(125, 6550, 137, 20, 14400), // Quill pen
        new(126, 6750, 2, 20, 15600), // Book
        new(127, 6950, 114, 5, 18000), // Magic book
        // 16: Knight
        new(128, 7000, 41, 30, 18000), // Short sword
        new(129, 7200, 33, 30, 18000), // Broad sword
        new(130, 7400, 108, 1, 1920), // Diamond ring
        new(131, 7600, 62, 30, 14400), // Iron shoes
        new(132, 7800, 64, 30, 18000), // Iron shield
        new(133, 8000, 65, 30, 18000), // Iron helmet
        new(134, 8200, 100, 50, 6000), // Ale
        new(135, 8400, 63, 30, 27000), // Iron armour
        // 17: Cleric
        new(136, 7050, 30, 50, 16800), // Holy water
        new(137, 7250, 76, 20, 14400), // Spirit stone
        new(138, 7450, 123, 10, 15600), // Saint shoes
        new(139, 7650, 125, 10, 16800), // Saint shield
        new(140, 7850, 126, 10, 17400), // Saint helmet
        new(141, 8050, 124, 10, 19800), // Saint armour
        new(142, 8250, 143, 10, 14400), // Saint arrow
        new(143, 8450, 159, 30, 14400), // Angel wings
        // 18: Princess
        new(144, 7100, 152, 10, 2400), // Cookie
        new(145, 7300, 40, 10, 3600), // Perfume
        new(146, 7500, 148, 30, 7200), // Feather hat
        new(147, 7700, 149, 30, 9000), // Fur coat
        new(148, 7900, 136, 20, 9600), // Feather plume
        new(149, 8100, 27, 10, 960), // Apple pie
        new(150, 8300, 91, 10, 840), // Roasted apples
        new(151, 8500, 79, 1, 480), // Grappling hook
        // 19: Noble
        new(152, 7150, 111, 30, 3600), // Wreath
        new(153, 7350, 9, 50, 10800), // Wine
        new(154, 7550, 2, 30, 23400), // Book
        new(155, 7750, 39, 50, 9000), // Soap
        new(156, 7950, 70, 20, 20400), // Gold shoes
        new(157, 8150, 72, 20, 22800), // Gold shield
        new(158, 8350, 73, 20, 24000), // Gold helmet
        new(159, 8550, 71, 20, 28800), // Gold armour
        // 20: Queen
        new(160, 8600, 132, 50, 6000), // Moist potpourri
        new(161, 8700, 48, 50, 48000), // Crystal rod
        new(162, 8800, 40, 50, 18000), // Perfume
        new(163, 8900, 130, 50, 12000), // Moisture balm
        new(164, 9000, 149, 50, 15000), // Fur coat
        new(165, 9100, 56, 50, 48000), // Gold key
        new(166, 9200, 109, 50, 42000), // Amethyst ring
        new(167, 9300, 108, 50, 96000), // Diamond ring
        // 21: King
        new(168, 8650, 49, 50, 72000), // Gold rod
        new(169, 8750, 50, 50, 120000), // Diamond rod
        new(170, 8850, 55, 1, 250), // Hamburger
        new(171, 8950, 123, 50, 78000), // Saint shoes
        new(172, 9050, 125, 50, 84000), // Saint shield
        new(173, 9150, 126, 50, 87000), // Saint helmet
        new(174, 9250, 124, 50, 99000), // Saint armour
        new(175, 9350, 44, 50, 108000), // Crown
    ];
}
