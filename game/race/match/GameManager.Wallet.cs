using Vaultplay.Meta;

namespace Vaultplay.Race;

// The player's gold.
public sealed partial class GameManager
{
    private const int StartingGold = 200;

    public static Action<int>? GoldCountChanged;

    private int _goldCount;

    public int GoldCount
    {
        get => _goldCount;
        set
        {
            if (value != _goldCount)
            {
                _goldCount = value;
                Preferences.SetInt(PlayerPrefKeys.GoldCount, value);
                GoldCountChanged?.Invoke(value);
            }
        }
    }

    /// <summary>Pays gold in. An amount below zero pays nothing, and a full wallet stays full.</summary>
    public void AddGold(long amount) => GoldCount = int.CreateSaturating(GoldCount + Math.Clamp(amount, 0, int.MaxValue));
}
