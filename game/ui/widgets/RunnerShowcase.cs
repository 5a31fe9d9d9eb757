using Vaultplay.Engine.UI;
using Vaultplay.Race;

namespace GameUI;

/// <summary>The player's runner, large and facing the screen, in whatever it wears at the moment.</summary>
public sealed class RunnerShowcase : Component
{
    /// <summary>How far above the middle of its widget the runner may be drawn: the top of its view.</summary>
    public const float Reach = ViewHeight - StandHeight / 2;

    private const float Yaw = 196;
    private const float StandHeight = 760;
    private const float ViewHeight = 950;

    // The view reaches beyond the widget, to leave room for a tall hat on a dancer who jumps.
    private readonly ModelView view =
        new ModelView(new Framing(new Vector3(0, 0.56f, 0), Width: 2.4f, Height: 3.2f)).At(Anchor.Bottom).Sized(720, ViewHeight);
    private readonly Controller player = GameManager.Instance.GetMyPlayer();
    private readonly CharacterSet characters;
    private CharacterBase? shown;

    public RunnerShowcase() => characters = new CharacterSet(view.Set, player.playerMaterial, Yaw);

    /// <summary>The animation that the runner keeps up.</summary>
    public string State { get; set => (field, shown) = (value, null); } = Anim.Idle;

    public Widget Layout() => new(
        new Sunburst(Color.White.WithAlpha(0.4f), 760).At(Anchor.Center, 0, 60),
        new Image("art/shadow").At(Anchor.Bottom, 0, 6).Sized(360, 90),
        view)
    { Size = new Vector2(620, StandHeight), Components = { this } };

    protected override void OnUpdate()
    {
        // The model's animation would otherwise run on behind every race.
        view.Set.Active = view.IsVisible;
        if (view.IsVisible && player.activeCharacterId != shown?.id)
        {
            shown = characters.Show(player.activeCharacterId);
            shown.GetAnim().SetFloat(Anim.DanceType, PlayerLook.Dance);
            shown.GetAnim().CrossFade(State, seconds: 0);
        }
    }
}
