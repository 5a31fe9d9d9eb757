namespace Vaultplay.Engine.UI;

/// <summary>A button's colour, and the darker one of its lip.</summary>
public readonly record struct Swatch(Color Face, Color Lip)
{
    public Swatch(string face, string lip) : this(Color.Hex(face), Color.Hex(lip))
    {
    }
}
