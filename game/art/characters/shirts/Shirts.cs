/*
 * Holds the catalogue of shirts for the store and the runners. Each entry pairs a name and a base
 * colour with a function that prints on a cloth; Shirt dyes the cloth in that colour before it
 * calls the function. A shirt is known by its place in All, and Plain and Patterned split that
 * same list in two when the class is initialised. NewMaterial turns a shirt into something a model
 * can wear, while Outfits is gathered from Specials only when it is first asked for.
 */
using static Vaultplay.Art.Dye;
using static Vaultplay.Art.Motifs;

namespace Vaultplay.Art;

/// <summary>The shirts of the store, by item id.</summary>
public static class Shirts
{
    /// <summary>
    /// Positions 15 to 19 of All, from Red to Purple. A design added or removed before Red shifts
    /// them, so FirstPlain has to move with it or Plain and Patterned both come out wrong.
    /// </summary>
    private const int FirstPlain = 15, PlainCount = 5;
    private const float Sheen = 0.22f;

    /// <summary>
    /// The place in the list is the item id, so reordering gives an id another design. It must stay
    /// above Plain and Patterned, because static initialisers run from top to bottom and those two
    /// read it. A print that begins with Dyed, as Sailor's does with White, replaces the base
    /// colour on the cloth, which then still serves as Shirt.Color.
    /// </summary>
    public static IReadOnlyList<Shirt> All { get; } =
    [
        new("Rookie", Pink, cloth => cloth
            .Band(White, 82, 112).FrontAndBack(Dot, White, 97, 40).FrontAndBack(Star, Pink, 98, 32).Trim(White)),
        new("Sailor", Blue, cloth => cloth.Dyed(White).Hoops(Blue, 36, 18).Front(Heart, Red, 76, 20, x: 30).Band(Navy, 0, 22)),
        new("Polka", Teal, cloth => cloth.AllOver(Dot, White, 13, 64, rowSpacing: 34).Trim(Gold)),
        new("Finish Line", Charcoal, cloth => cloth.Dyed(White).AllOver(Square, Ink, 16, 64, rowSpacing: 32).Trim(Red)),
        new("Zigzag", Gold, cloth => cloth
            .Zigzag(Pink, 62, 16).Zigzag(Plum, 102, 16).Zigzag(Teal, 142, 16).Zigzag(Pink, 240, 16)),
        new("Lumberjack", Red, cloth => cloth
            .Hoops(Ink.WithAlpha(0.45f), 64, 30).Stripes(Ink.WithAlpha(0.45f), 64, 30).Buttons(Cream)),
        new("Sweetheart", Rose, cloth => cloth.AllOver(Heart, Red, 18, 64, disorder: 0.25f).Trim(White)),
        new("Vaultplay Club", Navy, cloth => cloth
            .Stripes(Blue.WithAlpha(0.4f), 32, 12).Sleeves(Gold).Trim(Gold)
            .FrontAndBack(Shield, White, 100, 60).FrontAndBack(Shield, Pink, 99, 52).FrontAndBack(Vee, Gold, 96, 32)),
        new("High Voltage", Plum, cloth => cloth.AllOver(Bolt, Purple, 20, 64).FrontAndBack(Bolt, Gold, 100, 62).Trim(Gold)),
        new("Undercover", Forest, cloth => cloth
            .AllOver(Blob, Lime.Darker(0.2f), 36, 64, disorder: 1).AllOver(Blob, Cocoa, 30, 128, disorder: 1, rowSpacing: 52)),
        new("Aloha", Ice, cloth => cloth
            .AllOver(Leaf, Forest, 18, 64, disorder: 1).AllOver(Flower, Pink, 30, 128, rowSpacing: 50)
            .AllOver(Dot, Gold, 8, 128, rowSpacing: 50)),
        new("Tiger", Orange, cloth => cloth.AllOver(Slash, Ink, 42, 128, disorder: 0.2f, rowSpacing: 24)),
        new("Melon", Pink, cloth => cloth
            .AllOver(Drop, Ink, 9, 64, disorder: 0.3f, rowSpacing: 34).Band(Cream, 140, 156)
            .Band(Green, 156, 172).Band(Forest, 172, 192).Sleeves(Green)),
        new("Rainbow", Purple, cloth => cloth.Bands(Rainbow)),
        new("Hot Rod", Ginger, cloth => cloth
            .Dyed(Ink).Row(Flame, Red, 130, 70, 128).Row(Flame, Orange, 158, 44, 64)
            .Row(Flame, Gold, 176, 24, 64).Sleeves(Ink).Band(Red, 268, 288)),
        Dyed("Red", Red),
        Dyed("Green", Green),
        Dyed("Blue", Blue),
        Dyed("Yellow", Gold),
        Dyed("Purple", Purple),
        new("Galaxy", Plum, cloth => cloth
            .Fade(Ink, Purple).AllOver(Dot, White, 2, 32, disorder: 1)
            .AllOver(Sparkle, Ice, 10, 64, disorder: 1).FrontAndBack(Moon, Gold, 92, 36)),
        new("X-Ray", Charcoal, cloth => cloth
            .Placket(White, 12, top: 40).FrontAndBack(Rib, White, 62, 52)
            .FrontAndBack(Rib, White, 92, 58).FrontAndBack(Rib, White, 122, 52)
            .FrontAndBack(Rib, White, 152, 40).Front(Heart, Red, 90, 18, x: 24).Band(White, 232, 246)),
        new("Black Tie", Slate, cloth => cloth
            .Dyed(Ink).Front(Wedge, Slate, 90, 96).Front(Wedge, White, 72, 76).Front(BowTie, Red, 44, 30)
            .Front(Dot, Ink, 78, 4).Front(Dot, Ink, 100, 4).Front(Flower, Rose, 92, 13, x: 44).Band(White, 270, 288)),
        new("Champion", Gold, cloth => cloth
            .AllOver(Diamond, Cream.WithAlpha(0.6f), 22, 64, rowSpacing: 32).Trim(Red).Front(Vee, Blue, 46, 48)
            .Front(Dot, Brown, 112, 37).Front(Dot, Orange, 112, 33).Front(Star, White, 113, 25)),
    ];

    /// <summary>
    /// Holds the same Shirt objects as All, not copies, which lets Patterned take them out again.
    /// </summary>
    public static IReadOnlyList<Shirt> Plain { get; } = [.. All.Skip(FirstPlain).Take(PlainCount)];

    /// <summary>
    /// Shirt defines no equality of its own, so Except compares references. The order of All is
    /// kept: positions 0 to 14, then 20 to 23.
    /// </summary>
    public static IReadOnlyList<Shirt> Patterned { get; } = [.. All.Except(Plain)];

    /// <summary>What the special characters wear, in their order.</summary>
    public static IReadOnlyList<Shirt> Outfits => field ??= [.. Specials.All.Select(figure => figure.Outfit)];

    /// <summary>A material for one runner's models. Changing its texture changes the shirt.</summary>
    public static Material NewMaterial(Shirt? shirt = null, Color? outline = null) =>
        new() { Texture = (shirt ?? All[0]).Texture, Gloss = Sheen, ReceivesShadows = false, OutlineColor = outline };

    /// <summary>
    /// The cloth already has its colour when the print runs, so a plain shirt only adds a trim in a
    /// darker tone of it.
    /// </summary>
    private static Shirt Dyed(string name, Color color) => new(name, color, cloth => cloth.Trim(color.Darker(0.15f)));
}
