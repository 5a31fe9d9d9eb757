/*
 * Shows one map's world record, the player's own time and its ranking, and starts a record
 * attempt. SetItem fills the entry and SetUnlocked changes its look later; both go through Dress,
 * which keeps the lock, button and picture in step. UpdateValues rereads the times for the current
 * mapID and can be called alone.
 */
using Vaultplay.Engine.UI;
using Vaultplay.Meta;
using Vaultplay.Race;

namespace GameUI;

/// <summary>A map's entry in a list of records, with the button that starts an attempt on it.</summary>
public sealed partial class RecordMapItem : Component
{
    private static readonly Color LockedTint = new(0.5f, 0.5f, 0.5f);

    public bool isUnlocked;

    /// <summary>A map index, counting from 0.</summary>
    public int mapID;

    /// <param name="index">The entry's place in its list, counting from 0.</param>
    public void SetItem(int index, int id, Sprite mapSprite, bool isUnlocked, Color background)
    {
        mapID = id;
        // The title counts places in the list, so index 0 reads Map 1, while records are looked up
        // by id.
        mapTitle.Text = $"Map {index + 1}";
        Dress(background, isUnlocked ? mapSprite : null);
        UpdateValues();
    }

    public void SetUnlocked(Color background, Sprite mapSprite) => Dress(background, mapSprite);

    public void UpdateValues()
    {
        WorldRecordData world = GameManager.Instance.worldRecord;
        float best = MapRecordManager.Instance.MyRecords.GetTimeOfMap(mapID);
        worldRecordSecond.Text = RecordText.Seconds(world.GetWorldRecordDataOfMap(mapID));
        personalRecordSecond.Text = RecordText.PersonalRecord(best);
        // A best time of 0 means no record yet, so no ranking is asked for.
        percentage.Text = best > 0 ? "%" + RecordText.Percent(world.GetPercentageOfPersonalRecord(mapID, best)) : RecordText.None;
    }

    protected override void OnFirstFrame() => breakButton.Clicked = () =>
    {
        UiManagerNew.Instance!.worldRecordUi.SetNewMapID(mapID);
        GameManager.Instance.StartGameToWorldRecord(mapID);
    };

    private void Dress(Color background, Sprite? mapSprite)
    {
        // The sprite doubles as the lock state: null locks the entry, anything else unlocks it.
        isUnlocked = mapSprite is not null;
        card.Color = background;
        lockImage.Active = !isUnlocked;
        breakButton.Interactable = isUnlocked;
        mapImage.Sprite = mapSprite;
        mapImage.Color = isUnlocked ? Color.White : LockedTint;
    }
}
