using GameUI;
using Vaultplay.Meta;

namespace Vaultplay.Race;

/// <summary>Dresses the bots: plainly at first, and ever more fancily as the seasons go by.</summary>
public sealed class AiSkinManager : Component
{
    public const int MAXCHARACTERCOUNT = 4;

    private const int HighestRoll = 100;

    public static AiSkinManager instance = null!;

    /// <summary>One shirt material for each bot.</summary>
    public required List<Material> aiMaterials;

    /// <summary>The patterned shirts.</summary>
    public required List<Texture> skins;

    /// <summary>The shirts of one plain colour.</summary>
    public required List<Texture> colors;

    public required MaterialColorPair materialColorPair;

    private static int SpecialChance => SeasonManager.CurrentSeason switch
    {
        <= 2 => 0,
        3 => 10,
        4 => 15,
        5 => 20,
        _ => 25,
    };

    /// <summary>Gives every bot a shirt that nobody else wears, for as long as there are shirts enough.</summary>
    public void GenerateRandomSkins()
    {
        List<Texture?> taken = [PlayerLook.Shirt];
        foreach (Material material in aiMaterials)
        {
            List<Texture> pool = RollsSpecial() || colors.Count < aiMaterials.Count ? skins : colors;
            List<Texture> free = pool.FindAll(shirt => !taken.Contains(shirt));
            material.Texture = Rng.Pick(free.Count > 0 ? free : pool);
            taken.Add(material.Texture);
        }
    }

    public int GetCharacterId() => RollsSpecial() ? Rng.Range(1, MAXCHARACTERCOUNT) : 0;

    /// <summary>Puts the opponent of a duel in the shirt that its entrant wears.</summary>
    public void SetAi1ForTournament(int skinID) =>
        aiMaterials[0].Texture = StoreManager.Instance?.GetItemWithData(StoreItemType.Tshirt, skinID)?.tshirtTexture;

    protected override void OnWake() => instance = this;

    protected override void OnFirstFrame() => GameManager.StartSearchingEvent += GenerateRandomSkins;

    protected override void OnDestroy() => GameManager.StartSearchingEvent -= GenerateRandomSkins;

    private static bool RollsSpecial() => SpecialChance >= Rng.Range(0, HighestRoll + 1);
}
