/*
 * Copies remote configuration values into static fields, matching each field to the remote key of
 * the same name. Once the shared backend has started, the fields' current values are registered as
 * defaults, the fields are filled from what the service already holds, and a fetch begins. A
 * successful fetch is activated and the fields are filled again; the other outcomes are logged.
 * RemoteFetched marks the end of the wait in either case. After loading has completed the fields
 * are no longer written, so values do not change under a running game.
 */
using System.Reflection;
using TolvaneOrvik.Core;
using TolvaneOrvik.Core.RemoteConfig;
using TolvaneOrvik.FirebaseCore.FirebaseAdapter;
using Vaultplay.Services.Backend;
using Vaultplay.Services.Devices;

namespace TolvaneOrvik.RemoteConfig.FirebaseAdapter;

/// <summary>Fills the definition sets from the app backend. The game waits for the fetch, so every outcome is reported.</summary>
public sealed class FirebaseRemoteConfigPlatform(TolvaneOrvikSDK monoHandler, Settings settings)
    : RemoteConfigPlatformBase(monoHandler, settings)
{
    private readonly IRemoteConfig firebaseRemoteConfig = monoHandler.Services.RemoteConfig;

    public override string PlatformID => "Firebase";

    /// <summary>
    /// RemoteFetched stands in as the failure callback, so that a backend that cannot start still
    /// ends the game's wait.
    /// </summary>
    public override void Initialize(bool dataSharable) =>
        FirebaseSDKController.Initialize(dataSharable, FirebaseSDKPostInitialize, unavailableCallback: RemoteFetched);

    public override void DataSharableChanged(bool dataSharable) => FirebaseSDKController.DataSharableChanged(dataSharable);

    public override void RequestIAPInfoUpdate()
    {
    }

    public override void OnNetworkReachabilityChanged(ReachabilityState oldState, ReachabilityState newState)
    {
    }

    /// <summary>Writes what the backend holds into the keys, unless the game has finished loading.</summary>
    public void DisplayData()
    {
        if (!IsLoadingCompleted)
        {
            SetValues();
        }
    }

    /// <summary>
    /// Arrays and enums must be tested before the type code, because an enum reports the code of
    /// its underlying number and would be taken for a plain integer. Narrowing is checked:
    /// 3000000000 for an int field exceeds 2147483647 and throws instead of wrapping. SetValues
    /// catches that, and the field keeps its earlier value.
    /// </summary>
    private static object? Convert(FieldInfo field, RemoteValue value) => field.FieldType switch
    {
        { IsArray: true } => ParseArrayData(field, value.Text),
        { IsEnum: true } type => ToEnum(type, value),
        var type => Type.GetTypeCode(type) switch
        {
            TypeCode.Boolean => value.AsBoolean(),
            TypeCode.Int32 => checked((int)value.AsInteger()),
            TypeCode.Int64 => value.AsInteger(),
            TypeCode.Single => ParseFinite<float>(value.Text),
            TypeCode.Double => ParseFinite<double>(value.Text),
            TypeCode.String => value.Text,
            _ => null,
        },
    };

    /// <summary>A number, or one member's name spelled exactly: a general parse would also take a list of names.</summary>
    private static object ToEnum(Type type, RemoteValue value) =>
        Enum.GetNames(type).Contains(value.Text, StringComparer.Ordinal)
            ? Enum.Parse(type, value.Text)
            : Enum.ToObject(type, checked((int)value.AsInteger()));

    /// <summary>
    /// Runs when the shared backend has started. With no fields to fill there is nothing to fetch,
    /// so the wait is ended here and initialization goes no further.
    /// </summary>
    private void FirebaseSDKPostInitialize()
    {
        if (PublicStaticFieldInfos.Count == 0)
        {
            SDKLog.Warning(
                "Could not find any class with RemoteConfigDefinitionClass attribute, stopping Firebase remote config");
            RemoteFetched();
            return;
        }

        // The defaults must be in place before the first SetValues, since GetValue can then answer
        // for keys the backend does not hold. That first pass also gives the game usable values
        // should the fetch fail.
        firebaseRemoteConfig.SetDefaults(GetDefaultValuesDictionary(PublicStaticFieldInfos), () =>
        {
            SDKLog.Info("Firebase, remote config configured and ready.");
            SetValues();
            FetchDataAsync();
            InitializeFinished();
            SDKLog.Info("Firebase, remote config initialized.");
        });
    }

    private void FetchDataAsync()
    {
        SDKLog.Info("Firebase, fetching data...");
        // A zero expiration means that no earlier fetch counts as fresh enough to be reused.
        firebaseRemoteConfig.Fetch(cacheExpiration: TimeSpan.Zero, FetchComplete);
    }

    /// <summary>
    /// The task is used only for logging; the service's own Info decides what happens next.
    /// </summary>
    private void FetchComplete(Task fetch)
    {
        SDKLog.Info("Firebase, fetch completed.");
        DescribeFetch(fetch);

        FetchInfo info = firebaseRemoteConfig.Info;
        switch (info)
        {
            // Returns instead of breaking, because Activate reports the end itself, after the new
            // values are written. Reporting here as well would let the game go on too early.
            case { Status: FetchStatus.Success }:
                Activate(info);
                return;
            case { Status: FetchStatus.Pending }:
                SDKLog.Warning("Firebase, latest fetch call still pending.");
                break;
            case { Failure: FetchFailure.Throttled }:
                SDKLog.Error($"Firebase, fetch throttled until {info.ThrottledUntil}");
                break;
            case { Failure: FetchFailure.Error }:
                SDKLog.Error("Firebase, fetch failed for unknown reason!");
                break;
        }

        // Reached by each outcome but success, including a combination that matches no case above.
        RemoteFetched();
    }

    /// <summary>
    /// Only writes to the log. Completed loading is tested first, so in that case the task's own
    /// outcome is not described.
    /// </summary>
    private void DescribeFetch(Task fetch)
    {
        const string Tag = nameof(FetchComplete);
        if (IsLoadingCompleted)
        {
            SDKLog.Warning("Canceling fetch result due to already completed loading screen.", Tag);
        }
        else if (fetch.IsCanceled)
        {
            SDKLog.Warning("Firebase, fetch canceled.", Tag);
        }
        else if (fetch.Exception is { } failure)
        {
            SDKLog.Error("Firebase, fetch encountered an error.", Tag);
            foreach (Exception cause in failure.InnerExceptions)
            {
                SDKLog.Error(cause.Message, Tag);
            }
        }
        else
        {
            SDKLog.Info("Firebase, fetch completed successfully.", Tag);
        }
    }

    /// <summary>
    /// Fetched values take effect only once activated, so the fields are written in the callback,
    /// and the wait ends after that. An exception thrown out of the call is logged and ends the
    /// wait too.
    /// </summary>
    private void Activate(FetchInfo info)
    {
        try
        {
            firebaseRemoteConfig.Activate(() =>
            {
                SDKLog.Info($"Firebase, remote data loaded and ready (last fetch time {info.FetchTime}).");
                DisplayData();
                RemoteFetched();
            });
        }
        catch (Exception error)
        {
            SDKLog.Error($"Firebase, fetch succeed but activation failed! Exception : {error}");
            RemoteFetched();
        }
    }

    private void SetValues()
    {
        SDKLog.Info("Firebase, set values triggered.");
        // Loading may complete while a fetch or activation is still running, so this is tested at
        // each pass.
        if (IsLoadingCompleted)
        {
            SDKLog.Info("Canceling set values due to already completed loading screen.");
            return;
        }

        foreach (FieldInfo field in PublicStaticFieldInfos)
        {
            // Declared outside the try so that the error message can quote the text that would not
            // convert.
            RemoteValue value = default;
            try
            {
                value = firebaseRemoteConfig.GetValue(field.Name);
                // The target is null because the fields are static. Conversion finishes before the
                // write, so a bad value leaves its field as it was, and the loop goes on to the
                // next one.
                field.SetValue(null, Convert(field, value));
            }
            catch (Exception error)
            {
                // A value is usually bad because somebody typed it, and a stack would bury what was wrong with it.
                SDKLog.Error($"\"{field.Name}\" value is not valid which coming from Firebase. "
                    + $"Value : {value.Text}, Exception : {error.GetType().Name}: {error.Message}");
            }
        }
    }
}
