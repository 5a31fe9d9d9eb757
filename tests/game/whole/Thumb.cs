using Vaultplay.Race;

namespace Vaultplay.Game.Tests;

/// <summary>Reads the track as a bot does, but can only tap the screen, a frame later, as a player does.</summary>
internal sealed class Thumb(InputQueue input) : AIPlayerNew
{
    private const int FramesPerTap = 3;

    private int lastTapIn;

    /// <summary>Taps its way through races it means to win, and dawdles through the others.</summary>
    public void TryHard(bool hard) => SetAIHardnessLevel(hard ? MaxHardness : 0);

    protected override void OnUpdate()
    {
        if (player.isGamePlaying)
        {
            MyUpdate();
        }
    }

    protected override bool Tap()
    {
        if (!player.isGamePlaying || !player.CanJump() || Time.FrameCount < lastTapIn + FramesPerTap)
        {
            return false;
        }

        lastTapIn = Time.FrameCount;
        input.PressPointer(Screen.Size / 2);
        input.ReleasePointer(Screen.Size / 2);
        return true;
    }
}
