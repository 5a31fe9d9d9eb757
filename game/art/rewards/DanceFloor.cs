/*
 * Builds a turning stage from two meshes: a glossy rim and an unlit set of tiles with small
 * spheres round the edge. Build lays a flat outline from Tile at each wedge and ring. The lights
 * are a child of the rim's object, so one Spinning component turns both.
 */
using static Vaultplay.Art.Dye;

namespace Vaultplay.Art;

/// <summary>A round stage of lit tiles that turns under a runner who stands at the origin.</summary>
public static class DanceFloor
{
    private const float Top = -0.9f, Radius = 1.15f, Thickness = 0.2f;
    private const int Wedges = 12, Rings = 3;

    public static SceneObject Build()
    {
        var rim = new MeshBuilder { Segments = 36 };
        // The cylinder stops 0.01 below the tiles' plane, so the two surfaces don't coincide and
        // flicker.
        rim.Paint(Slate).Cylinder(Vector3.Down * Thickness, Vector3.Down * 0.01f, Radius)
            .Paint(Gold).Torus(Vector3.Down * 0.02f, Radius, 0.045f);

        var lights = new MeshBuilder { Segments = 8 };
        for (int wedge = 0; wedge < Wedges; wedge++)
        {
            for (int ring = 0; ring < Rings; ring++)
            {
                lights.At(Vector3.Zero, new Vector3(90, 360f * wedge / Wedges, 0))
                    .Paint(Rainbow[(wedge + 2 * ring) % Rainbow.Count].Lighter(0.4f - 0.16f * ring))
                    .Polygon(Tile(ring));
            }

            // The last At still applies here, so x points out along this wedge and z runs
            // vertically.
            lights.Paint(Cream).Sphere(new Vector3(Radius, 0, Thickness * 0.62f), 0.04f);
        }

        return new SceneObject("Dance floor", new MeshRenderer(rim.Build(), new Material { Gloss = 0.5f }))
        {
            Components = { new Spinning(new Vector3(0, 24, 0)) },
            Position = Vector3.Up * Top,
            Children = { new SceneObject("Lights", new MeshRenderer(lights.Build(), new Material { Unlit = true })) },
        };
    }

    private static Vector2[] Tile(int ring)
    {
        // Gap trims lengths and, as radians, the angle: about 13.9 degrees a side instead of 15.
        const float Gap = 0.02f, HalfAngle = MathF.PI / Wedges - Gap;
        (float inner, float outer) = (Radius * ring / Rings + Gap, Radius * (ring + 1) / Rings - Gap);
        (float sin, float cos) = MathF.SinCos(HalfAngle);
        (Vector2 oneSide, Vector2 otherSide) = (new(cos, -sin), new(cos, sin));
        return [inner * oneSide, outer * oneSide, new(outer, 0), outer * otherSide, inner * otherSide];
    }
}
