namespace Vaultplay.Race;

/// <summary>Slides the texture of the mesh on its object.</summary>
public sealed class ScrollTexture : Component
{
    /// <summary>In textures a second.</summary>
    public float scrollSpeed = 0.05f;

    public bool scrollHorizontally = true;
    public bool scrollVertically = true;

    protected override void OnUpdate()
    {
        var axes = new Vector2(scrollHorizontally ? 1 : 0, scrollVertically ? 1 : 0);
        Require<MeshRenderer>().Material.TextureOffset += axes * Time.DeltaTime * scrollSpeed;
    }
}
