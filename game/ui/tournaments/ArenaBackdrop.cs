/*
 * Paints the stadium afresh from the clock on each call, storing no animation state. Light sets
 * the two colours of the background, the lower of which also tints the crowd. Paint draws that
 * background, then pairs of searchlights outward from the middle, and last the crowd rows, which
 * cover the feet of the beams.
 */
using Vaultplay.Engine.UI;

namespace GameUI;

/// <summary>A stadium at night behind a cup's screens: swaying searchlights, and a crowd on its feet.</summary>
public sealed class ArenaBackdrop : Backdrop
{
    private const float BeamPitch = 860;
    /// <summary>
    /// Larger than BeamSway, so a beam swings between 1 and 19 to its own side and never crosses
    /// the upright.
    /// </summary>
    private const float BeamLean = 10;
    private const float BeamSway = 9;
    private const float BeamPace = 0.5f;
    private const float BeamOpacity = 0.2f;
    private const float CrowdHop = 7;
    private const float CrowdPace = 5;

    private static readonly Vector2 BeamSize = new(560, 2000);

    /// <summary>Back to front. The front row is larger and darker.</summary>
    private static readonly (float Foot, float Height, float Shift, float Shade)[] CrowdRows =
        [(90, 230, 310, 0.55f), (-14, 290, 0, 1)];

    private readonly Sprite beam = "art/cups/beam";
    private readonly Sprite crowd = "art/cups/crowd";

    public ArenaBackdrop(Swatch light) => Light(light);

    /// <summary>Bathes the stadium in a colour.</summary>
    public void Light(Swatch light) => (Color, BottomColor) = (Color.Lerp(Palette.Ink, light.Lip, 0.22f), light.Lip);

    protected override void Paint(UiPainter painter)
    {
        base.Paint(painter);
        // Horizontal positions count from the centre. With a right edge at 1500, pairs stand at
        // 430 and 1290 on both sides.
        for (float x = BeamPitch / 2; x < painter.Bounds.Right; x += BeamPitch)
        {
            PaintBeam(painter, -x);
            PaintBeam(painter, x);
        }

        foreach ((float foot, float height, float shift, float shade) in CrowdRows)
        {
            // The sideways shift doubles as the phase, which keeps the two rows from hopping in
            // step.
            float hop = CrowdHop * MathF.Sin(Time.RealNow * CrowdPace + shift);
            PaintCrowd(painter, new Vector2(shift, painter.Bounds.Bottom + foot + hop + height / 2), height, shade);
        }
    }

    private void PaintBeam(UiPainter painter, float x)
    {
        var lamp = new Vector2(x, painter.Bounds.Bottom);
        // The turn is about the lamp, so the beam's foot stays put. The phase depends on x, being
        // 1 at 430 and -1 at -430, so a pair does not sway as one.
        painter.BeginTurn(lamp, MathF.Sign(x) * BeamLean + BeamSway * MathF.Sin(Time.RealNow * BeamPace + x / BeamPitch * 2));
        painter.DrawSprite(beam, new Area(lamp + new Vector2(0, BeamSize.Y / 2), BeamSize), Color.White.WithAlpha(BeamOpacity));
        painter.EndTurn();
    }

    private void PaintCrowd(UiPainter painter, Vector2 center, float height, float shade)
    {
        Vector2 tile = crowd.Size * height / crowd.Size.Y;
        Color color = Color.Lerp(BottomColor ?? Color, Palette.Ink, shade);
        // A right edge at 540 and tiles 460 wide give a reach of 2, hence five copies.
        int reach = (int)MathF.Ceiling(painter.Bounds.Right / tile.X);
        for (int i = -reach; i <= reach; i++)
        {
            // Neighbours overlap by 2 to keep gaps from showing between them.
            painter.DrawSprite(crowd, new Area(center + new Vector2(i * (tile.X - 2), 0), tile), color);
        }
    }
}
