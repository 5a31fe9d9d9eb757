/*
 * Simulates remote configuration with three layers of text values: defaults, fetched and
 * activated. Fetch reads remote-config.json into the fetched layer and records the result in Info;
 * Activate then promotes that layer and saves it for later runs. GetValue looks at the activated
 * layer and the defaults, so fetched values stay invisible until Activate has run. Callbacks go
 * out through the courier, and Next can force a fetch or an activation to fail.
 */
using System.Globalization;
using System.Text.Json;

namespace Vaultplay.Services.Backend;

/// <summary>Fetches remote values from a file in the data folder, and keeps the activated ones beside it.</summary>
public sealed class LocalRemoteConfig(Courier courier) : IRemoteConfig
{
    public const string FileName = "remote-config.json";
    public const int MaxFileBytes = 1024 * 1024;
    public const float TimeoutSeconds = 60;

    private const string ActivatedFileName = "remote-config.activated.json";

    private static readonly TimeSpan ThrottleTime = TimeSpan.FromHours(1);

    private Dictionary<string, string> defaults = [];
    private Dictionary<string, string>? activated;
    private Dictionary<string, string>? fetched;

    /// <summary>What goes wrong with fetches from now on. While it is null the file decides.</summary>
    public FetchOutcome? Next { get; set; }

    /// <summary>Seconds of real time that a fetch takes.</summary>
    public float FetchDelay { get; set; }

    public FetchInfo Info { get; private set; } = new(FetchStatus.Pending);

    /// <summary>
    /// The saved values are read at first use and then kept in memory. If Activate promotes a fetch
    /// before that, the older file is not read at all.
    /// </summary>
    private Dictionary<string, string> Activated => activated ??= ReadActivated();

    public void SetDefaults(IReadOnlyDictionary<string, object> defaults, Action ended)
    {
        // The invariant culture keeps the text the same on every device: 1.5 becomes "1.5" even
        // where a comma is the decimal sign, and RemoteValue parses by the same culture.
        this.defaults = defaults.ToDictionary(
            pair => pair.Key, pair => Convert.ToString(pair.Value, CultureInfo.InvariantCulture) ?? "");
        courier.Later(ended);
    }

    public void Fetch(TimeSpan cacheExpiration, Action<Task> ended)
    {
        Info = new FetchInfo(FetchStatus.Pending);
        // Next is read here for the wait and again in FinishFetch for the result, so changing it
        // in between alters how the fetch ends but not how long it takes.
        courier.Later(() => ended(FinishFetch()), Next == FetchOutcome.Stalled ? TimeoutSeconds : FetchDelay);
    }

    public void Activate(Action ended)
    {
        if (Next == FetchOutcome.ActivationFails)
        {
            // Thrown straight at the caller, so the callback does not run and the activated values
            // stay as they were.
            throw new InvalidOperationException("The fetched values could not be activated.");
        }

        if (fetched != null)
        {
            activated = fetched;
            ServiceFile.TryWrite(ActivatedFileName, activated);
        }

        courier.Later(ended);
    }

    public RemoteValue GetValue(string key) => new(Activated.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key, ""));

    private Task FinishFetch()
    {
        switch (Next)
        {
            case FetchOutcome.Cancelled or FetchOutcome.Stalled:
                // Only the task tells of this ending: Info keeps the Pending that Fetch gave it.
                return Task.FromCanceled(new CancellationToken(canceled: true));
            case FetchOutcome.Throttled:
                // The reverse of a cancelled fetch: the task completes normally and the failure
                // stands in Info alone.
                Info = new FetchInfo(FetchStatus.Failure, FetchFailure.Throttled, ThrottledUntil: Clock.Now + ThrottleTime);
                return Task.CompletedTask;
            case FetchOutcome.Error:
                return Fail("The server did not answer.");
            default:
                return FetchFile();
        }
    }

    private Task FetchFile()
    {
        try
        {
            // When the read throws, the values of an earlier fetch stay ready for Activate. A null
            // result replaces them, and Activate then changes nothing.
            fetched = Read(FileName);
        }
        catch (Exception error) when (ServiceFile.IsUnreadable(error))
        {
            return Fail($"{FileName} cannot be used: {error.Message}");
        }

        // The file is optional, so its absence is the one failure that is not worth an error line.
        Info = fetched == null ? new FetchInfo(FetchStatus.Failure) : new FetchInfo(FetchStatus.Success, FetchTime: Clock.Now);
        return Task.CompletedTask;
    }

    private Task Fail(string reason)
    {
        Info = new FetchInfo(FetchStatus.Failure, FetchFailure.Error);
        return Task.FromException(new IOException(reason));
    }

    private static Dictionary<string, string> ReadActivated()
    {
        try
        {
            return Read(ActivatedFileName, int.MaxValue) ?? [];
        }
        catch (Exception error) when (ServiceFile.IsUnreadable(error))
        {
            Log.Warning($"{ActivatedFileName} cannot be used, so the built-in values hold: {error.Message}");
            return [];
        }
    }

    /// <summary>
    /// Null entries are dropped so that the default shows through in GetValue. For example, {"a":
    /// 5, "b": true, "c": null} gives a = "5", b = "True" and no c.
    /// </summary>
    private static Dictionary<string, string>? Read(string fileName, int maxBytes = MaxFileBytes) =>
        ServiceFile.Read<Dictionary<string, JsonElement>>(fileName, maxBytes)
            ?.Where(pair => pair.Value.ValueKind != JsonValueKind.Null)
            .ToDictionary(pair => pair.Key, pair => pair.Value.ToString());
}
