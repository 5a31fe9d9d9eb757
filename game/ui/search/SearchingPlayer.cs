using Vaultplay.Art;
using Vaultplay.Engine.UI;
using Vaultplay.Race;

namespace GameUI;

/// <summary>One plinth of the search stand: empty until its runner is found, then showing that runner and its name.</summary>
public sealed class SearchingPlayer : Component
{
    private const float ArrivalSeconds = 0.3f;

    public readonly Label playerName = new OutlinedLabel(48) { Height = 84 };
    public required Controller playerMotor;
    public Color playerNameColor = Palette.Gold;
    public Color opponentNameColor = Color.White;

    /// <summary>The models this slot has shown, by id. Each is built the first time it is asked for.</summary>
    private readonly Dictionary<int, SceneObject> characters = [];

    public static SearchingPlayer For(Controller runner, int slot)
    {
        var player = new SearchingPlayer { playerMotor = runner };
        new SceneObject($"Slot {slot}", player).AddChild(Plinth.Build(slot == 0 ? Palette.Orange : Palette.Slate));
        return player;
    }

    public void SetPlayer(string name)
    {
        playerName.Text = name;
        playerMotor.SetPlayer(name);
        SetActiveCharacter(playerMotor.activeCharacterId);
        playerName.Color = playerMotor.isAIPlayer ? opponentNameColor : playerNameColor;
    }

    public void SetActiveCharacter(int id)
    {
        HideCharacters();
        SceneObject character = characters.GetValueOrDefault(id) ?? AddCharacter(id);
        character.Active = true;
        character.Transform.LocalScale = Vector3.Zero;
        character.Transform.TweenScale(1, ArrivalSeconds).WithEase(Ease.OutBack);
    }

    public void ResetPlayer()
    {
        HideCharacters();
        playerName.Text = "";
    }

    private void HideCharacters()
    {
        foreach (SceneObject character in characters.Values)
        {
            character.Active = false;
        }
    }

    private SceneObject AddCharacter(int id)
    {
        SceneObject character = characters[id] = Object.AddChild(CharacterModels.Build(id));
        character.Transform.Forward = Vector3.Back;
        character.GetInChildren<SkinnedMeshRenderer>()?.Material = playerMotor.playerMaterial;
        return character;
    }
}
