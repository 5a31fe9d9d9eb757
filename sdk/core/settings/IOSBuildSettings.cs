namespace TolvaneOrvik.Core;

/// <summary>Signing details for build tooling. They stay empty in the shipped settings.</summary>
public sealed class IOSBuildSettings
{
    public string iosTeamId = "";
    public string iosIssuerId = "";
    public string iosStoreKey = "";
}
