namespace Vaultplay.Engine;

/// <summary>Replaces a file so that a crash or a full disk leaves the old one or the new one, never half of either.</summary>
public static class AtomicFile
{
    /// <summary>Throws when the write fails. The old file is kept under <paramref name="previousPath"/>, if given.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes, string? previousPath = null)
    {
        string draft = path + ".tmp";
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        if (previousPath is not null && File.Exists(path))
        {
            File.Replace(draft, path, previousPath);
        }
        else
        {
            File.Move(draft, path, overwrite: true);
        }
    }
}
