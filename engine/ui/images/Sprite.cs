using SkiaSharp;

namespace Vaultplay.Engine.UI;

/// <summary>A picture for the interface. A name converts to one: "coin" is content/icons/coin.svg.</summary>
public abstract class Sprite
{
    /// <summary>The picture's own size, which gives its proportions.</summary>
    public abstract Vector2 Size { get; }

    public static implicit operator Sprite(string name) => SvgSprite.Named(name);

    /// <summary>A picture drawn by code, y down, on first use and again only when it is needed sharper.</summary>
    /// <param name="isSlow">
    /// Whether drawing it would hold up a frame even when it is small. In a window such a picture is then drawn on a spare
    /// thread, and is blank for a frame or two, so its drawing must touch nothing that the game may change meanwhile.
    /// </param>
    public static Sprite Draw(float width, float height, Action<SKCanvas> draw, bool isSlow = false) =>
        new DrawnSprite(new Vector2(width, height), draw, isSlow);

    /// <summary>The picture with about this many pixels to each of its units, or null while there is none to show.</summary>
    protected internal abstract SKImage? ImageAt(float scale);
}
