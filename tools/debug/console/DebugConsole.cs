/*
 * Assembles the console's sheet and switches between its pages. Layout has to run before the
 * component gets its frames, because it creates the sheet and then adds this component to it; from
 * then on the tabs call Show, which leaves one page active. AddOptionContainer can be called
 * before Layout, as the options column exists from the start.
 */
using Vaultplay.Engine.UI;
using static Vaultplay.Tools.ToolRows;

namespace Vaultplay.Tools;

/// <summary>A sheet at the foot of the window with three pages: the log, the options and the jump previews.</summary>
public sealed class DebugConsole(LogFeed log, SceneGizmos gizmos) : Component
{
    private const float AboveTheDock = 88;

    public readonly Button openButton = Button("LOG", Palette.Blue, clicked: null);
    public readonly Button closeButton = new IconButton("close").Sized(RowHeight);

    private readonly Column options = new() { Spacing = Gap };
    private readonly List<(ChunkyButton Tab, Widget Page)> pages = [];
    /// <summary>
    /// Null until Layout has run.
    /// </summary>
    private Dialog sheet = null!;

    public void AddOptionContainer(object container) => options.AddChildren([.. OptionRows.Of(container)]);

    public Widget Layout()
    {
        Widget first = new LogPage(log).Layout();
        // Each Tab call also appends to pages, so this row has to be built before the sheet reads
        // that list.
        Row tabs = Line(Tab("Log", first), Tab("Options", options), Tab("Jumps", new JumpPage(gizmos).Layout()), closeButton);

        // The pages differ in height, and tabs at the foot stay under the pointer.
        sheet = Sheet([.. pages.Select(each => each.Page), tabs]);
        sheet.Card.At(Anchor.Bottom, 0, AboveTheDock);
        sheet.Add(this);
        // Hides the other two pages before the sheet is first opened.
        Show(first);
        openButton.Clicked = sheet.Open;
        closeButton.Clicked = sheet.Close;
        return sheet;
    }

    /// <summary>
    /// JumpPage turns the proxy on while it previews jumps, and the dimmed backdrop would darken
    /// the world behind the sheet just then.
    /// </summary>
    protected override void OnLateUpdate() => sheet.Backdrop.Color = gizmos.ShowsProxy ? Color.Clear : Palette.Dim;

    private ChunkyButton Tab(string name, Widget page)
    {
        ChunkyButton tab = Button(name, Palette.Slate, () => Show(page));
        pages.Add((tab, page));
        return tab;
    }

    private void Show(Widget chosen)
    {
        foreach ((ChunkyButton tab, Widget page) in pages)
        {
            // Setting Active also drives the page's components: JumpPage stops and restarts time
            // as its page comes and goes.
            page.Active = page == chosen;
            tab.Swatch = page.Active ? Palette.Orange : Palette.Slate;
        }
    }
}
