/*
 * Builds the log text for push messages and for the outcome of push tasks, and masks registration
 * tokens. The other part of the class calls these helpers from its token, message and channel
 * handlers. They are static and leave the platform's state alone.
 */
using System.Text;
using TolvaneOrvik.Core;
using Vaultplay.Services.Push;

namespace TolvaneOrvik.RemoteNotification.FirebaseAdapter;

public sealed partial class FirebaseRemoteNotificationPlatform
{
    /// <summary>
    /// A longer token ending in "wxyz" is logged as "****wxyz". One of four characters or fewer
    /// shows only the stars, as its end would be the whole token.
    /// </summary>
    private const int TokenCharactersShown = 4;

    /// <summary>Whoever holds the token can send this player messages, so the log shows only its end.</summary>
    private static string Mask(string token) =>
        "****" + (token.Length > TokenCharactersShown ? token[^TokenCharactersShown..] : "");

    /// <summary>
    /// Title and body are written even when empty, while the channel, sender, link and data appear
    /// only if present.
    /// </summary>
    private static string Describe(PushMessage message, PushNotification notification)
    {
        var text = new StringBuilder("Firebase remote notification received.\nNotification\n");
        text.Append($"Title: {notification.Title}\nBody: {notification.Body}\n");
        if (notification.ChannelId is not null)
        {
            text.Append($"Android channel_id: {notification.ChannelId}\n");
        }

        if (!string.IsNullOrEmpty(message.From))
        {
            text.Append($"From: {message.From}\n");
        }

        if (message.Link is not null)
        {
            text.Append($"Link: {message.Link}\n");
        }

        if (message.Data.Count > 0)
        {
            text.Append("Data:\n").AppendJoin("", message.Data.Select(entry => $"   {entry.Key} : {entry.Value}"));
        }

        return text.ToString();
    }

    /// <summary>
    /// Returns true only for a task that ended with neither an exception nor a cancellation. A
    /// canceled task has no Exception, so it must be told apart inside the first branch.
    /// </summary>
    private static bool LogTaskCompletion(Task task, string operation)
    {
        if (task.Exception is not { } failures)
        {
            SDKLog.Info(operation + (task.IsCanceled ? " canceled." : " completed"));
            return !task.IsCanceled;
        }

        SDKLog.Error(operation + " encounted an error.");
        // Flatten unwraps nested aggregates, so that each underlying failure gets its own log
        // entry.
        foreach (Exception failure in failures.Flatten().InnerExceptions)
        {
            SDKLog.Error((failure is PushException refusal ? $"Error.{refusal.Error}: " : "") + failure);
        }

        return false;
    }
}
