/*
 * Draws names for bots from one range of indexes that covers the general table first and then the
 * table of the player's language. GetRandomName remembers what it has drawn, to avoid repeats
 * until ClearIndexes is called.
 */
namespace Vaultplay.Meta;

/// <summary>The bots' names: a general table, joined by one in the player's own script where there is one.</summary>
public sealed class NicknameContainer
{
    private const int DrawsBeforeRepeating = 10;

    private static NicknameContainer? _instance;

    private readonly List<int> nameIndexes = [];
    /// <summary>
    /// All five tables load when Instance is first used, so an empty one throws even if its
    /// language is not the player's.
    /// </summary>
    private readonly string[] names = Load("general");
    private readonly string[] namesForChinese = Load("zh");
    private readonly string[] namesForJapanese = Load("ja");
    private readonly string[] namesForKorean = Load("ko");
    private readonly string[] namesForRussian = Load("ru");

    public static NicknameContainer Instance => _instance ??= new NicknameContainer();

    private string[] NamesForLanguage => Localization.CurrentLanguageCode switch
    {
        "zh" => namesForChinese,
        "ja" => namesForJapanese,
        "ko" => namesForKorean,
        "ru" => namesForRussian,
        _ => [],
    };

    /// <summary>Lets the names drawn so far be drawn again.</summary>
    public void ClearIndexes() => nameIndexes.Clear();

    public string GetRandomName()
    {
        string[] local = NamesForLanguage;
        int index = DrawUnusedIndex(names.Length + local.Length);
        // With 100 general and 20 local names, index 105 is local name 5.
        return index < names.Length ? names[index] : local[index - names.Length];
    }

    private static string[] Load(string table)
    {
        string file = $"nicknames/{table}.txt";
        string[] lines = Resources.Text(file).Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        return lines.Length > 0 ? lines : throw new ContentException(file, "there is no name in it");
    }

    private int DrawUnusedIndex(int total)
    {
        int index = 0;
        // After ten taken indexes in a row the last one is returned anyway, so names can repeat,
        // but the loop ends even when every name is used up.
        for (int draw = 0; draw < DrawsBeforeRepeating; draw++)
        {
            index = Rng.Range(0, total);
            if (!nameIndexes.Contains(index))
            {
                nameIndexes.Add(index);
                break;
            }
        }

        return index;
    }
}
