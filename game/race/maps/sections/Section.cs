namespace Vaultplay.Maps;

/// <summary>A kind of stretch that maps are made of. It builds all that a runner or a bot needs to get through it.</summary>
/// <remarks>
/// It begins and ends on level floor, keeps what it does to a runner within itself, and leads every miss back into the lap.
/// </remarks>
public abstract class Section(string name, params Parameter[] parameters)
{
    /// <summary>The word that a line of a map begins with.</summary>
    public string Name { get; } = name;

    public IReadOnlyList<Parameter> Parameters { get; } = parameters;

    /// <summary>The section has two ways through it, of which the faster takes skill.</summary>
    public virtual bool HasFasterWay => false;

    public abstract Exit Build(Site site, Arguments arguments);
}
