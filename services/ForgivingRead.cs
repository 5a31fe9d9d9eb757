namespace Vaultplay.Services;

/// <summary>For a file that nothing of value depends on: one that cannot be read is logged and counts as missing.</summary>
internal static class ForgivingRead
{
    extension(ServiceFile)
    {
        public static T? ReadOrStartOver<T>(string fileName, int maxBytes)
            where T : class
        {
            try
            {
                return ServiceFile.Read<T>(fileName, maxBytes);
            }
            catch (Exception error) when (ServiceFile.IsUnreadable(error))
            {
                Log.Error($"{fileName} could not be read: {error.Message}");
                return null;
            }
        }
    }
}
