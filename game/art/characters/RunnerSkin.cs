namespace Vaultplay.Art;

/// <summary>Draws a figure: finely when it is seen close up, and with a quarter of the triangles out on the track.</summary>
internal sealed class RunnerSkin(Figure figure) : SkinnedMeshRenderer
{
    private const float CloseUpDistance = 11;

    public override Mesh? Mesh => IsSeenFromAfar ? figure.DistantMesh : figure.CloseUpMesh;

    // A model that is not running is sitting for a portrait.
    private bool IsSeenFromAfar =>
        IsRunning
        && GetInParents<Studio>() is null
        && Camera.Main is { } camera
        && Vector3.Distance(camera.Transform.Position, Transform.Position) > CloseUpDistance;
}
