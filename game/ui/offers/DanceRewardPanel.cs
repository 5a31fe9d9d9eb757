/*
 * Offers one dance for an ad and then lets the player put it to use. Open shows the locked state
 * and readies the runner. The reward calls GiveDance, which unlocks the dance and leaves the popup
 * open with the use button, and UseDance or the exit button closes it.
 */
using Vaultplay.Meta;

namespace GameUI;

/// <summary>The gift after a won race: the player's own runner shows a dance, and an ad makes it theirs.</summary>
public sealed partial class DanceRewardPanel() : OfferPopup("Offer/GetDance")
{
    private const float DanceDelay = 0.5f;

    public int _danceRewardId { get; private set; }

    private static StoreManager Store => StoreManager.Instance!;

    /// <summary>
    /// Null when the store has no such dance; the name then gets no term and UseDance just closes.
    /// </summary>
    private StoreItemScript? Cell => Store.GetItemWithData(StoreItemType.Animation, _danceRewardId);

    public void Open(int danceRewardId)
    {
        _danceRewardId = danceRewardId;
        Offer(RewardedTypes.Dance, GiveDance);
        danceName.Term = Cell?.nameTerm;
        ShowAsOwned(false);
        exitButton.ShowAfterDelay();
        exitButton.Clicked = Close;
        useButton.Clicked = UseDance;

        danceActor.SetActiveCharacter(Store.CharacterInUse);
        danceActor.SetCharacterTexture(Store.TshirtInUse);
        danceActor.StopAnimation();
        // Drops a dance start still pending from an earlier opening.
        CancelCalls();
        CallAfter(DanceDelay, () => danceActor.PlayAnimation(_danceRewardId));
    }

    private void GiveDance()
    {
        Store.OpenWithID(StoreItemType.Animation, _danceRewardId);
        ShowAsOwned(true);
        danceActor.Celebrate();
    }

    private void ShowAsOwned(bool owned)
    {
        // Both buttons stand in the same place, so just one is active.
        claimButton.Active = !owned;
        useButton.Active = confetti.Active = owned;
        hint.Term = owned ? "Offer/DanceOwned" : "Offer/DanceHint";
        exitButton.Caption.Term = owned ? "Offer/Later" : "Common/NoThanks";
    }

    private void UseDance()
    {
        Cell?.OnTapped();
        Close();
    }
}
