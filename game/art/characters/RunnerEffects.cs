/*
 * Builds the particle effects, overhead marks and labels that go with a runner as child objects.
 * Each call makes new objects, while the crown and skull meshes are made once and shared. Hidden
 * places the particle effects, and Overhead the marks and labels. Some methods return the object
 * and others the emitter on it, and the caller attaches the object and switches it on when it is
 * wanted.
 */
using Vaultplay.Engine.UI;
using static Vaultplay.Art.Dye;

namespace Vaultplay.Art;

/// <summary>
/// What surrounds a runner. Each comes placed for a child of its model, and all but the name come switched off.
/// </summary>
public static class RunnerEffects
{
    private const float FeetHeight = -0.8f, NameHeight = 1.6f, MarkHeight = 2.5f;

    /// <summary>
    /// Modelled on first use and then shared by every crown, so it must not be altered for the sake
    /// of one runner.
    /// </summary>
    private static Mesh CrownMesh => field ??= MarkMeshes.Crown();

    private static Mesh SkullMesh => field ??= MarkMeshes.Skull();

    public static SceneObject Dust() => Hidden("Dust", new(0, FeetHeight, -0.2f), new ParticleEmitter
    {
        PlayOnEnable = true,
        Burst = 3,
        Rate = 22,
        Colors = [Silver, Silver.Darker(0.08f), Steel.Lighter(0.35f)],
        Lifetime = (0.3f, 0.5f),
        Size = (0.28f, 0.5f),
        EndScale = 0.2f,
        Direction = new(0, 1, -0.6f),
        Spread = 35,
        Speed = (0.6f, 1.6f),
        Drag = 2,
    });

    public static SceneObject Slide() => Hidden("Slide spray", new(0, FeetHeight, 0.3f), new ParticleEmitter
    {
        PlayOnEnable = true,
        Rate = 45,
        Shape = ParticleShapes.Sparkle,
        Colors = [White, Ice, Gold],
        Lifetime = (0.3f, 0.55f),
        Size = (0.25f, 0.5f),
        EndScale = 0.2f,
        Direction = new(0, 1, 0.2f),
        Spread = 40,
        Speed = (2, 5),
        Gravity = 12,
        Spin = 300,
    });

    /// <summary>A puff of smoke and a burst of stars. The smoke follows by itself when the object is switched on.</summary>
    public static ParticleEmitter Elimination()
    {
        // The stars do not ask for PlayOnEnable as the smoke does, so the caller needs the
        // returned emitter to set them off.
        ParticleEmitter stars = new()
        {
            Burst = 22,
            Shape = ParticleShapes.Star,
            Colors = [Gold, Pink, Orange],
            Lifetime = (0.7f, 1.2f),
            Size = (0.35f, 0.7f),
            EndScale = 0.4f,
            Speed = (5, 11),
            Drag = 3,
            Gravity = 6,
            Spin = 420,
        };
        ParticleEmitter smoke = new()
        {
            PlayOnEnable = true,
            Burst = 18,
            Colors = [White, Silver],
            Lifetime = (0.45f, 0.8f),
            Size = (0.9f, 1.4f),
            EndScale = 0.2f,
            Area = new(0.5f, 1.2f, 0.5f),
            Speed = (2, 5),
            Drag = 5,
            Gravity = -3,
        };
        // The smoke's own object stays active beneath a switched-off parent, so switching on the
        // parent is enough to start it.
        Hidden("Elimination", Vector3.Zero, stars).AddChild(new SceneObject("Smoke", smoke));
        return stars;
    }

    public static ParticleEmitter Confetti()
    {
        ParticleEmitter confetti = new()
        {
            Burst = 70,
            Rate = 30,
            Duration = 3,
            Shape = ParticleShapes.Square,
            Colors = Rainbow,
            Flutters = true,
            Lifetime = (1.8f, 2.8f),
            Size = (0.12f, 0.2f),
            Area = new(2.5f, 0.5f, 1.5f),
            Spread = 70,
            Speed = (3, 8),
            Gravity = 6,
            Drag = 3,
            Spin = 500,
        };
        // The new object is not returned, so the caller reaches it through the emitter that sits
        // on it.
        Hidden("Confetti", Vector3.Up * 1.5f, confetti);
        return confetti;
    }

    public static SceneObject Crown() => Mark("Crown", CrownMesh);

    public static SceneObject Skull() => Mark("Skull", SkullMesh);

    public static WorldLabel NameLabel() => Overhead(new WorldLabel(), NameHeight);

    /// <summary>
    /// Stands at the same height as the crown and the skull, so it would overlap either of them if
    /// both were shown.
    /// </summary>
    public static WorldLabel RankLabel() => Overhead(new WorldLabel(fontSize: 56) { Color = Gold, Active = false }, MarkHeight);

    private static SceneObject Mark(string name, Mesh mesh)
    {
        var material = new Material { Gloss = 0.5f, ReceivesShadows = false, OutlineColor = Palette.Ink };
        MeshRenderer renderer = new(mesh, material) { CastsShadows = false };
        // The rocking goes on an inner object because RockingMark overwrites the local position,
        // which would wipe out the height that Overhead gives the outer one.
        SceneObject token = new("Token", renderer, new RockingMark());
        return Overhead(new SceneObject(name) { Active = false, Children = { token } }, MarkHeight);
    }

    /// <summary>
    /// Generic so that a WorldLabel comes back as a WorldLabel and not as a plain SceneObject.
    /// </summary>
    private static T Overhead<T>(T mark, float height)
        where T : SceneObject
    {
        mark.Transform.LocalPosition = Vector3.Up * height;
        mark.Add(new AboveParent(height));
        return mark;
    }

    /// <summary>
    /// An emitter with PlayOnEnable starts when the object is made active, so dust and slide spray
    /// need no further call.
    /// </summary>
    private static SceneObject Hidden(string name, Vector3 position, ParticleEmitter emitter) =>
        new(name, emitter) { Position = position, Active = false };
}
