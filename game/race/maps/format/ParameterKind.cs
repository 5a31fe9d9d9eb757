namespace Vaultplay.Maps;

/// <summary>How a <see cref="Parameter"/> is written.</summary>
public enum ParameterKind
{
    Size,
    Option,
    Count,
    Flag,
}
