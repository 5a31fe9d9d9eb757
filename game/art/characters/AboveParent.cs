namespace Vaultplay.Art;

/// <summary>Keeps a mark straight above its runner, also when that hangs upside down or circles a bar.</summary>
internal sealed class AboveParent(float height) : Component
{
    protected override void OnLateUpdate()
    {
        if (Object.Parent?.Transform is { } model)
        {
            Transform.LocalPosition = model.InverseTransformDirection(Vector3.Up * height);
        }
    }
}
