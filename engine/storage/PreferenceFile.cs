/*
 * Moves the preferences between the disk and the dictionary that PreferenceStore holds. Load tries
 * the current file, then the previous copy, and renames whichever it cannot read. Saving takes two
 * calls: Encode makes the bytes and TryWrite hands them to AtomicFile, which keeps the replaced
 * file as the previous copy. PreferenceStore calls TryWrite under its lock, which also guards the
 * failing flag.
 */
using System.Text.Json;

namespace Vaultplay.Engine;

/// <summary>The preferences on disk: one flat JSON object, and the copy before it to fall back on.</summary>
internal sealed class PreferenceFile(string path)
{
    private const long LargestPlausibleBytes = 16 << 20;

    private readonly string previousPath = path + ".previous";
    private bool failing;

    /// <summary>
    /// Runs before PreferenceStore hands the bytes to a background task, so later changes to the
    /// dictionary cannot reach a write under way. A value that is neither a double nor a string
    /// fails the cast.
    /// </summary>
    public static byte[] Encode(Dictionary<string, object> values)
    {
        using var bytes = new MemoryStream();
        using (var json = new Utf8JsonWriter(bytes, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            foreach ((string key, object value) in values)
            {
                if (value is double number)
                {
                    json.WriteNumber(key, number);
                }
                else
                {
                    json.WriteString(key, (string)value);
                }
            }

            json.WriteEndObject();
        }

        // Read only after the writer is disposed, which flushes its buffered end into the stream.
        return bytes.ToArray();
    }

    public Dictionary<string, object> Load(out bool recovered)
    {
        Dictionary<string, object>? current = ReadOrSetAside(path);
        Dictionary<string, object>? values = current ?? ReadOrSetAside(previousPath);
        // True makes PreferenceStore start at revision 1 with 0 written, so the rescued values are
        // soon written back to the main path.
        recovered = current is null && values is not null;
        return values ?? [];
    }

    public bool TryWrite(byte[] bytes)
    {
        try
        {
            AtomicFile.Write(path, bytes, previousPath);
            failing = false;
            return true;
        }
        catch (Exception failure) when (failure.IsFileFailure)
        {
            // Writes are retried every few seconds, and a read-only folder would fill the log with the same line.
            if (!failing)
            {
                Log.Error($"Could not save {Path.GetFileName(path)}; the file on disk is unchanged. {failure.Message}");
                DataFolder.NoteSavingFailed();
            }

            failing = true;
            return false;
        }
    }

    private static Dictionary<string, object>? ReadOrSetAside(string file)
    {
        try
        {
            return File.Exists(file) ? Read(file) : null;
        }
        catch (Exception failure) when (failure.IsFileFailure || failure is JsonException or InvalidOperationException)
        {
            Log.Error($"{Path.GetFileName(file)} is unreadable and is set aside. {failure.Message}");
            SetAside(file);
            return null;
        }
    }

    private static Dictionary<string, object> Read(string file)
    {
        using FileStream stream = File.OpenRead(file);
        if (stream.Length > LargestPlausibleBytes)
        {
            throw new IOException("It is far too large.");
        }

        using JsonDocument document = JsonDocument.Parse(stream);
        Dictionary<string, object> values = [];
        // Throws InvalidOperationException when the root is not an object, such as [], and
        // ReadOrSetAside catches that too.
        foreach (JsonProperty entry in document.RootElement.EnumerateObject())
        {
            switch (entry.Value.ValueKind)
            {
                case JsonValueKind.String:
                    values[entry.Name] = entry.Value.GetString()!;
                    break;
                // 1e999 can parse as infinity, which Encode could not write back, so only finite
                // numbers pass.
                case JsonValueKind.Number when entry.Value.TryGetDouble(out double number) && double.IsFinite(number):
                    values[entry.Name] = number;
                    break;
                default:
                    Log.Warning($"The preference '{entry.Name}' is neither a number nor a text, and is ignored.");
                    break;
            }
        }

        return values;
    }

    /// <summary>
    /// With a bad main file gone from its path, the next AtomicFile.Write takes its plain move
    /// branch and does not replace the good previous copy with it.
    /// </summary>
    private static void SetAside(string file)
    {
        try
        {
            File.Move(file, file + ".unreadable", overwrite: true);
        }
        catch (Exception failure) when (failure.IsFileFailure)
        {
            Log.Error($"Could not set {Path.GetFileName(file)} aside. {failure.Message}");
        }
    }
}
