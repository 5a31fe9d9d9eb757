/*
 * Moves waiting entries from the feed into coloured labels in a scrolling column. Layout adds the
 * component to the image around that column, and OnUpdate then empties the feed.
 */
using Vaultplay.Engine.UI;

namespace Vaultplay.Tools;

/// <summary>The console's view of the log, newest line first.</summary>
internal sealed class LogPage(LogFeed feed) : Component
{
    /// <summary>The log file has the rest.</summary>
    private const int LongestLine = 300;

    private readonly Column lines = new() { Spacing = 10, Padding = new Insets(28, 20) };
    private readonly Queue<Label> oldestFirst = [];

    public Widget Layout() =>
        new Image(new ScrollView(lines)) { Color = Palette.CardShade, Radius = 24, Height = 1100, Components = { this } };

    protected override void OnUpdate()
    {
        while (feed.Take() is { } entry)
        {
            // New labels are made until there are LogFeed.Capacity of them. After that the label
            // of the oldest entry is reused, so the column stops growing.
            Label line = oldestFirst.Count < LogFeed.Capacity ? lines.AddChild(NewLine()) : oldestFirst.Dequeue();
            line.Text = entry.Message.Length > LongestLine ? $"{entry.Message[..LongestLine]}…" : entry.Message;
            line.Color = ColorOf(entry.Severity);
            // A reused label still sits where its old entry stood, so it has to be moved as well
            // as rewritten.
            line.SetSiblingIndex(0);
            oldestFirst.Enqueue(line);
        }
    }

    private static Paragraph NewLine() => new(30) { Align = TextAlign.Left };

    private static Color ColorOf(LogSeverity severity) => severity switch
    {
        LogSeverity.Error => Palette.Pink.Lip,
        LogSeverity.Warning => Palette.Orange.Lip,
        _ => Palette.Ink,
    };
}
