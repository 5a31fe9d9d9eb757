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
            stream ??= OpenAtEnd();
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

    /// <summary>
    /// A line torn by a kill in mid-write is closed first, so that it swallows nothing: the next record starts a line of
    /// its own.
    /// </summary>
    private FileStream OpenAtEnd()
    {
        var file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.ReadWrite, bufferSize: 0);
        try
        {
            if (file.Length > 0)
            {
                file.Seek(-1, SeekOrigin.End);
                if (file.ReadByte() != '\n')
                {
                    file.WriteByte((byte)'\n');
                }
            }

            return file;
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }
}
