namespace Vaultplay.Services.Push;

/// <summary>A push message: data for the app, something to show, or both.</summary>
public sealed record PushMessage
{
    public IReadOnlyDictionary<string, string> Data { get; init; } = new Dictionary<string, string>();

    public PushNotification? Notification { get; init; }

    public string? From { get; init; }

    public Uri? Link { get; init; }
}
