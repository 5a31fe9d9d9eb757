using GameUI;
using Vaultplay.Engine.UI;
using Vaultplay.Race;
using Vaultplay.Tools;

namespace Vaultplay.Game.Tests;

// The whole game with its screens, driven by taps.
public sealed partial class TestGame
{
    public UiManagerNew Ui => UiManagerNew.Instance!;

    public MainMenuUi Menu => Ui.mainMenuUi;

    public FinishUi Finish => Ui.finishUi;

    /// <summary>The whole game on the first frame of its loading screen. The daily reward and the dance gift are off.</summary>
    public static TestGame Booting(Action? arrange = null, HostOptions? options = null)
    {
        var game = new TestGame(GameScene.Build, Arrange, options);
        game.Step();
        return game;

        void Arrange()
        {
            (RemoteConfigs.DailyLoginOn, RemoteConfigs.GiftFrequency) = (false, 0);
            arrange?.Invoke();
        }
    }

    /// <inheritdoc cref="Booting"/>
    public static TestGame AtMenu(Action? arrange = null, HostOptions? options = null)
    {
        TestGame game = Booting(arrange, options);
        game.Host.RunUntilLoaded();
        return game;
    }

    /// <summary>The moment the result of a first race is announced.</summary>
    public static TestGame AtFinishScreen(bool win, Action? arrange = null)
    {
        TestGame game = AtMenu(arrange);
        game.Host.PlayRace(win);
        return game;
    }

    /// <summary>Waits until a tap would reach the button, taps it, and lets a scripted ad play out.</summary>
    public void Tap(Control button)
    {
        const int FramesToStartAnAd = 3;
        Host.TapWhenReady(button);
        Step(FramesToStartAnAd);
        RunUntil(() => !Ads.IsShowing || Ads.Next is null);
        Step(FramesToStartAnAd);
    }

    /// <summary>Plays a race that a tap has just begun to its result.</summary>
    public void FinishRace(bool win)
    {
        Host.RunUntilGo();
        Host.FinishRace(win);
    }
}
