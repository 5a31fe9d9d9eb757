/*
 * Builds a new one-burst emitter on each call, with the shape, count, speed, gravity and colours
 * chosen per effect and the rest shared in Burst.
 */
using Vaultplay.Engine.UI;

namespace Vaultplay.Tools.Kit;

/// <summary>The puffs and sparkles of the kit's scene.</summary>
internal static class KitEffects
{
    /// <summary>
    /// Gravity is negative here, so the dust drifts the opposite way to the stars and the splash.
    /// </summary>
    public static SceneObject Dust() => Burst(ParticleShapes.Disc, 9, speed: 1.6f, gravity: -1, Palette.CardShade, Palette.Mist);

    public static SceneObject Sparkles() => Burst(ParticleShapes.Sparkle, 12, speed: 3, gravity: 0, Palette.Gold, Color.White);

    public static SceneObject Stars() => Burst(ParticleShapes.Star, 26, speed: 6, gravity: 5, Palette.Gold, Palette.Pink.Face);

    public static SceneObject Splash() => Burst(ParticleShapes.Disc, 30, speed: 5, gravity: 9, Palette.Haze, Color.White);

    /// <summary>
    /// The speed given is the upper end of a range that starts at half of it: a splash at 5 throws
    /// particles at 2.5 to 5.
    /// </summary>
    private static SceneObject Burst(Texture shape, int count, float speed, float gravity, params Color[] colors) => new(
        "Effect",
        new ParticleEmitter
        {
            PlayOnEnable = true,
            Shape = shape,
            Burst = count,
            Colors = colors,
            Speed = (speed / 2, speed),
            Size = (0.14f, 0.3f),
            Spread = 85,
            EndScale = 0.3f,
            Gravity = gravity,
            Drag = 2.5f,
            Spin = 240,
        });
}
