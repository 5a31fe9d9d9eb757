/*
 * Runs the waiting screen before a race. Show picks the title, rule and tip for the game mode.
 * StartForSearching resets the stand, puts the player in slot 0 and starts a routine that names
 * the rivals one at a time, growing the bar with each. Once the bar has had its last wait and no
 * ad is showing, the routine calls the callback. The runner count comes from GameManager and must
 * lie between 1 and the number of slots in players.
 */
using TolvaneOrvik.Core;
using Vaultplay.Engine.UI;
using Vaultplay.Meta;
using Vaultplay.Race;

namespace GameUI;

/// <summary>The screen before a race, on which the rivals step onto the stand one by one while a bar fills.</summary>
public sealed partial class SearchUi : UiPanelBase
{
    private const float ShortestWaitForRival = 0.3f;
    private const float LongestWaitForRival = 0.5f;
    private const float WaitWithoutOffer = 1;

    /// <summary>The slots of the stand, the player's first.</summary>
    public required List<SearchingPlayer> players;

    public float spaceBetweenCharacters = 2.5f;

    private Action? _searchFinished;
    private Routine? _setOtherPlayerCoroutine;
    private Routine? barGrowth;

    private static int RunnerCount => GameManager.Instance.activePlayerCount;

    private static bool IsClassic => GameManager.Instance.gameMode == GameManager.GameMode.fixedLap;

    public override void Show(bool value)
    {
        base.Show(value);
        if (!value)
        {
            return;
        }

        titleImage.Sprite = IsClassic ? classicModeTitle : battleRoyaleTitle;
        titleImage.Active = Localization.IsEnglish;
        // The title pictures serve English only, so in other languages a text takes their place.
        classicText.Active = IsClassic && !titleImage.Active;
        lastManText.Active = !IsClassic && !titleImage.Active;
        ruleText.Term = IsClassic ? "Search/ClassicRule" : "Search/LastManRule";
        ShowRandomTipText();
    }

    public void StartForSearching(Action searchFinished)
    {
        SetSearchingPlayerCount();
        SetActivePlayerPositions();
        // Has to come before SetLocalPlayer, or it would wipe the player's name again.
        players.ForEach(slot => slot.ResetPlayer());
        _searchFinished = searchFinished;
        SetLocalPlayer();
        // A run still waiting from before would go on naming slots and call the new callback too
        // early.
        _setOtherPlayerCoroutine?.Stop();
        _setOtherPlayerCoroutine = StartRoutine(SetOtherPlayers());
    }

    protected override void OnWake() => loadingBar.FillAmount = 0;

    private void ShowRandomTipText()
    {
        List<Widget> tips = IsClassic ? _tipsForFixedLapMode : _tipsForBattleRoyalMode;
        Widget chosen = Rng.Pick(tips);
        foreach (Widget tip in _tipsForFixedLapMode.Concat(_tipsForBattleRoyalMode))
        {
            tip.Active = tip == chosen;
        }
    }

    private void SetSearchingPlayerCount()
    {
        for (int slot = 0; slot < players.Count; slot++)
        {
            players[slot].Object.Active = slot < RunnerCount;
        }
    }

    private void SetActivePlayerPositions()
    {
        // Centres the row on 0: four runners at a spacing of 2.5 stand at -3.75, -1.25, 1.25 and
        // 3.75.
        float middle = (RunnerCount - 1) / 2f;
        for (int slot = 0; slot < RunnerCount; slot++)
        {
            Transform place = players[slot].Transform;
            place.LocalPosition = place.LocalPosition.WithZ(spaceBetweenCharacters * (slot - middle));
        }

        FrameStand();
    }

    private void SetLocalPlayer()
    {
        Name(0, UiManagerNew.Instance!.mainMenuUi.GetUserName());
        // A growth left over from an earlier search would overwrite the fill set below.
        barGrowth?.Stop();
        loadingBar.FillAmount = 1f / RunnerCount;
        statusText.Term = "Search/Searching";
    }

    private IEnumerator<Wait> SetOtherPlayers()
    {
        yield return Wait.EndOfFrame;
        NicknameContainer.Instance.ClearIndexes();
        int count = RunnerCount;
        for (int slot = 1; slot < count; slot++)
        {
            float seconds = GameManager.Instance.DEVELOPMENT_MODE() ? 0 : Rng.Range(ShortestWaitForRival, LongestWaitForRival);
            // Dividing by one more than the count keeps a last stretch for the wait after the
            // loop: with four runners the bar goes from 0.25 to 0.4, 0.6 and 0.8, and only then to
            // 1.
            yield return GrowBar((slot + 1f) / (count + 1), seconds);
            Name(slot, NicknameContainer.Instance.GetRandomName());
        }

        statusText.Term = "Search/Ready";
        yield return GrowBar(1, UiManagerNew.Instance!.ShowRewardPanelOnSearch() ? RemoteConfigs.PopupTime : WaitWithoutOffer);

        // An offer taken at the last moment must still be paid before the runner is dressed.
        while (TolvaneOrvikSDK.Ads.IsShowingAd)
        {
            yield return Wait.Frame;
        }

        _searchFinished?.Invoke();
    }

    private void Name(int slot, string name)
    {
        players[slot].SetPlayer(name);
        FitNames();
    }

    private Wait GrowBar(float target, float seconds)
    {
        // Growth starts from where the bar stands, even if an earlier one was cut short. With 0
        // seconds the share is taken as 1, which avoids dividing by 0.
        float start = loadingBar.FillAmount;
        barGrowth?.Stop();
        barGrowth = BasicCoroutineHandler.Instance.UpdateForSeconds(
            seconds, elapsed => loadingBar.FillAmount = Maths.Lerp(start, target, seconds > 0 ? elapsed / seconds : 1), null);
        return Wait.Seconds(seconds);
    }
}
