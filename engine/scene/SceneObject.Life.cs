using System.Runtime.InteropServices;

namespace Vaultplay.Engine;

// Joining the scene, switching on and off, and being destroyed.
public partial class SceneObject
{
    private bool isRoot;
    private bool destructionOrdered;

    /// <summary>Switching an object off disables all that is under it and ends their routines.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                UpdateActivity();
            }
        }
    } = true;

    /// <summary>It is in the scene, and neither it nor anything above it is switched off.</summary>
    public bool ActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsDoomed => destructionOrdered || Parent is { IsDoomed: true };

    private bool IsInScene => isRoot || Parent is { IsInScene: true };

    /// <summary>Destroys this object and all that is under it at the end of the frame.</summary>
    public void Destroy()
    {
        if (destructionOrdered || IsDestroyed)
        {
            return;
        }

        destructionOrdered = true;
        if (IsInScene)
        {
            Stage.Current.AtEndOfFrame(DestroyNow);
        }
        else
        {
            DestroyNow();
        }
    }

    internal void BecomeRoot()
    {
        Detach();
        Transform.MarkMoved();
        JoinRoots();
        UpdateActivity();
    }

    private void JoinRoots()
    {
        isRoot = true;
        Stage.Current.Roots.Add(this);
    }

    private void Detach()
    {
        Parent?.Children.Items.Remove(this);
        Parent = null;
        if (isRoot)
        {
            isRoot = false;
            Stage.Current.Roots.Remove(this);
        }
    }

    private void DestroyNow()
    {
        List<SceneObject> tree = [.. SelfAndDescendants()];
        foreach (Component component in tree.SelectMany(member => member.Components).ToList())
        {
            component.Retire();
        }

        tree.ForEach(member => member.IsDestroyed = true);
        Detach();
        UpdateActivity();
    }

    // Two passes, so that a waking component sees the whole tree as it will be. The list is a stack shared by nested calls:
    // effects and marks are switched all through a race, and that must not allocate.
    private void UpdateActivity()
    {
        if (ActiveInScene == ShouldBeActive())
        {
            return;
        }

        List<Component> affected = Stage.Current.Affected;
        int first = affected.Count;
        SpreadActivity(affected);
        int end = affected.Count;
        CollectionsMarshal.AsSpan(affected)[first..].Sort(Component.ByOrder);
        for (int i = first; i < end; i++)
        {
            affected[i].UpdateRunning();
        }

        affected.RemoveRange(first, end - first);
    }

    private bool ShouldBeActive() => Active && !IsDestroyed && (isRoot || Parent is { ActiveInScene: true });

    private void SpreadActivity(List<Component> affected)
    {
        if (ActiveInScene == ShouldBeActive())
        {
            return;
        }

        ActiveInScene = !ActiveInScene;
        affected.AddRange(Components.Items);
        foreach (SceneObject child in Children)
        {
            child.SpreadActivity(affected);
        }
    }
}
