using ToolScripts;
using Vaultplay.Engine.UI;

namespace GameUI;

/// <summary>Clips that grow a heading from nothing. Delays count in clip time, which runs at the animation's speed.</summary>
public static class PopUpClips
{
    private const float FirstLetterDelay = 0.2f;
    private const float DelayPerLetter = 0.5f;

    /// <summary>Shoots past full size, and settles.</summary>
    public static Curve Overshoot => new((0, 0), (0.65f, 1.3f), (1, 1));

    public static float DelayOfLetter(int index) => FirstLetterDelay + index * DelayPerLetter;

    public static List<AnimationData> LetterByLetter(IEnumerable<Widget> letters) =>
        [.. letters.Select((letter, index) => Grow(letter, DelayOfLetter(index)))];

    public static List<AnimationData> Whole(Widget text, float delay) => [Grow(text, delay)];

    private static AnimationData Grow(Widget text, float delay)
    {
        text.Transform.LocalScale = Vector3.Zero;
        return new AnimationData
        {
            transform = text.Transform,
            animationType = AnimationType.Scale,
            destValue = Vector3.One,
            delayOnStart = delay,
        };
    }
}
