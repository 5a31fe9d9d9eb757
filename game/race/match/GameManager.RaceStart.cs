using Vaultplay.Engine.UI;
using Vaultplay.Meta;

namespace Vaultplay.Race;

// Building the level, lining the runners up, and counting down.
public sealed partial class GameManager
{
    private const float CountSeconds = 1;
    private const float GoSeconds = 0.5f;
    private const int HardnessAboveLevel = 4;
    private const int HardnessBelowDuelLevel = 10;

    /// <summary>A bot of a normal race may be weaker than the AI level by one part in this many.</summary>
    private const int HardnessSpreadDivisor = 5;

    public required Image countDownImage;

    private readonly Sprite count3 = "count-3";
    private readonly Sprite count2 = "count-2";
    private readonly Sprite count1 = "count-1";
    private readonly Sprite countGO = "count-go";

    /// <summary>Without <paramref name="useCustomMap"/> the race is on the chosen map, whatever the first argument.</summary>
    public void StartGame(int mapId, bool useCustomMap)
    {
        // The previous race may still be counting down or celebrating.
        StopAllRoutines();

        if (SettingsManager.instance is not { useCustomTheme: true })
        {
            ThemeManager.instance?.ChangeToNextTheme();
        }

        ThemeManager.instance?.ChangeBackgroundType(RemoteConfigs.BackgroundType);
        finishedPlayers.Clear();
        SetPlayerRanksForStart();
        RankingManager.Instance?.ResetRanking();
        CreateLevel(mapId, useCustomMap);
        StartRoutine(CountDown());
    }

    public void CreateLevel(int mapId, bool useCustomMap)
    {
        SetActivePlayers();
        RemoveLevel();

        // Records and the bots' tuning go by this index, so it must name the map that is really raced.
        currentMapIndex = Math.Max(0, useCustomMap ? mapId : currentMapIndex) % levels.Count;
        Level level = currentLevel = levels[currentMapIndex]();
        Scene.Add(level.Object);
        LevelCreatedEvent?.Invoke(level);

        foreach (Controller player in players)
        {
            player.Transform.Position = level.GetStartPosition();
            player.SetStartDirection(level.startDirection);
            if (player.isAIPlayer)
            {
                player.SetAIHardness(DrawHardness());
            }
        }

        RankingManager.Instance?.SetRanking();
        cameraFollower.SetCamera();
        LevelGoldType normalGold = RemoteConfigs.InGameGold ? LevelGoldType.Normal : LevelGoldType.None;
        level.SetGoldType(isBonusMode ? LevelGoldType.Bonus : normalGold);
    }

    public void SetActivePlayers()
    {
        for (int slot = 0; slot < players.Count; slot++)
        {
            if (slot < activePlayerCount)
            {
                players[slot].SetActivePlayer();
            }
            else
            {
                players[slot].DeActivePlayer();
            }
        }
    }

    private void RemoveLevel()
    {
        // Destruction waits for the end of the frame, and until then the old coin paths must not be found.
        currentLevel?.Object.Active = false;
        currentLevel?.Object.Destroy();
    }

    private int DrawHardness()
    {
        if (SettingsManager.instance is { aiValue: >= 1 } panel)
        {
            return panel.aiValue;
        }

        int level = isTournamentGame ? TournamentManager.instance.GetAiLevel() : AILevels.Instance().CurrentAILevel;
        int below = isTournamentGame ? HardnessBelowDuelLevel : level / HardnessSpreadDivisor;
        return Rng.Range(level - below, level + HardnessAboveLevel + 1);
    }

    private IEnumerator<Wait> CountDown()
    {
        yield return Wait.EndOfFrame;
        CoinManager.instance.CreateLevelCoins();
        cameraFollower.AnimateCamera();

        yield return ShowCount(count3, CountSeconds);
        yield return ShowCount(count2, CountSeconds);
        yield return ShowCount(count1, CountSeconds);
        yield return ShowCount(countGO, GoSeconds);

        countDownImage.Active = false;
        levelComplated = false;
        GameStartedEvent?.Invoke(currentLevel!);
        TimerVask.instance?.StartTimer();
        MapRecordManager.Instance.StartTimer();
    }

    private Wait ShowCount(Sprite picture, float seconds)
    {
        // Switched off and on again, each picture pops in by itself.
        countDownImage.Active = false;
        countDownImage.Sprite = picture;
        countDownImage.Active = true;
        return Wait.Seconds(seconds);
    }
}
