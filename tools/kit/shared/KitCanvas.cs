using Vaultplay.Engine.UI;

namespace Vaultplay.Tools.Kit;

/// <summary>Where the kit's counters, hearts and bars are drawn.</summary>
internal static class KitCanvas
{
    /// <summary>The scene's object named "Canvas". A scene without one gets one.</summary>
    public static SceneObject Find() => Scene.Find("Canvas") ?? Scene.Add(new Canvas { SpansWindow = true });

    /// <summary>
    /// The middle of a holder that has one corner at the canvas's origin and the other this many hundredths of the canvas away.
    /// </summary>
    public static Anchor Middle(Vector3 uIPosition, Vector2 origin = default) =>
        new(origin.X + uIPosition.X / 200, origin.Y + uIPosition.Y / 200);
}
