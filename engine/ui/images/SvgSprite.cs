using System.Collections.Concurrent;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Vaultplay.Engine.UI;

/// <summary>A sprite from an SVG file of the content folder, parsed when it is first drawn, if not before.</summary>
internal sealed class SvgSprite(string file) : VectorSprite
{
    private const string Extension = ".svg";

    private static readonly Dictionary<string, SvgSprite> Known = [];
    private static readonly ConcurrentDictionary<string, SKPicture> Pictures = [];

    // The parser makes no promise about threads.
    private static readonly Lock Parsing = new();

    private Vector2? size;

    public override Vector2 Size => size ??= new Vector2(Picture.CullRect.Width, Picture.CullRect.Height);

    private SKPicture Picture => Pictures.GetOrAdd(file, Parse);

    /// <summary>A bare name is an icon; a name with a slash is a path under the content folder, without its extension.</summary>
    public static SvgSprite Named(string name)
    {
        if (!Known.TryGetValue(name, out SvgSprite? sprite))
        {
            string file = name.Contains('/') ? name + Extension : $"icons/{name}{Extension}";
            Known[name] = sprite =
                Resources.Exists(file) ? new SvgSprite(file) : throw new ContentException(file, "no such picture");
        }

        return sprite;
    }

    /// <summary>Any thread may call it.</summary>
    public static void ParseAll()
    {
        foreach (string path in Directory.EnumerateFiles(Resources.Root, $"*{Extension}", SearchOption.AllDirectories))
        {
            Pictures.GetOrAdd(Path.GetRelativePath(Resources.Root, path).Replace(Path.DirectorySeparatorChar, '/'), Parse);
        }
    }

    protected override bool IsThreadSafe => true;

    protected override void DrawShapes(SKCanvas canvas) => canvas.DrawPicture(Picture);

    private static SKPicture Parse(string file)
    {
        try
        {
            lock (Parsing)
            {
                using SKSvg document = SKSvg.CreateFromSvg(Resources.Text(file));
                return CopyOf(document.Picture ?? throw new ContentException(file, "it holds no picture"));
            }
        }
        catch (XmlException error)
        {
            throw new ContentException(file, error.LineNumber, error.Message);
        }
    }

    /// <summary>A document is many times the size of its picture, and takes the original with it when it goes.</summary>
    private static SKPicture CopyOf(SKPicture picture)
    {
        using var recorder = new SKPictureRecorder();
        picture.Playback(recorder.BeginRecording(picture.CullRect));
        return recorder.EndRecording();
    }
}
