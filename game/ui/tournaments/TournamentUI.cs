using Vaultplay.Meta;

namespace GameUI;

/// <summary>The cups' panel. It shows one of three views: the lobby, the bracket, or the two runners before their duel.</summary>
public sealed partial class TournamentUI : UiPanelBase
{
    public static TournamentUI instance = null!;

    private bool isSetup;

    private static TournamentManager Cups => TournamentManager.instance;

    private static UiManagerNew Ui => UiManagerNew.Instance!;

    public override void Show(bool value)
    {
        base.Show(value);
        FollowGold(GoldCountChange);
        countdown?.Stop();
        if (!value)
        {
            return;
        }

        if (!isSetup)
        {
            isSetup = true;
            SetupTourItems();
            Cups.activeTourID = TournamentManager.NoCup;
        }

        SetTimer();
        if (Cups.activeTourID == TournamentManager.NoCup)
        {
            // The first cup has moved to its next map if the player has just left it.
            UpdateTourItems();
            ShowView(tourListGo);
            StartCountdown();
        }
    }

    public void SetupTourItems() => tourItems.ForEach(item => item.SetupItem());

    public void UpdateTourItems() => tourItems.ForEach(item => item.UpdateItem());

    public void GoldCountChange(int goldCount) => goldText.Show(goldCount);

    public void SetupMatchScreen()
    {
        countdown?.Stop();
        matchUIGo.SetupTree();
        OpenMatchUI();
    }

    public void OpenMatchUI() => ShowView(matchUIGo.Object);

    public void OpenSearchPanel(TournamentPlayer opponentPlayer)
    {
        ShowView(searchUIGo.Object);
        searchUIGo.SetPlayers(opponentPlayer);
    }

    protected override void OnWake() => instance = this;

    protected override void OnFirstFrame()
    {
        closeButton.Clicked = Close;
        topGoldButton.Clicked = Ui.OpenGoldPopup;
        SeasonManager.Instance.OnSeasonCompleted += UnlockCups;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        SeasonManager.Instance.OnSeasonCompleted -= UnlockCups;
    }

    private void Close()
    {
        if (Cups is { activeTourID: not TournamentManager.NoCup, tournamentState: TournamentState.Champion })
        {
            TournamentFinishUi.ExitCup();
        }
        else
        {
            Ui.ShowPanel(UiManagerNew.UiPanelType.MainMenu);
        }
    }

    private void UnlockCups(int season)
    {
        if (isSetup)
        {
            tourItems.FindAll(item => item.Cup?.openLevel <= season).ForEach(item => item.SetupItem());
        }
    }

    private void ShowView(SceneObject view)
    {
        tourListGo.Active = view == tourListGo;
        matchUIGo.Object.Active = view == matchUIGo.Object;
        searchUIGo.Object.Active = view == searchUIGo.Object;

        // The duel is about to start, and must not do so under the menu or the gold popup.
        closeButton.Active = topGoldButton.Interactable = !searchUIGo.Object.Active;
    }
}
