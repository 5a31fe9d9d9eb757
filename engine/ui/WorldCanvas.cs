namespace Vaultplay.Engine.UI;

/// <summary>
/// Widgets pinned to a point of the world, under all screens and out of sight while one is up. They keep their size however
/// far away the point is.
/// </summary>
public class WorldCanvas : Canvas
{
    private const int BehindScreens = -1000;

    public WorldCanvas(params ReadOnlySpan<Widget> children) : base(children)
    {
        SortOrder = BehindScreens;
        BlocksInput = false;
        Size = new Vector2(340, 64);
    }

    internal override void Resolve()
    {
        // A point that is out of sight leaves the widgets no size, as one behind the camera does.
        Vector3 onScreen = Camera.Main is { Enabled: true } camera && !ScreenIsUp
            ? camera.WorldToScreen(Transform.Position)
            : Vector3.Zero;
        float scale = onScreen.Z > 0 ? PixelsPerUnit * Transform.LocalScale.Y : 0;
        PlaceOnScreen(Size, new Vector2(onScreen.X, onScreen.Y) - (Pivot ?? Anchor.Center).FromCenter(Size) * scale, scale);
    }
}
