namespace Vaultplay.Maps;

/// <summary>Marks a box of a level that is to be seen. Its object is at the centre of the box, and turned with it.</summary>
public sealed class Solid : Component
{
    public required SolidKind Kind { get; init; }

    public required Vector3 Size { get; init; }
}
