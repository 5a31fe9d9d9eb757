namespace Vaultplay.Engine;

/// <summary>Where an object is, how it is turned and how large it is: against its parent ("Local") and in the world.</summary>
public sealed class Transform
{
    private Matrix4x4 localToWorld;
    private Quaternion worldRotation;
    private int version;
    private bool moved = true;

    internal Transform(SceneObject sceneObject) => Object = sceneObject;

    /// <summary>Raised by the first move after the world pose was last read.</summary>
    internal event Action? Moved;

    public SceneObject Object { get; }

    public Vector3 LocalPosition { get; set => Change(ref field, value); }

    public Quaternion LocalRotation { get; set => Change(ref field, value); } = Quaternion.Identity;

    public Vector3 LocalScale { get; set => Change(ref field, value); } = Vector3.One;

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Refreshed().worldRotation;
        set => LocalRotation = Parent is { } parent ? Quaternion.Normalize(Quaternion.Conjugate(parent.Rotation) * value) : value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>Exact unless a turned object sits under one that is scaled unevenly.</summary>
    public Vector3 WorldScale
    {
        get => LocalScale * (Parent?.WorldScale ?? Vector3.One);
        set => LocalScale = Unscale(value, Parent?.WorldScale ?? Vector3.One);
    }

    public Vector3 Forward
    {
        get => Rotation.Rotate(Vector3.Forward);
        set => Rotation = Quaternion.LookRotation(value);
    }

    public Vector3 Right
    {
        get => Rotation.Rotate(Vector3.Right);
        set => Rotation = Quaternion.FromTo(Vector3.Right, value);
    }

    public Vector3 Up
    {
        get => Rotation.Rotate(Vector3.Up);
        set => Rotation = Quaternion.FromTo(Vector3.Up, value);
    }

    public Matrix4x4 LocalToWorld => Refreshed().localToWorld;

    /// <summary>Changes whenever the object has moved in the world, by itself or with a parent.</summary>
    public int Version => Refreshed().version;

    private Transform? Parent => Object.Parent?.Transform;

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        Vector3 inParent = Parent?.InverseTransformPoint(world) ?? world;
        return Unscale(Quaternion.Conjugate(LocalRotation).Rotate(inParent - LocalPosition), LocalScale);
    }

    public Vector3 TransformDirection(Vector3 local) => Rotation.Rotate(local);

    public Vector3 InverseTransformDirection(Vector3 world) => Quaternion.Conjugate(Rotation).Rotate(world);

    /// <summary>Turns by Euler angles about its own axes.</summary>
    public void Rotate(Vector3 degrees) => LocalRotation = Quaternion.Normalize(LocalRotation * Quaternion.Euler(degrees));

    // A refresh always reaches up to the root, so everything under a marked transform is marked already.
    internal void MarkMoved()
    {
        if (moved)
        {
            return;
        }

        moved = true;
        Moved?.Invoke();
        foreach (SceneObject child in Object.Children)
        {
            child.Transform.MarkMoved();
        }
    }

    // Things pop in from a scale of 0, and that must not spread infinities.
    private static Vector3 Unscale(Vector3 value, Vector3 scale) =>
        value / Vector3.ConditionalSelect(Vector3.Equals(scale, Vector3.Zero), Vector3.One, scale);

    private void Change<T>(ref T slot, T value)
        where T : IEquatable<T>
    {
        if (!slot.Equals(value))
        {
            slot = value;
            MarkMoved();
        }
    }

    private Transform Refreshed()
    {
        if (moved)
        {
            localToWorld = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
            localToWorld.Translation = LocalPosition;
            worldRotation = LocalRotation;
            if (Parent is { } parent)
            {
                localToWorld *= parent.LocalToWorld;
                worldRotation = parent.Rotation * LocalRotation;
            }

            version++;
            moved = false;
        }

        return this;
    }
}
