namespace Vaultplay.Engine;

// Finding components and children. Every search starts with the object itself, and looks at switched-off ones too.
public partial class SceneObject
{
    public T? Get<T>()
        where T : class
    {
        foreach (Component component in Components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"'{this}' has no {typeof(T).Name}.");

    public List<T> GetAll<T>()
        where T : class => [.. Components.OfType<T>()];

    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    public T? GetInChildren<T>()
        where T : class
    {
        T? found = Get<T>();
        for (int i = 0; found is null && i < Children.Count; i++)
        {
            found = Children[i].GetInChildren<T>();
        }

        return found;
    }

    public List<T> GetAllInChildren<T>()
        where T : class => [.. SelfAndDescendants().SelectMany(member => member.Components.OfType<T>())];

    /// <summary>The first object of that name at any depth below this one.</summary>
    public SceneObject? FindChild(string name) => SelfAndDescendants().Skip(1).FirstOrDefault(member => member.Name == name);

    /// <summary>Depth first, parents before their children.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants()
    {
        Stack<SceneObject> unvisited = new([this]);
        while (unvisited.TryPop(out SceneObject? member))
        {
            yield return member;
            for (int i = member.Children.Count - 1; i >= 0; i--)
            {
                unvisited.Push(member.Children[i]);
            }
        }
    }
}
