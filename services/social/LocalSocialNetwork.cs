/*
 * Starts through the courier as its script decides, and otherwise only stores what it is told.
 */
namespace Vaultplay.Services.Social;

/// <summary>Remembers its switches and counts activations, for this run only.</summary>
public sealed class LocalSocialNetwork(Courier courier) : ISocialNetwork
{
    public Script Starting { get; } = new();

    public int Activations { get; private set; }

    public bool IsStarted { get; private set; }

    public bool LogsEventsAutomatically { get; set; }

    public bool CollectsAdvertiserId { get; set; }

    public bool TracksForAdvertisers { get; set; }

    public void Start(Action ended)
    {
        // A failure goes straight to the callback and leaves IsStarted as it was; success sets it
        // first, so the callback can read it.
        courier.Answer(Starting, Succeed, ended);

        void Succeed()
        {
            IsStarted = true;
            ended();
        }
    }

    public void ActivateApp() => Activations++;
}
