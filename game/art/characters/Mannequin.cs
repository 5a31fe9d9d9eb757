/*
 * Supplies shirts, effects and a character in their simplest form: one white shirt, empty inactive
 * objects and a box for a body. The shirt lists are one shared list, while effects and characters
 * are made anew on each call.
 */
using Vaultplay.Engine.UI;
using Vaultplay.Race;

namespace Vaultplay.Art;

/// <summary>
/// Compared by value: two shirts are equal when texture and colour are, which matters when a shirt
/// is part of a dictionary key.
/// </summary>
public sealed record Shirt(Texture Texture, Color Color);

public static class Shirts
{
    /// <summary>
    /// Holds a single shirt, so 0 is the only valid index.
    /// </summary>
    public static IReadOnlyList<Shirt> All { get; } = [new(ParticleShapes.Square, Color.White)];

    public static IReadOnlyList<Shirt> Plain => All;

    public static IReadOnlyList<Shirt> Patterned => All;

    public static IReadOnlyList<Shirt> Outfits => All;

    public static Material NewMaterial() => new();
}

public static class RunnerEffects
{
    public static SceneObject Dust() => new() { Active = false };

    public static SceneObject Slide() => Dust();

    public static SceneObject Crown() => Dust();

    public static SceneObject Skull() => Dust();

    public static ParticleEmitter Elimination() => Dust().Add(new ParticleEmitter());

    public static ParticleEmitter Confetti() => Elimination();

    public static WorldLabel NameLabel() => new();

    public static WorldLabel RankLabel() => new() { Active = false };
}

public static class CharacterModels
{
    public static SceneObject Build(int id)
    {
        // Each state gets a clip that does nothing, so it can be entered by name without moving
        // the body.
        string[] states = [Anim.Idle, Anim.JumpStart, Anim.SlideStart, Anim.SwingLoop, Anim.Roll, Anim.Vault, Anim.VaultEnd];
        var graph = new AnimatorGraph([.. states.Select(name => new AnimatorState(name, new Clip(1, (_, _) => { })))], []);
        var body = new MeshRenderer(new MeshBuilder().Box(Vector3.Zero, new Vector3(0.8f, 1.8f, 0.8f)).Build());
        return new SceneObject($"Character {id}", new Animator(new Skeleton([]), graph), body);
    }
}
