/*
 * Ties one runner's controller to a slot of the stand and to the label with its name. For builds
 * the slot's scene object and plinth, SetPlayer names the runner and pops its character in, and
 * ResetPlayer hides the character and empties the label for the next search.
 */
using Vaultplay.Art;
using Vaultplay.Engine.UI;
using Vaultplay.Race;

namespace GameUI;

/// <summary>One plinth of the search stand: empty until its runner is found, then showing that runner and its name.</summary>
public sealed class SearchingPlayer : Component
{
    private const float ArrivalSeconds = 0.3f;
    private const float FacingTheViewer = 180;

    public readonly Label playerName = new OutlinedLabel(48);
    public required Controller playerMotor;
    public Color playerNameColor = Palette.Gold;
    public Color opponentNameColor = Color.White;

    /// <summary>
    /// Built on first use, because Object and playerMotor are not yet set while the fields are
    /// initialised.
    /// </summary>
    private CharacterSet characters => field ??= new CharacterSet(Object, playerMotor.playerMaterial, FacingTheViewer);

    public static SearchingPlayer For(Controller runner, int slot)
    {
        var player = new SearchingPlayer { playerMotor = runner };
        new SceneObject($"Slot {slot}", player).AddChild(Plinth.Build(slot == 0 ? Palette.Orange : Palette.Slate));
        return player;
    }

    public void SetPlayer(string name)
    {
        playerName.Text = name;
        // Comes before the character id and the AI flag are read, so that both are current after
        // this call.
        playerMotor.SetPlayer(name);
        SetActiveCharacter(playerMotor.activeCharacterId);
        playerName.Color = playerMotor.isAIPlayer ? opponentNameColor : playerNameColor;
    }

    public void SetActiveCharacter(int id)
    {
        Transform character = characters.Show(id).Transform;
        character.LocalScale = Vector3.Zero;
        character.TweenScale(1, ArrivalSeconds).WithEase(Ease.OutBack);
    }

    public void ResetPlayer()
    {
        characters.Hide();
        playerName.Text = "";
    }
}
