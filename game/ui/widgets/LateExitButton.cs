using Vaultplay.Engine.UI;
using Vaultplay.Race;

namespace GameUI;

/// <summary>The "no, thanks" under an offer, which fades in once the offer has had its moment.</summary>
public sealed class LateExitButton : TextButton
{
    private const float FadeSeconds = 1;

    private readonly Color color;

    /// <summary>Counts the orders given, so that a delayed one can tell that it has been overtaken.</summary>
    private int orders;

    public LateExitButton(Color color) : base("Common/NoThanks") => (this.color, Height, Active) = (color, 140, false);

    /// <summary>For a dark screen.</summary>
    public static Color LightGrey => new(0.8f, 0.8f, 0.8f);

    public void Hide() => Settle(shown: false);

    public void Show() => Settle(shown: true);

    public void ShowAfterDelay()
    {
        Hide();
        int order = orders;
        BasicCoroutineHandler.Instance.WaitForSeconds(RemoteConfigs.NoThanksButtonDelay, () =>
        {
            if (order == orders)
            {
                Show();
                SetAlpha(0);
                Tween.Value(this, 0, 1, FadeSeconds, SetAlpha);
            }
        });
    }

    private void Settle(bool shown)
    {
        orders++;
        Tween.KillAll(this);
        SetAlpha(1);
        Active = shown;
    }

    private void SetAlpha(float alpha) => Caption.Color = color.WithAlpha(alpha);
}
