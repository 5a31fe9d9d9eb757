namespace TolvaneOrvik.Core.Analytics;

/// <summary>An event's parameters, in the order they are sent: <c>[("level_number", 3), ("result", "win")]</c>.</summary>
public sealed class EventParameters : List<(string Key, object? Value)>;
