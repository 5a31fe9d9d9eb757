using SkiaSharp;
using Vaultplay.Engine.UI;

namespace Vaultplay.Tools.Kit;

/// <summary>A word that floats in the world and turns to the camera. Unlike a label, it is hidden by what is in front.</summary>
internal sealed class Sign : Component
{
    private const int Width = 768, Height = 128;
    private const float FontSize = 88, Baseline = 92, OutlineWidth = 20, WorldHeight = 0.8f;

    /// <summary>It fades out between these distances, before it can come between the camera and the player.</summary>
    private const float Near = 6.5f, TooNear = 4.5f;

    private readonly SpriteRenderer picture = new();

    public static SceneObject Build(string text, Vector3 position)
    {
        var sign = new Sign { picture = { Sprite = Texture.Draw($"sign {text}", Width, Height, canvas => Write(canvas, text)) } };
        return new SceneObject(text, sign.picture, sign) { Position = position, Scale = new Vector3(WorldHeight) };
    }

    protected override void OnLateUpdate()
    {
        if (Camera.Main?.Transform is { } eye)
        {
            Transform.Rotation = eye.Rotation;
            float distance = Vector3.Distance(eye.Position, Transform.Position);
            picture.Material.Color = Color.White.WithAlpha(Maths.InverseLerp(TooNear, Near, distance));
        }
    }

    private static void Write(SKCanvas canvas, string text)
    {
        using SKTypeface typeface = SKTypeface.FromFamilyName("Lato", SKFontStyle.Bold);
        using var font = new SKFont(typeface, FontSize);
        using var paint = new SKPaint { IsAntialias = true, StrokeWidth = OutlineWidth, StrokeJoin = SKStrokeJoin.Round };
        foreach ((Color color, bool isOutline) in (ReadOnlySpan<(Color, bool)>)[(Palette.Ink, true), (Palette.Gold, false)])
        {
            (paint.Color, paint.IsStroke) = (color, isOutline);
            canvas.DrawText(text, Width / 2f, Baseline, SKTextAlign.Center, font, paint);
        }
    }
}
