namespace Vaultplay.Consent;

/// <summary>The tracking-authorisation dialog of systems that have one. This one has none, so tracking is allowed.</summary>
public static class ATTDialog
{
    public static void RequestTrackingAuthorization(Action<ATTManagerAuthorizationStatus> callback) =>
        callback(ATTManagerAuthorizationStatus.Authorised);
}
