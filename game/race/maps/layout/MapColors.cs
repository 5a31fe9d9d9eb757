/*
 * Keeps one fixed colour for each kind of track piece, all different, so that pieces can be told
 * apart in a picture of a map by colour alone.
 */
namespace Vaultplay.Maps;

/// <summary>The colours that track pieces have in pictures of a map.</summary>
public static class MapColors
{
    public static readonly Color Trampoline = Color.Hex("#FF4F7B");
    public static readonly Color Slide = Color.Hex("#5FE3F5");
    public static readonly Color Ramp = Color.Hex("#FD9827");
    public static readonly Color Water = Color.Hex("#1F6BFF");
    public static readonly Color Sand = Color.Hex("#F2CC6B");
    public static readonly Color Speed = Color.Hex("#B6F53D");
    public static readonly Color Flip = Color.Hex("#FF7BE5");
    public static readonly Color Bumper = Color.Hex("#F5333F");
    public static readonly Color Portal = Color.Hex("#9B5CFF");
    /// <summary>
    /// A paler tint of Portal's violet, which shows that the two belong together yet keeps them
    /// distinct.
    /// </summary>
    public static readonly Color PortalExit = Color.Hex("#BE95FF");
    public static readonly Color Barrier = Color.Hex("#3DD16F");
    public static readonly Color Obstacle = Color.Hex("#FFD23F");
}
