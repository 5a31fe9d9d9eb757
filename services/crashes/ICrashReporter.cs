namespace Vaultplay.Services.Crashes;

/// <summary>Collects reports of states that should be impossible but that the game survived.</summary>
public interface ICrashReporter
{
    void LogException(Exception nonFatal);
}
