using Vaultplay.Engine.UI;

namespace GameUI;

/// <summary>A coin and an amount of gold in a capsule, for the top right corner of a screen.</summary>
public sealed class GoldCounter : Image
{
    private const float CoinSide = 108;
    private const float PlusSide = 72;

    /// <param name="plus">A button to lay over the counter, which then shows a plus that invites a tap.</param>
    public GoldCounter(Button? plus = null) : base(Palette.Glass, Round)
    {
        float plusRoom = plus is null ? 26 : PlusSide + 20;
        Size = new Vector2(240 + plusRoom, 92);
        this.At(Anchor.TopRight, -32, -44);
        AddChild(new Widget(Label) { Padding = new Insets(CoinSide - 14, 0, plusRoom, 0) });
        AddChild(new Image("coin").At(Anchor.Left, -20).Sized(CoinSide));
        if (plus is not null)
        {
            var badge = new Image(new Image("plus")) { Color = Palette.Green.Face, Radius = Round, Padding = 16 };
            AddChild(plus).AddChild(badge.At(Anchor.Right, -10).Sized(PlusSide));
        }
    }

    public Label Label { get; } = new(58);

    public void Show(int gold) => Label.Text = $"{gold}";
}
