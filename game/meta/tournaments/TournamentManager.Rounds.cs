/*
 * Takes the player through one cup by knockout rounds. EnterTournament checks the gold and draws
 * the entrants, PlayMatch charges the fee in the quarter-final and presents the rival, and
 * WinTheMatch fills the list of the next round or crowns the champion. These steps share
 * activeTourID, tournamentState and one entrant list per round, so PlayMatch and WinTheMatch need
 * a bracket drawn beforehand. LeaveTournament clears activeTourID but not the lists, which
 * SetPlayers empties at the next draw.
 */
using GameUI;
using Vaultplay.Race;

namespace Vaultplay.Meta;

// The way through one cup, from the draw to the final. In every round slot 0 is the player, and neighbours meet.
public sealed partial class TournamentManager
{
    private const int EntrantCount = 8;
    private const int ColorSkinPercent = 60;
    private const int FirstColorSkin = 15;
    private const int LastColorSkin = 19;

    public readonly List<TournamentPlayer> playersInTournament = [];
    public readonly List<TournamentPlayer> playersInSemiFinals = [];
    public readonly List<TournamentPlayer> playersInFinals = [];
    public TournamentState tournamentState;

    private static GameManager Match => GameManager.Instance;

    private static UiManagerNew Ui => UiManagerNew.Instance!;

    /// <summary>
    /// Throws before the first draw, while the list is still empty.
    /// </summary>
    public int GetMyPlayerSkinID() => playersInTournament[0].skinID;

    /// <summary>Draws the bracket of a cup that the player can afford. The fee is not due before the first match.</summary>
    public void EnterTournament(int tourID)
    {
        TourInfo? cup = GetTourInfo(tourID);
        if (cup is { IsOpen: false })
        {
            return;
        }

        if (cup is null || Match.GoldCount < cup.entryFee)
        {
            AskForGold(tourID);
            return;
        }

        Log.Info($"you can enter tour id: {tourID}");
        activeTourID = tourID;
        tournamentState = TournamentState.QuarterFinal;
        SetPlayers();
        TournamentUI.instance.SetupMatchScreen();
        Match.GetMyPlayer().UpdateCharacterForTournament();
    }

    /// <summary>Starts the player's duel of this round. Every start of a quarter-final costs the fee.</summary>
    public void PlayMatch()
    {
        if (GetCurrentTourInfo() is not { } cup || tournamentState == TournamentState.Champion)
        {
            return;
        }

        if (tournamentState == TournamentState.QuarterFinal)
        {
            // The gold is checked again because an earlier quarter-final start may have spent it.
            // With 700 gold and a fee of 500, the first start leaves 200 and the second asks for
            // gold.
            if (Match.GoldCount < cup.entryFee)
            {
                AskForGold(activeTourID);
                return;
            }

            Match.GoldCount -= cup.entryFee;
        }

        TournamentPlayer opponent = PlayersIn(tournamentState)[1];
        TournamentUI.instance.OpenSearchPanel(opponent);
        AiSkinManager.instance.SetAi1ForTournament(opponent.skinID);
    }

    public void WinTheMatch()
    {
        if (tournamentState == TournamentState.Final)
        {
            Log.Info("win the cup");
            tournamentState = TournamentState.Champion;
        }
        else if (tournamentState != TournamentState.Champion)
        {
            // The old field must be fetched before the state moves on, since PlayersIn looks it up
            // by state.
            List<TournamentPlayer> field = PlayersIn(tournamentState);
            tournamentState++;
            // Each pair of neighbours sends one on, the player or else a random pick, so eight
            // become four and then two. The player's pair comes first, which keeps the player in
            // slot 0.
            PlayersIn(tournamentState).AddRange(field.Chunk(2).Select(pair => pair[0].isMyPlayer ? pair[0] : Rng.Pick(pair)));
        }

        TournamentUI.instance.OpenMatchUI();
        TournamentUI.instance.matchUIGo.GoToNextStep();
        Ui.ShowPanel(UiManagerNew.UiPanelType.Tournament);
    }

    /// <summary>Back to the bracket, to race the lost round again.</summary>
    public void ReviveTournament() => TournamentUI.instance.OpenMatchUI();

    public void LeaveTournament()
    {
        // This must come before activeTourID is cleared, for the cup is looked up by it.
        if (GetCurrentTourInfo() is { RotatesPerVisit: true })
        {
            FirstTournamentMapIndex++;
        }

        activeTourID = NoCup;
    }

    /// <summary>Those who have reached a round, in bracket order. A champion still stands in the final.</summary>
    public List<TournamentPlayer> PlayersIn(TournamentState round) => round switch
    {
        TournamentState.QuarterFinal => playersInTournament,
        TournamentState.SemiFinal => playersInSemiFinals,
        _ => playersInFinals,
    };

    private static void AskForGold(int tourID)
    {
        Log.Info($"not enough gold id: {tourID}");
        Ui.OpenGoldPopup();
    }

    private static TournamentPlayer DrawBot()
    {
        var bot = new TournamentPlayer(isMyPlayer: false) { playerName = NicknameContainer.Instance.GetRandomName() };
        bot.skinIsColor = Rng.Range(0, 100) < ColorSkinPercent;
        bot.skinID = bot.skinIsColor ? Rng.Range(FirstColorSkin, LastColorSkin + 1) : DrawPatternedSkin();
        return bot;
    }

    /// <summary>
    /// Draws from the whole shelf and throws away ids 15 to 19, so at least one shirt must lie
    /// outside that band or the loop could not end.
    /// </summary>
    private static int DrawPatternedSkin()
    {
        int shirtCount = StoreManager.Instance!.typeDatas[0].Items.Count;
        int id;
        do
        {
            id = Rng.Range(0, shirtCount);
        }
        while (id is >= FirstColorSkin and <= LastColorSkin);

        return id;
    }

    private void SetPlayers()
    {
        // WinTheMatch appends to the later lists, so entrants left from an earlier cup would stand
        // before the new ones, and PlayMatch would find an old rival in slot 1.
        playersInTournament.Clear();
        playersInSemiFinals.Clear();
        playersInFinals.Clear();
        NicknameContainer.Instance.ClearIndexes();

        playersInTournament.Add(new TournamentPlayer(isMyPlayer: true)
        {
            playerName = Match.GetPlayerName(),
            skinID = StoreManager.GetActiveSkinID(),
        });
        while (playersInTournament.Count < EntrantCount)
        {
            playersInTournament.Add(DrawBot());
        }
    }
}
