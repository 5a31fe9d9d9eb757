using Vaultplay.Engine.UI;
using Vaultplay.Meta;
using Vaultplay.Race;

namespace GameUI;

/// <summary>What lies over a race: the lap, the gold, the time of a record attempt, and who faces elimination.</summary>
public sealed partial class GamePlayUi : UiPanelBase
{
    /// <summary>
    /// The runner that the notice names. The race reports it every frame, and the text is only made on a change.
    /// </summary>
    private (int Id, string Name, Color Color)? endangered;

    private static bool IsOneLapBonus => GameManager.Instance.isBonusMode && RemoteConfigs.LapCountOnBonus <= 1;

    public override void Show(bool value)
    {
        base.Show(value);
        (RankingManager.Instance?.Object as Widget)?.Opacity = Root.Opacity;

        GameManager match = GameManager.Instance;
        FollowGold(GoldCountChange);

        bool countsLaps = match.gameMode == GameManager.GameMode.fixedLap || RemoteConfigs.ShowLapOnBR;
        lapGo.Active = countsLaps && !IsOneLapBonus;
        SetLapCount(0, countsLaps ? match.LapsInRace : match.lapCount);

        eliminateGo.Active = false;
        goldPanel.Active = RemoteConfigs.InGameGold || match.isBonusMode;

        timePanel.Active = match.isRecordMode;
        MapRecordManager.Instance.OnTimeChanged -= Instance_OnTimeChanged;
        if (match.isRecordMode)
        {
            Instance_OnTimeChanged(0);
            MapRecordManager.Instance.OnTimeChanged += Instance_OnTimeChanged;
        }
    }

    /// <param name="current">The laps completed, so 0 during the first.</param>
    public void SetLapCount(int current, int max)
    {
        int shown = current + 1;
        if (shown > max)
        {
            return;
        }

        lapText.Text = $"{shown}/{max}";
        if (shown == max && !IsOneLapBonus)
        {
            finalLapTextAnim.StartAnimation();
        }
    }

    public void SetEliminateInfo(int playerId, string playerName, Color color)
    {
        eliminateGo.Active = true;
        if (endangered != (playerId, playerName, color))
        {
            endangered = (playerId, playerName, color);
            eliminateText.SetParameter("PLAYER_NAME", Markup.Colored(playerName, color));
        }
    }

    public void GoldCountChange(int gold) => goldPanel.Show(gold);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        MapRecordManager.Instance.OnTimeChanged -= Instance_OnTimeChanged;
    }

    private void Instance_OnTimeChanged(float seconds) => timeText.Text = RecordText.Seconds(seconds);
}
