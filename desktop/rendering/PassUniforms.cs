using System.Runtime.InteropServices;

namespace Vaultplay.Desktop;

/// <summary>The shaders' Pass block, field for field.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct PassUniforms
{
    public Matrix4x4 WorldToClip;
    public Matrix4x4 WorldToShadow;
    public Vector4 Eye;
    public Vector4 ToSun;
    public Color Shade;
    public Color OverTopColor;
    public Color GradientTopColor;
    public Color GradientBottomColor;
    public Color BelowBottomColor;
    public float ViewHeight;
    public float ShadowTexelInWorld;

    /// <summary>A block is a whole number of vectors long.</summary>
    public Vector2 Padding;
}
