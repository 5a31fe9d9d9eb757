namespace Vaultplay.Engine;

/// <summary>What became of a contact between two colliders in one physics step.</summary>
internal enum ContactPhase
{
    Enter,
    Stay,
    Exit,
}
