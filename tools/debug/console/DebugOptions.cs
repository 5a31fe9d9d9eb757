/*
 * Holds the values and actions behind the console's Options tab. DeveloperScene passes Current to
 * DebugConsole.AddOptionContainer, which has OptionRows make the rows, so a public member added
 * here is meant to show up there.
 */
using System.ComponentModel;
using TolvaneOrvik.Core;

namespace Vaultplay.Tools;

/// <summary>The debug console's options: each property is a field there, and each method a button.</summary>
public sealed class DebugOptions
{
    private DebugOptions()
    {
    }

    /// <summary>
    /// Made on the first read and then kept, so values typed into the console last until the
    /// program ends.
    /// </summary>
    public static DebugOptions Current => field ??= new DebugOptions();

    public string NotificationTitle { get; set; } = "Test";

    public string NotificationBody { get; set; } = "DebugNotification";

    /// <summary>In seconds.</summary>
    public int NotificationShowDelay { get; set; } = 5;

    public string NotificationData { get; set; } = "Test";

    /// <summary>
    /// The delay, 5 seconds by default, is the time there is to leave the window.
    /// </summary>
    [Description("After sending, click into another window: the SDK holds notifications back while the game has the focus.")]
    public void SendLocalNotification() => TolvaneOrvikSDK.Notification.SendNotification(
        NotificationTitle, NotificationBody, NotificationShowDelay, NotificationData);

    public void ShowMediationDebugger() => TolvaneOrvikSDK.Ads.ShowDebugger();
}
