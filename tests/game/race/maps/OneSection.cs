using Vaultplay.Maps;
using Vaultplay.Race;

namespace Vaultplay.Game.Tests;

/// <summary>A map of one section between two runs of 10, raced over one lap: where a section's geometry is tried.</summary>
internal static class OneSection
{
    /// <summary>Where the section begins, after the start and the first run.</summary>
    public const float Start = 21;

    public static LevelTemplate Map(string section) =>
        LevelTemplate.FromText($"name One Section\nstart right\nrun 10\n{section}\nrun 10\nfinish teleport");

    /// <param name="playerHardness">A bot's brain for the player's runner, or null for a runner that only the test taps for.</param>
    public static TestGame Race(LevelTemplate map, int? playerHardness = null) =>
        TestGame.Racing(new RaceSetup { Level = map.Build, Laps = 1, PlayerHardness = playerHardness });

    /// <summary>Where bots leave the ground at the hints of this kind in the section, in running order.</summary>
    public static IEnumerable<float> TakeOffs(LevelTemplate map, Hint kind) =>
        map.Plan.Hints
            .Where(hint => hint.Hint.HasFlag(kind) && hint.Area.Left >= Start)
            .Select(hint => hint.Area.Left - Reach.Radius)
            .Order();

    /// <summary>Where a runner leaves the ground that jumps this many seconds after the first bot to meet a hint of this kind.</summary>
    public static float LateTakeOff(LevelTemplate map, Hint kind, float late) => TakeOffs(map, kind).First() + Reach.Speed * late;
}
