/*
 * Creates the screens and popups as fields of the manager, maps panel types to panels for
 * ShowPanel, and stacks everything in one canvas. The switched panels lie at the bottom, the
 * popups over them, and the loading panel comes last so that it covers the rest.
 */
using Vaultplay.Engine.UI;
using Vaultplay.Race;

namespace GameUI;

// Every screen and popup of the game, and which lies over which.
public sealed partial class UiManagerNew
{
    public readonly MainMenuUi mainMenuUi = new();
    public readonly FinishUi finishUi = new();
    /// <summary>
    /// Read while the manager is being constructed, so GameManager.Instance and its players must
    /// exist before that.
    /// </summary>
    public readonly SearchUi searchUi = SearchUi.For(GameManager.Instance.players);
    public readonly GamePlayUi gamePlayUi = new();
    public readonly WorldRecordUi worldRecordUi = new();
    public readonly TournamentUI tournamentUi = new();
    public readonly TournamentFinishUi tournamentFinishUi = new();
    public readonly BonusLoadingUi bonusLoadingUi = new();
    public readonly BonusFinishUi bonusFinishUi = new();
    public readonly ChestRoomUi chestRoomUi = new();
    public readonly SkinRewardPanel skinRewardUi = new();
    public readonly DanceRewardPanel danceRewardPanel = new();
    public readonly IAPPopup _iapPopup = new();
    public readonly RateUsDialog rateusPanel = new();
    public readonly SavingNotice savingNotice = new();
    public readonly LoadingPanel loadingPanel = new();

    /// <summary>
    /// Sorted by the enum's value, so the panels enter the canvas from MainMenu to ChestRoom,
    /// whatever order the constructor lists them in.
    /// </summary>
    private readonly SortedList<UiPanelType, UiPanelBase> _uiPanels;

    /// <summary>
    /// Filled in the constructor because a field initializer cannot refer to other instance fields,
    /// while here all the panels already exist.
    /// </summary>
    public UiManagerNew() => _uiPanels = new()
    {
        [UiPanelType.MainMenu] = mainMenuUi,
        [UiPanelType.Finish] = finishUi,
        [UiPanelType.Search] = searchUi,
        [UiPanelType.GamePlay] = gamePlayUi,
        [UiPanelType.WorldRecord] = worldRecordUi,
        [UiPanelType.Tournament] = tournamentUi,
        [UiPanelType.TournamentFinish] = tournamentFinishUi,
        [UiPanelType.ChestRoom] = chestRoomUi,
    };

    /// <summary>To be added after the match manager: the season must hear of a finished race before the screens do.</summary>
    public Canvas Layout() => new(
        new Widget([.. _uiPanels.Values.Select(panel => panel.Root)]),
        bonusLoadingUi.Layout(),
        bonusFinishUi.Layout(),
        skinRewardUi.Layout(),
        danceRewardPanel.Layout(),
        _iapPopup.Layout(),
        rateusPanel,
        savingNotice,
        loadingPanel.Layout())
    { Name = "Screens", Components = { this } };
}
