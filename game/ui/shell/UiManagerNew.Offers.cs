using TolvaneOrvik.Core;
using Vaultplay.Meta;
using Vaultplay.Race;

namespace GameUI;

// When the player is offered something for an ad: during the search, and after every few wins.
public sealed partial class UiManagerNew
{
    /// <summary>The first dance is everybody's from the start.</summary>
    private const int FirstGiftableDance = 1;

    /// <summary>The number of wins since the game started at which the next dance gift falls due.</summary>
    private int LastGiftWinCount;

    /// <summary>Opens the boost or the skin try if one is due. Answers whether the search is to take the longer wait.</summary>
    public bool ShowRewardPanelOnSearch()
    {
        if (!TolvaneOrvikSDK.Ads.IsRewardedAvailable())
        {
            return false;
        }

        if (GameManager.Instance.lastGameStatus == LastGameStatus.Lose)
        {
            skinRewardUi.OpenBoostPanel();
            return true;
        }

        if (RemoteConfigs.SkinTryFrequency < 1 || Values.GameCount % RemoteConfigs.SkinTryFrequency != 0)
        {
            return true;
        }

        int id = StoreManager.Instance!.GetRewardedCharacterID();
        skinRewardUi.OpenSkinReward(id);
        return id != StoreManager.NoItem;
    }

    private void GameManager_LoadingFinishedEvent()
    {
        LastGiftWinCount = RemoteConfigs.GiftFrequency;
        isLoaded = true;
    }

    /// <summary>Goes on when the dance gift closes, or at once when there is none.</summary>
    private void OfferDanceThen(Action goOn)
    {
        Log.Info($"LastGiftWinCount: {LastGiftWinCount}");
        int wins = SeasonManager.Instance.WinCountOnThisSession;
        if (RemoteConfigs.GiftFrequency >= 1 && !WillGoChestRoom() && wins >= LastGiftWinCount && IsWinLastGame())
        {
            LastGiftWinCount = wins + RemoteConfigs.GiftFrequency;
            if (StoreManager.Instance!.GetAnimationIDForFreeGift() is >= FirstGiftableDance and int dance)
            {
                danceRewardPanel.OnCloseEvent += goOn;
                danceRewardPanel.Open(dance);
                return;
            }
        }

        goOn();
    }
}
