/*
 * Keeps the components to be called for one Callback. Offer appends those whose type overrides the
 * method, Call goes through them by Order, and Tidy drops the stopped ones and sorts, but only
 * after an Offer has broken the order.
 */
using System.Reflection;

namespace Vaultplay.Engine;

/// <summary>
/// The components that want one callback, in the order they were added to their objects. Only those that override it are
/// listed, and any of them may come or go while the list is being called.
/// </summary>
internal sealed class CallList(Callback callback)
{
    private readonly Dictionary<Type, bool> overrides = [];
    /// <summary>
    /// Mirrors the ordered list, so a component that stops and runs again before the next Tidy
    /// keeps its single entry.
    /// </summary>
    private readonly HashSet<Component> members = [];
    private readonly List<Component> ordered = [];
    private bool outOfOrder;

    public void Offer(Component component)
    {
        if (IsOverriddenBy(component.GetType()) && members.Add(component))
        {
            outOfOrder |= ordered.Count > 0 && ordered[^1].Order > component.Order;
            ordered.Add(component);
        }
    }

    public void Call(bool throughPause)
    {
        Tidy();
        // The count is fixed here: components offered during the pass land behind it and wait for
        // the next Call.
        for (int i = 0, count = ordered.Count; i < count; i++)
        {
            Component component = ordered[i];
            if (component.IsRunning && (throughPause || !component.Object.IsHeldByPause))
            {
                component.Call(callback);
            }
        }
    }

    public void Tidy()
    {
        int kept = 0;
        for (int i = 0; i < ordered.Count; i++)
        {
            if (ordered[i].IsRunning)
            {
                ordered[kept++] = ordered[i];
            }
            else
            {
                members.Remove(ordered[i]);
            }
        }

        ordered.RemoveRange(kept, ordered.Count - kept);
        if (outOfOrder)
        {
            ordered.Sort(Component.ByOrder);
            outOfOrder = false;
        }
    }

    private bool IsOverriddenBy(Type type)
    {
        if (!overrides.TryGetValue(type, out bool overridden))
        {
            Type[] parameters = callback is Callback.Pause or Callback.Focus ? [typeof(bool)] : [];
            // The name is built from the enum, so Callback.Update looks up OnUpdate(). Component
            // is the declaring type unless a subclass overrides it; a failed lookup gives null,
            // which counts as overridden.
            MethodInfo? method = type.GetMethod($"On{callback}", BindingFlags.Instance | BindingFlags.NonPublic, parameters);
            overridden = overrides[type] = method?.DeclaringType != typeof(Component);
        }

        return overridden;
    }
}
