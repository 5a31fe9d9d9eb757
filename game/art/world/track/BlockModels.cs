/*
 * Builds a hurdle, a vaulting box or a spiked bumper to fit the size it is given. TrackArt chooses
 * one and hangs it on the box it stands for, so the shapes are laid out round a zero origin, with
 * the front at negative Z. MeshBuilder keeps its last paint and placement, so the order of the
 * chained calls decides the colour and place of each part.
 */
using Vaultplay.Engine.UI;

namespace Vaultplay.Art;

/// <summary>Things that stand in the way, each centred on its box.</summary>
internal static class BlockModels
{
    private static readonly Material Painted = new() { Gloss = 0.25f };
    private static readonly Color Warning = Color.Hex("#FFC928");
    private static readonly Color Danger = Color.Hex("#FF3548");

    private static readonly Material Striped = new()
    {
        Gloss = 0.25f,
        Texture = Texture.Draw("hurdle", 128, 128, canvas =>
        {
            canvas.Clear(Color.White);
            // Stripes lean by 128 pixels over the height and come every 64, so the edges match
            // when the tile repeats. The start at -2 is needed for the top left corner, which the
            // stripe from x = -128 fills.
            for (int stripe = -2; stripe < 2; stripe++)
            {
                float x = stripe * 64;
                canvas.FillShape(Color.Hex("#FF6A2B"), new(x, 128), new(x + 128, 0), new(x + 166, 0), new(x + 38, 128));
            }
        }),
    };

    public static SceneObject Hurdle(Vector3 size)
    {
        Mesh block = new MeshBuilder().RoundedBox(Vector3.Zero, size with { Z = size.Z - 0.3f }, 0.1f).Build();
        return new SceneObject("Hurdle", new MeshRenderer(block, Striped));
    }

    /// <summary>Wooden tiers under a padded top, as in a gym.</summary>
    public static SceneObject VaultingBox(Vector3 size)
    {
        const int Tiers = 3;
        // The fourth share is the pad's. At a height of 2 a tier is 0.5 and the wood spans -1 to
        // 0.5; the pad, 0.65 thick, spans 0.35 to 1 and so sinks into the top tier.
        float tier = size.Y / (Tiers + 1);
        var mesh = new MeshBuilder();
        for (int i = 0; i < Tiers; i++)
        {
            var center = new Vector3(0, (i + 0.5f) * tier - size.Y / 2, 0);
            float flare = (Tiers - i) * 0.14f;
            mesh.Paint(Color.Hex(i % 2 == 0 ? "#E39A4C" : "#F7BE73"))
                .Box(center, new Vector3(size.X + flare, tier, size.Z * 0.82f + flare));
            // Being 0.04 deeper than its tier, the dark slot stands 0.02 proud at front and back.
            mesh.Paint(Palette.Ink).Box(center, new Vector3(size.X * 0.35f, tier * 0.3f, size.Z * 0.82f + flare + 0.04f));
        }

        var pad = new Vector3(size.X + 0.2f, tier * 1.3f, size.Z * 0.82f + 0.2f);
        mesh.Paint(Color.Hex("#12C2B0")).RoundedBox(Vector3.Up * (size.Y - pad.Y) / 2, pad, tier / 2);
        return new SceneObject("Vaulting box", new MeshRenderer(mesh.Build(), Painted));
    }

    /// <summary>A scowling, spiky block.</summary>
    public static SceneObject Bumper(Vector3 size)
    {
        const float Spike = 0.28f;
        Vector3 body = size with { Z = size.Z * 0.85f };
        var mesh = new MeshBuilder { Segments = 8 }.Paint(Danger).RoundedBox(Vector3.Zero, body, 0.22f).Paint(Warning);
        foreach (float z in (float[])[-body.Z * 0.35f, 0, body.Z * 0.35f])
        {
            foreach (Vector3 outward in (Vector3[])[Vector3.Left, Vector3.Right, Vector3.Up, Vector3.Down])
            {
                // Only Z is shortened in body, so the tips reach 0.28 beyond the given size to the
                // sides, up and down.
                Vector3 foot = outward * body / 2 + Vector3.Forward * z;
                mesh.Cone(foot, foot + outward * Spike, 0.2f);
            }
        }

        foreach (int side in (int[])[-1, 1])
        {
            // The sign of side mirrors the tilt, which lowers the inner ends of the brows. The
            // placement sticks, so the spikes have to come first.
            mesh.At(new Vector3(side * 0.22f, 0.02f, -body.Z / 2), new Vector3(0, 0, side * 25))
                .Paint(Color.White).Sphere(Vector3.Zero, new Vector3(0.19f, 0.19f, 0.05f))
                .Paint(Palette.Ink).Sphere(Vector3.Zero, 0.09f).Box(Vector3.Up * 0.17f, new Vector3(0.42f, 0.12f, 0.14f));
        }

        return new SceneObject("Bumper", new MeshRenderer(mesh.Build(), Painted), new Wobble(idleAmount: 0.08f));
    }
}
