namespace TolvaneOrvik.Core.IntegrationCheck;

/// <summary>Looks through the settings for what would keep one service from working.</summary>
public interface IIntegrationCheck
{
    bool IsShouldIntegrationCheck(Settings settings);

    List<IntegrationCheckMessage> IntegrationCheck(Settings settings);
}
