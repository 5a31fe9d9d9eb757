namespace Vaultplay.Engine;

/// <summary>The objects that make up the running game.</summary>
public static class Scene
{
    public static IReadOnlyList<SceneObject> Roots => Stage.Current.Roots;

    /// <summary>Brings an object to life with all that is under it. Its components wake before this returns.</summary>
    public static T Add<T>(T root)
        where T : SceneObject
    {
        root.BecomeRoot();
        return root;
    }

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? Find(string name) => ActiveObjects().FirstOrDefault(candidate => candidate.Name == name);

    /// <summary>The first such component on an active object.</summary>
    public static T? FindComponent<T>()
        where T : class => FindComponents<T>().FirstOrDefault();

    public static IEnumerable<T> FindComponents<T>()
        where T : class => ActiveObjects().SelectMany(candidate => candidate.Components.OfType<T>());

    /// <summary>At the end of the frame, destroys every root not marked to be kept and builds the scene again.</summary>
    public static void Reload() => Stage.Current.ReloadRequested = true;

    private static IEnumerable<SceneObject> ActiveObjects() =>
        Roots.SelectMany(root => root.SelfAndDescendants()).Where(candidate => candidate.ActiveInScene);
}
