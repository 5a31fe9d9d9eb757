namespace Vaultplay.Meta;

/// <summary>One of a cup's eight entrants.</summary>
public sealed class TournamentPlayer(bool isMyPlayer)
{
    public string playerName = "";

    /// <summary>The shirt was drawn from those of one plain colour.</summary>
    public bool skinIsColor;

    /// <summary>A shirt's id in the store, or for the player whatever is in use.</summary>
    public int skinID;

    public bool isMyPlayer = isMyPlayer;
}
