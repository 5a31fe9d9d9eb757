namespace Vaultplay.Maps;

/// <summary>What a <see cref="Fixture"/> shows.</summary>
public enum FixtureKind
{
    FinishGate,
    Portal,
    PortalExit,
    SpeedStrip,
    Arrow,
    Prop,
}
