/*
 * Describes each special character's top as a name, a colour and a chain of printing steps on a
 * Cloth. Each step paints over the ones before and returns the same cloth, so the order of calls
 * is the order of layers. Positions are texture pixels: the torso runs from 0 at the collar to 192
 * at the hem, and the sleeves lie below that. Patterns that repeat use spacings that divide the
 * width of 512, so they meet at the back.
 */
using static Vaultplay.Art.Dye;
using static Vaultplay.Art.Motifs;

namespace Vaultplay.Art;

/// <summary>The tops that belong to the special characters.</summary>
internal static class Outfits
{
    public static readonly Shirt Ninja = new("Ninja", Charcoal, cloth => cloth
        .Front(Vee, Slate, 70, 64).Band(Red, 146, 178).Front(BowTie, Wine, 162, 26));

    /// <summary>
    /// The cream strip is 14 narrower than the gold one beneath, which leaves a gold edge of 7 on
    /// either side.
    /// </summary>
    public static readonly Shirt Pirate = new("Pirate", Red, cloth => cloth
        .Placket(Gold, 72).Placket(Cream, 58).Buttons(Gold, x: -50, top: 56).Buttons(Gold, x: 50, top: 56).Belt(Cocoa, Gold));

    /// <summary>
    /// Trim comes after Sleeves, which would otherwise paint over the cuffs at 268 to 288.
    /// </summary>
    public static readonly Shirt Robot = new("Robot", Steel, cloth => cloth
        .Dyed(Silver).Front(Square, Slate, 94, 48).Front(Square, Navy, 94, 41).Front(Heart, Pink, 95, 32)
        .Row(Dot, Steel, 162, 5, 32).Sleeves(Orange).Trim(Slate));

    public static readonly Shirt Cat = new("Cat", Gold, cloth => cloth.AllOver(Fish, Blue, 18, 64, disorder: 0.3f).Trim(White));

    /// <summary>
    /// The blue band starts at 236, below the hem, so it rings the sleeves and not the body.
    /// </summary>
    public static readonly Shirt Astronaut = new("Astronaut", Silver, cloth => cloth
        .Dyed(White).Front(Square, Slate, 100, 36).Front(Dot, Red, 86, 9, x: -17).Front(Dot, Green, 86, 9, x: 17)
        .Front(Bolt, Gold, 114, 18, degrees: 70).Belt(Steel, Orange).Band(Blue, 236, 256));

    public static readonly Shirt Knight = new("Knight", Blue, cloth => cloth
        .AllOver(Diamond, Navy, 20, 64, rowSpacing: 32).Front(Shield, Gold, 92, 48)
        .Front(Shield, Red, 91, 39).Front(Star, White, 88, 24)
        .Belt(Brown, Gold).Sleeves(Steel));

    public static readonly Shirt Panda = new("Panda", Green, cloth => cloth
        .Dyed(White).Band(Charcoal, 0, 64).Band(Green, 156, 182).Front(BowTie, Forest, 169, 24).Sleeves(Charcoal));

    /// <summary>
    /// The scattered dots run down into the sleeve strip, so the plain sleeves go on last to cover
    /// them.
    /// </summary>
    public static readonly Shirt Dinosaur = new("Dinosaur", Green, cloth => cloth
        .AllOver(Dot, Forest, 8, 64, disorder: 0.8f).Front(Dot, Cream, 122, 66).Front(Rib, Gold, 96, 50)
        .Front(Rib, Gold, 128, 56).Front(Rib, Gold, 160, 48).Sleeves(Green));

    public static readonly Shirt Wizard = new("Wizard", Plum, cloth => cloth
        .AllOver(Star, Gold, 12, 64, disorder: 0.7f).Band(Gold, 164, 180));

    public static readonly Shirt Alien = new("Alien", Lime, cloth => cloth
        .Dyed(Silver).Zigzag(Purple, 150, 14).Front(Dot, Purple, 86, 32).Front(Sparkle, Lime, 86, 28).Sleeves(Purple));

    /// <summary>
    /// The blue band and placket hide the hoops on the lower body and chest, while the sleeves keep
    /// theirs.
    /// </summary>
    public static readonly Shirt Rabbit = new("Rabbit", Rose, cloth => cloth
        .Hoops(White, 32, 14).Band(Blue, 132, 192).Placket(Blue, 92, top: 66)
        .Front(Dot, Gold, 78, 7, x: -33).Front(Dot, Gold, 78, 7, x: 33)
        .Front(Flower, Green, 100, 16).Front(Wedge, Orange, 130, 24));

    public static readonly Shirt Viking = new("Viking", Teal, cloth => cloth
        .Zigzag(Cream, 92, 8, tooth: 16).Zigzag(Navy, 116, 8, tooth: 16).Belt(Cocoa, Silver).Sleeves(Brown));

    public static readonly Shirt Chef = new("Chef", Cream, cloth => cloth
        .Dyed(White).Buttons(Ink, x: -22, top: 60).Buttons(Ink, x: 22, top: 60).Band(Red, 160, 192));

    /// <summary>
    /// The white dot reaches 124 + 78 = 202, which is 10 past the hem, so the sleeves must be
    /// painted after it.
    /// </summary>
    public static readonly Shirt Penguin = new("Penguin", Navy, cloth => cloth.Front(Dot, White, 124, 78).Sleeves(Navy));

    public static readonly Shirt Hero = new("Hero", Teal, cloth => cloth
        .Front(Dot, Plum, 88, 46).Front(Bolt, Gold, 88, 52).Belt(Gold, Pink));

    public static readonly Shirt Fox = new("Fox", Ginger, cloth => cloth
        .Dyed(Cream).Row(Leaf, Orange, 84, 14, 32).Zigzag(Forest, 124, 10, tooth: 16).Sleeves(Forest).Trim(Forest));

    public static readonly Shirt Scarecrow = new("Scarecrow", Orange, cloth => cloth
        .Dyed(Plum).Stripes(Purple, 32, 14).Front(Square, Lime, 124, 17, x: 36, degrees: 12).Buttons(Orange));

    /// <summary>
    /// Fade has to come first, since it covers the whole torso and dyes the sleeves in its top
    /// colour.
    /// </summary>
    public static readonly Shirt Unicorn = new("Unicorn", Lilac, cloth => cloth
        .Fade(Rose, Ice).AllOver(Sparkle, White, 11, 64, disorder: 0.6f).Front(Star, Gold, 100, 42));

    public static readonly Shirt Royal = new("Royal", Purple, cloth => cloth
        .AllOver(Diamond, Gold, 8, 32).Placket(White, 44).Buttons(Ink, top: 56).Belt(Gold, Red).Sleeves(Red));
}
