namespace Vaultplay.Race;

/// <summary>A part of a runner that can take it over, and must let go when the runner is reset.</summary>
public interface IStopControl
{
    void StopControl();
}
