namespace Vaultplay.Desktop;

/// <summary>
/// What a draw needs of the mesh shader. Each combination is compiled on its own, because a software driver pays for every
/// branch of a shader on every pixel.
/// </summary>
[Flags]
internal enum MeshFeatures
{
    None = 0,
    Skinned = 1 << 0,
    Textured = 1 << 1,
    Lit = 1 << 2,
    Glossy = 1 << 3,
    Shadowed = 1 << 4,
    Transparent = 1 << 5,
    DepthOnly = 1 << 6,
    Outline = 1 << 7,
}
