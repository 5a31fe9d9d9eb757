/*
 * Looks up the runner's controller and its six obstacle controls once, on waking, so that derived
 * classes share ready references.
 */
namespace Vaultplay.Race;

/// <summary>A part of a runner that decides which of its controls an event goes to.</summary>
public abstract class RunnerRules : Component
{
    protected Controller control = null!;
    protected SwingControl swingControl = null!;
    protected RopeControl ropeControl = null!;
    protected PoleControl poleControl = null!;
    protected LadderControl ladderControl = null!;
    protected ZiplineControl ziplineControl = null!;
    protected AirBootsControl airBootsControl = null!;

    /// <summary>
    /// An override in a derived class must call this base method before it uses the fields, which
    /// are null until then despite their declared types.
    /// </summary>
    protected override void OnWake()
    {
        control = Require<Controller>();
        swingControl = Require<SwingControl>();
        ropeControl = Require<RopeControl>();
        poleControl = Require<PoleControl>();
        ladderControl = Require<LadderControl>();
        ziplineControl = Require<ZiplineControl>();
        airBootsControl = Require<AirBootsControl>();
    }
}
