/*
 * Builds the look of an air-boots pad from the size of its box collider: a ringed base, a spinning
 * fan, a glowing column and rising particles. DressAirBoots puts the base on the pad itself and
 * the other parts on child objects at the foot of the collider, so that the fan can turn alone.
 */
using Vaultplay.Race;

namespace Vaultplay.Art;

// Air-boots pads.
public static partial class ObstacleArt
{
    private const float FanDegreesPerSecond = 540;
    private const float DraughtSpeed = 9;

    private static readonly Color Aqua = Color.Hex("#2EE6D6");

    private static void DressAirBoots(AirBootsPlatform pad)
    {
        const int Blades = 5;
        Vector3 size = pad.Require<BoxCollider>().Size;
        float radius = size.X / 2;
        // The collider is taken as centred on the pad, so its foot is half its height below.
        Vector3 floor = Vector3.Down * size.Y / 2;
        var housing = new MeshBuilder { Segments = 20 };
        Show(pad, housing
            .Paint(Navy).Cylinder(floor, floor + Vector3.Up * 0.06f, radius)
            .Paint(Aqua).Torus(floor + Vector3.Up * 0.1f, radius, 0.17f));

        MeshBuilder fan = NewMesh().Paint(Orange).Sphere(Vector3.Zero, 0.22f).Paint(Gold);
        for (int i = 0; i < Blades; i++)
        {
            // Flattened spheres serve as blades, 72 degrees apart and each pitched by 20.
            fan.At(Vector3.Zero, new Vector3(20, 360f * i / Blades, 0))
                .Sphere(Vector3.Right * radius * 0.48f, new Vector3(radius * 0.4f, 0.04f, 0.2f));
        }

        var rotor = new AirBootsRotate { turnSpeed = FanDegreesPerSecond };
        // The rotor needs its scene object before Show, which adds the renderer to the object that
        // the component belongs to.
        pad.Object.AddChild(new SceneObject("Fan", rotor) { Position = floor + Vector3.Up * 0.16f });
        Show(rotor, fan);
        pad.Object.AddChild(new SceneObject("Draught", Draught(size.X, size.Y), Beam(radius, size.Y)) { Position = floor });
    }

    /// <summary>A glow that shows how far up the pad lifts.</summary>
    private static MeshRenderer Beam(float radius, float height)
    {
        const float AlphaAtFoot = 0.5f, AlphaAtTop = 0.08f;
        var mesh = new MeshBuilder
        {
            Segments = 20,
            Shading = point => Aqua.WithAlpha(Maths.Lerp(AlphaAtFoot, AlphaAtTop, point.Y / height)),
        };
        mesh.Lathe([new(radius, 0), new(radius, height)]);
        return new MeshRenderer(mesh.Build(), new Material { Unlit = true, Transparent = true }) { CastsShadows = false };
    }

    /// <summary>
    /// Lifetime is height over mean speed, so particles fade out around the top of the beam. For a
    /// height of 9 they live one second and, at 7.2 to 10.8 units a second, rise 80 to 120 percent
    /// of the way.
    /// </summary>
    private static ParticleEmitter Draught(float width, float height) => new()
    {
        PlayOnEnable = true,
        Rate = 30,
        Colors = [Aqua, Color.White],
        Area = new Vector3(width * 0.8f, 0, width * 0.8f),
        Spread = 2,
        Speed = (DraughtSpeed * 0.8f, DraughtSpeed * 1.2f),
        Lifetime = (height / DraughtSpeed, height / DraughtSpeed),
        Size = (0.14f, 0.3f),
    };
}
