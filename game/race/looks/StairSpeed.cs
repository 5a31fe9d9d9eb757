namespace Vaultplay.Race;

/// <summary>Rolls the steps of a moving stair, which are the textures of its children.</summary>
public sealed class StairSpeed : Component
{
    /// <summary>Multiplied by the square of the frame time, so 60 rolls one texture a second.</summary>
    public float turnSpeed;

    private List<MeshRenderer> allRenderers = [];
    private Vector2 currentOffset;

    protected override void OnFirstFrame() =>
        allRenderers = [.. Object.Children.SelectMany(child => child.GetAll<MeshRenderer>())];

    protected override void OnUpdate()
    {
        currentOffset += Vector2.UnitY * turnSpeed * Time.DeltaTime * Time.DeltaTime;
        foreach (MeshRenderer renderer in allRenderers)
        {
            renderer.Material.TextureOffset = currentOffset;
        }
    }
}
