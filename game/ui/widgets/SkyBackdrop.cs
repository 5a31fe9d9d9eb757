/*
 * Paints a layered scene from back to front: sky, clouds, skyline, then the deck. Paint derives
 * two heights from DeckHeight, the deck's front edge and the horizon behind it, and hands them to
 * the helpers so that the layers meet. Cloud positions come from the clock alone, so no state is
 * kept between frames.
 */
using Vaultplay.Engine.UI;

namespace GameUI;

/// <summary>The toy world as a flat picture behind a screen: sky, drifting clouds, a skyline and a deck to stand on.</summary>
public sealed class SkyBackdrop : Backdrop
{
    private const float DeckDepth = 190;
    private const float EdgeHeight = 26;
    private const float SkylineHeight = 560;
    private const float PanelPitch = 270;

    /// <summary>The clouds wrap round this width, and repeat beyond it.</summary>
    private const float CloudSpan = 1700;

    /// <summary>
    /// X is where a cloud's centre stands at time zero, and FromTop is measured down from the
    /// window's top edge.
    /// </summary>
    private static readonly (float X, float FromTop, float Width, float Speed)[] Clouds =
    [
        (180, 150, 330, 9),
        (900, 440, 240, 6),
        (1270, 290, 380, 11),
        (330, 500, 280, 7),
        (640, 90, 200, 5),
    ];

    private readonly Sprite cloud = "art/cloud";
    private readonly Sprite skyline = "art/skyline";

    public SkyBackdrop() => (Color, BottomColor) = (Palette.Sky, Palette.Haze);

    /// <summary>How far above the bottom of the window the deck's front edge is.</summary>
    public required float DeckHeight { get; init; }

    protected override void Paint(UiPainter painter)
    {
        Area window = painter.Bounds;
        // Heights grow upwards, so adding to the bottom moves up. The strip between edge and
        // horizon is the deck's upper surface.
        float edge = window.Bottom + DeckHeight;
        float horizon = edge + DeckDepth;
        painter.FillGradient(Band(window, horizon, window.Top), 0, Color, BottomColor ?? Color);
        PaintClouds(painter, window);
        PaintSkyline(painter, Band(window, horizon, horizon + SkylineHeight));
        PaintDeck(painter, window, edge);
    }

    private void PaintClouds(UiPainter painter, Area window)
    {
        foreach ((float start, float fromTop, float width, float speed) in Clouds)
        {
            // Wraps the centre into a span that starts one cloud width left of the window, so the
            // jump back happens out of sight. With Left at -540 and a width of 330, centres run
            // from -870 up to 830; at time zero the cloud with start 180 lands on 180 again.
            float first = Maths.Repeat(start + speed * Time.RealNow - window.Left + width, CloudSpan) + window.Left - width;
            // Copies one CloudSpan apart fill windows wider than the span.
            for (float x = first; x < window.Right + width; x += CloudSpan)
            {
                painter.DrawSprite(cloud, new Area(new Vector2(x, window.Top - fromTop), new Vector2(width)), Color.White);
            }
        }
    }

    private void PaintSkyline(UiPainter painter, Area band)
    {
        // Scales the picture to the band's height and keeps its proportions.
        Vector2 tile = skyline.Size * band.Size.Y / skyline.Size.Y;
        // Tile i is centred on i * tile.X, so the outermost one ends at (reach + 0.5) * tile.X,
        // which must reach the right edge. With Right at 540 and tiles 400 wide, 0.85 rounds up to
        // 1 and the row ends at 600. The same count serves the left because the window is centred
        // on 0.
        int reach = (int)MathF.Ceiling(band.Right / tile.X - 0.5f);
        for (int i = -reach; i <= reach; i++)
        {
            painter.DrawSprite(skyline, new Area(band.Center with { X = i * tile.X }, tile), Color.White);
        }
    }

    private static void PaintDeck(UiPainter painter, Area window, float edge)
    {
        Area face = Band(window, window.Bottom, edge);
        painter.FillGradient(Band(window, edge, edge + DeckDepth), 0, Palette.CardShade, Palette.Card);
        painter.FillGradient(face, 0, Palette.Slate.Face, Palette.Slate.Lip);
        // Joints fall on odd halves of the pitch, which keeps them symmetrical about the centre.
        // From a left edge of -540 they run -675, -405, -135, 135, 405.
        for (float x = (MathF.Ceiling(window.Left / PanelPitch) - 0.5f) * PanelPitch; x < window.Right; x += PanelPitch)
        {
            painter.Fill(new Area(face.Center with { X = x }, face.Size with { X = 6 }), 0, Palette.Ink.WithAlpha(0.16f));
        }

        // The second fill covers all but the lowest 10 units of this one, which remain as a darker
        // lip.
        painter.Fill(Band(window, edge - EdgeHeight - 10, edge), 0, Palette.Orange.Lip);
        painter.Fill(Band(window, edge - EdgeHeight, edge), 0, Palette.Orange.Face);
    }
}
