/*
 * Builds a stand from three stacked discs, measured downwards from the height of a runner's feet,
 * which lie half a runner below the origin. The swatch colours the two lower discs.
 */
using Vaultplay.Engine.UI;
using Vaultplay.Race;

namespace Vaultplay.Art;

/// <summary>A round stand for one character, whose feet it meets when both have the same origin.</summary>
public static class Plinth
{
    /// <summary>
    /// The discs are 0.08, 0.22 and 0.08 thick, 0.38 together, so a change to one must be matched
    /// here.
    /// </summary>
    public const float Bottom = Top - 0.38f;

    private const float Radius = 0.6f;
    private const float Top = -RunnerFactory.Height / 2;

    public static SceneObject Build(Swatch swatch)
    {
        Mesh mesh = new MeshBuilder { Segments = 28 }
            .Paint(Color.White).Cylinder(new Vector3(0, Top - 0.08f, 0), new Vector3(0, Top, 0), Radius)
            .Paint(swatch.Face).Cylinder(new Vector3(0, Top - 0.3f, 0), new Vector3(0, Top - 0.08f, 0), Radius * 0.94f)
            .Paint(swatch.Lip).Cylinder(new Vector3(0, Bottom, 0), new Vector3(0, Top - 0.3f, 0), Radius)
            .Build();
        return new SceneObject("Plinth", new MeshRenderer { Mesh = mesh });
    }
}
