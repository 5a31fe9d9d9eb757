using Vaultplay.Engine.UI;

namespace TolvaneOrvik.Core.UI;

/// <summary>The look of the overlay that covers the game while the store is busy: a turning ring of dots.</summary>
public static class PurchaseOverlayLayout
{
    public const int SortOrder = 200;

    private const int DotCount = 8;
    private const float RingRadius = 90;
    private const float DegreesPerSecond = 300;

    public static SceneObject Build() => new Canvas(
        new Backdrop(),
        new Widget([.. Enumerable.Range(0, DotCount).Select(Dot)]) { Components = { new Spin(DegreesPerSecond) } }.Sized(240))
    {
        SortOrder = SortOrder,
    };

    private static Widget Dot(int index)
    {
        float share = (float)index / DotCount;
        (float y, float x) = MathF.SinCos(share * MathF.Tau);
        return new Image(Palette.Gold.WithAlpha(1 - share), Image.Round)
            .At(Anchor.Center, x * RingRadius, y * RingRadius)
            .Sized(Maths.Lerp(52, 26, share));
    }
}
