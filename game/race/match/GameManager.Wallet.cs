namespace Vaultplay.Race;

// The player's gold.
public sealed partial class GameManager
{
    private const string GoldKey = "PlayerGoldCount";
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
                Preferences.SetInt(GoldKey, value);
                GoldCountChanged?.Invoke(value);
            }
        }
    }
}
