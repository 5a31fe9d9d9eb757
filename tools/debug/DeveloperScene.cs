using Vaultplay.Engine.UI;
using Vaultplay.Race;
using Vaultplay.Services;

namespace Vaultplay.Tools;

/// <summary>The game with the developer's tools on top. Closed, they keep to the banner's band and a see-through corner.</summary>
public static class DeveloperScene
{
    /// <summary>Over the screens and the banner, and under every dialog of the SDK and the services.</summary>
    internal const int SortOrder = 95;

    private static readonly Vector2 DockItemSize = new(98, 60);

    public static void Build() => Build(new LocalServices());

    public static void Build(IOutsideServices services)
    {
        // The log is listened to first, so that the console can show how the game started.
        var log = new LogFeed();
        Scene.Add(new SceneObject("Log feed", log));
        GameScene.Build(services);

        var settings = new SettingsManager();
        var timer = new TimerVask { timerTxt = new Label(34) { Width = -16 } };
        var gizmos = new SceneGizmos();
        Scene.Add(PhysicsSimulation.Build().Object);
        Scene.Add(new SceneObject("Developer", settings, timer, gizmos));

        var panel = new DeveloperPanel(settings);
        var console = new DebugConsole(log, gizmos);
        console.AddOptionContainer(DebugOptions.Current);
        var stopwatch = new Image(timer.timerTxt) { Color = Palette.Slate.Lip, Radius = 16, Size = DockItemSize };
        var dock = new Row(stopwatch, Docked(panel.openButton), Docked(console.openButton)) { Spacing = 8 };

        Scene.Add(new Canvas(dock.At(Anchor.BottomRight, -8, 2), panel.Layout(), console.Layout()) { SortOrder = SortOrder });
        Scene.Add(new FpsOverlay().Layout());
    }

    private static Widget Docked(Button button) => button.Sized(DockItemSize.X, DockItemSize.Y);
}
