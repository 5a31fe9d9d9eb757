using System.Globalization;
using Vaultplay.Engine.UI;
using Vaultplay.Race;

namespace GameUI;

// What a chest holds. It is decided as the chest opens, so the order of opening counts and the choice of chest does not.
public sealed partial class ChestRoomUi
{
    private const int FallbackFirstRate = 20;
    private const int FallbackSecondRate = 35;
    private const int Percent = 100;

    // Gold comes in steps: a roll is divided by the rolls to a step, and the remainder dropped.
    private const int GoldStep = 50;
    private const int RollsPerStep = 5;
    private const int PreassignedGold = 200;

    private static readonly (int Lowest, int Highest)[] GoldRolls = [(10, 25), (15, 25), (20, 30)];

    /// <summary>For each of ten equally likely draws, the chest that is given the best reward beforehand.</summary>
    private static readonly int[] PreassignedChests = [0, 2, 1, 0, 1, 2, 0, 2, 1, 0];

    private Sprite? avatarImage;
    private bool isBestRewardOpen;

    /// <summary>The shirt or special character to be won on this visit, or -1 when the player has them all.</summary>
    public int characterID { get; private set; } = StoreManager.NoItem;

    public void SetRewardForChest(ChestReward chest)
    {
        string[] rates = RemoteConfigs.BestRewardRate.Split(',');
        int firstRate = ReadRate(rates.ElementAtOrDefault(0), "first rate: ", FallbackFirstRate);
        int secondRate = ReadRate(rates.ElementAtOrDefault(1), "second rate: ", FallbackSecondRate);
        bool holdsBestReward = openedChestCount switch
        {
            1 => Rng.Range(0, Percent) < firstRate,
            2 => Rng.Range(0, Percent) < secondRate && !isBestRewardOpen,
            _ => !isBestRewardOpen,
        };

        if (holdsBestReward)
        {
            isBestRewardOpen = true;
            PutBestRewardIn(chest);
        }
        else
        {
            (int lowest, int highest) = GoldRolls[Math.Clamp(openedChestCount, 1, GoldRolls.Length) - 1];
            chest.SetReward(GoldStep * (Rng.Range(lowest, highest + 1) / RollsPerStep), StoreManager.NoItem);
        }
    }

    /// <summary>The other way to fill the room: all at once, before any chest is opened.</summary>
    public void SetChestRewards()
    {
        PickBestReward();
        foreach (Place place in places)
        {
            place.Reward.SetReward(PreassignedGold, StoreManager.NoItem);
        }

        PutBestRewardIn(places[Rng.Pick(PreassignedChests)].Reward);
    }

    private static int ReadRate(string? text, string logged, int fallback)
    {
        if (!int.TryParse(text, CultureInfo.InvariantCulture, out int rate))
        {
            return fallback;
        }

        Log.Info($"{logged}{rate}");
        return rate;
    }

    private void PickBestReward()
    {
        characterID = StoreManager.Instance!.GetChestCharacterID();
        if (characterID >= 0)
        {
            bestRewardImage.Sprite = avatarImage = StoreManager.Instance!.GetAvatarIcon(characterID);
            bestRewardShirt.Show(characterID);
        }
    }

    private void PutBestRewardIn(ChestReward chest)
    {
        chest.SetReward(0, characterID);
        chest.characterIcon.Sprite = avatarImage;
    }
}
