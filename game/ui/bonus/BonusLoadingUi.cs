/*
 * Plays the title animation and fills a bar for loadingTime seconds, then calls back. StartLoading
 * picks the English or foreign widgets, replaces the animations of the last showing and starts
 * FillBar, which alone decides when the callback runs. The callback does not close the panel by
 * itself; Hide does that.
 */
using ToolScripts;
using Vaultplay.Engine.UI;

namespace GameUI;

/// <summary>The fanfare before a bonus level: a bar fills while the title springs up letter by letter.</summary>
public sealed partial class BonusLoadingUi : Component
{
    // Delays count in the animation's own time, which runs at its speed factor.
    private const float ForeignTitleDelay = 0.2f;
    private const float EnglishCaptionDelay = 4;
    private const float ForeignCaptionDelay = 1.5f;
    /// <summary>
    /// Multiplies the speed of the English caption only. At the default speed of 2 it runs at 3, so
    /// its delay of 4 lasts about 1.3 seconds; the foreign caption runs at 2, and its 1.5 lasts
    /// 0.75 seconds.
    /// </summary>
    private const float EnglishCaptionPace = 1.5f;

    /// <summary>Where the caption starts, in half screen heights below the middle.</summary>
    private const float CaptionDepth = 1.1f;

    public float loadingTime = 2;
    public float animationSpeed = 2;
    public Curve bonusAnimCurve = PopUpClips.Overshoot;

    private float fullWidth;
    private float height;
    private bool _isCurrentLanguageEnglish;
    private SceneObject? animations;

    public void StartLoading(Action callback)
    {
        screen.Active = true;
        // Stops a bar that is still filling, whose callback then never runs.
        StopAllRoutines();
        StartRoutine(FillBar(callback));

        // Set before the animations are built, since both builders read it to choose widget, speed
        // and delay.
        _isCurrentLanguageEnglish = Localization.IsEnglish;
        bonusLetterRow.Active = levelText.Active = _isCurrentLanguageEnglish;
        bonusTextForeign.Active = levelTextForeign.Active = !_isCurrentLanguageEnglish;

        // A finished animation keeps writing its last value, so those of the last showing have to go.
        animations?.Active = false;
        animations?.Destroy();
        animations = Object.AddChild(new SceneObject("Animations", AnimateTitle(), AnimateCaption()));
    }

    public void Hide() => screen.Active = false;

    /// <summary>
    /// Kept from the start, because FillBar overwrites the bar's size.
    /// </summary>
    protected override void OnWake() => (fullWidth, height) = (loadingBar.Width, loadingBar.Height);

    private IEnumerator<Wait> FillBar(Action callback)
    {
        for (float elapsed = Time.DeltaTime; elapsed < loadingTime; elapsed += Time.DeltaTime)
        {
            loadingBar.Size = new Vector2(fullWidth * Maths.Clamp01(elapsed), height);
            yield return Wait.Frame;
        }

        callback();
    }

    /// <summary>
    /// The fifth English letter waits 0.2 + 4 * 0.5 = 2.2 in clip time, which is 1.1 seconds at
    /// speed 2.
    /// </summary>
    private AnimationScript AnimateTitle() => new()
    {
        loopType = LoopType.Once,
        animationCurve = bonusAnimCurve,
        speedFactor = _isCurrentLanguageEnglish ? animationSpeed : animationSpeed / 2,
        animations = _isCurrentLanguageEnglish
            ? PopUpClips.LetterByLetter(bonusLetters)
            : PopUpClips.Whole(bonusTextForeign, ForeignTitleDelay),
    };

    private AnimationScript AnimateCaption()
    {
        Widget caption = _isCurrentLanguageEnglish ? levelText : levelTextForeign;
        // Placed before the clip reads its start position. A screen 2000 high gives -1100, which
        // is 100 below the bottom edge.
        caption.Offset = new Vector2(0, -CaptionDepth * screen.ActualSize.Y / 2);
        var slide = new AnimationData
        {
            transform = caption.Transform,
            animationType = AnimationType.Move,
            startValue = caption.Transform.LocalPosition,
            destValue = Vector3.Up * CaptionLine,
            delayOnStart = _isCurrentLanguageEnglish ? EnglishCaptionDelay : ForeignCaptionDelay,
        };
        return new AnimationScript
        {
            loopType = LoopType.Once,
            speedFactor = _isCurrentLanguageEnglish ? animationSpeed * EnglishCaptionPace : animationSpeed,
            animations = [slide],
        };
    }
}
