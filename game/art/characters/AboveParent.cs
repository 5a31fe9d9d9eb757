namespace Vaultplay.Art;

/// <summary>Keeps a mark straight above its runner, also when that hangs upside down or circles a bar.</summary>
internal sealed class AboveParent(float height) : Component
{
    /// <summary>Over the runner's middle, in world units, when nothing is in the way.</summary>
    public float Height => height;

    /// <summary>How much higher it is raised to keep clear of the marks of other runners.</summary>
    public float Lift { get; set; }

    protected override void OnLateUpdate()
    {
        if (Object.Parent?.Transform is { } model)
        {
            Transform.LocalPosition = model.InverseTransformDirection(Vector3.Up * (height + Lift));
        }
    }
}
