namespace Vaultplay.Engine;

/// <summary>A joint of a <see cref="Skeleton"/>: its parent's index, or -1, and where it rests in the model's space.</summary>
public readonly record struct Bone(int Parent, Vector3 Position);
