using Vaultplay.Engine.UI;

namespace Vaultplay.Tools;

/// <summary>A box in the corner of the window that counts the frames drawn in a second.</summary>
public sealed class FpsOverlay : Component
{
    private const int WidthDivisor = 10;
    private const int HeightDivisor = 30;
    private const float FontDivisor = 36.8f;
    private const float SampleSeconds = 0.5f;
    private const float BoxOpacity = 0.6f;

    public int screenLongSide;

    /// <summary>In pixels from the top left corner, the way the rectangle of a window is counted.</summary>
    public (int X, int Y, int Width, int Height) boxRect;

    public readonly Label style = new() { Text = "0 fps", Color = Color.White, Width = -12 };
    public int frameCount;
    public float elapsedTime;
    public double frameRate;

    // The corner is the game's too: a see-through box lets its buttons show, and they still take the taps.
    private readonly Image box = new(Palette.Slate.Lip.WithAlpha(BoxOpacity), radius: 16);
    private int framesDrawnBefore;
    private DateTime lastFrameTime;

    /// <summary>In pixels.</summary>
    public int FontSize => (int)(screenLongSide / FontDivisor);

    public Canvas Layout()
    {
        box.AddChild(style);
        return new Canvas(box) { SortOrder = DeveloperScene.SortOrder, SpansWindow = true, Components = { this } };
    }

    protected override void OnWake()
    {
        Object.KeepOnReload = true;
        Object.RunsWhilePaused = true;
        (framesDrawnBefore, lastFrameTime) = (Time.DrawnFrameCount, Clock.UtcNow);
        SizeBox();
    }

    protected override void OnUpdate()
    {
        // The game's own time would flatter a machine too slow to catch up with it.
        DateTime now = Clock.UtcNow;
        frameCount += Time.DrawnFrameCount - framesDrawnBefore;
        elapsedTime += MathF.Max(0, (float)(now - lastFrameTime).TotalSeconds);
        (framesDrawnBefore, lastFrameTime) = (Time.DrawnFrameCount, now);

        if (elapsedTime > SampleSeconds)
        {
            frameRate = Math.Round(frameCount / (double)elapsedTime, 1, MidpointRounding.AwayFromZero);
            style.Text = FormattableString.Invariant($"{frameRate} fps");
            (frameCount, elapsedTime) = (0, 0);
        }

        SizeBox();
    }

    /// <summary>The size of a layout unit follows both sides of the window, so this is done in every frame.</summary>
    private void SizeBox()
    {
        screenLongSide = (int)MathF.Max(Screen.Size.X, Screen.Size.Y);
        boxRect = (1, 1, screenLongSide / WidthDivisor, screenLongSide / HeightDivisor);

        float pixel = 1 / Canvas.PixelsPerUnit;
        box.At(Anchor.TopLeft, boxRect.X * pixel, -boxRect.Y * pixel).Sized(boxRect.Width * pixel, boxRect.Height * pixel);
        style.FontSize = FontSize * pixel;
    }
}
