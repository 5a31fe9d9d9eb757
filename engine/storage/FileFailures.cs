namespace Vaultplay.Engine;

/// <summary>Tells what a disk may do to us (full, read-only, locked, missing) from a bug.</summary>
public static class FileFailures
{
    extension(Exception exception)
    {
        public bool IsFileFailure => exception is IOException or UnauthorizedAccessException;
    }
}
