namespace Vaultplay.Meta;

/// <summary>One cup. Its fields are its JSON members.</summary>
public sealed class TourInfo
{
    /// <summary>Equal to the cup's position in the list, by which cups are looked up.</summary>
    public int tourID;

    public int entryFee;
    public int reward;

    /// <summary>Counting from 1.</summary>
    public List<int> mapIds = [];

    /// <summary>The season from which the cup is open.</summary>
    public int openLevel;
}
