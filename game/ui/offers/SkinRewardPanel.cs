using Vaultplay.Meta;
using Vaultplay.Race;

namespace GameUI;

/// <summary>The offer during the search, for the coming race only: a look to try on or, after a loss, a flying start.</summary>
public sealed partial class SkinRewardPanel() : OfferPopup("Offer/Try")
{
    private int prefabID;
    private Texture? texture;

    private static Controller Player => GameManager.Instance.GetMyPlayer();

    /// <param name="id">A shirt or a special character of the store. Any other id, such as -1, opens nothing.</param>
    public void OpenSkinReward(int id)
    {
        if (StoreManager.Instance!.GetItemWithData(StoreManager.KindOfSkin(id), id) is not { } cell)
        {
            return;
        }

        Open(RewardedTypes.SkinTry, LendSkin);
        (prefabID, texture) = (cell.characterPrefabId, cell.tshirtTexture);
        characterActor.SetActiveCharacter(prefabID);
        characterActor.SetCharacterTexture(texture);
        characterActor.PlayAnimation(0);
    }

    public void OpenBoostPanel() => Open(RewardedTypes.Boost, () => Player.startWithBoost = true);

    private void Open(RewardedTypes placement, Action reward)
    {
        skinTry.Active = placement == RewardedTypes.SkinTry;
        shoesBoost.Active = !skinTry.Active;
        claimButton.Caption.Term = skinTry.Active ? "Offer/Try" : "Offer/Boost";
        exitButton.Clicked = Close;
        Offer(placement, () =>
        {
            reward();
            Close();
        });

        // The popup hides the search's own bar, and the race will not wait.
        Tween.KillAll(timeLeft);
        timeLeft.FillAmount = 1;
        Tween.Value(timeLeft, 1, 0, RemoteConfigs.PopupTime, share => timeLeft.FillAmount = share).WithEase(Ease.Linear);
    }

    private void LendSkin() =>
        (Player.characterTryActive, Player.characterIDForTry, Player.tshirtForTry) = (true, prefabID, texture);
}
