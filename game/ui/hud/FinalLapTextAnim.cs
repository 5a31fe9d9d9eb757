using ToolScripts;
using Vaultplay.Engine.UI;

namespace GameUI;

/// <summary>Announces the last lap. In English its letters pop up one after another; other languages pop up whole.</summary>
public sealed class FinalLapTextAnim : Component
{
    // In clip time, which runs at the animation's speed.
    private const float FirstLetterDelay = 0.2f;
    private const float DelayPerLetter = 0.5f;
    private const float ForeignDelay = 0.5f;
    private const float ForeignSpeedShare = 0.5f;

    public readonly LetterRow letters = new("FINAL LAP!", 150);
    public readonly Label finalLapTextForeign = new Title(140) { Term = "Hud/FinalLap" };
    public Curve animationCurve = new((0, 0), (0.65f, 1.3f), (1, 1));
    public float animationSpeed = 5;
    public float waitForSecondsToRemoveText = 2;

    // One for each form of the text, since the language may change between races.
    private AnimationScript? _animationScript;
    private AnimationScript? foreignScript;

    public Widget Layout() => new(letters, finalLapTextForeign) { Height = 200, Components = { this } };

    public void StartAnimation()
    {
        CancelCalls();
        ResetAnimation();
        (Localization.IsEnglish ? _animationScript : foreignScript)?.StartAnimation();
        float delays = Localization.IsEnglish ? DelayOfLetter(letters.Letters.Count) : ForeignDelay;
        CallAfter(delays / animationSpeed + waitForSecondsToRemoveText, ResetAnimation);
    }

    public void ResetAnimation()
    {
        _animationScript?.ResetAnimation();
        foreignScript?.ResetAnimation();
    }

    protected override void OnFirstFrame()
    {
        _animationScript =
            AddScript(animationSpeed, letters.Letters.Select((letter, index) => PopUp(letter, DelayOfLetter(index))));
        foreignScript = AddScript(animationSpeed * ForeignSpeedShare, [PopUp(finalLapTextForeign, ForeignDelay)]);
        ResetAnimation();
    }

    private static float DelayOfLetter(int index) => index * DelayPerLetter + FirstLetterDelay;

    private static AnimationData PopUp(Widget text, float delay) =>
        new() { transform = text.Transform, animationType = AnimationType.Scale, destValue = Vector3.One, delayOnStart = delay };

    private AnimationScript AddScript(float speed, IEnumerable<AnimationData> clips) => Object.Add(new AnimationScript
    {
        loopType = LoopType.Once,
        animationCurve = animationCurve,
        speedFactor = speed,
        autoStart = false,
        animations = [.. clips],
    });
}
