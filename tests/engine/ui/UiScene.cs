using Vaultplay.Engine.UI;

namespace Vaultplay.Engine.Tests;

/// <summary>A canvas in a window of one pixel to the layout unit.</summary>
internal static class UiScene
{
    public static HeadlessHost Of(params Widget[] widgets) =>
        new(() => Scene.Add(new Canvas(widgets)), new HostOptions { ScreenSize = new Vector2(1080, 1920) });
}
