/*
 * Settles the pose in which a character comes back: the one that NoteStart last recorded, so that
 * has to run before Pose is read, or the one set in the public fields.
 */
namespace Vaultplay.Tools.Kit;

/// <summary>Where a character comes back to life.</summary>
public class RespawnPlace
{
    public Vector3 respawnLocation;
    public Vector3 respawnRotation;
    public bool respawnAtStartLocationAndRotation = true;

    private (Vector3 Position, Quaternion Rotation) start;

    internal (Vector3 Position, Quaternion Rotation) Pose =>
        respawnAtStartLocationAndRotation ? start : (respawnLocation, Quaternion.Euler(respawnRotation));

    internal void NoteStart(Transform character) => start = (character.Position, character.Rotation);
}
