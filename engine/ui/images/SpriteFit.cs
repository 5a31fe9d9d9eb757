namespace Vaultplay.Engine.UI;

/// <summary>How a picture goes into a rectangle of other proportions.</summary>
public enum SpriteFit
{
    /// <summary>All of the picture shows, with room left at two sides.</summary>
    Contain,

    /// <summary>The picture covers the rectangle and is cropped to it, rounded corners included.</summary>
    Cover,

    /// <summary>The corners keep their size, and the middle third of the picture stretches.</summary>
    Sliced,

    /// <summary>The picture is squeezed into the rectangle, as a coin is when seen at an angle.</summary>
    Stretch,
}
