using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Vaultplay.Engine.UI;

/// <summary>A sprite from an SVG file of the content folder, parsed when it is first drawn.</summary>
internal sealed class SvgSprite(string file) : VectorSprite
{
    private static readonly Dictionary<string, SvgSprite> Known = [];

    // The picture belongs to the document, and is gone once that is collected.
    private SKSvg? document;
    private Vector2? size;

    public override Vector2 Size => size ??= new Vector2(Picture.CullRect.Width, Picture.CullRect.Height);

    private SKPicture Picture => (document ??= Parse()).Picture ?? throw new ContentException(file, "it holds no picture");

    /// <summary>A bare name is an icon; a name with a slash is a path under the content folder, without its extension.</summary>
    public static SvgSprite Named(string name)
    {
        if (!Known.TryGetValue(name, out SvgSprite? sprite))
        {
            string file = name.Contains('/') ? $"{name}.svg" : $"icons/{name}.svg";
            Known[name] = sprite =
                Resources.Exists(file) ? new SvgSprite(file) : throw new ContentException(file, "no such picture");
        }

        return sprite;
    }

    protected override void DrawShapes(SKCanvas canvas) => canvas.DrawPicture(Picture);

    private SKSvg Parse()
    {
        try
        {
            return SKSvg.CreateFromSvg(Resources.Text(file));
        }
        catch (XmlException error)
        {
            throw new ContentException(file, error.LineNumber, error.Message);
        }
    }
}
