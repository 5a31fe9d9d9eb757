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

    /// <summary>The models this slot has shown. Each is built the first time it is asked for.</summary>
    private readonly List<CharacterBase> characters = [];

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
        CharacterBase character = characters.Find(model => model.id == id) ?? AddCharacter(id);
        character.SetActiveCharacter(playerMotor.playerMaterial);
        character.Transform.LocalScale = Vector3.Zero;
        character.Transform.TweenScale(1, ArrivalSeconds).WithEase(Ease.OutBack);
    }

    public void ResetPlayer()
    {
        HideCharacters();
        playerName.Text = "";
    }

    private void HideCharacters() => characters.ForEach(model => model.SetDisableCharacter());

    private CharacterBase AddCharacter(int id)
    {
        CharacterBase character = RunnerFactory.BuildCharacter(id);
        characters.Add(character);
        Object.AddChild(character.Object).Transform.Forward = Vector3.Back;
        return character;
    }
}
