namespace Vaultplay.Race;

/// <summary>Does one frame's work and answers true for as long as the updates should go on.</summary>
public delegate bool CustomUpdateDelegate(float elapsedTime);
