using SkiaSharp;

namespace Vaultplay.Engine.UI;

/// <summary>Draws every canvas with Skia. Widgets draw through it in their own space: origin at their centre, y up.</summary>
public sealed class UiPainter : IDisposable
{
    // Animated colours would otherwise fill the caches without end.
    private const int CacheLimit = 256;

    /// <summary>A sprite is rehearsed no larger: it would hold too much memory for a screen that may never open.</summary>
    private const float LargestRehearsedSide = 128;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    private readonly SKPaint paint = new() { IsAntialias = true };
    private readonly SKRoundRect roundClip = new();
    private readonly Dictionary<SKColor, SKColorFilter> tints = [];
    private readonly Dictionary<(Color Top, Color Bottom, float From, float To), SKShader> gradients = [];
    private Matrix3x2 toDevice;

    /// <summary>Until painting gets to this widget, which hides them all, the others are passed over.</summary>
    private Widget? coverAhead;

    /// <summary>Renders the 3D models among the widgets; null where nothing can.</summary>
    public static IModelPainter? Models { get; set; }

    /// <summary>The Skia canvas, set up for the widget being painted: origin at its centre, but y down.</summary>
    public SKCanvas Target { get; private set; } = null!;

    /// <summary>The rectangle of the widget being painted.</summary>
    public Area Bounds { get; private set; }

    /// <summary>Whether the widget is only being tried out, and so should keep nothing that is quick to make again.</summary>
    internal bool IsRehearsing { get; private set; }

    /// <summary>The opacity of the widget being painted, with that of its groups.</summary>
    public float Opacity { get; private set; }

    /// <summary>Draws the whole interface over what is there. The target has the size of the screen, in pixels.</summary>
    public void Paint(SKCanvas target)
    {
        (Target, IsRehearsing) = (target, false);
        coverAhead = Canvas.FrontCover();
        int saved = target.Save();
        foreach (Canvas canvas in Canvas.BackToFront())
        {
            canvas.Resolve();
            PaintTree(canvas, 1, new Area(Screen.Size / 2, Screen.Size));
        }

        target.RestoreToCount(saved);
        VectorSprite.EndFrame();
    }

    /// <summary>Draws one widget without its children, hidden or not, so that all it needs is at hand once it shows.</summary>
    public void Rehearse(SKCanvas target, Widget widget)
    {
        if (!widget.IsDestroyed && widget.ActualSize is { X: > 0, Y: > 0 })
        {
            (Target, IsRehearsing) = (target, true);
            int saved = target.Save();
            MoveTo(widget, opacity: 1);
            widget.Paint(this);
            target.RestoreToCount(saved);
        }
    }

    public void Fill(Area area, float radius, Color color)
    {
        if (color.A > 0)
        {
            DrawRounded(area, radius, Prepare(color));
        }
    }

    public void FillGradient(Area area, float radius, Color top, Color bottom)
    {
        var fade = (Top: top, Bottom: bottom, From: -area.Top, To: -area.Bottom);
        Prepare(Color.White).Shader = Cached(gradients, fade, static key => SKShader.CreateLinearGradient(
            new SKPoint(0, key.From), new SKPoint(0, key.To), [(SKColor)key.Top, key.Bottom], SKShaderTileMode.Clamp));
        DrawRounded(area, radius, paint);
        paint.Shader = null;
    }

    /// <summary>Draws a border just inside an area.</summary>
    public void Stroke(Area area, float radius, float width, Color color)
    {
        if (width > 0 && color.A > 0)
        {
            Prepare(color).Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = width;
            DrawRounded(area.Inset(width / 2), radius - width / 2, paint);
            paint.Style = SKPaintStyle.Fill;
        }
    }

    public void DrawSprite(Sprite sprite, Area area, Color tint, SpriteFit fit = SpriteFit.Contain, float radius = 0)
    {
        Vector2 share = area.Size / sprite.Size;
        float scale = fit switch
        {
            SpriteFit.Contain => MathF.Min(share.X, share.Y),
            SpriteFit.Cover or SpriteFit.Stretch => MathF.Max(share.X, share.Y),
            _ => 1,
        };
        float sharpest = IsRehearsing ? LargestRehearsedSide / MathF.Max(sprite.Size.X, sprite.Size.Y) : float.MaxValue;
        if (scale <= 0 || sprite.ImageAt(MathF.Min(scale * Canvas.PixelsPerUnit, sharpest)) is not { } image)
        {
            return;
        }

        Prepare(Color.White.WithAlpha(tint.A));
        SKColor opaqueTint = tint.WithAlpha(1);
        paint.ColorFilter = opaqueTint == SKColors.White
            ? null
            : Cached(tints, opaqueTint, static color => SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate));

        Area natural = area with { Size = sprite.Size * scale };
        switch (fit)
        {
            case SpriteFit.Contain:
                Target.DrawImage(image, ToSkia(natural), Smooth, paint);
                break;
            case SpriteFit.Cover:
                BeginClip(area, radius);
                Target.DrawImage(image, ToSkia(natural), Smooth, paint);
                EndClip();
                break;
            case SpriteFit.Stretch:
                Target.DrawImage(image, ToSkia(area), Smooth, paint);
                break;
            default:
                DrawSliced(image, area, image.Width / sprite.Size.X);
                break;
        }

        paint.ColorFilter = null;
    }

    /// <summary>Stretches a ready image over an area, such as a model rendered for this widget.</summary>
    public void DrawImage(SKImage image, Area area) => Target.DrawImage(image, ToSkia(area), Smooth, Prepare(Color.White));

    public void BeginClip(Area area, float radius = 0)
    {
        Target.Save();
        float corner = CornerOf(area, radius);
        roundClip.SetRect(ToSkia(area), corner, corner);
        Target.ClipRoundRect(roundClip, antialias: corner > 0);
    }

    public void EndClip() => Target.Restore();

    /// <summary>Turns whatever is drawn up to <see cref="EndTurn"/> anticlockwise about a point.</summary>
    public void BeginTurn(Vector2 pivot, float degrees)
    {
        Target.Save();
        Target.RotateDegrees(-degrees, pivot.X, -pivot.Y);
    }

    public void EndTurn() => Target.Restore();

    public void Dispose()
    {
        Release(tints);
        Release(gradients);
        roundClip.Dispose();
        paint.Dispose();
    }

    /// <summary>Draws an image made at the screen's resolution, on whole pixels unless the widget is scaled or turned.</summary>
    internal void DrawSharp(SKImage image, Vector2 center, float alpha)
    {
        const float Exact = 0.001f;
        Matrix3x2 matrix =
            Matrix3x2.CreateScale(1 / Canvas.PixelsPerUnit) * Matrix3x2.CreateTranslation(center.X, -center.Y) * toDevice;
        if (MathF.Abs(matrix.M11 - 1) < Exact && MathF.Abs(matrix.M22 - 1) < Exact)
        {
            matrix = Matrix3x2.CreateTranslation(Vector2.Round(matrix.Translation));
        }

        SetMatrix(matrix);
        Target.DrawImage(image, -image.Width / 2, -image.Height / 2, Smooth, Prepare(Color.White.WithAlpha(alpha)));
        SetMatrix(toDevice);
    }

    private static SKRect ToSkia(Area area) => new(area.Left, -area.Top, area.Right, -area.Bottom);

    private static float CornerOf(Area area, float radius) =>
        MathF.Max(0, MathF.Min(radius, MathF.Min(area.Size.X, area.Size.Y) / 2));

    private static TValue Cached<TKey, TValue>(Dictionary<TKey, TValue> cache, TKey key, Func<TKey, TValue> make)
        where TKey : notnull where TValue : IDisposable
    {
        if (!cache.TryGetValue(key, out TValue? value))
        {
            if (cache.Count >= CacheLimit)
            {
                Release(cache);
            }

            cache[key] = value = make(key);
        }

        return value;
    }

    private static void Release<TKey, TValue>(Dictionary<TKey, TValue> cache) where TKey : notnull where TValue : IDisposable
    {
        foreach (TValue value in cache.Values)
        {
            value.Dispose();
        }

        cache.Clear();
    }

    private void PaintTree(Widget widget, float groupOpacity, Area visible)
    {
        float opacity = groupOpacity * Maths.Clamp01(widget.Opacity);
        if (opacity <= 0 || widget.ToScreen.GetDeterminant() == 0)
        {
            return;
        }

        MoveTo(widget, opacity);
        coverAhead = widget == coverAhead ? null : coverAhead;
        Area onScreen = Bounds.Through(widget.ToScreen);
        if (coverAhead is null && onScreen.Overlaps(visible))
        {
            widget.Paint(this);
        }

        if (widget.Clips)
        {
            BeginClip(Bounds, (widget as Image)?.Radius ?? 0);
        }

        widget.ArrangeChildren();
        for (int i = 0; i < widget.Children.Count; i++)
        {
            if (widget.ShownChild(i) is { } child)
            {
                PaintTree(child, opacity, widget.Clips ? onScreen : visible);
            }
        }

        if (widget.Clips)
        {
            EndClip();
        }
    }

    private void MoveTo(Widget widget, float opacity)
    {
        (Bounds, Opacity) = (widget.PlacedArea, opacity);
        toDevice = FlipY * widget.ToScreen * FlipY * Matrix3x2.CreateTranslation(0, Screen.Size.Y);
        SetMatrix(toDevice);
    }

    private void DrawRounded(Area area, float radius, SKPaint with)
    {
        float corner = CornerOf(area, radius);
        Target.DrawRoundRect(ToSkia(area), corner, corner, with);
    }

    private void DrawSliced(SKImage image, Area area, float pixelsPerUnit)
    {
        var middle = new SKRectI(image.Width / 3, image.Height / 3, image.Width * 2 / 3, image.Height * 2 / 3);
        SetMatrix(Matrix3x2.CreateScale(1 / pixelsPerUnit) * toDevice);
        Area inPixels = area.Through(Matrix3x2.CreateScale(pixelsPerUnit));
        Target.DrawImageNinePatch(image, middle, ToSkia(inPixels), SKFilterMode.Linear, paint);
        SetMatrix(toDevice);
    }

    private SKPaint Prepare(Color color)
    {
        paint.Color = color.WithAlpha(color.A * Opacity);
        return paint;
    }

    private void SetMatrix(Matrix3x2 m) => Target.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
}
