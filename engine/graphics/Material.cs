namespace Vaultplay.Engine;

/// <summary>How a surface looks. Its colour, its texture and the mesh's vertex colours are multiplied together.</summary>
public sealed class Material
{
    public Color Color { get; set; } = Color.White;

    public Texture? Texture { get; set; }

    /// <summary>Added to the texture coordinates; changing it scrolls the texture.</summary>
    public Vector2 TextureOffset { get; set; }

    /// <summary>Shows its colours as they are, without sun or shade.</summary>
    public bool Unlit { get; set; }

    /// <summary>Blends with what is behind it, and so is drawn after everything solid.</summary>
    public bool Transparent { get; set; }

    public bool DoubleSided { get; set; }

    /// <summary>The strength of highlights and of the sheen along the silhouette, from 0 (chalk) to 1 (lacquer).</summary>
    public float Gloss { get; set; }

    /// <summary>A thin line round the silhouette, which sets a small figure off from any background.</summary>
    public Color? OutlineColor { get; set; }

    /// <summary>Shadows are the dearest part of a pixel: large surfaces that no shadow matters on do without.</summary>
    public bool ReceivesShadows { get; set; } = true;
}
