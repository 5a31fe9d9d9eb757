using System.Text;

namespace Vaultplay.Engine;

/// <summary>A file of lines that cannot fill the disk: at its limit it becomes "NAME.old" and starts afresh.</summary>
public sealed class BoundedLogFile(string path, long maxBytes = BoundedLogFile.DefaultMaxBytes) : IDisposable
{
    public const long DefaultMaxBytes = 1 << 20;

    private FileStream? stream;
    private bool failureReported;

    /// <returns>Whether the line was written.</returns>
    public bool AppendLine(string line)
    {
        try
        {
            stream ??= new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
            stream.Write(Encoding.UTF8.GetBytes(line + "\n"));
            if (stream.Position > maxBytes)
            {
                Dispose();
                File.Move(path, path + ".old", overwrite: true);
            }

            return true;
        }
        catch (Exception failure) when (failure.IsFileFailure)
        {
            // Once only: the report may well be headed for this very file.
            if (!failureReported)
            {
                failureReported = true;
                Log.Error($"Could not write {Path.GetFileName(path)}: {failure.Message}");
            }

            return false;
        }
    }

    public void Dispose()
    {
        stream?.Dispose();
        stream = null;
    }
}
