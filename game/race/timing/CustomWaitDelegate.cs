namespace Vaultplay.Race;

/// <summary>Answers true for as long as a wait should go on.</summary>
public delegate bool CustomWaitDelegate();
