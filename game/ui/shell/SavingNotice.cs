using Vaultplay.Engine.UI;

namespace GameUI;

/// <summary>Tells the player, once a run, that what they win is not being kept, and which folder is to blame.</summary>
public sealed class SavingNotice : Announcement
{
    private const float PathFontSize = 34;

    public readonly ChunkyButton okButton = new(Palette.Green, "Common/Ok");

    private readonly Label folder = new InkLabel(PathFontSize) { Wraps = true, FontWeight = Label.Bold, Color = Palette.Slate.Face };

    private bool wasShown;

    public SavingNotice() : base("Saving/Title", new Paragraph(46) { Term = "Saving/Problem" })
    {
        Card.AddChildren(
            new Column(folder) { Color = Palette.CardShade, Radius = 28, Padding = new Insets(36, 22), Width = -120 },
            new Paragraph(40) { Term = "Saving/Meanwhile" },
            okButton);
        okButton.Clicked = Close;
    }

    public void ShowOnce()
    {
        if (!wasShown)
        {
            wasShown = true;
            folder.Text = DataFolder.Root;
            Open();
        }
    }
}
