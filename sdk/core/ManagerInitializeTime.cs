namespace TolvaneOrvik.Core;

/// <summary>The phase in which a manager is started.</summary>
public enum ManagerInitializeTime
{
    /// <summary>On the root's first frame.</summary>
    SDKInitialize = 0,

    /// <summary>When the network is first seen to be reachable.</summary>
    InternetConnected = 1,

    /// <summary>On the first consent result.</summary>
    ConsentResult = 2,
}
