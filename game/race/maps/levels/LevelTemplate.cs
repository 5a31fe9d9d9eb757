using Vaultplay.Race;

namespace Vaultplay.Maps;

/// <summary>A map from which levels are built. Its file is read and laid out when it is needed.</summary>
public sealed class LevelTemplate(string file, Func<string> readText)
{
    private MapPlan? kept;

    public string File { get; } = file;

    /// <summary>Kept from the first time it is asked for, for tools that come back to it.</summary>
    /// <exception cref="ContentException">The map is malformed.</exception>
    public MapPlan Plan => kept ??= LayOut();

    /// <summary>A map that is not in the library, such as a test's.</summary>
    public static LevelTemplate FromText(string text, string file = "maps/unsaved.map") => new(file, () => text);

    /// <summary>The plan, without keeping it: in a long sitting the game would come to hold every map's.</summary>
    public MapPlan LayOut() => kept ?? MapLayout.Load(File, readText());

    /// <summary>A new level, whose object sleeps until it is added to the scene.</summary>
    public Level Build() => LevelBuilder.Build(LayOut());
}
