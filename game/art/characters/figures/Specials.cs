/*
 * Lists the special characters as data, joining a display name, an outfit and the method that
 * models the head and extras to a set of body colours and proportions. The modelling methods
 * belong to this same partial class, and the list passes them on as delegates without calling them
 * here. Body colours and sculpted parts are chosen separately, so the two must be kept in step:
 * Smoke is both the cat's Skin here and the colour of its ears and tail in Cat.
 */
using static Vaultplay.Art.Dye;

namespace Vaultplay.Art;

/// <summary>The special characters, in the order of the store's cells. Each comes with an outfit of its own.</summary>
internal static partial class Specials
{
    /// <summary>
    /// These must stay above All and in the same source file. Static initialisers run in textual
    /// order within a file, while the order between the files of a partial class is undefined; if
    /// All ran first, it would copy default colours into Skin for Miso, Jack and King Roary.
    /// </summary>
    private static readonly Color Smoke = Color.Hex("#A9B4D6"), Pumpkin = Color.Hex("#FF8A1E"), Tawny = Color.Hex("#FFC04D");

    /// <summary>
    /// Built once, when the class is initialised, so callers share the same Figure objects.
    /// Position carries meaning, as it matches the store's cells: inserting or moving an entry
    /// shifts those after it. Outfit and method usually share a name, but Scarecrow goes with
    /// PumpkinHead and Royal with Lion.
    /// </summary>
    public static IReadOnlyList<Figure> All { get; } =
    [
        new("Shade", Outfits.Ninja, Ninja)
        {
            // A property not named in an entry keeps whatever Figure gives it; here that holds for
            // Eyes, Hands and Girth, among others. The charcoal of the limbs repeats the hood's
            // colour in Ninja, so change both together.
            Skin = Peach, Brows = Ink, Frown = 6, IsHuman = false,
            Arms = Charcoal, Legs = Charcoal, Shorts = Charcoal, Shoes = Ink, Soles = Red,
        },
        new("Captain Brine", Outfits.Pirate, Pirate)
        {
            Skin = Honey, Eyes = Teal, Brows = Cocoa, Frown = 3, Girth = 1.1f,
            Arms = Red, Legs = Cocoa, Shorts = Charcoal, Shoes = Cocoa, Soles = Gold,
        },
        new("Bolt", Outfits.Robot, Robot)
        {
            Skin = Silver, Eyes = Teal, Lines = Ice, Mouth = Teal, IsHuman = false, Squareness = 4.5f,
            Arms = Steel, Hands = Orange, Legs = Steel, Shorts = Slate, Shoes = Orange, Soles = Slate,
        },
        new("Miso", Outfits.Cat, Cat)
        {
            Skin = Smoke, Eyes = Lime, Lines = Ink, IsHuman = false, HasLashes = true,
            Hands = White, Legs = Smoke, Shorts = Pink, Soles = Rose,
        },
        new("Nova", Outfits.Astronaut, Astronaut)
        {
            Skin = Umber, Eyes = Teal, Brows = Ink, Lines = Ink, HasLashes = true, Girth = 1.08f,
            Arms = White, Hands = Orange, Legs = White, Shorts = White, Shoes = Orange, Soles = Slate,
        },
        new("Sir Hop", Outfits.Knight, Knight)
        {
            Skin = Fair, Eyes = Blue, Brows = Brown, Frown = 2,
            Arms = Steel, Hands = Silver, Legs = Steel, Shorts = Navy, Shoes = Silver, Soles = Slate,
        },
        new("Bamboo", Outfits.Panda, Panda)
        {
            Skin = White, Eyes = Green, Lines = Steel, IsHuman = false, Girth = 1.28f,
            Arms = Charcoal, Hands = Charcoal, Legs = Charcoal, Shorts = Charcoal, Shoes = Charcoal, Soles = Rose,
        },
        new("Chomp", Outfits.Dinosaur, Dinosaur)
        {
            Skin = Peach, Brows = Brown, Girth = 1.18f,
            Arms = Green, Hands = Green, Legs = Green, Shorts = Green, Shoes = Green, Soles = Gold,
        },
        new("Old Fizz", Outfits.Wizard, Wizard)
        {
            Skin = Fair, Eyes = Ice, Brows = White, Arms = Plum, Legs = Plum, Shorts = Plum, Shoes = Gold, Soles = Brown,
        },
        new("Zorp", Outfits.Alien, Alien)
        {
            Skin = Lime, Eyes = Purple, IsHuman = false, Squareness = 2, Girth = 0.9f,
            Legs = Silver, Shorts = Silver, Shoes = Purple, Soles = Lime,
        },
        new("Clover", Outfits.Rabbit, Rabbit)
        {
            Skin = Cream, Eyes = Pink, IsHuman = false, HasLashes = true,
            Legs = Cream, Shorts = Blue, Shoes = Cream, Soles = Rose,
        },
        new("Runa", Outfits.Viking, Viking)
        {
            Skin = Fair, Eyes = Blue, Brows = Orange, Frown = 4, HasLashes = true,
            Legs = Cream, Shorts = Brown, Shoes = Brown, Soles = Cocoa,
        },
        new("Chef Basil", Outfits.Chef, Chef)
        {
            Skin = Peach, Brows = Cocoa, Girth = 1.3f, Arms = White, Legs = Charcoal, Shorts = Charcoal, Shoes = Red,
        },
        new("Pebble", Outfits.Penguin, Penguin)
        {
            Skin = White, Eyes = Blue, Lines = Ink, IsHuman = false, Girth = 1.25f,
            Arms = Navy, Hands = Navy, Legs = Navy, Shoes = Orange, Soles = Orange,
        },
        new("Zoom", Outfits.Hero, Hero)
        {
            Skin = Honey, Eyes = Green, Arms = Teal, Hands = Gold, Legs = Teal, Shorts = Plum, Shoes = Gold, Soles = Plum,
        },
        new("Ember", Outfits.Fox, Fox)
        {
            Skin = Ginger, Eyes = Gold, Brows = Cream, Frown = 2, IsHuman = false,
            Hands = Cocoa, Legs = Ginger, Shorts = Forest, Shoes = Cocoa, Soles = Cream,
        },
        new("Jack", Outfits.Scarecrow, PumpkinHead)
        {
            Skin = Pumpkin, Eyes = Gold, Brows = Cocoa, Frown = 4, IsHuman = false, Girth = 0.92f,
            Arms = Plum, Hands = Green, Legs = Green, Shorts = Charcoal, Shoes = Plum, Soles = Lime,
        },
        new("Stardust", Outfits.Unicorn, Unicorn)
        {
            Skin = White, Eyes = Purple, Lines = Plum, IsHuman = false, HasLashes = true,
            Hands = Gold, Legs = White, Shorts = Lilac, Shoes = Gold,
        },
        new("King Roary", Outfits.Royal, Lion)
        {
            Skin = Tawny, Eyes = Green, Brows = Brown, IsHuman = false, Girth = 1.12f,
            Hands = Cream, Legs = Tawny, Shorts = Plum, Shoes = Gold, Soles = Red,
        },
    ];
}
