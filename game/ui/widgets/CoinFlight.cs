using Vaultplay.Engine.UI;

namespace GameUI;

/// <summary>Coins that burst out of a prize and stream into the gold counter. They are only for show.</summary>
public sealed class CoinFlight(GoldCounter counter) : Widget
{
    private const int CoinCount = 14;
    private const float CoinSide = 92;
    private const float FlightSeconds = 0.75f;
    private const float SecondsApart = 0.035f;
    private const float BurstReach = 380;

    /// <summary>The golden angle: turning by it, no two coins leave in the same direction.</summary>
    private const float TurnApart = 2.4f;

    private readonly Sprite coin = "coin";
    private Vector2 origin;
    private float launchTime = float.NegativeInfinity;

    public void Launch(Widget from) => (origin, launchTime) = (from.CenterIn(this), Time.Now);

    protected override void Paint(UiPainter painter)
    {
        for (int i = 0; i < CoinCount; i++)
        {
            float progress = (Time.Now - launchTime - i * SecondsApart) / FlightSeconds;
            if (progress is <= 0 or >= 1)
            {
                continue;
            }

            (float sin, float cos) = MathF.SinCos(i * TurnApart);
            float reach = BurstReach / (1.5f + i % 3 * 0.5f);
            Vector2 flung = origin + new Vector2(cos, sin) * reach * Ease.OutCubic.Evaluate(progress);
            Vector2 center = Vector2.Lerp(flung, counter.CenterIn(this), Ease.InCubic.Evaluate(progress));
            float side = CoinSide * MathF.Min(1, 0.4f + 3 * progress * (1 - progress));
            painter.DrawSprite(coin, new Area(center, new Vector2(side)), Color.White);
        }
    }
}
