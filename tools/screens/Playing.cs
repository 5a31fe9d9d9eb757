using GameUI;
using Vaultplay.Engine.UI;
using Vaultplay.Race;

namespace Vaultplay.Tools;

/// <summary>The moves that take the whole game from screen to screen, for the screen pictures and for tests.</summary>
public static class Playing
{
    private const int BestHardness = 100;
    private const float LongestRace = 300;
    private const float LongestWaitForButton = 15;

    /// <summary>The pace of whoever is meant to lose: still running, but far too slowly.</summary>
    private const float LosingSpeed = 2;

    private static UiManagerNew Ui => UiManagerNew.Instance!;

    private static GameManager Match => GameManager.Instance;

    extension(HeadlessHost host)
    {
        public void RunUntilLoaded() => host.RunUntil(() => !Ui.loadingPanel.Object.Active);

        /// <summary>Waits until a tap would reach the button, and taps it.</summary>
        /// <exception cref="TimeoutException">It stays hidden, switched off or covered.</exception>
        public void TapWhenReady(Control button)
        {
            string what = $"a tap to reach {button}";
            host.RunUntil(() => button.IsVisible, LongestWaitForButton, what);
            UiProbe.Aim(button);
            host.RunUntil(() => button.CanBeTapped, LongestWaitForButton, what);
            host.Tap(button);
        }

        /// <summary>Taps the control of that name once it shows. The developer's tools name theirs by caption.</summary>
        public void TapNamed(string name)
        {
            Control? Find() => UiProbe.Visible<Control>().FirstOrDefault(control => control.Name == name);

            host.RunUntil(() => Find() is not null, LongestWaitForButton, $"a control named '{name}'");
            Control found = Find()!;
            Area before;
            do
            {
                // A sheet that is still bouncing in would slip away between the press and the release.
                before = found.ScreenArea;
                host.Step();
            }
            while (found.ScreenArea != before);

            host.TapWhenReady(found);
        }

        /// <summary>Plays from the tap that began a race up to the moment of GO.</summary>
        public void RunUntilGo() => host.RunUntil(() =>
            Ui.CurrentPanel == UiManagerNew.UiPanelType.GamePlay && Match.currentLevel is { isGamePlaying: true });

        /// <summary>Lets a bot's brain run the player's race, against the real rivals.</summary>
        public void RaceUntil(Func<bool> condition)
        {
            Autopilot.Set(Match.GetMyPlayer(), BestHardness);
            host.RunUntil(condition, LongestRace, "the race to get that far");
            Autopilot.Set(Match.GetMyPlayer(), null);
        }

        public void RaceFor(float seconds)
        {
            float end = Time.Now + seconds;
            host.RaceUntil(() => Time.Now >= end);
        }

        /// <summary>
        /// Runs the race from GO until its result is announced. The losing side is slowed down, so that it is certain.
        /// </summary>
        public void FinishRace(bool win)
        {
            bool announced = false;
            void OnFinished(GameManager.GameMode mode, int rank) => announced = true;

            GameManager.GameFinishedEvent += OnFinished;
            List<Controller> losers = Match.GetActivePlayers().FindAll(runner => runner.isAIPlayer == win);
            losers.ForEach(runner => runner.moveSpeed = LosingSpeed);
            host.RaceUntil(() => announced || Match.levelComplated);

            // In a fixed-lap race the loser still has to reach the line.
            losers.ForEach(runner => runner.SetNormalMoveSpeed());
            host.RaceUntil(() => announced);
            GameManager.GameFinishedEvent -= OnFinished;
        }

        /// <summary>From the main menu through a whole race to its result.</summary>
        public void PlayRace(bool win)
        {
            host.TapWhenReady(Ui.mainMenuUi.playButton);
            host.RunUntilGo();
            host.FinishRace(win);
        }
    }
}
