/*
 * Maps a number between Min and Max to the place of a knob and back. OnHeld turns the pointer's X
 * into Value, whose setter reports changes through Changed. Paint turns Value into a share of the
 * same Travel, so both directions must keep using it.
 */
namespace Vaultplay.Engine.UI;

/// <summary>A knob dragged along a track to pick a number.</summary>
public class Slider : Control
{
    private const float TrackShare = 0.36f;

    public Slider() : base([]) => Height = 64;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    public Action<float>? Changed { get; set; }

    public float Value
    {
        // Clamped on reading, so the stored number may lie outside the limits, and Changed fires
        // only when the clamped value differs.
        get => Math.Clamp(field, Min, Max);
        set
        {
            float before = Value;
            field = WholeNumbers ? MathF.Round(value) : value;
            if (Value != before)
            {
                Changed?.Invoke(Value);
            }
        }
    }

    private float Travel => PlacedSize.X - PlacedSize.Y;

    /// <summary>
    /// X is 0 at the centre: at 464 wide and 64 high, Travel is 400, so an X of 100 gives 0.75 of
    /// the way.
    /// </summary>
    protected internal override void OnHeld(Vector2 point) => Value = Maths.Lerp(Min, Max, point.X / Travel + 0.5f);

    protected internal override void Paint(UiPainter painter)
    {
        float height = PlacedSize.Y;
        float share = Maths.InverseLerp(Min, Max, Value);
        Area track = painter.Bounds.Inset(new Insets(0, height * (1 - TrackShare) / 2));
        var knob = new Area(new Vector2((share - 0.5f) * Travel, 0), new Vector2(height));
        Swatch swatch = Interactable ? Palette.Orange : Palette.Grey;

        painter.Fill(track, Image.Round, Palette.Mist);
        painter.Fill(track.Inset(new Insets(0, 0, track.Right - knob.Center.X, 0)), Image.Round, swatch.Face);
        painter.Fill(knob, Image.Round, IsHovered ? swatch.Face : swatch.Lip);
        painter.Fill(knob.Inset(height / 8), Image.Round, Color.White);
    }
}
