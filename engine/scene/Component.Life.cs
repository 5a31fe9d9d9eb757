/*
 * Takes a component through waking, running and destruction. Changes to Enabled, to the object's
 * activity or to IsDestroyed lead to UpdateRunning, which compares the wanted state with IsRunning
 * and makes the callbacks that the difference calls for. AttachTo has to come first, since it sets
 * the owner without which nothing can wake or run.
 */
using System.Runtime.CompilerServices;

namespace Vaultplay.Engine;

// Waking, running and being destroyed.
public abstract partial class Component
{
    internal static readonly Comparison<Component> ByOrder = (a, b) => a.Order.CompareTo(b.Order);

    // Read-only, so that it keeps counting from one game to the next: an object may be built before its game starts.
    private static readonly StrongBox<long> Added = new();

    private bool awake;
    private bool destructionOrdered;

    /// <summary>A disabled component gets no updates, but its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            UpdateRunning();
        }
    } = true;

    /// <summary>It is enabled, on an object that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal long Order { get; private set; }

    internal bool HadFirstFrame { get; set; }

    /// <summary>
    /// True as soon as destruction is ordered, whereas IsDestroyed waits for Retire; Stage
    /// withholds the first-frame call in between.
    /// </summary>
    internal bool IsDoomed => destructionOrdered || Object.IsDoomed;

    private bool IsOnActiveObject => owner is { ActiveInScene: true } && !IsDestroyed;

    /// <summary>Takes this component off its object at the end of the frame.</summary>
    public void Destroy()
    {
        destructionOrdered = true;
        Stage.Current.AtEndOfFrame(() =>
        {
            // Ordering destruction twice does no harm: the second time Retire returns at once and
            // Remove finds nothing.
            Retire();
            Object.Components.Items.Remove(this);
        });
    }

    internal void AttachTo(SceneObject sceneObject)
    {
        if (owner is not null)
        {
            throw new InvalidOperationException($"{this} cannot also go on '{sceneObject}'.");
        }

        owner = sceneObject;
        Order = Interlocked.Increment(ref Added.Value);
    }

    internal void UpdateRunning()
    {
        if (IsOnActiveObject && !awake)
        {
            // Set before the call, so that an OnWake that changes Enabled and so re-enters this
            // method is not called again.
            awake = true;
            Call(Callback.Wake);
        }

        if (!IsOnActiveObject)
        {
            StopAllRoutines();
        }

        // Enabled is read after OnWake, which may have cleared it; then neither OnEnable nor
        // OnDisable follows.
        if (IsRunning == (Enabled && IsOnActiveObject))
        {
            return;
        }

        IsRunning = !IsRunning;
        if (IsRunning)
        {
            Stage.Current.Enlist(this);
        }

        Call(IsRunning ? Callback.Enable : Callback.Disable);
    }

    internal void Retire()
    {
        if (IsDestroyed)
        {
            return;
        }

        // With this set, UpdateRunning treats the object as inactive: it stops the routines, and a
        // running component gets OnDisable before OnDestroy. Delayed calls outlast that, hence
        // CancelCalls.
        IsDestroyed = true;
        UpdateRunning();
        CancelCalls();
        if (awake)
        {
            Call(Callback.Destroy);
        }
    }

    /// <summary>
    /// While the scene is being built, a StartupException or ContentException passes through to the
    /// builder; other exceptions are logged, so the remaining components still get their calls.
    /// </summary>
    internal void Call(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Wake: OnWake(); break;
                case Callback.Enable: OnEnable(); break;
                case Callback.Disable: OnDisable(); break;
                case Callback.FirstFrame: OnFirstFrame(); break;
                case Callback.PhysicsStep: OnPhysicsStep(); break;
                case Callback.Update: OnUpdate(); break;
                case Callback.Animate: OnAnimate(); break;
                case Callback.LateUpdate: OnLateUpdate(); break;
                case Callback.Pause: OnPause(App.IsPaused); break;
                case Callback.Focus: OnFocus(App.HasFocus); break;
                case Callback.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception exception) when (!Stage.Current.PreventsStart(exception))
        {
            Log.Exception(exception, this);
        }
    }
}
