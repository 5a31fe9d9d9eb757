namespace Vaultplay.Services.Push;

/// <summary>Why the push service refused a request.</summary>
public enum PushError
{
    None,
    FailedToRegisterForRemoteNotifications,
    InvalidTopicName,
    NoRegistrationToken,
    Unknown,
}
