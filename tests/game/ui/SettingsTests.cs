/*
 * Drives the settings popup by tapping its buttons, then checks the switches, the language and the
 * toast. AtSettings boots a game on the test's own folder and opens the popup from the menu, so
 * calling it a second time within a test acts as a restart on the data already saved. xUnit builds
 * a new instance for each test, so no two tests share a folder, and Dispose deletes it at the end.
 */
using GameUI;
using TolvaneOrvik.Core;
using Vaultplay.Engine.UI;
using Vaultplay.Services.Devices;

namespace Vaultplay.Game.Tests;

public sealed class SettingsTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("vaultplay-");

    private static string Toast => TolvaneOrvikSDK.Instance.Toast.infoMessageText.Text;

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void The_language_and_the_switches_change_at_once_and_outlive_a_restart()
    {
        // This game has to be disposed before the second one opens the same folder, hence the two
        // separate blocks.
        using (TestGame game = AtSettings(out SettingsPopupLocalized settings))
        {
            game.Tap(settings.hapticButton.button);
            // Switching haptics off must not rumble. Switching them on again, in the second block,
            // rumbles once.
            Assert.Equal((false, 0), (Haptics.Enabled, game.Host.Platform.RumbleCount));
            game.Tap(settings.languageButton);
            // The last button in the list is the Russian one, as the stored code "ru" confirms
            // after the restart.
            game.Tap(settings.languagePopup.content.GetAllInChildren<LanguageButton>()[^1].toggle);
            Assert.Contains("НАСТРОЙКИ", UiProbe.VisibleTexts());
        }

        using (TestGame game = AtSettings(out SettingsPopupLocalized settings))
        {
            Assert.Equal(("ru", false), (Localization.CurrentLanguageCode, Haptics.Enabled));
            // The stroke marks a switch that is off: sound was left on and haptics were turned
            // off.
            Assert.Equal((false, true), (settings.soundButton.strokeView.Active, settings.hapticButton.strokeView.Active));
            game.Tap(settings.hapticButton.button);
            Assert.Equal(1, game.Host.Platform.RumbleCount);
            game.Tap(settings.bgButton);
            Assert.True(game.Menu.playButton.CanBeTapped);
        }
    }

    [Fact]
    public void A_stored_language_that_the_game_lacks_leaves_the_devices()
    {
        using TestGame game = TestGame.AtMenu(
            () => Preferences.SetString("GameLanguage", "Klingon"),
            new HostOptions { Platform = new HeadlessPlatform { Locale = "ko-KR" } });

        // "Klingon" matches no language, so the choice falls to the device locale, and "ko-KR"
        // gives "ko".
        Assert.Equal("ko", Localization.CurrentLanguageCode);
    }

    [Fact]
    public void The_privacy_options_are_offered_offline_and_the_button_comes_back_after_a_failure()
    {
        using TestGame game = AtSettings(out SettingsPopupLocalized settings);
        Assert.False(settings.privacyButton.Active);
        game.Tap(settings.exitButton);

        // Reachability changes while the popup is closed. Opening it again is what brings up the
        // button that was hidden a moment ago.
        game.Services.Device.Reachability = ReachabilityState.NotReachable;
        game.Tap(game.Menu.settingsButton);
        game.Tap(settings.privacyButton);
        Assert.Equal(("No internet connection", true), (Toast, settings.privacyButton.Interactable));

        game.Services.Device.Reachability = ReachabilityState.ReachableViaLocalArea;
        game.Tap(settings.privacyButton);
        // Online, the tap disables the button while the request runs, and it must be back within a
        // second.
        Assert.False(settings.privacyButton.Interactable);
        game.RunUntil(() => settings.privacyButton.Interactable, withinSeconds: 1);
    }

    private TestGame AtSettings(out SettingsPopupLocalized settings)
    {
        TestGame game = TestGame.AtMenu(options: new HostOptions { DataFolder = folder.FullName });
        game.Tap(game.Menu.settingsButton);
        settings = game.Menu.settingsPopup;
        return game;
    }
}
