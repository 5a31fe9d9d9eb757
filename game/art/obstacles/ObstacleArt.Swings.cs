using Vaultplay.Race;

namespace Vaultplay.Art;

// Swings and bars.
public static partial class ObstacleArt
{
    /// <summary>Wide enough for the outermost lanes.</summary>
    private const float SwingHalfWidth = 1.55f;

    private const float BarRadius = 0.07f;

    private static void DressSwing(SwingRotate swing)
    {
        Vector3 bar = swing.swingPart.Transform.LocalPosition;
        Vector3 front = bar.WithZ(-SwingHalfWidth);
        Vector3 back = bar.WithZ(SwingHalfWidth);
        MeshBuilder mesh = NewMesh().Paint(Gold).Cylinder(front, back, BarRadius * 1.4f);
        if (swing.swingPart.isFixedSwing)
        {
            mesh.Segments = 24;

            // Seen end on, a bar is a dot: the ring shows the circle that it is there for.
            mesh.Paint(Pink).Sphere(front, BarRadius * 2.4f)
                .At(back, new Vector3(90, 0, 0)).Torus(Vector3.Zero, 1.05f, 0.11f)
                .Paint(Gold).Cylinder(Vector3.Left, Vector3.Right, BarRadius).Cylinder(Vector3.Back, Vector3.Forward, BarRadius);
        }
        else
        {
            foreach (Vector3 end in (ReadOnlySpan<Vector3>)[front, back])
            {
                Vector3 hub = end.WithY(0);
                mesh.Paint(Pink).Cylinder(hub, end, BarRadius * 1.2f)
                    .Cylinder(hub + Vector3.Back * 0.1f, hub + Vector3.Forward * 0.1f, 0.3f)
                    .Paint(Gold).Sphere(end, BarRadius * 2.4f);
            }
        }

        Show(swing, mesh);
    }
}
