/*
 * Compiles the mesh shader for one set of features and looks up its uniforms. The constructor sets
 * once what stays the same, the texture slots; Use makes the program current and sets what changes
 * with each draw.
 */
using System.Runtime.InteropServices;
using System.Text.Json;
using Silk.NET.OpenGL;

namespace Vaultplay.Desktop;

/// <summary>One variant of the mesh shader.</summary>
internal sealed class MeshProgram
{
    private readonly GL gl;
    private readonly GlProgram program;
    private readonly int localToWorld;
    private readonly int tint;
    private readonly int textureOffset;
    private readonly int gloss;
    private readonly int bones;

    public MeshProgram(GL gl, MeshFeatures features)
    {
        this.gl = gl;
        // The enum's member names become the names given to the shader: Skinned | DepthOnly turns
        // into SKINNED and DEPTH_ONLY. Renaming a member therefore changes what the shader is
        // told.
        program = new GlProgram(gl, "mesh",
        [
            $"MAX_BONES {SkinnedMeshRenderer.MaxBones}",
            $"SHADOW_MAP_SIZE {ShadowMap.Size}",
            .. features.ToString().Split(", ").Select(JsonNamingPolicy.SnakeCaseUpper.ConvertName),
        ]);
        localToWorld = program.Uniform("localToWorld");
        tint = program.Uniform("tint");
        textureOffset = program.Uniform("textureOffset");
        gloss = program.Uniform("gloss");
        bones = program.Uniform("bones");

        // Uniform1 writes to the program in use, so this has to come first. The program then keeps
        // both slots.
        program.Use();
        gl.Uniform1(program.Uniform("_MainTex"), 0);
        gl.Uniform1(program.Uniform("shadowMap"), ShadowMap.TextureSlot);
    }

    public void Use(Material material, in Matrix4x4 placement, ReadOnlySpan<Matrix4x4> pose)
    {
        program.Use();
        SetMatrices(localToWorld, new ReadOnlySpan<Matrix4x4>(in placement));
        gl.Uniform4(tint, material.Color.ToVector());
        gl.Uniform2(textureOffset, material.TextureOffset);
        gl.Uniform1(gloss, material.Gloss);
        if (!pose.IsEmpty)
        {
            SetMatrices(bones, pose);
        }
    }

    /// <summary>
    /// Matrices for row vectors, stored by rows, have the same memory layout as matrices for column
    /// vectors stored by columns, so OpenGL is told not to transpose.
    /// </summary>
    private void SetMatrices(int uniform, ReadOnlySpan<Matrix4x4> matrices) =>
        gl.UniformMatrix4(uniform, (uint)matrices.Length, false, MemoryMarshal.Cast<Matrix4x4, float>(matrices));
}
