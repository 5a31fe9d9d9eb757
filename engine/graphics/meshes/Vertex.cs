using System.Runtime.InteropServices;

namespace Vaultplay.Engine;

/// <summary>One corner of a mesh, laid out as the graphics card reads it.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 4)]
public struct Vertex
{
    public Vector3 Position;
    public Vector3 Normal;

    /// <summary>The place in the texture: (0, 0) is its top left corner and (1, 1) its bottom right.</summary>
    public Vector2 Uv;

    public Color Color;
    public BoneWeights Bones;

    /// <summary>How much of the material's texture shows here, from 0 (the vertex colour alone) to 1.</summary>
    public float Textured;
}
