namespace Vaultplay.Engine;

/// <summary>
/// A named place in the scene that carries components and other objects. It sleeps until it joins the scene, so a whole
/// tree can be put together first and every component finds its neighbours when it wakes.
/// </summary>
public partial class SceneObject
{
    public SceneObject(string name = "", params ReadOnlySpan<Component> components)
    {
        Name = name;
        Transform = new Transform(this);
        Children = new MemberList<SceneObject>(child => AddChild(child));
        Components = new MemberList<Component>(component => Add(component));
        foreach (Component component in components)
        {
            Add(component);
        }
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>The physics layer, from 0 to 31.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    public SceneObject? Parent { get; private set; }

    public MemberList<SceneObject> Children { get; }

    public MemberList<Component> Components { get; }

    /// <summary>Where it starts, relative to its parent.</summary>
    public Vector3 Position { init => Transform.LocalPosition = value; }

    public Quaternion Rotation { init => Transform.LocalRotation = value; }

    public Vector3 Scale { init => Transform.LocalScale = value; }

    /// <summary>On a root: outlives <see cref="Scene.Reload"/>.</summary>
    public bool KeepOnReload { get; set; }

    /// <summary>Goes on, with all that is under it, while the app is paused.</summary>
    public bool RunsWhilePaused { get => field || Parent is { RunsWhilePaused: true }; set; }

    /// <summary>The app is paused, and this object with it.</summary>
    public bool IsHeldByPause => App.IsPaused && !RunsWhilePaused;

    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        Components.Items.Add(component);
        component.UpdateRunning();
        return component;
    }

    /// <summary>The child keeps its local position.</summary>
    public T AddChild<T>(T child)
        where T : SceneObject
    {
        child.SetParent(this, keepWorld: false);
        return child;
    }

    /// <summary>Without a parent, an object that is in the scene stays there as a root.</summary>
    public void SetParent(SceneObject? parent, bool keepWorld = true)
    {
        if (parent is not null && parent.IsUnder(this))
        {
            throw new InvalidOperationException($"'{Name}' cannot be put under itself.");
        }

        (Vector3 position, Quaternion rotation, Vector3 scale) =
            keepWorld ? (Transform.Position, Transform.Rotation, Transform.WorldScale) : default;
        bool staysInScene = parent is null && IsInScene;
        Detach();
        Parent = parent;
        parent?.Children.Items.Add(this);
        Transform.MarkMoved();
        if (keepWorld)
        {
            Transform.Position = position;
            Transform.Rotation = rotation;
            Transform.WorldScale = scale;
        }

        if (staysInScene)
        {
            JoinRoots();
        }

        UpdateActivity();
    }

    /// <summary>Moves this object among its siblings. In the UI, later siblings are drawn on top.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent?.Children.Items is { } siblings)
        {
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
        }
    }

    /// <summary>True for the object itself too.</summary>
    public bool IsUnder(SceneObject ancestor) => this == ancestor || (Parent?.IsUnder(ancestor) ?? false);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";
}
