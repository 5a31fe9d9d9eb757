using Vaultplay.Engine.UI;

namespace GameUI;

/// <summary>The slow swelling and shrinking that draws the eye to an offer.</summary>
public static class Pulse
{
    private const float Seconds = 0.7f;

    /// <summary>Between the button's present scale and another, for ever once it is played.</summary>
    public static Tween Paused(Widget button, float toScale) =>
        button.Transform.TweenScale(toScale, Seconds).WithEase(Ease.InOutCubic).WithLoops(Tween.Endless, LoopKind.Yoyo).Pause();
}
