using System.Collections.Immutable;
using System.Text.Json;

namespace Vaultplay.Services;

/// <summary>The JSON files in the data folder that stand in for the services' servers.</summary>
internal static class ServiceFile
{
    private static readonly JsonSerializerOptions Options = new() { WriteIndented = true, RespectNullableAnnotations = true };

    // Files whose last write failed. Some are saved at every change, and a folder that cannot be written would fill the log.
    private static ImmutableHashSet<string> failing = [];

    /// <summary>Reads a file, or gives null when there is none. Throws what <see cref="IsUnreadable"/> knows.</summary>
    public static T? Read<T>(string fileName, int maxBytes)
        where T : class
    {
        var file = new FileInfo(DataFolder.PathOf(fileName));
        if (!file.Exists)
        {
            return null;
        }

        if (file.Length > maxBytes)
        {
            throw new IOException($"It is larger than {maxBytes} bytes.");
        }

        return JsonSerializer.Deserialize<T>(File.ReadAllText(file.FullName), Options)
            ?? throw new JsonException("It holds no object.");
    }

    /// <summary>For a file that nothing of value depends on: one that cannot be read is logged and counts as missing.</summary>
    public static T? ReadOrStartOver<T>(string fileName, int maxBytes)
        where T : class
    {
        try
        {
            return Read<T>(fileName, maxBytes);
        }
        catch (Exception error) when (IsUnreadable(error))
        {
            Log.Error($"{fileName} could not be read: {error.Message}");
            return null;
        }
    }

    public static bool IsUnreadable(Exception error) =>
        error.IsFileFailure || error is JsonException or InvalidOperationException;

    /// <summary>Replaces a file whole. A failure is logged and leaves the old file as it was.</summary>
    public static bool TryWrite<T>(string fileName, T value)
    {
        try
        {
            AtomicFile.Write(DataFolder.PathOf(fileName), JsonSerializer.SerializeToUtf8Bytes(value, Options));
            failing = failing.Remove(fileName);
            return true;
        }
        catch (Exception error) when (error.IsFileFailure)
        {
            if (!failing.Contains(fileName))
            {
                Log.Error($"{fileName} could not be saved: {error.Message}");
                DataFolder.NoteSavingFailed();
            }

            failing = failing.Add(fileName);
            return false;
        }
    }

    /// <summary>Keeps an unreadable file from being written over, so that it can still be mended by hand.</summary>
    public static void SetAside(string fileName)
    {
        try
        {
            File.Move(DataFolder.PathOf(fileName), DataFolder.PathOf($"{fileName}.unreadable"), overwrite: true);
        }
        catch (Exception error) when (error.IsFileFailure)
        {
            Log.Error($"{fileName} could not be set aside: {error.Message}");
        }
    }
}
