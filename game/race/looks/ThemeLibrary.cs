/*
 * Turns the theme lists in JSON into the theme objects that ThemeManager picks from. Each public
 * method has Read deserialise its file into private entry records, and the ToTheme overload for
 * that record type makes a theme of each entry, keeping the file's order. No list is kept here, so
 * every call builds a new one.
 */
using Vaultplay.Art;

namespace Vaultplay.Race;

/// <summary>Reads the themes in content/themes.</summary>
public static class ThemeLibrary
{
    public static List<LevelNewTheme> NewLook() => [.. Read<PlainEntry>("themes/new-look.json").Select(ToTheme)];

    /// <summary>One for each cup, in the cups' order.</summary>
    public static List<LevelNewTheme> Cups() => [.. Read<PlainEntry>("themes/cups.json").Select(ToTheme)];

    public static List<LevelTheme> OldLook() => [.. Read<TexturedEntry>("themes/old-look.json").Select(ToTheme)];

    /// <summary>
    /// A null result and an empty list both throw, so callers can take an index modulo Count
    /// without dividing by zero.
    /// </summary>
    private static List<T> Read<T>(string file) =>
        Resources.Json<List<T>>(file) is { Count: > 0 } entries ? entries : throw new ContentException(file, "there is no theme");

    /// <summary>
    /// The gradient takes its two colours from the scenery that the picture is drawn from, so both
    /// kinds of background share one sky.
    /// </summary>
    private static LevelNewTheme ToTheme(PlainEntry entry) => new()
    {
        groundColor = entry.Ground,
        sideLineColor = entry.SideLine,
        capsuleColor = entry.Capsule,
        bgTexture = Skylines.Draw(entry.Name, entry.Scenery),
        onlyOneColor = entry.OneColor,
        gradientTopColor = entry.Scenery.SkyTop,
        gradientBottomColor = entry.Scenery.SkyBottom,
        Scenery = entry.Scenery,
    };

    private static LevelTheme ToTheme(TexturedEntry entry) => new()
    {
        sideTexture = entry.Side.Draw($"{entry.Name} side"),
        groundTexture = entry.Ground.Draw($"{entry.Name} ground"),
        bgTexture = Skylines.Draw(entry.Name, entry.Scenery),
        onlyOneColor = entry.OneColor,
        gradientTopColor = entry.Scenery.SkyTop,
        gradientBottomColor = entry.Scenery.SkyBottom,
    };

    private sealed record PlainEntry(string Name, Color Ground, Color SideLine, Color Capsule, Color OneColor, Scenery Scenery);

    private sealed record TexturedEntry(string Name, Masonry Side, Masonry Ground, Color OneColor, Scenery Scenery);
}
