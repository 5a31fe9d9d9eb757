/*
 * Plays the game through its buttons over several launches that share one data folder and one
 * clock. Launch closes the running game, moves the clock on and boots again, with a Thumb that
 * does the jumping in races. Between races PlayUntil taps the first available button from Wishes
 * until its condition holds, and the other public methods build on it or tap a fixed path from the
 * menu. Met and Errors add up over all launches, so a test can judge the whole career at its end.
 */
using GameUI;
using Vaultplay.Consent;
using Vaultplay.Engine.UI;
using Vaultplay.Meta;
using Vaultplay.Race;

namespace Vaultplay.Game.Tests;

/// <summary>A keen player's time with the game, over several launches. All it ever does is tap.</summary>
internal sealed class Career(string dataFolder) : IDisposable
{
    /// <summary>
    /// Limit for a single PlayUntil call, in seconds of Time.RealNow. PlayToSeason makes one call
    /// per season, so each season gets the full allowance.
    /// </summary>
    private const float LongestSeason = 3600;

    /// <summary>
    /// Handed to every game that is launched, so time runs on from one launch to the next.
    /// </summary>
    private readonly ManualClock clock = new();
    private TestGame? game;
    /// <summary>
    /// Counts over all launches. It picks the races to lose and also varies the seed of each
    /// launch.
    /// </summary>
    private int races;

    public TestGame Game => game!;

    /// <summary>What the player has met so far, by name, and how often.</summary>
    public Dictionary<string, int> Met { get; } = [];

    public List<LogEntry> Errors { get; } = [];

    private UiManagerNew Ui => Game.Ui;

    private bool IsAtMenu => Game.Menu.playButton.CanBeTapped;

    /// <summary>Closes the game if it is open, and opens it again the next day.</summary>
    public void Launch()
    {
        // The field keeps its game after Dispose, so it is null only before the first launch.
        bool isFirst = game is null;
        Dispose();
        // More than a full day, so the date changes whatever the hour of the last launch.
        clock.Advance(TimeSpan.FromHours(25));
        var options = new HostOptions { DataFolder = dataFolder, Clock = clock, Seed = 14 + races };
        game = TestGame.Booting(() => KeepEverythingOn(isFirst), options);
        Thumb thumb = game.Player.Object.Add(new Thumb(game.Host.Input));
        // Races 1 to 4 are run to win and race 5 is dawdled through, then the pattern repeats. Cup
        // games are always run to win, but they still count.
        GameManager.GameStartedEvent += _ => thumb.TryHard(++races % 5 != 0 || Game.Match.isTournamentGame);
        // Bonus mode is tested first, so a bonus level is noted as such whatever the rank.
        GameManager.GameFinishedEvent += (_, rank) => Note(Game.Match.isBonusMode ? "bonus level" : rank == 1 ? "win" : "loss");
        if (isFirst)
        {
            // Only the first launch has had its stored consent deleted, so only there is the
            // window waited for.
            game.RunUntil(() => Scene.FindComponent<GDPRWindowController>() is not null);
            game.Tap(Scene.FindComponent<GDPRWindowController>()!._acceptButton);
        }

        game.RunUntil(() => IsAtMenu);
        // Gives popups a second to open over the menu. PlayUntil then taps them away until the
        // play button is free again.
        game.Run(seconds: 1);
        PlayUntil(() => IsAtMenu);
    }

    public void PlayToSeason(int season)
    {
        while (SeasonManager.CurrentSeason < season)
        {
            int current = SeasonManager.CurrentSeason;
            // The menu must be back too, because callers go on by tapping menu buttons.
            PlayUntil(() => SeasonManager.CurrentSeason > current && IsAtMenu);
        }
    }

    public void BuyGoldPack()
    {
        Game.Tap(Game.Menu.generalGoldButton);
        Game.Tap(Ui._iapPopup._packButtons[0]._button);
        Game.Tap(Ui._iapPopup.exitButton);
    }

    public void BuyShirt(int id)
    {
        StoreManager store = StoreManager.Instance!;
        Game.Tap(Game.Menu.openStoreButton);
        // The enum's number is the index into typeDatas, so the two must keep the same order.
        Game.Tap(store.typeDatas[(int)StoreItemType.Tshirt].tab);
        Game.Tap(store.GetItemWithData(StoreItemType.Tshirt, id)!.button);
        Game.Tap(store.buyButton);
        Game.Tap(Game.Menu.closeStoreButton);
    }

    /// <summary>Enters the first cup, and revives until it is won.</summary>
    public void WinCup()
    {
        Game.Tap(Game.Menu.tournamentButton);
        Game.Tap(Ui.tournamentUi.tourItems[0].entryButton);
        // The champion's exit button is not among the wishes, so PlayUntil cannot tap it away
        // before this condition sees it.
        PlayUntil(() => Ui.tournamentFinishUi.championExitButton.CanBeTapped);
        Game.Tap(Ui.tournamentFinishUi.championExitButton);
        PlayUntil(() => IsAtMenu);
    }

    public void Dispose()
    {
        game?.Dispose();
        // Comes after the game is disposed, so errors logged while it closes are collected as
        // well.
        CollectErrors();
    }

    private static void KeepEverythingOn(bool isFirstLaunch)
    {
        (RemoteConfigs.DailyLoginOn, RemoteConfigs.GiftFrequency) = (true, 2);
        if (isFirstLaunch)
        {
            Preferences.Delete(UserConsentManager.PlayerPrefsConsentKey);
        }
    }

    /// <summary>The buttons it likes, best first: take every gift, watch every ad, and always go on.</summary>
    private (string Name, Button Button)[] Wishes() =>
    [
        ("daily reward", Game.Menu.dailyLoginUi.claimButton),
        ("dance gift", Ui.danceRewardPanel.claimButton),
        ("way on", Ui.danceRewardPanel.useButton),
        ("offer", Ui.skinRewardUi.claimButton),
        ("new map", Game.Menu.closeMapPopupButton),
        ("new cup", Game.Menu.tourPopup.Backdrop),
        ("claim", Game.Finish.claimXxButton),
        ("chest room", Game.Finish.chestRoomButton),
        ("key", Ui.chestRoomUi.rewardedButton),
        ("chest", Ui.chestRoomUi.button1Chest),
        ("chest", Ui.chestRoomUi.button2Chest),
        ("chest", Ui.chestRoomUi.button3Chest),
        ("way on", Ui.chestRoomUi.exitButton),
        ("way on", Ui.bonusFinishUi.exitButton),
        ("way on", Game.Finish.seasonCompletedButton),
        ("way on", Game.Finish.nextMatchButton),
        ("way on", Game.Finish.nextMatchButtonNew),
        ("way on", Game.Finish.tryAgainWithoutVideoButton),
        ("revive", Ui.tournamentFinishUi.reviveButton),
        ("way on", Ui.tournamentFinishUi.nextGameButton),
        ("cup round", Ui.tournamentUi.matchUIGo.playButton),
        ("way on", Ui.tournamentUi.closeButton),
        ("way on", Game.Menu.playButton),
    ];

    /// <summary>
    /// Looks the buttons up once, at the start, so the same button objects must serve for the whole
    /// call.
    /// </summary>
    private void PlayUntil(Func<bool> done)
    {
        (string Name, Button Button)[] wishes = Wishes();
        float deadline = Time.RealNow + LongestSeason;
        while (!done())
        {
            Assert.True(
                Time.RealNow < deadline,
                $"Stuck in season {SeasonManager.CurrentSeason} on: {string.Join(" | ", UiProbe.VisibleTexts())}");
            // With no match, Find returns a default tuple whose name is null, and the pattern then
            // fails, so nothing is tapped. In a race all tapping is left to the Thumb.
            if (!Game.Player.isGamePlaying
                && Array.Find(wishes, wish => wish.Button is { CanBeTapped: true, Clicked: not null }) is ({ } name, var button))
            {
                Note(name);
                Game.Tap(button);
            }

            Game.Run(seconds: 0.5f);
            CollectErrors();
        }
    }

    private void Note(string what) => Met[what] = Met.GetValueOrDefault(what) + 1;

    private void CollectErrors()
    {
        // Before the first launch there is no game, and the empty list stands in. Clearing the log
        // afterwards keeps an entry from being collected twice.
        Errors.AddRange(game?.Host.Logs.Where(entry => entry.Severity == LogSeverity.Error) ?? []);
        game?.Host.Logs.Clear();
    }
}
