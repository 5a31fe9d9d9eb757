using Vaultplay.Engine.UI;

namespace GameUI;

/// <summary>Stacks of coins behind one that stands on its edge. More stacks read as more gold.</summary>
public sealed class CoinPile(int stackCount) : Widget
{
    public const int MostStacks = 5;

    // In shares of the widget's height.
    private const float CoinWidth = 0.52f;
    private const float CoinThickness = 0.092f;
    private const float FrontCoinSide = 0.58f;

    /// <summary>In the order in which they join the pile. Each is drawn behind those before it.</summary>
    private static readonly (float X, float Y, int Coins)[] Stacks =
    [
        (0.24f, -0.3f, 4),
        (-0.3f, -0.27f, 3),
        (-0.06f, -0.17f, 6),
        (0.6f, -0.24f, 3),
        (-0.62f, -0.2f, 5),
    ];

    private readonly Sprite lyingCoin = "art/coin-lying";
    private readonly Sprite standingCoin = "coin";

    protected override void Paint(UiPainter painter)
    {
        float unit = painter.Bounds.Size.Y;
        for (int stack = stackCount - 1; stack >= 0; stack--)
        {
            (float x, float y, int coins) = Stacks[stack];
            for (int coin = 0; coin < coins; coin++)
            {
                float stagger = (coin * 7 + stack) % 3 * 0.012f;
                Vector2 center = new(x + stagger, y + coin * CoinThickness);
                painter.DrawSprite(lyingCoin, new Area(center * unit, new Vector2(CoinWidth * unit)), Color.White);
            }
        }

        Vector2 front = new(stackCount > 1 ? -0.02f : -0.16f, FrontCoinSide / 2 - 0.5f);
        painter.DrawSprite(standingCoin, new Area(front * unit, new Vector2(FrontCoinSide * unit)), Color.White);
    }
}
