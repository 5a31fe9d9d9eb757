namespace TolvaneOrvik.Core;

/// <summary>The version of the build tooling. Nothing reads it at run time.</summary>
public sealed class BuilderQuarnVersion
{
    public string version = "";
    public string commit = "";
}
