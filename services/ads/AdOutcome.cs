namespace Vaultplay.Services.Ads;

/// <summary>A scripted ending for a full-screen ad.</summary>
public enum AdOutcome
{
    /// <summary>Shown to its end. A rewarded ad pays.</summary>
    Watched,

    /// <summary>Tapped, and shown to its end.</summary>
    Clicked,

    /// <summary>Closed early. A rewarded ad does not pay.</summary>
    Skipped,

    /// <summary>No ad is ready, and none loads.</summary>
    NoFill,

    /// <summary>An ad is ready but cannot be drawn.</summary>
    DisplayFailed,

    /// <summary>The service takes the request and is never heard from again.</summary>
    Stalled,

    /// <summary>The request throws.</summary>
    Crashed,

    /// <summary>Shown to its end, and reported as closed twice.</summary>
    ClosedTwice,
}
