namespace Vaultplay.Art;

/// <summary>What is behind the track while its object is active: a sky, and perhaps layers of a tiled picture.</summary>
public sealed class Background : Component
{
    private const int SimpleLayers = 2;

    public Sky Sky { get; set; } = new();

    /// <summary>From near to far.</summary>
    public IReadOnlyList<MeshRenderer> Layers { get; init; } = [];

    public void Show(Sky sky, Material picture)
    {
        Sky = sky;
        foreach (MeshRenderer layer in Layers)
        {
            layer.Material = picture;
        }
    }

    /// <summary>For slow machines: keeps only the nearest layers, since each one more is another pass over the window.</summary>
    public void Simplify(Material picture)
    {
        Show(Sky, picture);
        foreach (MeshRenderer layer in Layers.Skip(SimpleLayers))
        {
            layer.Object.Active = false;
        }
    }

    protected override void OnLateUpdate() => Camera.Main?.Sky = Sky;
}
