namespace Vaultplay.Consent;

/// <summary>The consent module's lines in the game's log.</summary>
internal static class ConsentLog
{
    public const string Prefix = "[Orvik User Consent Manager] ";

    public static void Info(string message) => Log.Info(Prefix + message);

    public static void Error(string message) => Log.Error(Prefix + message);
}
