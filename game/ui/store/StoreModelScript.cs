using GameUI;
using Vaultplay.Art;
using Vaultplay.Engine.UI;
using Vaultplay.Race;

/// <summary>A living runner on a stand, for trying things on.</summary>
public sealed class StoreModelScript : Component
{
    private const float Yaw = 168;

    public readonly Material material = Shirts.NewMaterial();
    public readonly CharacterSet characters;
    public CharacterBase activeCharacter;

    private readonly ModelView view = new(new Framing(new Vector3(0, 0.36f, 0), Width: 2.5f, Height: 2.8f));

    private readonly ParticleEmitter stars = new()
    {
        Burst = 36,
        Shape = ParticleShapes.Star,
        Colors = [Palette.Gold, Palette.Pink.Face, Color.White],
        Lifetime = (0.6f, 1),
        Size = (0.14f, 0.3f),
        EndScale = 0.3f,
        Speed = (2.5f, 4.5f),
        Drag = 4,
        Spin = 360,
    };

    public StoreModelScript()
    {
        characters = new CharacterSet(view.Set, material, Yaw);
        activeCharacter = characters.Show(0);
        view.Set.AddChild(new SceneObject("Stars", stars) { Position = new Vector3(0, 0.3f, -0.5f) });
        view.Add(this);
    }

    /// <summary>The widget that shows it, to be placed and sized by the screen. The feet are a twentieth of the way up.</summary>
    public ModelView Layout() => view;

    public void SetActiveCharacter(int charId)
    {
        if (charId >= 0 && charId < CharacterModels.Count)
        {
            activeCharacter = characters.Show(charId);
        }
        else
        {
            characters.Hide();
        }
    }

    public void SetCharacterTexture(Texture? texture) => material.Texture = texture;

    public void StopAnimation() => activeCharacter.GetAnim().Play(Anim.Idle);

    public void PlayAnimation(int id)
    {
        Animator animator = activeCharacter.GetAnim();
        animator.SetFloat(Anim.DanceType, id);
        animator.Play(RunnerGraph.DanceTree);
    }

    /// <summary>A burst of stars, for something just won or bought.</summary>
    public void Celebrate() => stars.Play();
}
