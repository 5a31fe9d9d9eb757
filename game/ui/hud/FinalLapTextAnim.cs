using ToolScripts;
using Vaultplay.Engine.UI;

namespace GameUI;

/// <summary>Announces the last lap. In English its letters pop up one after another; other languages pop up whole.</summary>
public sealed class FinalLapTextAnim : Component
{
    // In clip time, which runs at the animation's speed.
    private const float ForeignDelay = 0.5f;
    private const float ForeignSpeedShare = 0.5f;

    public readonly LetterRow letters = new("FINAL LAP!", 150);
    public readonly Label finalLapTextForeign = new Title(140) { Term = "Hud/FinalLap" };
    public Curve animationCurve = PopUpClips.Overshoot;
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
        float delays = Localization.IsEnglish ? PopUpClips.DelayOfLetter(letters.Letters.Count) : ForeignDelay;
        CallAfter(delays / animationSpeed + waitForSecondsToRemoveText, ResetAnimation);
    }

    public void ResetAnimation()
    {
        _animationScript?.ResetAnimation();
        foreignScript?.ResetAnimation();
    }

    protected override void OnFirstFrame()
    {
        _animationScript = AddScript(animationSpeed, PopUpClips.LetterByLetter(letters.Letters));
        foreignScript = AddScript(animationSpeed * ForeignSpeedShare, PopUpClips.Whole(finalLapTextForeign, ForeignDelay));
    }

    private AnimationScript AddScript(float speed, List<AnimationData> clips) => Object.Add(new AnimationScript
    {
        loopType = LoopType.Once,
        animationCurve = animationCurve,
        speedFactor = speed,
        autoStart = false,
        animations = clips,
    });
}
