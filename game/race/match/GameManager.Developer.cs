using Vaultplay.Engine.UI;

namespace Vaultplay.Race;

// What the developer panel's buttons do.
public sealed partial class GameManager
{
    private const int DeveloperGold = 500;

    /// <summary>Levels outside the seasons, which the developer panel appends to the others.</summary>
    public List<Func<Level>> marketingLevels = [];

    /// <summary>The stepper's label, for the developer panel to show.</summary>
    public readonly Label mapID = new InkLabel();

    private int marketingLevelCount;

    /// <summary>The map index picked with the stepper.</summary>
    public int currentLevelIndex { get; private set; }

    private int LastSteppableIndex => levels.Count - 1 - marketingLevelCount;

    public void AddGoldForSettings() => AddGold(DeveloperGold);

    public void GoToFirstMap() => StepToMap(0);

    public void GoToPreviousMap() => StepToMap(currentLevelIndex - 1);

    public void GoToNextMap() => StepToMap(currentLevelIndex + 1);

    public void GoToLastMap() => StepToMap(LastSteppableIndex);

    public void CombineMarketingLevelsAndNormalLevels()
    {
        levels.AddRange(marketingLevels);
        marketingLevelCount += marketingLevels.Count;
        marketingLevels.Clear();
    }

    /// <summary>The index of the map that the panel wants raced, if it wants one.</summary>
    private int? MapOfDeveloperPanel()
    {
        switch (SettingsManager.instance)
        {
            case { useCustomMap: true }:
                return currentLevelIndex;
            case { useMarketingMaps: true, marketingLevelCount: > 0 } panel:
                PickMap(panel.marketingMapID + levels.Count - panel.marketingLevelCount);
                return currentLevelIndex;
            default:
                return null;
        }
    }

    private void StepToMap(int index) => PickMap(Math.Max(0, Math.Min(index, LastSteppableIndex)));

    private void PickMap(int index)
    {
        currentLevelIndex = index;
        mapID.Text = $"Map {currentLevelIndex + 1}";
    }
}
