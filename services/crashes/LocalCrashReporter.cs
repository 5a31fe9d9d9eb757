namespace Vaultplay.Services.Crashes;

/// <summary>Writes each report to the game's log.</summary>
public sealed class LocalCrashReporter : ICrashReporter
{
    public void LogException(Exception nonFatal) => Log.Error($"Non-fatal: {nonFatal.Message}");
}
