namespace Vaultplay.Race;

/// <summary>The root of a built map: where the race starts and ends, and where its coins lie.</summary>
public sealed partial class Level : Component
{
    /// <summary>Where the centre of each runner's capsule starts.</summary>
    public required SceneObject startPosition;

    /// <summary>The end of the route, to which the ranking measures.</summary>
    public required Transform finishPosition;

    public Vector3 startDirection = Vector3.UnitX;

    /// <summary>Decorations, hidden unless a developer asks for them.</summary>
    public SceneObject? props;

    public SceneObject? normalGoldPath;
    public SceneObject? bonusGoldPath;

    public Vector3 GetStartPosition() => startPosition.Transform.Position;

    public void SetGoldType(LevelGoldType type)
    {
        normalGoldPath?.Active = type == LevelGoldType.Normal;
        bonusGoldPath?.Active = type == LevelGoldType.Bonus;
    }

    protected override void OnEnable() => props?.Active = SettingsManager.instance is { useProps: true };
}
