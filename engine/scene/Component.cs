namespace Vaultplay.Engine;

/// <summary>
/// A piece of behaviour on a scene object. Components get each callback in the order they were added. An exception in one
/// is logged, and the frame goes on.
/// </summary>
public abstract partial class Component
{
    private SceneObject? owner;

    public SceneObject Object => owner ?? throw new InvalidOperationException($"This {GetType().Name} is not on an object yet.");

    public Transform Transform => Object.Transform;

    public T? Get<T>()
        where T : class => Object.Get<T>();

    public T Require<T>()
        where T : class => Object.Require<T>();

    public List<T> GetAll<T>()
        where T : class => Object.GetAll<T>();

    public T? GetInParents<T>()
        where T : class => Object.GetInParents<T>();

    public T? GetInChildren<T>()
        where T : class => Object.GetInChildren<T>();

    public List<T> GetAllInChildren<T>()
        where T : class => Object.GetAllInChildren<T>();

    public override string ToString() => $"{GetType().Name} on '{owner}'";

    /// <summary>For a kind of which there is only one: if the first still lives, this one's object is destroyed.</summary>
    protected bool GivesWayTo(Component? first)
    {
        if (first is not { IsDestroyed: false })
        {
            return false;
        }

        Enabled = false;
        Object.Destroy();
        return true;
    }

    /// <summary>Once, when its object is first active in the scene, even if the component is disabled.</summary>
    protected virtual void OnWake() { }

    /// <summary>Each time it begins to run.</summary>
    protected virtual void OnEnable() { }

    protected virtual void OnDisable() { }

    /// <summary>Once, at the start of the first frame it runs in, when everything made with it is awake.</summary>
    protected virtual void OnFirstFrame() { }

    /// <summary>Before the physics world moves.</summary>
    protected virtual void OnPhysicsStep() { }

    protected virtual void OnUpdate() { }

    /// <summary>After updates and routines, when the frame's decisions are made.</summary>
    protected virtual void OnAnimate() { }

    /// <summary>Last before drawing, when everything has moved.</summary>
    protected virtual void OnLateUpdate() { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnFocus(bool focused) { }

    /// <summary>Only for a component that has woken.</summary>
    protected virtual void OnDestroy() { }
}
