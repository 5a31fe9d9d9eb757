/*
 * Creates the widgets of the race overlay and sets them out on the screen. The constructor wraps
 * the labels in pills, and Layout anchors the pills, the gold counter and the last-lap text. The
 * other half of the class writes to the labels and switches the pills through Active.
 */
using Vaultplay.Engine.UI;

namespace GameUI;

public sealed partial class GamePlayUi
{
    public readonly Label lapText = new(72) { Width = 136 };
    public readonly Widget lapGo;
    public readonly GoldCounter goldPanel = new();
    public readonly Label timeText = new(60) { Width = 190, Align = TextAlign.Left };
    public readonly Widget timePanel;
    // A shirt may be any colour from white to navy: the light plate carries the dark ones, the outline the light ones.
    public readonly Label eliminateText = new OutlinedLabel(52) { Term = "Hud/Eliminate", Width = 600 };
    public readonly Widget eliminateGo;
    public readonly FinalLapTextAnim finalLapTextAnim = new();

    /// <summary>
    /// The pills are made here because a field initializer cannot refer to another instance field
    /// such as lapText.
    /// </summary>
    public GamePlayUi()
    {
        lapGo = new Pill(new Image("flag").Sized(60), lapText) { Height = 112 };
        timePanel = new Pill(new Image("clock").Sized(58), timeText);
        eliminateGo = new Pill(new Image("skull") { Color = Palette.Pink.Face }.Sized(66), eliminateText)
        {
            Color = Palette.Card,
            BorderColor = Palette.Pink.Face,
            BorderWidth = 6,
            Height = 104,
            Components = { new PopIn() },
        };
    }

    protected override Widget Layout() => new(
        new Column(lapGo.At(Anchor.Right), goldPanel.At(Anchor.Right), timePanel.At(Anchor.Right)).At(Anchor.TopRight, -32, -40),
        finalLapTextAnim.Layout().At(Anchor.Center, 0, 400),
        eliminateGo.At(Anchor.Bottom, 0, 120));
}
