/*
 * Builds the finish gate and the two kinds of portal, measured from a floor at height zero.
 * TrackArt passes the height and a facing, whose sign mirrors the turn towards the camera. Each
 * gate combines painted meshes with a texture drawn once for the class, and has one child that
 * spins on its own while the rest stands still.
 */
using SkiaSharp;
using Vaultplay.Engine.UI;
using Vaultplay.Maps;

namespace Vaultplay.Art;

/// <summary>What runners pass through. Each is half turned to the camera, which would else see only its edge.</summary>
internal static class GateModels
{
    private const float FinishYaw = 40;
    private const float PortalYaw = 52;
    /// <summary>
    /// Side of a chequer in world units; the banner's height and the line's width are both three of
    /// these.
    /// </summary>
    private const float Square = 0.5f;

    private static readonly Material Lacquer = new() { Gloss = 0.5f, ReceivesShadows = false };

    private static readonly Texture Chequers = Texture.Draw("chequers", 64, 64, canvas =>
    {
        canvas.Clear(Color.White);
        canvas.FillBox(Palette.Ink, 0, 0, 32, 32);
        canvas.FillBox(Palette.Ink, 32, 32, 32, 32);
    });

    private static readonly Texture Swirl = Texture.Draw("portal", 256, 256, canvas =>
    {
        const int Arms = 4;
        canvas.FillOval(new Color(0.4f, 0.62f, 0.95f, 0.92f), 128, 128, 126);
        for (int arm = 0; arm < Arms; arm++)
        {
            // The last of the 40 points lies 117 from the middle. With half the stroke's width
            // that makes 125, just inside the disc's 126.
            IEnumerable<SKPoint> spiral = Enumerable.Range(0, 40).Select(step =>
            {
                (float sin, float cos) = MathF.SinCos(arm * MathF.Tau / Arms + step * 0.09f);
                return new SKPoint(128 + cos * step * 3, 128 + sin * step * 3);
            });
            canvas.StrokeLine(Color.White, 16, [.. spiral]);
        }
    });

    /// <summary>The near post stands before the line, where it does not hide a winner who has stopped just past it.</summary>
    public static SceneObject Finish(float height, int facing)
    {
        const float BannerHeight = 3 * Square;
        const float Lift = 0.04f;
        const float Half = 1.5f * Square;
        const float Front = DeckMesher.Front - 0.08f;
        // Half the banner's width. The yaw below leaves the cloth 40 degrees off the depth axis,
        // so dividing by the cosine puts each post 0.25 inside its edge of the deck: with a half
        // depth of 2.25, reach is 2 / 0.766, or 2.61.
        float reach = (Boxes.Depth / 2 - 0.25f) / MathF.Cos(FinishYaw * Maths.Deg2Rad);
        var turned = new Vector3(0, facing * (FinishYaw - 90), 0);
        var banner = new Vector2(2 * reach, BannerHeight);
        Vector3 bannerCenter = Vector3.Up * (height - BannerHeight / 2 - 0.3f);

        // Stays square to the track, as only cloth and frame take the turn. Lift and Front clear
        // the deck's trim, and the second quad carries the line down the face from the height of
        // the first.
        MeshBuilder line = new MeshBuilder()
            .Quad(new(-Half, Lift, Front), new(-Half, Lift, -Front), new(Half, Lift, -Front), new(Half, Lift, Front),
                new Vector2(1.5f, 2))
            .Quad(new Vector3(0, Lift - Site.Slab / 2, Front), new Vector2(2 * Half, Site.Slab), new Vector2(1.5f, 1));
        // A tile holds two squares each way, so 1.5 tiles make three rows over BannerHeight.
        MeshBuilder cloth = new MeshBuilder().At(Vector3.Zero, turned).Quad(bannerCenter, banner, new Vector2(3.5f, 1.5f));

        var frame = new MeshBuilder { Segments = 10 }.At(Vector3.Zero, turned);
        // Each pass makes one post and one rail: -1 gives the left post and the lower rail, 1 the
        // right post and the upper one.
        foreach (int side in (int[])[-1, 1])
        {
            var foot = new Vector3(side * reach, 0, 0);
            Vector3 rail = bannerCenter + Vector3.Up * side * BannerHeight / 2;
            frame.Paint(Palette.Pink.Face).Cylinder(foot, foot.WithY(height), 0.16f).Cylinder(foot, foot.WithY(0.3f), 0.3f, 0.2f)
                .Cylinder(rail.WithX(-reach), rail.WithX(reach), 0.1f)
                .Paint(Palette.Gold).Sphere(foot.WithY(height), 0.3f);
        }

        Mesh star = new MeshBuilder().Paint(Palette.Gold).Extrude(Outline.Star(5, 0.55f, 0.27f), 0.18f).Build();
        return new SceneObject(
            "Finish gate",
            new MeshRenderer(line.Build(), new Material { Texture = Chequers }),
            new MeshRenderer(cloth.Build(), new Material { Texture = Chequers, Unlit = true, DoubleSided = true }),
            new MeshRenderer(frame.Build(), Lacquer))
        {
            Children =
            {
                new SceneObject("Star", new MeshRenderer(star, Lacquer), new Spinning(Vector3.Up * 90))
                {
                    Position = Vector3.Up * (height + 0.3f),
                },
            },
        };
    }

    /// <summary>Purple swallows and green gives back.</summary>
    public static SceneObject Portal(float height, int facing, bool isExit)
    {
        const float Tube = 0.22f;
        Color color = Color.Hex(isExit ? "#22E6A8" : "#C04DFF");
        // The tube's outer edge is then exactly half the height from the middle, so the raised
        // ring just touches the floor: a height of 3 gives 1.28 + 0.22 = 1.5.
        float radius = height / 2 - Tube;
        // The torus is made lying flat, and the quarter turn about X stands it up.
        Mesh ring = new MeshBuilder { Segments = 24 }.Paint(color).At(Vector3.Zero, new Vector3(90, 0, 0))
            .Torus(Vector3.Zero, radius, Tube).Build();
        Color pale = color.Lighter(0.45f);
        // The swirl's quad is as wide as the ring's centre line, so the rim of the painted disc
        // ends inside the tube and is hidden.
        var glow = new Material { Texture = Swirl, Color = pale, Unlit = true, Transparent = true, DoubleSided = true };
        var sparks = new ParticleEmitter
        {
            Shape = ParticleShapes.Sparkle,
            Colors = [color, Color.White],
            Rate = 10,
            PlayOnEnable = true,
            Area = new Vector3(height, height, 1) * 0.8f,
            Size = (0.3f, 0.6f),
        };

        // An exit yaws and spins the opposite way to an entrance with the same facing.
        return new SceneObject("Portal", new MeshRenderer(ring, Lacquer), sparks)
        {
            Position = Vector3.Up * height / 2,
            Rotation = Quaternion.Euler(0, facing * (isExit ? -PortalYaw : PortalYaw), 0),
            Children =
            {
                new SceneObject(
                    "Swirl",
                    new MeshRenderer(new MeshBuilder().Quad(Vector3.Zero, new Vector2(2 * radius)).Build(), glow),
                    new Spinning(Vector3.Forward * (isExit ? -200 : 200))),
            },
        };
    }
}
