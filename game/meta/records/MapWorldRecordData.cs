namespace Vaultplay.Meta;

/// <summary>A row of the world-record table.</summary>
/// <param name="mapID">A map id, counting from 1.</param>
/// <param name="worldRecord">Seconds.</param>
public sealed record MapWorldRecordData(int mapID, float worldRecord);
