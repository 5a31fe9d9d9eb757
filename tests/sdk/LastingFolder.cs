namespace Vaultplay.Sdk.Tests;

/// <summary>A data folder that lasts through several launches.</summary>
public sealed class LastingFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("vaultplay-").FullName;

    public string PathOf(string fileName) => System.IO.Path.Combine(Path, fileName);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
