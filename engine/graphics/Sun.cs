namespace Vaultplay.Engine;

/// <summary>The one light of the world.</summary>
public sealed class Sun : Component
{
    /// <summary>From high up, behind the viewer's left shoulder.</summary>
    public static readonly Vector3 DefaultDirection = Vector3.Normalize(new Vector3(0.38f, -0.8f, 0.46f));

    /// <summary>A cool blue rather than grey, which keeps unlit sides bright and clean.</summary>
    public static readonly Color DefaultShade = new(0.62f, 0.67f, 0.88f);

    public static Sun? Main { get; private set; }

    /// <summary>The way the light travels.</summary>
    public Vector3 Direction { get; set; } = DefaultDirection;

    /// <summary>What a surface's colour is multiplied by where the sun does not reach.</summary>
    public Color Shade { get; set; } = DefaultShade;

    /// <summary>Whether things cast soft shadows, or none.</summary>
    public bool Shadows { get; set; } = true;

    protected override void OnWake() => Main = this;

    protected override void OnDestroy()
    {
        if (Main == this)
        {
            Main = null;
        }
    }
}
