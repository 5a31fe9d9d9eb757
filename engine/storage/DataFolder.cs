namespace Vaultplay.Engine;

/// <summary>Where the player's files live.</summary>
public static class DataFolder
{
    private static string? root;

    // Set from the thread that writes the preferences, read by the game's.
    private static volatile bool savingFailed;

    public static string Root => root ?? throw new InvalidOperationException("No game is running.");

    /// <summary>Whether something that the game keeps could not be written in this run: the folder is read-only or full.</summary>
    public static bool SavingFailed => savingFailed;

    /// <summary>For whatever finds that it cannot write a file that the player would miss, so that the game can say so.</summary>
    public static void NoteSavingFailed() => savingFailed = true;

    public static string PathOf(string fileName) => Path.Combine(Root, fileName);

    /// <summary>Claims a folder for this game until the result is disposed. A read-only folder cannot be claimed: null.</summary>
    /// <exception cref="StartupException">Another game has the folder, or it cannot be made.</exception>
    internal static IDisposable? Open(string folder)
    {
        try
        {
            root = Directory.CreateDirectory(folder).FullName;
        }
        catch (Exception failure) when (failure.IsFileFailure || failure is ArgumentException)
        {
            throw new StartupException($"The data folder '{folder}' cannot be used: {failure.Message}");
        }

        try
        {
            return new FileStream(PathOf("game.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException failure) when (IsHeldElsewhere(failure))
        {
            throw new StartupException($"Another game is already running on the data folder '{root}'.");
        }
        catch (Exception failure) when (failure.IsFileFailure)
        {
            NoteSavingFailed();
            return null;
        }
    }

    private static bool IsHeldElsewhere(IOException failure)
    {
        const int WouldBlockOnLinux = 11;
        const int WouldBlockOnMac = 35;
        const int SharingViolationOnWindows = unchecked((int)0x80070020);
        return failure.HResult is WouldBlockOnLinux or WouldBlockOnMac or SharingViolationOnWindows;
    }
}
