namespace Vaultplay.Engine;

/// <summary>Draws a picture in the world, upright and unlit, one unit high before the object's scale.</summary>
public sealed class SpriteRenderer : MeshRenderer
{
    public SpriteRenderer()
    {
        Material = new Material { Unlit = true, Transparent = true, DoubleSided = true };
        CastsShadows = false;
    }

    public Texture? Sprite
    {
        get => Material.Texture;
        set
        {
            Material.Texture = value;
            Mesh = value is null ? null : new MeshBuilder().Quad(Vector3.Zero, Size).Build();
        }
    }

    /// <summary>The picture's extent in the object's own units; zero without a sprite.</summary>
    public Vector2 Size => Sprite is null ? Vector2.Zero : new Vector2((float)Sprite.Width / Sprite.Height, 1);
}
