namespace Vaultplay.Engine;

/// <summary>Whether a physics query finds triggers as well as solids.</summary>
public enum TriggerRule
{
    Ignore,
    Include,
}
