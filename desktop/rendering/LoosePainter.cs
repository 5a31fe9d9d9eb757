/*
 * Collects quads for particles, or segments for debug lines, in two lists that are reused, then
 * uploads them to one GpuMesh and has MeshPainter draw that with one shared material. The two
 * drawing methods fill the lists in world space and end with Flush, which draws and empties them.
 * Each batch therefore starts with empty lists and with indices from 0.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Vaultplay.Desktop;

/// <summary>Draws what has no mesh and is made up anew each frame: particles and debug lines.</summary>
internal sealed class LoosePainter(GL gl, MeshPainter painter) : IDisposable
{
    /// <summary>
    /// One full turn takes the cosine through 1.7 cycles, so the flipping does not keep step with
    /// the turning.
    /// </summary>
    private const float FlipsPerTurn = 1.7f;

    private readonly GpuMesh mesh = new(gl);
    private readonly Material material = new() { Unlit = true, Transparent = true, DoubleSided = true };
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];

    public void Draw(ParticleEmitter emitter, in View view)
    {
        // Building each quad from the view's own axes makes it face the camera.
        Vector3 viewRight = Vector3.Transform(Vector3.UnitX, view.Rotation);
        Vector3 viewUp = Vector3.Transform(Vector3.UnitY, view.Rotation);
        foreach (ref readonly Particle particle in emitter.Particles)
        {
            float life = particle.Age / particle.Lifetime;
            // Half the side, since the corners lie this far either way from the centre. Size 2
            // with EndScale 0.5 gives 0.75 at half the lifetime.
            float half = particle.Size * Maths.Lerp(1, emitter.EndScale, life) / 2;
            float angle = particle.Angle * Maths.Deg2Rad;
            (float sin, float cos) = MathF.SinCos(angle);
            Vector3 right = (viewRight * cos + viewUp * sin) * half;
            // The cosine narrows the quad and turns it over when negative; it stays visible
            // because the material is double-sided.
            Vector3 up = (viewUp * cos - viewRight * sin) * half * (emitter.Flutters ? MathF.Cos(angle * FlipsPerTurn) : 1);
            // Fade is the last share of the lifetime in which the alpha drops. With 0.25, a
            // particle is at full alpha until 0.75 of its life, and at 0.9 it has 0.1 / 0.25 = 0.4
            // of it.
            Color color = particle.Color.WithAlpha(particle.Color.A * Maths.Clamp01((1 - life) / emitter.Fade));

            int first = vertices.Count;
            Add(particle.Position - right - up, color, new Vector2(0, 1));
            Add(particle.Position - right + up, color, new Vector2(0, 0));
            Add(particle.Position + right + up, color, new Vector2(1, 0));
            Add(particle.Position + right - up, color, new Vector2(1, 1));
            indices.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
        }

        Flush(emitter.Shape, PrimitiveType.Triangles);
    }

    public void DrawDebugLines()
    {
        IReadOnlyList<(Vector3 From, Vector3 To, Color Color)> lines = DebugDraw.Lines;
        for (int i = 0; i < lines.Count; i++)
        {
            // The indices are taken before the two vertices are added, while Count is still the
            // first one's index.
            indices.AddRange(vertices.Count, vertices.Count + 1);
            Add(lines[i].From, lines[i].Color, Vector2.Zero);
            Add(lines[i].To, lines[i].Color, Vector2.Zero);
        }

        Flush(null, PrimitiveType.Lines);
    }

    public void Dispose() => mesh.Dispose();

    private void Add(Vector3 position, Color color, Vector2 uv) =>
        vertices.Add(new Vertex { Position = position, Color = color, Uv = uv, Textured = 1 });

    private void Flush(Texture? texture, PrimitiveType primitives)
    {
        if (indices.Count > 0)
        {
            material.Texture = texture;
            mesh.Fill(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices), BufferUsageARB.StreamDraw);
            painter.Draw(mesh, material, primitives);
            // Clearing waits until after the draw, because the spans passed to Fill look straight
            // into the lists' storage.
            vertices.Clear();
            indices.Clear();
        }
    }
}
