/*
 * Plays at random through the same input a player has, and throws when the game breaks or leads
 * nowhere. PlayUntil repeats a weighted random move, then a check for dead ends, until the
 * caller's condition holds. A GoldAudit hears of each pressed button and asserts on every change
 * of the wallet, and its record of buttons that paid steers the next choice. Random draws come
 * from one seeded source, so adding or removing a draw changes every move after it.
 */
using Vaultplay.Engine.UI;
using Vaultplay.Race;
using Vaultplay.Services;
using Vaultplay.Services.Ads;
using Vaultplay.Services.Billing;
using Vaultplay.Services.Devices;

namespace Vaultplay.Game.Tests;

/// <summary>A player with no plan, on a machine where nothing can be relied on. It fails when the game lets it down.</summary>
internal sealed class Monkey
{
    private const float LongestWithNothingToDo = 45;
    /// <summary>
    /// Added to LongestRace when it is used, because the time is counted from the last start: 1800
    /// seconds may pass between two starts.
    /// </summary>
    private const float LongestBetweenRaces = 900;
    private const float LongestRace = 900;
    private const float OfferMemorySeconds = 15;

    private static readonly Vector2[] WindowSizes =
        [new(540, 960), new(360, 640), new(1920, 1080), new(300, 1200), new(900, 200)];

    private readonly TestGame game;
    private readonly RandomSource chance;
    private readonly GoldAudit audit;
    /// <summary>
    /// Holds the frame of each button's last tap. A button that is missing counts as tapped in
    /// frame 0.
    /// </summary>
    private readonly Dictionary<Button, int> lastTappedIn = [];
    private readonly Queue<string> recentMoves = [];
    /// <summary>
    /// The weights add up to 100, so each reads as a percentage.
    /// </summary>
    private readonly (int Weight, Action Move)[] moves;
    private int lastChoiceIn;
    private int lastGoIn;

    public Monkey(TestGame game, int seed)
    {
        this.game = game;
        chance = new RandomSource(seed);
        // The audit takes the current gold as its starting point, so the monkey must be made once
        // the game exists.
        audit = new GoldAudit(game);
        GameManager.GameStartedEvent += OnGo;
        moves =
        [
            (50, TapAButton),
            (15, () => Tap(AnyPoint())),
            (15, () => game.Step(chance.Range(1, 120))),
            (4, Drag),
            (2, () => game.Host.Type(chance.Pick(["x", "<color=#F00>", "하늘\"\\", "{0}", new string('W', 300)]))),
            (2, () => game.Host.PressKey(chance.Pick(Enum.GetValues<Key>()))),
            (2, () => game.Host.Host.Resize(chance.Pick(WindowSizes))),
            (2, Minimise),
            (4, UpsetServices),
            (4, () => (game.Ads.Next, game.Ads.Loading.Outcome) = (AdOutcome.Watched, Outcome.Succeed)),
        ];
    }

    public int RacesBegun { get; private set; }

    /// <summary>
    /// All three are needed: a player who is out of the race, or a paused app, leaves nothing to
    /// steer, and then there must be a button to tap.
    /// </summary>
    private bool IsRacing => game.Match.GetActivePlayers().Contains(game.Player) && game.Player.isGamePlaying && !App.IsPaused;

    /// <exception cref="InvalidOperationException">Something went wrong; the message lists the last buttons tapped.</exception>
    public void PlayUntil(Func<bool> done)
    {
        try
        {
            while (!done())
            {
                MakeAMove();
                CheckForDeadEnd();
                game.Host.Logs.Clear();
            }
        }
        catch (Exception failure)
        {
            // The screen is read in the handler, while the game is still as the failure left it.
            string screen = string.Join(" | ", UiProbe.VisibleTexts());
            throw new InvalidOperationException(
                $"Frame {Time.FrameCount}, on: {screen}\nAfter: {string.Join('\n', recentMoves)}", failure);
        }
    }

    private static float SecondsSince(int frame) => (float)(Time.FrameCount - frame) / Time.FramesPerSecond;

    private void MakeAMove()
    {
        int pick = chance.Range(0, moves.Sum(move => move.Weight));
        // Subtracts weights until the pick falls below zero. A pick of 67 goes to 17, then 2, then
        // -13, which selects the third move. First stops there, so the pick is not changed
        // further.
        moves.First(move => (pick -= move.Weight) < 0).Move();

        // Taps in a race are jumps, and too many of them would never get anywhere.
        game.Step(IsRacing ? chance.Range(60, 240) : chance.Range(0, 20));
    }

    private void CheckForDeadEnd()
    {
        // A button that has left the screen may pay again when it returns, so its record is
        // dropped here.
        audit.ForgetHiddenButtons();
        // A tappable button without a Clicked handler is no way out, so it does not reset the
        // timer.
        if (IsRacing || UiProbe.TappableButtons().Exists(button => button.Clicked is not null))
        {
            lastChoiceIn = Time.FrameCount;
        }

        Assert.True(SecondsSince(lastChoiceIn) < LongestWithNothingToDo, "There is nothing to tap and no race to run.");
        Assert.True(SecondsSince(lastGoIn) < LongestRace + LongestBetweenRaces, "No way leads to another race.");
    }

    private void OnGo(Level level)
    {
        RacesBegun++;
        lastGoIn = Time.FrameCount;
        // Two races in three get the setting 100, and the third gets 30.
        Autopilot.Set(game.Player, chance.Pick([30, 100, 100]));
    }

    private void TapAButton()
    {
        List<Button> buttons = UiProbe.TappableButtons();
        // Nothing is tapped, but MakeAMove still steps time on, so a screen in transition can
        // finish.
        if (buttons.Count == 0)
        {
            return;
        }

        Button button = Choose(buttons);
        lastTappedIn[button] = Time.FrameCount;
        // Aimed once for all the taps. If the first one changes the screen, the others hit
        // whatever has come to lie there.
        Vector2 point = UiProbe.Aim(button);
        for (int taps = chance.Pick([1, 1, 2, 3]); taps > 0; taps--)
        {
            Tap(point);
        }
    }

    private Button Choose(List<Button> buttons)
    {
        // Greed finds the rewards, and goes back for more.
        List<Button> promising = buttons.FindAll(button => audit.HasPaid(button) || IsFreshOffer(button));
        // One time in ten the promising buttons are passed over, so that they cannot hold the
        // monkey on one screen.
        if (promising.Count > 0 && chance.Value < 0.9f)
        {
            return chance.Pick(promising);
        }

        // Curiosity gets it out of screens with dozens of buttons and one way back.
        return chance.Value < 0.5f ? chance.Pick(buttons) : buttons.MinBy(button => lastTappedIn.GetValueOrDefault(button))!;
    }

    /// <summary>
    /// After a tap the button stops being fresh for 15 seconds, which leaves room for other
    /// choices.
    /// </summary>
    private bool IsFreshOffer(Button button) =>
        button is VideoButton && SecondsSince(lastTappedIn.GetValueOrDefault(button)) > OfferMemorySeconds;

    private void Tap(Vector2 point)
    {
        game.Host.Press(point);
        // The button is looked up between press and release. The audit must know it before a click
        // can pay, or the gold would be put down to an earlier tap.
        if (UiProbe.Visible<Button>().FirstOrDefault(button => button.IsPressed) is { } pressed)
        {
            audit.NoteTap(pressed);
            Remember($"{Time.FrameCount}: {pressed} '{pressed.SelfAndDescendants().OfType<Label>().FirstOrDefault()?.Text}'");
        }

        game.Host.Release();
    }

    private void Drag()
    {
        game.Host.Press(AnyPoint());
        game.Host.Move(AnyPoint());
        game.Host.Input.TurnWheel(chance.Range(-5, 6));
        game.Host.Release();
    }

    private void Minimise()
    {
        game.Host.Minimised = true;
        // From six seconds to 25 hours, the last being enough to reach another day.
        game.Host.Skip(TimeSpan.FromMinutes(chance.Pick([0.1, 5, 90, 1500])));
        game.Host.Minimised = false;
    }

    private void UpsetServices()
    {
        LocalServices services = game.Services;
        // With null no outcome is forced, and the placeholder ad waits for the player's taps. The
        // repeated entries make null and Watched likelier than the rest.
        services.Ads.Next =
            chance.Pick<AdOutcome?>([null, null, AdOutcome.Watched, AdOutcome.Watched, .. Enum.GetValues<AdOutcome>()]);
        services.Ads.Loading.Outcome = chance.Pick([Outcome.Succeed, Outcome.Succeed, Outcome.Fail]);
        services.Billing.Next = chance.Pick<PurchaseOutcome?>([null, .. Enum.GetValues<PurchaseOutcome>()]);
        services.Review.ShowsCard = true;
        services.Review.Requesting.Outcome = chance.Pick(Enum.GetValues<Outcome>());
        services.Bidding.Bids.Outcome = chance.Pick(Enum.GetValues<Outcome>());
        services.Device.Reachability = chance.Pick(Enum.GetValues<ReachabilityState>());
        Remember($"{Time.FrameCount}: ads {services.Ads.Next}, billing {services.Billing.Next}");
    }

    /// <summary>
    /// Reads the screen size each time, because another move resizes the window.
    /// </summary>
    private Vector2 AnyPoint() => new Vector2(chance.Value, chance.Value) * Screen.Size;

    private void Remember(string move)
    {
        const int MovesReported = 10;
        recentMoves.Enqueue(move);
        if (recentMoves.Count > MovesReported)
        {
            recentMoves.Dequeue();
        }
    }
}
