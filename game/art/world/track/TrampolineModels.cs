/*
 * Builds the scene object for a trampoline from the size of its trigger. Build divides the width
 * into equal pads, has Pad make one mesh which they share, and gives each pad a Wobble of its own
 * that the trampoline's Bounced event strikes. The colour and the tilt both follow from whether
 * the trampoline launches.
 */
using Vaultplay.Engine.UI;
using Vaultplay.Race;

namespace Vaultplay.Art;

/// <summary>Trampolines: a pink one throws straight up, and an orange one, tilted, launches forwards.</summary>
internal static class TrampolineModels
{
    private const float Height = 0.5f;
    private const float Tube = 0.2f;
    private const float WidestPad = 3.4f;
    private const float LauncherTilt = 12;

    private static readonly Material Rubber = new() { Gloss = 0.6f };

    /// <summary>A trigger too long for one pad gets a row of them.</summary>
    public static SceneObject Build(Trampoline trampoline, Vector3 size)
    {
        bool launches = trampoline.disabledXVelocity;
        Color color = launches ? Palette.Orange.Face : Palette.Pink.Face;
        // Rounding up keeps each pad within WidestPad: a width of 8 gives 8 / 3.4 = 2.35, so 3
        // pads of 2.67. The width must be above zero, or the division below has no pads to share
        // it.
        int pads = (int)MathF.Ceiling(size.X / WidestPad);
        float width = size.X / pads;
        Mesh pad = Pad(width / 2, size.Z, color, launches ? -trampoline.GetMoveDirection().X * LauncherTilt : 0);

        var lift = new ParticleEmitter
        {
            Shape = ParticleShapes.Sparkle,
            Colors = [color, Color.White],
            Rate = 2 * size.X,
            PlayOnEnable = true,
            Area = size * 0.7f,
            Direction = trampoline.jumpDirection,
            Spread = 0,
            Speed = (2.5f, 4),
            Size = (0.35f, 0.55f),
        };
        var row = new SceneObject("Trampoline", lift) { Position = Vector3.Down * size.Y / 2 };
        for (int i = 0; i < pads; i++)
        {
            var wobble = new Wobble(idleAmount: 0.08f);
            // Every pad hears the same event, so the whole row wobbles on a bounce, whichever pad
            // was hit.
            trampoline.Bounced += wobble.Strike;
            // Centres the row on its parent: three pads of width 2 sit at -2, 0 and 2.
            row.AddChild(new SceneObject("Pad", new MeshRenderer(pad, Rubber), wobble)
            {
                Position = Vector3.Right * (i - (pads - 1) / 2f) * width,
            });
        }

        return row;
    }

    private static Mesh Pad(float radius, float depth, Color color, float tilt)
    {
        // The tube adds its own thickness outside the ring, so the rim ends at the radius and
        // neighbouring pads touch without overlapping.
        float ring = radius - Tube;

        // An oval, so that it lies under the runners of every lane.
        var oval = new Vector3(1, 1, depth * 0.46f / radius);
        MeshBuilder mesh = new MeshBuilder { Segments = 18 }.At(Vector3.Zero, scale: oval)
            .Paint(Palette.Slate.Lip).Lathe([new(ring, 0), new(ring, 0.12f), new(ring * 0.7f, 0.12f)])
            .Paint(Color.White).Lathe([new(ring * 0.7f, 0.12f), new(ring * 0.85f, 0.24f), new(ring * 0.7f, Height)]);
        // Only the top is tilted, while the base stays level. It turns about the height at which
        // the base ends, so the two still meet.
        return mesh.At(Vector3.Up * Height, new Vector3(0, 0, tilt), oval)
            .Paint(color).Torus(Vector3.Zero, ring, Tube)
            .Paint(Palette.Slate.Lip).Lathe([new(ring, 0.1f), new(ring * 0.5f, 0.17f)])
            .Paint(Palette.Gold).Lathe([new(ring * 0.5f, 0.17f), new(0, 0.2f)])
            .Build();
    }
}
