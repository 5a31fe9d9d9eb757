using System.Collections.Immutable;

namespace Vaultplay.Maps;

/// <summary>What one line of a map says about its section. A parameter that is left out reads as its default.</summary>
public sealed class Arguments(ImmutableDictionary<Parameter, float> values)
{
    public static readonly Arguments None = new([]);

    public float this[Parameter parameter] => values.GetValueOrDefault(parameter, parameter.Default);

    public bool Has(Parameter parameter) => values.ContainsKey(parameter);

    public Arguments With(Parameter parameter, float value) => new(values.SetItem(parameter, value));
}
