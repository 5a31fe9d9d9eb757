namespace Vaultplay.Services.Push;

/// <summary>The app backend's push messages. Its events may be raised on any thread.</summary>
public interface IPushMessaging
{
    event Action<PushMessage>? MessageReceived;

    event Action<string>? TokenReceived;

    bool RegistersTokenAtStart { get; set; }

    Task<string> GetTokenAsync();

    Task SubscribeAsync(string topic);

    Task UnsubscribeAsync(string topic);
}
