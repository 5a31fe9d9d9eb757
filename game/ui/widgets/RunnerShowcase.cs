using Vaultplay.Art;
using Vaultplay.Engine.UI;
using Vaultplay.Race;

namespace GameUI;

/// <summary>The player's runner, large and facing the screen, in whatever it wears at the moment.</summary>
public sealed class RunnerShowcase : Component
{
    private const float Yaw = 196;

    private readonly ModelView view = new(new Framing(new Vector3(0, 0.24f, 0), Width: 2, Height: 2.56f));
    private SceneObject? model;
    private int shownId = -1;

    /// <summary>The animation that the runner keeps up.</summary>
    public string State { get; init; } = Anim.Idle;

    public Widget Layout() => new(
        new Image("rays") { Color = Color.White.WithAlpha(0.4f), Components = { new Spin(6) } }
            .At(Anchor.Center, 0, 60).Sized(760),
        new Image("art/shadow").At(Anchor.Bottom, 0, 6).Sized(360, 90),
        view)
    { Size = new Vector2(620, 760), Components = { this } };

    protected override void OnUpdate()
    {
        // The model's animation would otherwise run on behind every race.
        view.Set.Active = view.IsVisible;

        Controller player = GameManager.Instance.GetMyPlayer();
        if (view.IsVisible && player.activeCharacterId != shownId)
        {
            shownId = player.activeCharacterId;
            model?.Active = false;
            model?.Destroy();
            model = CharacterModels.Build(shownId);
            model.Transform.EulerAngles = new Vector3(0, Yaw, 0);
            model.GetInChildren<SkinnedMeshRenderer>()?.Material = player.playerMaterial;
            view.Set.AddChild(model);
            model.Require<Animator>().CrossFade(State, seconds: 0);
        }
    }
}
