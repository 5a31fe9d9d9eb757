/*
 * Answers token and topic requests through the courier, each as a task that ends as its script
 * decides. Topics and the token are held in memory, and messages and token renewals reach
 * listeners directly, without the courier.
 */
namespace Vaultplay.Services.Push;

/// <summary>A push service without a server: the only messages are those handed to <see cref="Deliver"/>.</summary>
public sealed class LocalPushMessaging(Courier courier) : IPushMessaging
{
    private readonly HashSet<string> topics = [];

    public event Action<PushMessage>? MessageReceived;

    public event Action<string>? TokenReceived;

    public Script TokenRequest { get; } = new();

    public Script TopicRequest { get; } = new();

    public string Token { get; private set; } = "placeholder-push-token-0001";

    public IReadOnlySet<string> Topics => topics;

    public bool RegistersTokenAtStart { get; set; }

    public void Deliver(PushMessage message) => MessageReceived?.Invoke(message);

    /// <summary>
    /// The new token is stored before the event is raised, so a listener that reads Token already
    /// sees it.
    /// </summary>
    public void RenewToken(string token) => TokenReceived?.Invoke(Token = token);

    public Task<string> GetTokenAsync() => Answer(TokenRequest, () => Token, PushError.FailedToRegisterForRemoteNotifications);

    public Task SubscribeAsync(string topic) => ChangeTopic(topic, topics.Add);

    public Task UnsubscribeAsync(string topic) => ChangeTopic(topic, topics.Remove);

    /// <summary>
    /// The length check is needed because All is true of an empty name. A bad name such as "a/b"
    /// gives a failed task at once and never reaches the courier. Subscribing twice still succeeds;
    /// the false from the set is merely the task's result.
    /// </summary>
    private Task<bool> ChangeTopic(string topic, Func<string, bool> change) =>
        topic.Length > 0 && topic.All(character => char.IsAsciiLetterOrDigit(character) || character is '-' or '_' or '.')
            ? Answer(TopicRequest, () => change(topic), PushError.Unknown)
            : Task.FromException<bool>(new PushException(PushError.InvalidTopicName, $"'{topic}' cannot name a topic."));

    private Task<T> Answer<T>(Script script, Func<T> result, PushError error)
    {
        var answer = new TaskCompletionSource<T>();
        // The result is computed when the answer comes, so a token renewed in the meantime is the
        // one returned.
        courier.Answer(
            script,
            () => answer.SetResult(result()),
            () => answer.SetException(new PushException(error, "The push service could not be reached.")));
        return answer.Task;
    }
}
