namespace Vaultplay.Engine;

/// <summary>A content file that is missing or wrong, with the place and the reason.</summary>
public sealed class ContentException(string file, int line, string reason)
    : Exception(line > 0 ? $"content/{file}, line {line}: {reason}" : $"content/{file}: {reason}")
{
    public ContentException(string file, string reason)
        : this(file, 0, reason)
    {
    }

    public string File { get; } = file;

    /// <summary>Counted from 1; 0 when the fault has no one place.</summary>
    public int Line { get; } = line;

    public string Reason { get; } = reason;
}
