/*
 * Opens and closes a short list of entries under one button. SetButtonsVisibility is the one place
 * that changes the state, which keeps _isOpened in step with the entries. The first frame wires
 * the buttons to it and starts with the list closed.
 */
using Vaultplay.Engine.UI;
using Vaultplay.Meta;
using Vaultplay.Race;

namespace GameUI;

/// <summary>A small drop-down of the menu, with the privacy window and, where the store wants one, a restore button.</summary>
public sealed class SettingsUI : Component
{
    public readonly Button _settingsButton = new IconButton("shield", Palette.Blue);
    public readonly Button _privacyPolicyButton = Entry("MainMenu/Privacy");
    public readonly Button _restorePurchasesButton = Entry("MainMenu/RestorePurchases");

    private bool _isOpened;

    public Widget Layout() => new Column(_settingsButton.At(Anchor.Left), _privacyPolicyButton, _restorePurchasesButton)
    {
        Width = 320,
        Spacing = 14,
        Components = { this },
    };

    public void SetButtonsVisibility(bool visible)
    {
        _isOpened = visible;
        _privacyPolicyButton.Active = visible;
        // The restore entry shows on iOS alone, even when the list is open.
        _restorePurchasesButton.Active = visible && OperatingSystem.IsIOS();
    }

    protected override void OnFirstFrame()
    {
        _settingsButton.Clicked = () => SetButtonsVisibility(!_isOpened);
        _privacyPolicyButton.Clicked = GameManager.Instance.GoToPP;
        // Handlers run in the order they were added, so the action comes first and then the list
        // closes.
        _privacyPolicyButton.Clicked += () => SetButtonsVisibility(false);
        _restorePurchasesButton.Clicked = Purchaser.Instance.RestorePurchases;
        _restorePurchasesButton.Clicked += () => SetButtonsVisibility(false);
        SetButtonsVisibility(false);
    }

    private static ChunkyButton Entry(string term) =>
        new ChunkyButton(Palette.Blue, term) { Components = { new PopIn() } }.Sized(0, 100);
}
