namespace Vaultplay.Art;

/// <summary>The faces a runner can pull.</summary>
public enum Mood
{
    Calm,
    Keen,
    Content,
    Overjoyed,
    Startled,
    Straining,
    Sobbing,
}
