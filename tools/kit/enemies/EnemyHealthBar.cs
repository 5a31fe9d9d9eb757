/*
 * Builds and updates the health bar that floats over an enemy. The constructor stacks three flat
 * strips, all drawn from one shared mesh, under a holder that is added to the enemy's object and
 * starts hidden. Show is then called with the share of health left; it decides on visibility, and
 * only a visible bar is placed, turned and scaled. Sizes are read from the settings on each call,
 * so changes to them show at once, while materials and colors are taken only on construction.
 */
namespace Vaultplay.Tools.Kit;

/// <summary>The bar over an enemy's head: green over red in an outline, turned to the camera.</summary>
internal sealed class EnemyHealthBar
{
    /// <summary>
    /// LayerGap sets the strips slightly apart in depth, so that they do not flicker through one
    /// another.
    /// </summary>
    private const float AboveHead = 0.3f, LayerGap = 0.005f;

    private static readonly Mesh Strip = new MeshBuilder().Quad(Vector3.Zero, Vector2.One).Build();
    private static readonly Vector2 OutlineSize = new(0.9f, 0.16f), HealthSize = new(0.83f, 0.09f);

    private readonly EnemyAI.HealthBar rules;
    private readonly Actor actor;
    private readonly SceneObject bar, outline, health, green;

    public EnemyHealthBar(EnemyAI.HealthBar rules, Actor actor)
    {
        (this.rules, this.actor) = (rules, actor);
        EnemyAI.HealthBarMaterials materials = rules.healthBarMaterials;
        green = Layer("Green", materials.healthMaterial, rules.healthColor, 2);
        outline = new SceneObject("Outline") { Children = { Layer("Black", materials.outlineMaterial, rules.outlineColor, 0) } };
        health = new SceneObject("HealthObject")
        {
            Children = { Layer("Red", materials.noHealthMaterial, rules.noHealthColor, 1), green },
        };
        bar = new SceneObject("HealthBar") { Children = { outline, health } };
        Object = actor.Transform.Object.AddChild(new SceneObject("EnemyHealth") { Active = false, Children = { bar } });
    }

    /// <summary>
    /// The enemy compares its children with this one, to leave the bar alone when it hides the
    /// body.
    /// </summary>
    public SceneObject Object { get; }

    public void Show(float share, bool wanted)
    {
        Object.Active = wanted && rules.showHealthBar;
        if (!Object.Active)
        {
            return;
        }

        // Position and rotation are set in the world each time, so the enemy's own turning does
        // not turn the bar.
        Object.Transform.Position = actor.Position + Vector3.Up * (actor.Height + AboveHead + rules.healthBarUpAmount);
        Object.Transform.Rotation = (rules.playerCamera ?? Camera.Main?.Transform)?.Rotation ?? Quaternion.Identity;
        bar.Transform.LocalScale = new Vector3(rules.healthBarOverallWidth, rules.healthBarOverallHeight, 1);
        outline.Transform.LocalScale = new Vector3(OutlineSize * new Vector2(rules.outlineWidth, rules.outlineHeight), 1);
        health.Transform.LocalScale = new Vector3(HealthSize * new Vector2(rules.healthWidth, rules.healthHeight), 1);
        green.Active = share > 0;
        green.Transform.LocalScale = new Vector3(share, 1, 1);
        // Scaling shrinks the strip about its middle, so it is moved left to keep its left end in
        // place. At a share of 0.5 it moves by -0.25 and covers -0.5 to 0 of the red strip.
        green.Transform.LocalPosition = green.Transform.LocalPosition.WithX((share - 1) / 2);
    }

    private static SceneObject Layer(string name, Material? material, Color color, int order)
    {
        // A material from the settings is used directly and has its color overwritten; only a
        // missing one is created here.
        material ??= new Material { Unlit = true };
        material.Color = color;
        return new SceneObject(name, new MeshRenderer(Strip, material) { CastsShadows = false })
        {
            // Back points to the viewer once the bar has the camera's rotation, so a higher order
            // lies in front: black 0, red 1, green 2.
            Position = Vector3.Back * LayerGap * order,
        };
    }
}
