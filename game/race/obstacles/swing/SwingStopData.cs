namespace Vaultplay.Race;

/// <summary>When a swing will next reach the end that its riders start from, and how long a whole cycle takes.</summary>
public readonly record struct SwingStopData(float stopAngle, float stopTime, float fullTurnTime);
