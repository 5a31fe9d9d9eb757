namespace Vaultplay.Engine;

/// <summary>Keeps the models below it out of the world, so that a panel can show them on their own.</summary>
public sealed class Studio : Component
{
    public List<Renderer> Renderers { get; } = [];
}
