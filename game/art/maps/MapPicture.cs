using SkiaSharp;
using Vaultplay.Engine.UI;
using Vaultplay.Maps;
using Vaultplay.Race;

namespace Vaultplay.Art;

/// <summary>A postcard of a map: its track as a miniature, in front of one of the game's landscapes.</summary>
public static class MapPicture
{
    private static readonly Vector2 Size = new(600, 360);

    /// <summary>Where the track goes. Cards crop the picture's top and bottom a little.</summary>
    private static readonly SKRect Stage = new(30, 58, 564, 316);

    private static List<LevelNewTheme> Themes => field ??= ThemeLibrary.NewLook();

    /// <summary>Its map is laid out and drawn on a spare thread, where there is one: each takes a frame or two.</summary>
    public static Sprite Of(LevelTemplate map)
    {
        _ = Themes;
        return Sprite.Draw(Size.X, Size.Y, canvas => Draw(canvas, map.LayOut(), SKRect.Create(Size.X, Size.Y)), isSlow: true);
    }

    public static void Draw(SKCanvas canvas, MapPlan plan, SKRect frame)
    {
        // A race takes whichever theme is next, so a map has none of its own: its file's name picks one for the picture.
        LevelNewTheme theme = Themes[plan.Script.File.Sum(letter => letter) % Themes.Count];
        canvas.Save();
        canvas.ClipRect(frame);
        canvas.Translate(frame.Left, frame.Top);
        canvas.Scale(frame.Width / Size.X, frame.Height / Size.Y);
        Skylines.PaintVista(canvas, theme.Scenery, Size);
        new MiniaturePainter(canvas, plan, theme, Stage).Paint();
        canvas.Restore();
    }
}
