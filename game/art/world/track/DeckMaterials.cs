namespace Vaultplay.Art;

/// <summary>What the track is made of: running surfaces, the cut face, the line round that face and the studs on it.</summary>
public sealed record DeckMaterials(Material Surface, Material Face, Material Line, Material? Studs);
