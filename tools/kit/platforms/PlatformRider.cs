namespace Vaultplay.Tools.Kit;

/// <summary>Carries a character along with the platform it touches, by making it a child of that platform.</summary>
internal sealed class PlatformRider
{
    private const string ConnectorName = "PlatformPlayerConnector";
    private const float LetGoSeconds = 1;
    private const float Ankle = 0.1f, Sole = 0.05f;

    private readonly CharacterMover mover;

    public PlatformRider(CharacterMover mover)
    {
        this.mover = mover;
        mover.Teleported += Release;
    }

    public float SecondsWithoutContact { get; private set; }

    public SceneObject? FormerParent { get; private set; }

    /// <summary>The platform's child that undoes its scale, while the character is on it.</summary>
    public SceneObject? Connector { get; private set; }

    public void Step(bool allowed, string platformTag)
    {
        SceneObject? platform = allowed ? Touched(platformTag) : null;
        SecondsWithoutContact = platform is null ? SecondsWithoutContact + Time.DeltaTime : 0;
        if (platform is not null && platform != Connector?.Parent)
        {
            Board(platform);
        }
        else if (!allowed || SecondsWithoutContact >= LetGoSeconds || (platform is null && StandsOnSomething()))
        {
            Release();
        }
    }

    public void Release()
    {
        if (Connector is not null)
        {
            Connector = null;
            mover.Object.SetParent(FormerParent);
        }
    }

    private SceneObject? Touched(string tag)
    {
        for (int i = 0; i < mover.Touching.Count; i++)
        {
            if (mover.Touching[i].Object.Tag == tag)
            {
                return mover.Touching[i].Object;
            }
        }

        return null;
    }

    // Whoever has stepped off onto firm ground must not be dragged across it for the rest of the second.
    private bool StandsOnSomething() =>
        Connector is not null
        && Physics.Raycast(
            mover.Transform.Position + Vector3.Up * Ankle, Vector3.Down, Ankle + Sole, KitLayers.Scenery, out Hit hit)
        && hit.Collider.Object != Connector.Parent;

    private void Board(SceneObject platform)
    {
        Release();
        FormerParent = mover.Object.Parent;
        Connector = platform.FindChild(ConnectorName)
            ?? platform.AddChild(new SceneObject(ConnectorName) { Scale = Vector3.One / platform.Transform.WorldScale });
        mover.Object.SetParent(Connector);
    }
}
