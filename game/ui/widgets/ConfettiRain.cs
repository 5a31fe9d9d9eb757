using Vaultplay.Engine.UI;

namespace GameUI;

/// <summary>Confetti that tumbles down the whole window for as long as it is shown.</summary>
public sealed class ConfettiRain : Widget
{
    private const float UnitsPerFlake = 24;
    private const float FallSpeed = 240;
    private const float Drift = 36;
    private const float TurnSpeed = 120;

    private static readonly Vector2 FlakeSize = new(30, 18);
    private static readonly Color[] Colors = [Palette.Gold, Palette.Pink.Face, Color.White, Palette.Green.Face, Palette.Sky];

    public ConfettiRain() => SpansWindow = true;

    protected override void Paint(UiPainter painter)
    {
        Area sky = painter.Bounds.Inset(-FlakeSize.X);
        for (int i = 0; i * UnitsPerFlake < sky.Size.X; i++)
        {
            // Irrational steps give each flake a height and a pace of its own, so nothing has to be remembered. The heights
            // go by squares: were both evenly stepped, the flakes would now and then fall into line.
            float time = Time.RealNow * (1 + i * 0.414f % 1);
            float fallen = Maths.Repeat(i * i * 0.618f % 1 * sky.Size.Y + time * FallSpeed, sky.Size.Y);
            var center = new Vector2(sky.Left + i * UnitsPerFlake + Drift * MathF.Sin(time + i), sky.Top - fallen);
            Vector2 size = FlakeSize with { Y = FlakeSize.Y * MathF.Abs(MathF.Cos(time * MathF.PI + i)) };
            painter.BeginTurn(center, (time + i) * TurnSpeed);
            painter.Fill(new Area(center, size), 0, Colors[i % Colors.Length]);
            painter.EndTurn();
        }
    }
}
