using Vaultplay.Art;

namespace Vaultplay.Race;

/// <summary>A theme of the new look, in which the track wears plain colours.</summary>
public sealed class LevelNewTheme
{
    /// <summary>The cut face that the track turns to the camera.</summary>
    public required Color groundColor;

    /// <summary>The line round that face.</summary>
    public required Color sideLineColor;

    /// <summary>The capsule-shaped studs on it.</summary>
    public required Color capsuleColor;

    public required Texture bgTexture;
    public required Color onlyOneColor;
    public required Color gradientTopColor;
    public required Color gradientBottomColor;

    /// <summary>What the background was painted from.</summary>
    public required Scenery Scenery { get; init; }
}
