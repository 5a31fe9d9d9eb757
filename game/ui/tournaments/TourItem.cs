/*
 * Fills a lobby card with the data of one cup, looked up by tourID on every use. SetupItem writes
 * the whole card and its lock, while UpdateItem renews only the win count and the map, so a change
 * in IsOpen needs SetupItem. Both leave the card as it was when there is no such cup.
 */
using Vaultplay.Meta;

namespace GameUI;

/// <summary>A cup's card in the lobby: its trophy, prize, map and fee, or the season it waits for.</summary>
public sealed partial class TourItem(int tourID) : Component
{
    /// <summary>The cup's position in the list.</summary>
    public readonly int tourID = tourID;

    public TourInfo? Cup => TournamentManager.instance.GetTourInfo(tourID);

    public void SetupItem()
    {
        if (Cup is not { } cup)
        {
            return;
        }

        // tourID counts from 0, so the first card shows 1.
        tourText.SetParameter("TOUR_ID", tourID + 1);
        lockText.SetParameter("UNLOCK_LEVEL", cup.openLevel);
        entryFeeText.Text = $"{cup.entryFee}";
        rewardText.Text = $"{cup.reward}";
        winCountText.Text = $"{cup.winCount}";
        ShowLock(!cup.IsOpen);
        if (cup.IsOpen)
        {
            Log.Info($"update item: {cup.GetCurrentActiveMapID()} --- {TournamentManager.TournamentDay}");
            ShowMap(cup);
        }
    }

    public void UpdateItem()
    {
        if (Cup is not { } cup)
        {
            return;
        }

        winCountText.Text = $"{cup.winCount}";
        if (cup.IsOpen)
        {
            Log.Info($"update item: {cup.GetCurrentActiveMapID()}");
            ShowMap(cup);
        }
    }

    /// <summary>
    /// The manager is looked up at the tap, not when the handler is set.
    /// </summary>
    protected override void OnFirstFrame() => entryButton.Clicked = () => TournamentManager.instance.EnterTournament(tourID);

    private void ShowMap(TourInfo cup) =>
        mapImage.Sprite = UiManagerNew.Instance!.worldRecordUi.mapSprites[cup.GetCurrentActiveMapID()].Value;

    private void ShowLock(bool locked)
    {
        lockImage.Active = lockText.Active = shade.Active = locked;
        entryButton.Interactable = rays.Active = !locked;
    }
}
