namespace TolvaneOrvik.Core;

/// <summary>How far the start of an outside service has come.</summary>
public enum InitializeStatus
{
    None = 0,
    InitializeWorking = 1,
    Initialized = 2,
    NotInitialized = 3,
}
