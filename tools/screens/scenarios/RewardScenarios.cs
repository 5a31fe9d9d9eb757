/*
 * Walks the screens that hand out rewards, one named scenario for each walk. An Arrange lambda
 * sets static game state, and the method paired with it counts on that state while it waits for
 * panels, taps buttons, runs races through the host and takes pictures under fixed names. The
 * steps of a walk depend on one another, since each tap needs the screen that the steps before it
 * brought up.
 */
using GameUI;
using Vaultplay.Meta;
using Vaultplay.Race;

namespace Vaultplay.Tools;

/// <summary>The daily reward, the offers round a race, the chest room and the bonus level.</summary>
internal static class RewardScenarios
{
    private const int SeasonBeforeChests = 2;
    private const int BonusSeason = 4;
    private const int TallSpecial = 1017;

    public static IEnumerable<Scenario> All =>
    [
        new("daily", Daily) { Arrange = _ => MakeDailyRewardDue(claimed: 2) },
        new("daily-character", DailyCharacter) { Arrange = _ => MakeDailyRewardDue(claimed: 4) },
        new("offers", Offers) { Arrange = _ => RemoteConfigs.GiftFrequency = 1 },
        new("chest-room", ChestRoom) { Arrange = _ => HideBestRewardInSecondChest() },
        new("bonus-level", BonusLevel) { Arrange = _ => SeasonManager.CurrentSeason = BonusSeason },
    ];

    private static void MakeDailyRewardDue(int claimed)
    {
        RemoteConfigs.DailyLoginOn = true;
        DailyLoginManager.Instance.CurrentBonusDay = claimed;
        // Two days back leaves one whole calendar day between the last bonus and now, at whatever
        // hour the scenario runs.
        DailyLoginManager.Instance.LastDailyBonusDay = Clock.Now.AddDays(-2);
    }

    /// <summary>
    /// ChestRoom takes its picture of the best reward after opening button2Chest as the second
    /// chest, so these rates and the order of taps there must change together.
    /// </summary>
    private static void HideBestRewardInSecondChest() =>
        (SeasonManager.CurrentSeason, RemoteConfigs.BestRewardRate) = (SeasonBeforeChests, "0,100");

    private static void Daily(Tour tour)
    {
        DailyLoginUi daily = tour.Ui.mainMenuUi.dailyLoginUi;
        tour.Host.RunUntil(() => daily.IsOpen);
        tour.Picture("daily", afterSeconds: 0.7f);
        tour.Tap(daily.claimX2Button);
        tour.Picture("daily-claimed");
    }

    /// <summary>
    /// Starts from four claimed days where Daily starts from two, and claims with the plain button
    /// instead of the doubling one.
    /// </summary>
    private static void DailyCharacter(Tour tour)
    {
        DailyLoginUi daily = tour.Ui.mainMenuUi.dailyLoginUi;
        tour.Host.RunUntil(() => daily.IsOpen);
        tour.Picture("daily-character", afterSeconds: 0.7f);
        tour.Tap(daily.claimButton);
        tour.Picture("daily-character-claimed");
    }

    private static void Offers(Tour tour)
    {
        (SkinRewardPanel offer, DanceRewardPanel gift) = (tour.Ui.skinRewardUi, tour.Ui.danceRewardPanel);
        tour.Tap(tour.Ui.mainMenuUi.playButton);
        tour.Host.RunUntil(() => offer.IsOpen);
        tour.Picture("offer-skin");
        // Opens the special skin directly on the panel that is already showing, so the claim below
        // answers this offer and not the first.
        offer.OpenSkinReward(TallSpecial);
        tour.Picture("offer-special", afterSeconds: 0.3f);
        tour.Tap(offer.claimButton);
        tour.Host.RunUntilGo();
        // The loss brings up the finish screen's try-again button, which leads to the second
        // offer. The win further down leads to the dance gift.
        tour.Host.FinishRace(win: false);
        tour.Tap(tour.Ui.finishUi.tryAgainWithoutVideoButton);
        tour.Host.RunUntil(() => offer.IsOpen);
        tour.Picture("offer-boost");
        tour.Tap(offer.claimButton);
        tour.Host.RunUntilGo();
        tour.Host.FinishRace(win: true);
        // No condition is awaited here, so these three seconds must be enough for the gift panel
        // to come up before its button is tapped.
        tour.Picture("dance-gift", afterSeconds: 3);
        tour.Tap(gift.claimButton);
        tour.Picture("dance-gift-claimed");
    }

    private static void ChestRoom(Tour tour)
    {
        ChestRoomUi room = tour.Ui.chestRoomUi;
        tour.Host.PlayRace(win: true);
        tour.Tap(tour.Ui.finishUi.chestRoomButton);
        tour.Picture("chest-room", afterSeconds: 5);
        TakeKey(tour);
        tour.Picture("chest-key");
        tour.Tap(room.button1Chest);
        tour.Picture("chest-gold", afterSeconds: 1);
        TakeKey(tour);
        tour.Tap(room.button2Chest);
        tour.Picture("chest-best", afterSeconds: 1.1f);
        TakeKey(tour);
        tour.Tap(room.button3Chest);
        tour.Picture("chest-done", afterSeconds: 2);
    }

    /// <summary>
    /// Each chest tap in ChestRoom follows one call of this. Waiting for the key to show keeps the
    /// next tap from coming too early.
    /// </summary>
    private static void TakeKey(Tour tour)
    {
        tour.Tap(tour.Ui.chestRoomUi.rewardedButton);
        tour.Host.RunUntil(() => tour.Ui.chestRoomUi.keyAvailableGo.Active);
    }

    private static void BonusLevel(Tour tour)
    {
        BonusFinishUi result = tour.Ui.bonusFinishUi;
        tour.Tap(tour.Ui.mainMenuUi.playButton);
        tour.Picture("bonus-loading", afterSeconds: 1.85f);
        tour.Host.RunUntilGo();
        tour.Host.RaceFor(3);
        // Zero adds no wait, so the picture shows the race just where RaceFor left it.
        tour.Picture("bonus-race", afterSeconds: 0);
        tour.Host.FinishRace(win: true);
        tour.Picture("bonus-finish");
        tour.Tap(result.raceAgainButton);
        tour.Host.RunUntilGo();
        tour.Host.FinishRace(win: true);
        tour.Picture("bonus-finish-again");
        tour.Tap(result.collectXxButton);
        tour.Picture("bonus-collected");
    }
}
