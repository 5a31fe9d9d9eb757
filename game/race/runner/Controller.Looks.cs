using Vaultplay.Engine.UI;

namespace Vaultplay.Race;

// Which character a runner is, what it wears, and what it is called.
public sealed partial class Controller
{
    /// <summary>The models that this runner has worn. Each is built the first time it is asked for.</summary>
    public readonly List<CharacterBase> characters = [];

    public CharacterBase activeCharacter = null!;
    public int activeCharacterId;

    /// <summary>The character last chosen for this runner, which a trial does not change.</summary>
    public int activeCharacterTypeId;

    /// <summary>The shirt, shared by all of this runner's models.</summary>
    public required Material playerMaterial;

    public required ParticleEmitter dieFx;
    public required WorldLabel nameField;
    public Color playerColor;
    public string playerName = "";

    /// <summary>The player wears the trial character and shirt for the next level only.</summary>
    public bool characterTryActive;

    public int characterIDForTry;
    public Texture? tshirtForTry;

    /// <summary>Carries the model being shown through animation-driven sections.</summary>
    public RootMotionManager? RootMotion { get; private set; }

    public void SetPlayer(string name)
    {
        playerName = name;
        nameField.Text = name;
    }

    public int GetCharacterId() =>
        activeCharacterTypeId = isAIPlayer ? AiSkinManager.instance.GetCharacterId() : PlayerLook.Character;

    public void UpdateCharacter() => Dress(GetCharacterId(), PlayerLook.Shirt);

    public void UpdateCharacterForTournament() => UpdateCharacter();

    public void UpdateCharacterForTry() => Dress(characterIDForTry, tshirtForTry);

    private void DressForLevel()
    {
        if (!characterTryActive)
        {
            UpdateCharacter();
            return;
        }

        UpdateCharacterForTry();
        characterTryActive = false;
        Log.Info("update character");
    }

    /// <summary>A bot ignores <paramref name="playerShirt"/>: the skin manager dresses it.</summary>
    private void Dress(int characterId, Texture? playerShirt)
    {
        // A bot may be changed in the middle of a vault, and a model that is put away never finishes one.
        RootMotion?.StopControl();
        characters.ForEach(character => character.SetDisableCharacter());

        activeCharacterId = characterId;
        activeCharacter = characters.Find(character => character.id == characterId) ?? AddCharacter(characterId);
        activeCharacter.SetActiveCharacter(playerMaterial);
        currentAnim = activeCharacter.GetAnim();
        RootMotion = activeCharacter.Get<RootMotionManager>();
        nameField.SetParent(activeCharacter.Object, keepWorld: false);

        if (!isAIPlayer)
        {
            playerMaterial.Texture = playerShirt;
        }

        UpdatePlayerColor();
    }

    private CharacterBase AddCharacter(int characterId)
    {
        CharacterBase character = RunnerFactory.BuildCharacter(characterId);
        characters.Add(character);
        Object.AddChild(character.Object);
        return character;
    }

    private void UpdatePlayerColor() =>
        playerColor = AiSkinManager.instance.materialColorPair.GetColorOfTexture(playerMaterial.Texture);
}
