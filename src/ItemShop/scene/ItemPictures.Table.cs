using ItemShop.Platform;

namespace ItemShop.Content;

public static partial class ItemPictures
{
    private static readonly Color Charcoal = new(0.32f, 0.3f, 0.3f);
    private static readonly Color Sulfur = new(1f, 0.93f, 0.3f);
    private static readonly Color Amethyst = new(0.78f, 0.55f, 1f);
    private static readonly Color Wood = new(0.85f, 0.6f, 0.38f);
    private static readonly Color Rope = new(0.95f, 0.8f, 0.55f);
    private static readonly Color Leaf = new(0.55f, 0.85f, 0.4f);
    private static readonly Color Cooked = new(0.85f, 0.62f, 0.45f);
    private static readonly Color Smoked = new(0.72f, 0.5f, 0.38f);
    private static readonly Color Water = new(0.7f, 0.9f, 1f);
    private static readonly Color Ink = new(0.35f, 0.4f, 0.6f);
    private static readonly Color Oil = new(1f, 0.82f, 0.4f);
    private static readonly Color Rose = new(1f, 0.72f, 0.82f);
    private static readonly Color Cream = new(1f, 0.97f, 0.9f);
    private static readonly Color Spirit = new(0.45f, 0.95f, 0.85f);
    private static readonly Color SpiritGlow = new(0.5f, 1f, 0.9f, 0.75f);
    private static readonly Color HolyGlow = new(0.75f, 0.95f, 1f, 0.8f);
    private static readonly Color SaltLamp = new(1f, 0.66f, 0.55f);
    private static readonly Color Fur = new(0.85f, 0.62f, 0.42f);
    private static readonly Color LampGlow = new(1f, 0.7f, 0.4f, 0.8f);
    private static readonly Color Sand = new(0.95f, 0.82f, 0.6f);
    private static readonly Color Sausage = new(0.9f, 0.45f, 0.35f);
    private static readonly Color Amber = new(1f, 0.78f, 0.5f);
    private static readonly Color Jam = new(1f, 0.55f, 0.55f);
    private static readonly Color GrapeJam = new(0.75f, 0.55f, 0.95f);
    private static readonly Color KegWood = new(0.72f, 0.5f, 0.32f);

    private static EmojiPicture Shoes => Plain(EmojiCodes.Boot);
    private static EmojiPicture Armour => Plain(EmojiCodes.Vest);
    private static EmojiPicture Shield => Plain(EmojiCodes.Shield);
    private static EmojiPicture Helmet => Plain(EmojiCodes.Helmet);
    private static EmojiPicture Sword => Plain(EmojiCodes.Dagger);
    private static EmojiPicture Rod => Plain(EmojiCodes.Wand);
    private static EmojiPicture Bow => Plain(EmojiCodes.Bow);
    private static EmojiPicture Ingot => Plain(EmojiCodes.Butter);
    private static EmojiPicture Ore => Plain(EmojiCodes.Rock);

    // An arrow on its own: a shaft with a head and a feather at the tail.
    private static EmojiPicture Arrow => Tinted(EmojiCodes.Cane, Wood).Over(
        Bit(EmojiCodes.Triangle, 0.32f, -0.32f, 0.42f, 45) with { Tint = IronTint, Recolour = true },
        Bit(EmojiCodes.Feather, -0.3f, 0.3f, 0.4f));

    private static EmojiPicture[] BuildTable() =>
    [
        // 0 Trash: a little junk pile
        Pile(
            Bit(EmojiCodes.Box, -0.2f, -0.15f, 0.52f, -10),
            Bit(EmojiCodes.Wheel, 0.22f, -0.17f, 0.48f),
            Bit(EmojiCodes.Bolt, 0.02f, 0.02f, 0.36f, 20),
            Bit(EmojiCodes.Boot, -0.22f, 0.15f, 0.52f, -20),
            Bit(EmojiCodes.Can, 0.22f, 0.14f, 0.48f, 25),
            Bit(EmojiCodes.Bone, 0f, 0.31f, 0.42f, 10)),
        Plain(EmojiCodes.Herb), // 1 Herb
        Plain(EmojiCodes.Book), // 2 Book
        Plain(EmojiCodes.Wood), // 3 Wood
        With(EmojiCodes.Honey, EmojiCodes.Bee), // 4 Honeycomb
        Plain(EmojiCodes.Wheat), // 5 Wheat
        Plain(EmojiCodes.Apple), // 6 Apple
        Plain(EmojiCodes.Fish), // 7 Fish
        Plain(EmojiCodes.Grapes), // 8 Grape
        Plain(EmojiCodes.WineGlass), // 9 Wine
        Plain(EmojiCodes.Butter), // 10 Butter
        Plain(EmojiCodes.Milk), // 11 Milk
        Tinted(EmojiCodes.Gem, Amethyst), // 12 Crystal
        Iron(Ingot), // 13 Iron ingot
        Silver(Ingot), // 14 Silver ingot
        Gold(Ingot), // 15 Gold ingot
        Tinted(EmojiCodes.Rock, Charcoal), // 16 Charcoal
        Plain(EmojiCodes.Salt), // 17 Salt
        Plain(EmojiCodes.Window), // 18 Glass
        Plain(EmojiCodes.Lamp), // 19 Lamp
        With(EmojiCodes.Keg, EmojiCodes.Boom) with { Tint = KegWood, Recolour = true }, // 20 Gunpowder
        Tinted(EmojiCodes.Rock, Sulfur), // 21 Sulfur
        Plain(EmojiCodes.Bomb), // 22 Bomb
        Tinted(EmojiCodes.Jar, Jam).Over(Bit(EmojiCodes.Apple, 0f, 0.08f, 0.42f)), // 23 Apple jam
        Tinted(EmojiCodes.Jar, GrapeJam).Over(Bit(EmojiCodes.Grapes, 0f, 0.08f, 0.42f)), // 24 Grape jam
        Plain(EmojiCodes.Bread), // 25 Bread
        With(EmojiCodes.Bread, EmojiCodes.Grapes), // 26 Grape bread
        With(EmojiCodes.Pie, EmojiCodes.Apple), // 27 Apple pie
        Plain(EmojiCodes.Bandage), // 28 Ointment
        Plain(EmojiCodes.Page), // 29 Paper
        Tinted(EmojiCodes.TestTube, Water) with { Glow = HolyGlow, Badge = EmojiCodes.Sparkles }, // 30 Holy water
        Plain(EmojiCodes.Droplet), // 31 Water of Arche lake
        Plain(EmojiCodes.Boomerang), // 32 Boomerang
        Plain(EmojiCodes.Swords), // 33 Broad sword
        Plain(EmojiCodes.Gem), // 34 Diamond
        Saint(Sword), // 35 Sacred sword
        Gold(Sword) with { Glow = SaintGlow, Badge = EmojiCodes.Crown }, // 36 Excalibur
        Plain(EmojiCodes.Blossom), // 37 Verde flower
        Tinted(EmojiCodes.Droplet, Oil) with { Badge = EmojiCodes.Blossom }, // 38 Essential oil
        Plain(EmojiCodes.Soap), // 39 Soap
        Tinted(EmojiCodes.Lotion, Rose) with { Badge = EmojiCodes.Cherry }, // 40 Perfume
        Sword with { Scale = 0.8f }, // 41 Short sword
        Silver(Sword), // 42 Gladius
        Gold(Sword) with { Rotation = 20 }, // 43 Golden Harpe
        Plain(EmojiCodes.Crown), // 44 Crown
        With(EmojiCodes.TestTube, EmojiCodes.Herb), // 45 Antidotal herb
        Iron(Plain(EmojiCodes.Boomerang)) with { Badge = EmojiCodes.Dagger }, // 46 Blade boomerang
        Rod, // 47 Rod
        Rod.Over(Corner(Tinted(EmojiCodes.Gem, Amethyst))), // 48 Crystal rod
        Gold(Rod), // 49 Gold rod
        Rod with { Badge = EmojiCodes.Gem }, // 50 Diamond rod
        Tinted(EmojiCodes.Loop, Leaf).Over(Bit(EmojiCodes.Leaves, 0.25f, 0.2f, 0.45f)), // 51 Vine
        Tinted(EmojiCodes.Knot, Rope), // 52 Rope
        Plain(EmojiCodes.FriedShrimp), // 53 Fish fries
        Plain(EmojiCodes.Meat), // 54 Meat
        Plain(EmojiCodes.Hamburger), // 55 Hamburger
        Plain(EmojiCodes.Key) with { Ring = GoldRing }, // 56 Gold key
        Tinted(EmojiCodes.Square, LeatherTint) with { Badge = EmojiCodes.Paws }, // 57 Beast hide
        Leather(Shoes), // 58 Leather shoes
        Leather(Armour), // 59 Leather armour
        Leather(Shield), // 60 Leather shield
        Leather(Helmet), // 61 Leather helmet
        Iron(Shoes), // 62 Iron shoes
        Iron(Armour), // 63 Iron armour
        Iron(Shield), // 64 Iron shield
        Iron(Helmet), // 65 Iron helmet
        Silver(Shoes), // 66 Silver shoes
        Silver(Armour), // 67 Silver armour
        Silver(Shield), // 68 Silver shield
        Silver(Helmet), // 69 Silver helmet
        Gold(Shoes), // 70 Gold shoes
        Gold(Armour), // 71 Gold armour
        Gold(Shield), // 72 Gold shield
        Gold(Helmet), // 73 Gold helmet
        Plain(EmojiCodes.Handbag), // 74 Bag
        With(EmojiCodes.Pie, EmojiCodes.Ham), // 75 Meat pie
        Tinted(EmojiCodes.Gem, Spirit) with { Glow = SpiritGlow, Badge = EmojiCodes.Sparkles }, // 76 Spirit stone
        With(EmojiCodes.Herb, EmojiCodes.Heart), // 77 Recovery herb
        Plain(EmojiCodes.Drum), // 78 Drum
        // 79 Grappling hook
        Plain(EmojiCodes.Hook).Over(Bit(EmojiCodes.Knot, -0.22f, 0.22f, 0.45f) with { Tint = Rope, Recolour = true }),
        Plain(EmojiCodes.TropicalDrink), // 80 Mix juice
        Iron(Ore), // 81 Iron ore
        Silver(Ore), // 82 Silver ore
        Gold(Ore), // 83 Gold ore
        With(EmojiCodes.Honey, EmojiCodes.Herb), // 84 Herbal honey
        With(EmojiCodes.Tea, EmojiCodes.Herb), // 85 Herbal tea
        With(EmojiCodes.Fish, EmojiCodes.Herb), // 86 Herb fish
        Tinted(EmojiCodes.Fish, Cooked) with { Badge = EmojiCodes.Fire }, // 87 Grilled fish
        With(EmojiCodes.Fish, EmojiCodes.Salt), // 88 Salted fish
        With(EmojiCodes.Pie, EmojiCodes.Grapes), // 89 Grape pie
        Plain(EmojiCodes.Grapes) with { Tint = Cooked, Badge = EmojiCodes.Fire }, // 90 Roasted grapes
        Plain(EmojiCodes.Apple) with { Tint = Cooked, Badge = EmojiCodes.Fire }, // 91 Roasted apples
        With(EmojiCodes.Salt, EmojiCodes.Herb), // 92 Herb salt
        With(EmojiCodes.Salt, EmojiCodes.Honey), // 93 Honey salt
        Plain(EmojiCodes.Desert), // 94 Sand
        Plain(EmojiCodes.Pencil), // 95 Pencil
        Tinted(EmojiCodes.Cucumber, Sausage), // 96 Sausage
        Plain(EmojiCodes.Stew), // 97 Stew
        Plain(EmojiCodes.Meat) with { Tint = Cooked, Badge = EmojiCodes.Cutlery }, // 98 Steak
        Plain(EmojiCodes.Ham), // 99 Ham
        Plain(EmojiCodes.Beer), // 100 Ale
        With(EmojiCodes.Sandwich, EmojiCodes.Fish), // 101 Tuna salad sandwich
        With(EmojiCodes.Sandwich, EmojiCodes.FriedShrimp), // 102 Fried fish sandwich
        Plain(EmojiCodes.HotDog), // 103 Hot dog
        With(EmojiCodes.Sandwich, EmojiCodes.Ham), // 104 Ham sandwich
        With(EmojiCodes.Bread, EmojiCodes.Butter), // 105 Buttered toast
        Plain(EmojiCodes.Ham) with { Tint = Cooked, Badge = EmojiCodes.Fire }, // 106 Ham steak
        Tinted(EmojiCodes.Cane, Wood).Over(Bit(EmojiCodes.Fire, 0.22f, -0.25f, 0.5f)), // 107 Torch
        Plain(EmojiCodes.Ring), // 108 Diamond ring
        // 109 Amethyst ring
        Plain(EmojiCodes.Ring).Over(Bit(EmojiCodes.Gem, 0.2f, -0.28f, 0.4f) with { Tint = Amethyst, Recolour = true }),
        Bow, // 110 Bow
        // 111 Wreath
        Tinted(EmojiCodes.Circle, Leaf).Over(
            Bit(EmojiCodes.Blossom, 0f, -0.36f, 0.32f),
            Bit(EmojiCodes.Cherry, -0.34f, 0.16f, 0.3f),
            Bit(EmojiCodes.Blossom, 0.34f, 0.16f, 0.3f)),
        Tinted(EmojiCodes.Page, Sand), // 112 Sandpaper
        Plain(EmojiCodes.Hourglass), // 113 Hourglass
        Magic(Plain(EmojiCodes.Book)), // 114 Magic book
        Magic(Rod), // 115 Magic rod
        Magic(Plain(EmojiCodes.Ring)), // 116 Magic ring
        Magic(Plain(EmojiCodes.Key)), // 117 Magic key
        With(EmojiCodes.CrystalBall, EmojiCodes.Star), // 118 Magic crystal ball
        Tinted(EmojiCodes.Coffee, Cream), // 119 Warm milk
        With(EmojiCodes.Champagne, EmojiCodes.Apple), // 120 Cider
        With(EmojiCodes.Amphora, EmojiCodes.Honey), // 121 Mead
        Plain(EmojiCodes.Pin).Over(Bit(EmojiCodes.Fire, 0.02f, -0.36f, 0.36f)), // 122 Match
        Saint(Shoes), // 123 Saint shoes
        Saint(Armour), // 124 Saint armour
        Saint(Shield), // 125 Saint shield
        Saint(Helmet), // 126 Saint helmet
        Tinted(EmojiCodes.Droplet, Ink), // 127 Ink
        Plain(EmojiCodes.Nib), // 128 Dip pen
        Plain(EmojiCodes.Candle), // 129 Candle
        With(EmojiCodes.Lotion, EmojiCodes.Droplet), // 130 Moisture balm
        Plain(EmojiCodes.Bouquet), // 131 Potpourri
        With(EmojiCodes.Bouquet, EmojiCodes.Droplet), // 132 Moist potpourri
        Plain(EmojiCodes.Firecracker), // 133 Firecracker
        Plain(EmojiCodes.Feather), // 134 Feather
        Plain(EmojiCodes.Crown).Over(Bit(EmojiCodes.Feather, 0.15f, -0.25f, 0.55f, -20)), // 135 Feather crown
        Plain(EmojiCodes.Feather) with { Ring = SilverRing, Badge = EmojiCodes.Ribbon }, // 136 Feather plume
        With(EmojiCodes.Feather, EmojiCodes.Nib), // 137 Quill pen
        Arrow, // 138 Arrow
        Iron(Arrow), // 139 Iron arrow
        Silver(Arrow), // 140 Silver arrow
        Gold(Arrow), // 141 Gold arrow
        Magic(Arrow), // 142 Magic arrow
        Saint(Arrow), // 143 Saint arrow
        Iron(Bow) with { Rotation = -45 }, // 144 Crossbow
        With(EmojiCodes.Bread, EmojiCodes.Honey), // 145 Honey toast
        Tinted(EmojiCodes.Yarn, Cream), // 146 Wool
        Plain(EmojiCodes.Brush), // 147 Brush
        Plain(EmojiCodes.Hat).Over(Bit(EmojiCodes.Feather, 0.2f, -0.2f, 0.5f, 15)), // 148 Feather hat
        Tinted(EmojiCodes.Coat, Fur), // 149 Fur coat
        Tinted(EmojiCodes.Rock, SaltLamp) with { Glow = LampGlow }, // 150 Salt lamp
        Magic(Plain(EmojiCodes.Lamp)), // 151 Magic lamp
        Plain(EmojiCodes.Cookie), // 152 Cookie
        Tinted(EmojiCodes.Fish, Cooked) with { Badge = EmojiCodes.Butter }, // 153 Meuniere
        Arrow with { Badge = EmojiCodes.Fire }, // 154 Fire arrow
        Arrow with { Badge = EmojiCodes.Bomb }, // 155 Explosive arrow
        Tinted(EmojiCodes.Fish, Smoked) with { Badge = EmojiCodes.Dash }, // 156 Smoked fish
        Plain(EmojiCodes.Bacon), // 157 Bacon
        Magic(Plain(EmojiCodes.Hat)), // 158 Witch hat
        // 159 Angel wings
        (Plain(EmojiCodes.Wing) with { X = -0.19f, Scale = 0.72f, Glow = HolyGlow }).Over(Bit(EmojiCodes.Wing, 0.52f, 0f, 1f) with { FlipX = true }),
        With(EmojiCodes.Baguette, EmojiCodes.Apple), // 160 Apple bread
        With(EmojiCodes.Croissant, EmojiCodes.Apple), // 161 Apple jam buns
        With(EmojiCodes.Croissant, EmojiCodes.Grapes), // 162 Grape jam buns
        Silver(Bow), // 163 Silver bow
        Gold(Bow), // 164 Gold bow
        Tinted(EmojiCodes.Jar, Water), // 165 Glass tank
        Tinted(EmojiCodes.Jar, Water).Over(Bit(EmojiCodes.TropicalFish, 0f, 0.1f, 0.5f)), // 166 Aquarium
        With(EmojiCodes.Can, EmojiCodes.Fish), // 167 Canned fish
        With(EmojiCodes.Can, EmojiCodes.Meat), // 168 Canned meat
        Plain(EmojiCodes.Tumbler) with { Tint = Amber, Badge = EmojiCodes.Grapes }, // 169 Brandy
        With(EmojiCodes.Tumbler, EmojiCodes.Wheat), // 170 Whiskey
        Saint(Bow), // 171 Saint bow
        Magic(Bow), // 172 Magic bow
    ];
}
