namespace Vaultplay.Engine;

/// <summary>The machinery behind <see cref="Scene"/>: who is in it, who gets called, and who is to be destroyed.</summary>
internal sealed class Stage(Action buildScene)
{
    private static readonly Callback[] EveryFrame =
        [Callback.PhysicsStep, Callback.Update, Callback.Animate, Callback.LateUpdate];
    private static readonly Callback[] Broadcasts = [Callback.Pause, Callback.Focus];

    private static Stage? current;

    private readonly Dictionary<Callback, CallList> lists =
        EveryFrame.Concat(Broadcasts).ToDictionary(c => c, c => new CallList(c));
    private readonly List<Component> newcomers = [];
    private readonly Queue<Action> destructions = [];
    private bool building;

    public static Stage Current
    {
        get => current ?? throw new InvalidOperationException("No game is running.");
        set => current = value;
    }

    public List<SceneObject> Roots { get; } = [];

    public RoutineRunner Routines { get; } = new();

    /// <summary>Scratch space for the components of a tree that is being switched on or off.</summary>
    public List<Component> Affected { get; } = [];

    public bool ReloadRequested { get; set; }

    public void Build()
    {
        building = true;
        try
        {
            buildScene();
        }
        finally
        {
            building = false;
        }
    }

    /// <summary>A component that cannot wake for want of its content would leave half a game, so the player is told.</summary>
    public bool PreventsStart(Exception failure) => building && failure is (StartupException or ContentException);

    /// <summary>Takes on a component that has begun to run. It gets no updates before its first-frame call.</summary>
    public void Enlist(Component component)
    {
        OfferTo(Broadcasts, component);
        if (component.HadFirstFrame)
        {
            OfferTo(EveryFrame, component);
        }
        else
        {
            newcomers.Add(component);
        }
    }

    public void RunFirstFrames()
    {
        newcomers.Sort(Component.ByOrder);

        // The list may grow on the way: what a first-frame call creates starts in the same frame.
        for (int i = 0; i < newcomers.Count; i++)
        {
            Component component = newcomers[i];
            if (AwaitsFirstFrame(component) && !component.Object.IsHeldByPause)
            {
                component.HadFirstFrame = true;
                OfferTo(EveryFrame, component);
                component.Call(Callback.FirstFrame);
            }
        }

        newcomers.RemoveAll(static component => !AwaitsFirstFrame(component));
    }

    public void Run(Callback callback) => lists[callback].Call(throughPause: false);

    public void Broadcast(Callback callback) => lists[callback].Call(throughPause: true);

    public void AtEndOfFrame(Action destroy) => destructions.Enqueue(destroy);

    public void EndFrame()
    {
        RunDestructions();
        if (ReloadRequested)
        {
            ReloadRequested = false;
            DestroyRoots(root => !root.KeepOnReload);
            Build();
        }
    }

    public void DestroyAll() => DestroyRoots(_ => true);

    private static bool AwaitsFirstFrame(Component component) =>
        component is { IsRunning: true, HadFirstFrame: false, IsDoomed: false };

    private void OfferTo(Callback[] callbacks, Component component)
    {
        foreach (Callback callback in callbacks)
        {
            lists[callback].Offer(component);
        }
    }

    private void DestroyRoots(Predicate<SceneObject> which)
    {
        Roots.FindAll(which).ForEach(root => root.Destroy());
        RunDestructions();
    }

    private void RunDestructions()
    {
        if (destructions.Count == 0)
        {
            return;
        }

        while (destructions.TryDequeue(out Action? destroy))
        {
            destroy();
        }

        // These lists are called so seldom that they would otherwise keep whole dead levels alive.
        foreach (Callback callback in Broadcasts)
        {
            lists[callback].Tidy();
        }
    }
}
