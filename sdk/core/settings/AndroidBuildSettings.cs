namespace TolvaneOrvik.Core;

/// <summary>Signing details for build tooling. They stay empty in the shipped settings.</summary>
public sealed class AndroidBuildSettings
{
    public string androidKeyStorePath = "";
    public string androidKeyStoreAlias = "";
    public string androidKeyStorePwd = "";
}
