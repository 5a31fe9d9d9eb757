namespace Vaultplay.Desktop;

/// <summary>What the benchmark found.</summary>
/// <param name="Map">The id of the map that the next four figures are from.</param>
/// <param name="LogicMs">The mean time of a frame without its drawing.</param>
/// <param name="FrameMs">The mean time of a whole frame, until it is on the screen.</param>
/// <param name="FrameP99Ms">The time that all but one frame in a hundred stay within.</param>
/// <param name="BytesPerFrame">What a drawn frame allocates, on average.</param>
/// <param name="LevelBuildMs">The longest that any map took from its file to its first picture.</param>
/// <param name="FirstFrameMs">From the start of the process to the first picture.</param>
/// <param name="PeakMegabytes">The most memory that the process held.</param>
internal sealed record BenchResult(
    int Map,
    double LogicMs,
    double FrameMs,
    double FrameP99Ms,
    double BytesPerFrame,
    double LevelBuildMs,
    double FirstFrameMs,
    double PeakMegabytes);
