using ItemShop.Platform;

namespace ItemShop.Content.Pictures;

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

    private static PictureRecipe Shoes => Plain(PictureCodes.Boot);
    private static PictureRecipe Armour => Plain(PictureCodes.Vest);
    private static PictureRecipe Shield => Plain(PictureCodes.Shield);
    private static PictureRecipe Helmet => Plain(PictureCodes.Helmet);
    private static PictureRecipe Sword => Plain(PictureCodes.Dagger);
    private static PictureRecipe Rod => Plain(PictureCodes.Wand);
    private static PictureRecipe Bow => Plain(PictureCodes.Bow);
    private static PictureRecipe Ingot => Plain(PictureCodes.Butter);
    private static PictureRecipe Ore => Plain(PictureCodes.Rock);

    // An arrow on its own: a shaft with a head and a feather at the tail.
    private static PictureRecipe Arrow => Tinted(PictureCodes.Cane, Wood).Over(
        Bit(PictureCodes.Triangle, 0.32f, -0.32f, 0.42f, 45) with { Tint = IronTint, Recolour = true },
        Bit(PictureCodes.Feather, -0.3f, 0.3f, 0.4f));

    private static PictureRecipe[] BuildTable() =>
    [
        // 0 Trash: a little junk pile
        Pile(
            Bit(PictureCodes.Box, -0.2f, -0.15f, 0.52f, -10),
            Bit(PictureCodes.Wheel, 0.22f, -0.17f, 0.48f),
            Bit(PictureCodes.Bolt, 0.02f, 0.02f, 0.36f, 20),
            Bit(PictureCodes.Boot, -0.22f, 0.15f, 0.52f, -20),
            Bit(PictureCodes.Can, 0.22f, 0.14f, 0.48f, 25),
            Bit(PictureCodes.Bone, 0f, 0.31f, 0.42f, 10)),
        Plain(PictureCodes.Herb), // 1 Herb
        Plain(PictureCodes.Book), // 2 Book
        Plain(PictureCodes.Wood), // 3 Wood
        With(PictureCodes.Honey, PictureCodes.Bee), // 4 Honeycomb
        Plain(PictureCodes.Wheat), // 5 Wheat
        Plain(PictureCodes.Apple), // 6 Apple
        Plain(PictureCodes.Fish), // 7 Fish
        Plain(PictureCodes.Grapes), // 8 Grape
        Plain(PictureCodes.WineGlass), // 9 Wine
        Plain(PictureCodes.Butter), // 10 Butter
        Plain(PictureCodes.Milk), // 11 Milk
        Tinted(PictureCodes.Gem, Amethyst), // 12 Crystal
        Iron(Ingot), // 13 Iron ingot
        Silver(Ingot), // 14 Silver ingot
        Gold(Ingot), // 15 Gold ingot
        Tinted(PictureCodes.Rock, Charcoal), // 16 Charcoal
        Plain(PictureCodes.Salt), // 17 Salt
        Plain(PictureCodes.Window), // 18 Glass
        Plain(PictureCodes.Lamp), // 19 Lamp
        With(PictureCodes.Keg, PictureCodes.Boom) with { Tint = KegWood, Recolour = true }, // 20 Gunpowder
        Tinted(PictureCodes.Rock, Sulfur), // 21 Sulfur
        Plain(PictureCodes.Bomb), // 22 Bomb
        Tinted(PictureCodes.Jar, Jam).Over(Bit(PictureCodes.Apple, 0f, 0.08f, 0.42f)), // 23 Apple jam
        Tinted(PictureCodes.Jar, GrapeJam).Over(Bit(PictureCodes.Grapes, 0f, 0.08f, 0.42f)), // 24 Grape jam
        Plain(PictureCodes.Bread), // 25 Bread
        With(PictureCodes.Bread, PictureCodes.Grapes), // 26 Grape bread
        With(PictureCodes.Pie, PictureCodes.Apple), // 27 Apple pie
        Plain(PictureCodes.Bandage), // 28 Ointment
        Plain(PictureCodes.Page), // 29 Paper
        Tinted(PictureCodes.TestTube, Water) with { Glow = HolyGlow, Badge = PictureCodes.Sparkles }, // 30 Holy water
        Plain(PictureCodes.Droplet), // 31 Water of Arche lake
        Plain(PictureCodes.Boomerang), // 32 Boomerang
        Plain(PictureCodes.Swords), // 33 Broad sword
        Plain(PictureCodes.Gem), // 34 Diamond
        Saint(Sword), // 35 Sacred sword
        Gold(Sword) with { Glow = SaintGlow, Badge = PictureCodes.Crown }, // 36 Excalibur
        Plain(PictureCodes.Blossom), // 37 Verde flower
        Tinted(PictureCodes.Droplet, Oil) with { Badge = PictureCodes.Blossom }, // 38 Essential oil
        Plain(PictureCodes.Soap), // 39 Soap
        Tinted(PictureCodes.Lotion, Rose) with { Badge = PictureCodes.Cherry }, // 40 Perfume
        Sword with { Scale = 0.8f }, // 41 Short sword
        Silver(Sword), // 42 Gladius
        Gold(Sword) with { Rotation = 20 }, // 43 Golden Harpe
        Plain(PictureCodes.Crown), // 44 Crown
        With(PictureCodes.TestTube, PictureCodes.Herb), // 45 Antidotal herb
        Iron(Plain(PictureCodes.Boomerang)) with { Badge = PictureCodes.Dagger }, // 46 Blade boomerang
        Rod, // 47 Rod
        Rod.Over(Corner(Tinted(PictureCodes.Gem, Amethyst))), // 48 Crystal rod
        Gold(Rod), // 49 Gold rod
        Rod with { Badge = PictureCodes.Gem }, // 50 Diamond rod
        Tinted(PictureCodes.Loop, Leaf).Over(Bit(PictureCodes.Leaves, 0.25f, 0.2f, 0.45f)), // 51 Vine
        Tinted(PictureCodes.Knot, Rope), // 52 Rope
        Plain(PictureCodes.FriedShrimp), // 53 Fish fries
        Plain(PictureCodes.Meat), // 54 Meat
        Plain(PictureCodes.Hamburger), // 55 Hamburger
        Plain(PictureCodes.Key) with { Ring = GoldRing }, // 56 Gold key
        Tinted(PictureCodes.Square, LeatherTint) with { Badge = PictureCodes.Paws }, // 57 Beast hide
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
        Plain(PictureCodes.Handbag), // 74 Bag
        With(PictureCodes.Pie, PictureCodes.Ham), // 75 Meat pie
        Tinted(PictureCodes.Gem, Spirit) with { Glow = SpiritGlow, Badge = PictureCodes.Sparkles }, // 76 Spirit stone
        With(PictureCodes.Herb, PictureCodes.Heart), // 77 Recovery herb
        Plain(PictureCodes.Drum), // 78 Drum
        // 79 Grappling hook
        Plain(PictureCodes.Hook).Over(Bit(PictureCodes.Knot, -0.22f, 0.22f, 0.45f) with { Tint = Rope, Recolour = true }),
        Plain(PictureCodes.TropicalDrink), // 80 Mix juice
        Iron(Ore), // 81 Iron ore
        Silver(Ore), // 82 Silver ore
        Gold(Ore), // 83 Gold ore
        With(PictureCodes.Honey, PictureCodes.Herb), // 84 Herbal honey
        With(PictureCodes.Tea, PictureCodes.Herb), // 85 Herbal tea
        With(PictureCodes.Fish, PictureCodes.Herb), // 86 Herb fish
        Tinted(PictureCodes.Fish, Cooked) with { Badge = PictureCodes.Fire }, // 87 Grilled fish
        With(PictureCodes.Fish, PictureCodes.Salt), // 88 Salted fish
        With(PictureCodes.Pie, PictureCodes.Grapes), // 89 Grape pie
        Plain(PictureCodes.Grapes) with { Tint = Cooked, Badge = PictureCodes.Fire }, // 90 Roasted grapes
        Plain(PictureCodes.Apple) with { Tint = Cooked, Badge = PictureCodes.Fire }, // 91 Roasted apples
        With(PictureCodes.Salt, PictureCodes.Herb), // 92 Herb salt
        With(PictureCodes.Salt, PictureCodes.Honey), // 93 Honey salt
        Plain(PictureCodes.Desert), // 94 Sand
        Plain(PictureCodes.Pencil), // 95 Pencil
        Tinted(PictureCodes.Cucumber, Sausage), // 96 Sausage
        Plain(PictureCodes.Stew), // 97 Stew
        Plain(PictureCodes.Meat) with { Tint = Cooked, Badge = PictureCodes.Cutlery }, // 98 Steak
        Plain(PictureCodes.Ham), // 99 Ham
        Plain(PictureCodes.Beer), // 100 Ale
        With(PictureCodes.Sandwich, PictureCodes.Fish), // 101 Tuna salad sandwich
        With(PictureCodes.Sandwich, PictureCodes.FriedShrimp), // 102 Fried fish sandwich
        Plain(PictureCodes.HotDog), // 103 Hot dog
        With(PictureCodes.Sandwich, PictureCodes.Ham), // 104 Ham sandwich
        With(PictureCodes.Bread, PictureCodes.Butter), // 105 Buttered toast
        Plain(PictureCodes.Ham) with { Tint = Cooked, Badge = PictureCodes.Fire }, // 106 Ham steak
        Tinted(PictureCodes.Cane, Wood).Over(Bit(PictureCodes.Fire, 0.22f, -0.25f, 0.5f)), // 107 Torch
        Plain(PictureCodes.Ring), // 108 Diamond ring
        // 109 Amethyst ring
        Plain(PictureCodes.Ring).Over(Bit(PictureCodes.Gem, 0.2f, -0.28f, 0.4f) with { Tint = Amethyst, Recolour = true }),
        Bow, // 110 Bow
        // 111 Wreath
        Tinted(PictureCodes.Circle, Leaf).Over(
            Bit(PictureCodes.Blossom, 0f, -0.36f, 0.32f),
            Bit(PictureCodes.Cherry, -0.34f, 0.16f, 0.3f),
            Bit(PictureCodes.Blossom, 0.34f, 0.16f, 0.3f)),
        Tinted(PictureCodes.Page, Sand), // 112 Sandpaper
        Plain(PictureCodes.Hourglass), // 113 Hourglass
        Magic(Plain(PictureCodes.Book)), // 114 Magic book
        Magic(Rod), // 115 Magic rod
        Magic(Plain(PictureCodes.Ring)), // 116 Magic ring
        Magic(Plain(PictureCodes.Key)), // 117 Magic key
        With(PictureCodes.CrystalBall, PictureCodes.Star), // 118 Magic crystal ball
        Tinted(PictureCodes.Coffee, Cream), // 119 Warm milk
        With(PictureCodes.Champagne, PictureCodes.Apple), // 120 Cider
        With(PictureCodes.Amphora, PictureCodes.Honey), // 121 Mead
        Plain(PictureCodes.Pin).Over(Bit(PictureCodes.Fire, 0.02f, -0.36f, 0.36f)), // 122 Match
        Saint(Shoes), // 123 Saint shoes
        Saint(Armour), // 124 Saint armour
        Saint(Shield), // 125 Saint shield
        Saint(Helmet), // 126 Saint helmet
        Tinted(PictureCodes.Droplet, Ink), // 127 Ink
        Plain(PictureCodes.Nib), // 128 Dip pen
        Plain(PictureCodes.Candle), // 129 Candle
        With(PictureCodes.Lotion, PictureCodes.Droplet), // 130 Moisture balm
        Plain(PictureCodes.Bouquet), // 131 Potpourri
        With(PictureCodes.Bouquet, PictureCodes.Droplet), // 132 Moist potpourri
        Plain(PictureCodes.Firecracker), // 133 Firecracker
        Plain(PictureCodes.Feather), // 134 Feather
        Plain(PictureCodes.Crown).Over(Bit(PictureCodes.Feather, 0.15f, -0.25f, 0.55f, -20)), // 135 Feather crown
        Plain(PictureCodes.Feather) with { Ring = SilverRing, Badge = PictureCodes.Ribbon }, // 136 Feather plume
        With(PictureCodes.Feather, PictureCodes.Nib), // 137 Quill pen
        Arrow, // 138 Arrow
        Iron(Arrow), // 139 Iron arrow
        Silver(Arrow), // 140 Silver arrow
        Gold(Arrow), // 141 Gold arrow
        Magic(Arrow), // 142 Magic arrow
        Saint(Arrow), // 143 Saint arrow
        Iron(Bow) with { Rotation = -45 }, // 144 Crossbow
        With(PictureCodes.Bread, PictureCodes.Honey), // 145 Honey toast
        Tinted(PictureCodes.Yarn, Cream), // 146 Wool
        Plain(PictureCodes.Brush), // 147 Brush
        Plain(PictureCodes.Hat).Over(Bit(PictureCodes.Feather, 0.2f, -0.2f, 0.5f, 15)), // 148 Feather hat
        Tinted(PictureCodes.Coat, Fur), // 149 Fur coat
        Tinted(PictureCodes.Rock, SaltLamp) with { Glow = LampGlow }, // 150 Salt lamp
        Magic(Plain(PictureCodes.Lamp)), // 151 Magic lamp
        Plain(PictureCodes.Cookie), // 152 Cookie
        Tinted(PictureCodes.Fish, Cooked) with { Badge = PictureCodes.Butter }, // 153 Meuniere
        Arrow with { Badge = PictureCodes.Fire }, // 154 Fire arrow
        Arrow with { Badge = PictureCodes.Bomb }, // 155 Explosive arrow
        Tinted(PictureCodes.Fish, Smoked) with { Badge = PictureCodes.Dash }, // 156 Smoked fish
        Plain(PictureCodes.Bacon), // 157 Bacon
        Magic(Plain(PictureCodes.Hat)), // 158 Witch hat
        // 159 Angel wings
        (Plain(PictureCodes.Wing) with { X = -0.19f, Scale = 0.72f, Glow = HolyGlow }).Over(Bit(PictureCodes.Wing, 0.52f, 0f, 1f) with { FlipX = true }),
        With(PictureCodes.Baguette, PictureCodes.Apple), // 160 Apple bread
        With(PictureCodes.Croissant, PictureCodes.Apple), // 161 Apple jam buns
        With(PictureCodes.Croissant, PictureCodes.Grapes), // 162 Grape jam buns
        Silver(Bow), // 163 Silver bow
        Gold(Bow), // 164 Gold bow
        Tinted(PictureCodes.Jar, Water), // 165 Glass tank
        Tinted(PictureCodes.Jar, Water).Over(Bit(PictureCodes.TropicalFish, 0f, 0.1f, 0.5f)), // 166 Aquarium
        With(PictureCodes.Can, PictureCodes.Fish), // 167 Canned fish
        With(PictureCodes.Can, PictureCodes.Meat), // 168 Canned meat
        Plain(PictureCodes.Tumbler) with { Tint = Amber, Badge = PictureCodes.Grapes }, // 169 Brandy
        With(PictureCodes.Tumbler, PictureCodes.Wheat), // 170 Whiskey
        Saint(Bow), // 171 Saint bow
        Magic(Bow), // 172 Magic bow
    ];
}
