namespace Vaultplay.Engine;

/// <summary>A one-way stretch between two nodes of a <see cref="RouteGraph"/>.</summary>
public readonly record struct RouteLink(int From, int To, bool IsInstant = false);
