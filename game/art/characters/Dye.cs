/*
 * Names the colours that the art code paints with, so that meshes can share a shade instead of
 * repeating its hex value. The fields are filled once, when the class is first initialised, and
 * Rainbow is then put together from six of them.
 */
namespace Vaultplay.Art;

/// <summary>The paint box of the runners and their clothes.</summary>
internal static class Dye
{
    public static readonly Color White = Color.White;
    /// <summary>
    /// Two hex digits per channel in the order red, green, blue: FF, F3 and DC give 255, 243 and
    /// 220.
    /// </summary>
    public static readonly Color Cream = Color.Hex("#FFF3DC");
    public static readonly Color Silver = Color.Hex("#D5DEF0");
    public static readonly Color Steel = Color.Hex("#93A1C4");
    public static readonly Color Slate = Color.Hex("#46528F");
    public static readonly Color Charcoal = Color.Hex("#34365A");
    public static readonly Color Ink = Color.Hex("#1B1F45");
    public static readonly Color Navy = Color.Hex("#273582");
    public static readonly Color Blue = Color.Hex("#2F7FF5");
    public static readonly Color Ice = Color.Hex("#8FE3FF");
    public static readonly Color Teal = Color.Hex("#19C6C0");
    public static readonly Color Forest = Color.Hex("#1C8A4E");
    public static readonly Color Green = Color.Hex("#3DD16F");
    public static readonly Color Lime = Color.Hex("#A6E842");
    public static readonly Color Gold = Color.Hex("#FFD23F");
    public static readonly Color Orange = Color.Hex("#FD9827");
    public static readonly Color Ginger = Color.Hex("#F4682A");
    public static readonly Color Red = Color.Hex("#F2384A");
    public static readonly Color Wine = Color.Hex("#8E1F45");
    public static readonly Color Pink = Color.Hex("#FF4F7B");
    public static readonly Color Rose = Color.Hex("#FFA3C0");
    public static readonly Color Lilac = Color.Hex("#CDB0FF");
    public static readonly Color Purple = Color.Hex("#9B5CFF");
    public static readonly Color Plum = Color.Hex("#5A32B0");
    public static readonly Color Brown = Color.Hex("#8A5230");
    public static readonly Color Cocoa = Color.Hex("#4A2A22");
    public static readonly Color Fair = Color.Hex("#FFDCC2");
    public static readonly Color Peach = Color.Hex("#FFC9A0");
    public static readonly Color Honey = Color.Hex("#E9A871");
    public static readonly Color Umber = Color.Hex("#A9683F");

    /// <summary>
    /// Must stay below the colour fields: static initialisers run from top to bottom, and higher up
    /// it would collect colours that are not set yet. The order runs through the spectrum from pink
    /// to purple, with no separate red.
    /// </summary>
    public static IReadOnlyList<Color> Rainbow { get; } = [Pink, Orange, Gold, Green, Blue, Purple];
}
