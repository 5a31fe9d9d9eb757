/*
 * Keeps one shared instance of each listed section and finds it by name, so a section must hold
 * nothing that belongs to a single build; that comes in through the site and the arguments.
 */
namespace Vaultplay.Maps;

/// <summary>Every section that a map can name.</summary>
public static class Sections
{
    public static readonly IReadOnlyList<Section> All =
    [
        new RunSection(),
        new HurdleSection(),
        new StepSection(),
        new LedgeSection(),
        new GapSection(),
        new LeapSection(),
        new IslandsSection(),
        new DropSection(),
        new ShaftSection(),
        new ZigzagSection(),
        new ClimbSection(),
        new TrampolineSection(),
        new LaunchSection(),
        new RampSection(),
        new SlideSection(),
        new WadeSection(Wade.Water),
        new WadeSection(Wade.Sand),
        new BoostSection(),
        new FlipSection(),
        new BumperSection(),
        new VaultSection(),
        new ForkSection(),
        new TeleportSection(),
        new SwingSection(),
        new BarSection(),
        new RopeSection(),
        new LadderSection(),
        new MonkeyBarsSection(),
        new PoleSection(),
        new ZiplineSection(),
        new AirBootsSection(),
    ];

    /// <summary>
    /// The match is exact, case included, and an unknown name gives null. StartSection and
    /// TeleportFinishSection are not listed, so a lookup never returns them.
    /// </summary>
    public static Section? Find(string name) => All.FirstOrDefault(section => section.Name == name);
}
