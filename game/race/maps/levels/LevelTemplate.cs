using Vaultplay.Race;

namespace Vaultplay.Maps;

/// <summary>A map from which levels are built. Its file is read and laid out on first use.</summary>
public sealed class LevelTemplate(string file, Func<string> readText)
{
    public string File { get; } = file;

    /// <exception cref="ContentException">The map is malformed.</exception>
    public MapPlan Plan => field ??= MapLayout.Load(File, readText());

    /// <summary>A map that is not in the library, such as a test's.</summary>
    public static LevelTemplate FromText(string text, string file = "maps/unsaved.map") => new(file, () => text);

    /// <summary>A new level, whose object sleeps until it is added to the scene.</summary>
    public Level Build() => LevelBuilder.Build(Plan);
}
