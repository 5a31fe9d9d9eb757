namespace Vaultplay.Tools.Kit;

/// <summary>When the view is through the character's eyes: always, never, or by turns at the press of a button.</summary>
public abstract class FirstPersonSwitch
{
    public bool alwaysUseFirstPerson;
    public bool switchToFirstPersonIfInputButtonPressed;
    public string firstPersonInputButton = "Fire3";
    public bool startOffInFirstPersonModeForSwitching;

    private bool switched;

    internal bool IsOn =>
        alwaysUseFirstPerson || (switchToFirstPersonIfInputButtonPressed && switched != startOffInFirstPersonModeForSwitching);

    internal void Listen() => switched ^= switchToFirstPersonIfInputButtonPressed && Input.ButtonPressed(firstPersonInputButton);
}
