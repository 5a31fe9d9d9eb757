namespace Vaultplay.Tools.Kit;

/// <summary>A place to hold on: a point on an edge, and the level direction that the face under it looks in.</summary>
internal readonly record struct Ledge(Collider Collider, Vector3 Edge, Vector3 Normal)
{
    /// <summary>Where a face and the top above it meet.</summary>
    public static Ledge Of(Hit face, Hit top) => new(top.Collider, face.Point.WithY(top.Point.Y), face.Normal.Flat);
}
