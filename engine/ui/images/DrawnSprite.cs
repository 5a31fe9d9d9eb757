/*
 * Hands the drawing to a delegate; isSlow also declares it thread-safe, so a slow delegate must
 * not rely on one thread.
 */
using SkiaSharp;

namespace Vaultplay.Engine.UI;

/// <summary>A sprite whose shapes come from code.</summary>
internal sealed class DrawnSprite(Vector2 size, Action<SKCanvas> draw, bool isSlow) : VectorSprite
{
    public override Vector2 Size => size;

    protected override bool IsThreadSafe => isSlow;

    protected override bool IsSlow => isSlow;

    protected override void DrawShapes(SKCanvas canvas) => draw(canvas);
}
