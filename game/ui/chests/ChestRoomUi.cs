/*
 * Runs a visit to the chest room, from Show until the player leaves. EnterRoom resets the room,
 * grows the chests in turn, then gives a key or offers an ad for one. OpenChest spends the key,
 * settles what the chest holds and starts GetReward, which hands over the prize and brings back
 * the next offer. These steps share availableChestOpening, which is the key, and openedChestCount,
 * which sets the odds and tells when no chest is left.
 */
using Vaultplay.Art;
using Vaultplay.Meta;
using Vaultplay.Race;

namespace GameUI;

/// <summary>The room between seasons: three chests, a key for each ad watched, and one prize better than gold.</summary>
public sealed partial class ChestRoomUi : UiPanelBase
{
    private const float FirstChestDelay = 0.2f;
    private const float SecondsBetweenChests = 0.3f;
    private const float GrowSeconds = 0.2f;
    private const float OfferDelay = 1;
    private const float BurstDelay = 0.3f;
    private const float RevealDelay = 1.2f;

    private const float HintDegrees = 5;
    private const float HintSeconds = 0.5f;
    private const int HintVibrato = 20;
    private const float HintElasticity = 0.3f;

    private const float PrizeRiseSeconds = 0.45f;
    private const float PrizeScale = 0.86f;

    /// <summary>
    /// Local to the chest, because the prize is its child.
    /// </summary>
    private static readonly Vector3 PrizePlace = new(0, 1.3f, -0.15f);

    private Vector3 defScale;
    /// <summary>
    /// True while the player has an unused key. GiveKey sets it and OpenChest clears it, so keys do
    /// not add up.
    /// </summary>
    private bool availableChestOpening;
    private int openedChestCount;
    private bool chestTweenIsPlaying;

    public override void Show(bool value)
    {
        base.Show(value);
        room.Active = value;
        FollowGold(ChangeGoldCount);
        foreach (Place place in places)
        {
            place.Chest.Object.Active = value;
        }

        if (value)
        {
            StartRoutine(EnterRoom());
            // GetReward turns this button off after the last chest, and BeginVisit hides only its
            // parent, so a new visit has to turn it on again.
            rewardedButton.Active = true;
        }
    }

    public void ChangeGoldCount(int goldCount) => currentGoldCount.Show(goldCount);

    public void ShowNoThanksButton() => noThanksButton.ShowAfterDelay();

    /// <summary>Uses the key on a chest. Without one it only points at the way to get one, and answers false.</summary>
    public bool OpenChest(int index)
    {
        Log.Info($"availableChestOpening: {availableChestOpening}");
        if (!availableChestOpening)
        {
            ShakeKeyButton();
            return false;
        }

        // Raised before SetRewardForChest, which reads it as the number of this opening: 1 uses
        // the first rate, 2 the second, and 3 yields the best reward if it is not out yet.
        openedChestCount++;
        availableChestOpening = false;
        Log.Info($"open chest {index}");
        if (places.ElementAtOrDefault(index) is { } place)
        {
            SetRewardForChest(place.Reward);
            // Has to follow SetRewardForChest, as it reads the reward to choose between gold and
            // model.
            Fill(place);
            place.Chest.SetTrigger(ChestModel.OpenTrigger);
            StartRoutine(GetReward(index));
        }

        keyAvailableGo.Active = false;
        return true;
    }

    /// <summary>
    /// Read before Reset shrinks the chests to zero. The scale of the first chest serves for all
    /// three.
    /// </summary>
    protected override void OnWake() => defScale = chest1.Transform.LocalScale;

    private static void Leave() => GameManager.Instance.SetUserActionOnFinish(UserActionOnFinish.CompleteSeason);

    private IEnumerator<Wait> EnterRoom()
    {
        BeginVisit();
        yield return Wait.Seconds(FirstChestDelay);
        foreach (Place place in places)
        {
            place.Chest.Transform.TweenScale(defScale, GrowSeconds)
                .OnComplete(() => place.Chest.SetTrigger(ChestModel.RotationTrigger));
            // The chests start to grow at about 0.2, 0.5 and 0.8 seconds, and the longer wait
            // after the last one brings the key or the offer at about 1.8.
            yield return Wait.Seconds(place == places[^1] ? OfferDelay : SecondsBetweenChests);
        }

        if (RemoteConfigs.ChestAvailableForFirstTime)
        {
            GiveKey();
        }
        else
        {
            rewardedButtonGo.Active = true;
            ShowNoThanksButton();
        }
    }

    private void BeginVisit()
    {
        // Picked once for the visit, so the prize on display is the one a chest will hold.
        PickBestReward();
        openedChestCount = 0;
        availableChestOpening = isBestRewardOpen = false;
        rewardedButtonGo.Active = keyAvailableGo.Active = exitButton.Active = bestRewardTick.Active = confetti.Active = false;
        noThanksButton.Hide();

        rewardedButton.Clicked = () => RewardedAd.Show(Root, RewardedTypes.ChestRoom, GiveKey);
        exitButton.Clicked = noThanksButton.Clicked = Leave;
        foreach ((int index, Place place) in places.Index())
        {
            place.Reset();
            place.Button.Clicked = () =>
            {
                if (OpenChest(index))
                {
                    // Only an opened chest loses its handler. A tap without a key leaves it in
                    // place for a later try, and BeginVisit sets it anew.
                    place.Button.Clicked = null;
                }
            };
        }
    }

    private void GiveKey()
    {
        noThanksButton.Hide();
        rewardedButtonGo.Active = confetti.Active = false;
        keyAvailableGo.Active = availableChestOpening = true;
    }

    private void ShakeKeyButton()
    {
        // Nothing shakes while the button is out of sight, and taps during a shake are ignored so
        // that shakes do not pile up.
        if (rewardedButton.ActiveInScene && !chestTweenIsPlaying)
        {
            chestTweenIsPlaying = true;
            rewardedButton.Transform.PunchRotation(new Vector3(0, 0, HintDegrees), HintSeconds, HintVibrato, HintElasticity)
                .OnComplete(() => chestTweenIsPlaying = false);
        }
    }

    /// <summary>Puts into the chest what the player is about to see in it.</summary>
    private void Fill(Place place)
    {
        place.Gold.Enabled = place.Reward.IsGold;
        place.Character.Active = place.Reward.IsCharacter();
        if (!place.Reward.IsCharacter())
        {
            return;
        }

        StoreManager store = StoreManager.Instance!;
        // Uses the room's characterID, which is the same one PutBestRewardIn gave to the reward.
        // The store must have an item for it.
        StoreItemScript cell = store.GetItemWithData(StoreManager.KindOfSkin(characterID), characterID)!;
        SceneObject model = CharacterModels.Build(cell.characterPrefabId);
        model.Transform.LocalEulerAngles = new Vector3(0, 180, 0);
        model.GetInChildren<MeshRenderer>()!.Material.Texture = store.GetAvatarTexture(characterID);
        place.Character.AddChild(model).Require<Animator>().Play(RunnerGraph.DanceTree);

        Transform prize = place.Character.Transform;
        (prize.LocalScale, prize.LocalPosition) = (Vector3.Zero, Vector3.Up * ChestModel.RimHeight / 2);
        // Waits as long as GetReward does before the burst, so the prize rises as the burst plays.
        // It is in place after 0.75 seconds, half of the 1.5 that pass before the chest gives way
        // to its display.
        prize.TweenScale(PrizeScale, PrizeRiseSeconds).WithEase(Ease.OutBack).WithDelay(BurstDelay);
        prize.TweenLocalMove(PrizePlace, PrizeRiseSeconds).WithEase(Ease.OutBack).WithDelay(BurstDelay);
    }

    private IEnumerator<Wait> GetReward(int index)
    {
        Place place = places[index];
        yield return Wait.Seconds(BurstDelay);
        place.Burst.Play();
        yield return Wait.Seconds(RevealDelay);
        // The heap and the prize are children of the chest and vanish with it.
        place.Chest.Transform.LocalScale = Vector3.Zero;
        place.Reward.OpenChestReward();
        Celebrate(place.Reward);

        bool chestsLeft = openedChestCount < places.Length;
        // Hidden since GiveKey and back only now, so no further key can be earned while a chest is
        // still opening.
        rewardedButtonGo.Active = true;
        // After the third chest, 3 < 3 is false: the ad button goes and the exit button takes its
        // place.
        rewardedButton.Active = chestsLeft;
        exitButton.Active = !chestsLeft;
        if (chestsLeft)
        {
            noThanksButton.Show();
        }
        else
        {
            noThanksButton.Hide();
        }
    }

    private void Celebrate(ChestReward reward)
    {
        // An empty chest gets no celebration.
        if (reward.IsGold)
        {
            coinFlight.Launch(reward.goldIcon);
        }
        else if (reward.IsCharacter())
        {
            bestRewardTick.Active = confetti.Active = true;
        }
    }
}
