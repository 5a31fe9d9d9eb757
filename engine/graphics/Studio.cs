namespace Vaultplay.Engine;

/// <summary>Keeps the models below it out of the world, so that they can be shown on their own, in a panel or a portrait.</summary>
public sealed class Studio : Component
{
    public List<Renderer> Renderers { get; } = [];
}
