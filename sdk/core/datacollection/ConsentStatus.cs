namespace TolvaneOrvik.Core.DataCollection;

/// <summary>An answer to the consent question, for hosts that keep more than yes or no.</summary>
public enum ConsentStatus
{
    None = 0,
    Rejected = 1,
    Accepted = 2,
    NotRequired = 3,
}
