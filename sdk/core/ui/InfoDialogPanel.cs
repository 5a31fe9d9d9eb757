/*
 * Shows one message at a time on a panel whose opacity is worked out afresh on each update from
 * the time since the message was set. Initialize has to come first, or ShowInfoMessage logs an
 * error and shows nothing. A new message replaces the current one and starts the fade again from
 * zero.
 */
using Vaultplay.Engine.UI;

namespace TolvaneOrvik.Core.UI;

/// <summary>The toast: a short message that fades in, stays and fades out, on real time.</summary>
public class InfoDialogPanel : Component
{
    public const float ShowMessageFadeInDuration = 0.4f;
    public const float ShowMessageStayDuration = 1.0f;
    public const float ShowMessageFadeOutDuration = 0.6f;

    private const float TotalDuration = ShowMessageFadeInDuration + ShowMessageStayDuration + ShowMessageFadeOutDuration;

    public readonly Image infoMessagePanel = new();
    public readonly Label infoMessageText = new();

    /// <summary>
    /// Negative until the first message, which keeps OnUpdate away from the panel.
    /// </summary>
    private float _showMessageTime = -1;

    public bool IsInitialized { get; private set; }

    protected Settings? Settings { get; private set; }

    public virtual void Initialize(Settings settings)
    {
        Settings = settings;
        infoMessagePanel.At(infoMessagePanel.Anchor with { Y = settings.InfoDialogVerticalPosition }, infoMessagePanel.Offset.X);
        IsInitialized = true;
    }

    public virtual void ShowNoAdAvailable() => ShowInfoMessage("No ads available yet");

    public virtual void ShowNoInternetConnection() => ShowInfoMessage("No internet connection");

    public void ShowInfoMessage(string message)
    {
        if (!IsInitialized)
        {
            Log.Error("Info Dialog Panel not initialized. Canceling show info message request.");
            return;
        }

        _showMessageTime = Time.RealNow;
        infoMessagePanel.Opacity = 0;
        infoMessageText.Text = message;
    }

    protected override void OnWake() => infoMessagePanel.Opacity = 0;

    protected override void OnUpdate()
    {
        if (_showMessageTime >= 0)
        {
            float elapsed = Time.RealNow - _showMessageTime;
            // The lower of the two ramps counts. At 0.2 s the rise gives 0.5, at 1 s both exceed 1
            // and are clamped, and at 1.7 s the fall gives 0.5. From 2 s on the result is 0, so
            // the start time needs no reset.
            infoMessagePanel.Opacity = Maths.Clamp01(
                MathF.Min(elapsed / ShowMessageFadeInDuration, (TotalDuration - elapsed) / ShowMessageFadeOutDuration));
        }
    }
}
