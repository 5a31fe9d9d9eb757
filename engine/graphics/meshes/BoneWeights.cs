using System.Runtime.InteropServices;

namespace Vaultplay.Engine;

/// <summary>The two bones that move a vertex; a blend of 0 follows only the first and 1 only the second.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct BoneWeights(int First, int Second, float Blend)
{
    public static BoneWeights Rigid(int bone) => new(bone, bone, 0);
}
