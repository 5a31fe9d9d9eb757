namespace TolvaneOrvik.Core.Analytics;

/// <summary>The parameters of an analytics event, in the order they are sent: <c>[("level_number", 3), ("result", "win")]</c>.</summary>
public sealed class EventParameters : List<(string Key, object? Value)>;
