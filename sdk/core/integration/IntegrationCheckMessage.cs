namespace TolvaneOrvik.Core.IntegrationCheck;

/// <summary>One finding of an integration check.</summary>
public sealed record IntegrationCheckMessage(
    IIntegrationCheck integrationCheck,
    IntegrationCheckMessage.Type type,
    string description)
{
    public enum Type
    {
        Warning = 0,
        Error = 1,
    }
}
