using Vaultplay.Engine.UI;

namespace Vaultplay.Race;

/// <summary>Keeps the names over a bunch of runners readable: each fades while it would cover an earlier one.</summary>
public sealed class NameTags(List<WorldLabel> names) : Component
{
    private const float FadePerSecond = 8;

    /// <summary>About the size of a name, in layout units.</summary>
    private static readonly Vector2 Clearance = new(150, 40);

    private readonly List<Vector2> taken = [];

    protected override void OnLateUpdate()
    {
        taken.Clear();
        foreach (WorldLabel name in names)
        {
            if (name.ActiveInScene && Camera.Main is { } camera)
            {
                Vector3 pixel = camera.WorldToScreen(name.Transform.Position);
                bool shown = TryTake(new Vector2(pixel.X, pixel.Y) / Canvas.PixelsPerUnit);
                name.Opacity = Maths.MoveTowards(name.Opacity, shown ? 1 : 0, FadePerSecond * Time.DeltaTime);
            }
        }
    }

    private bool TryTake(Vector2 place)
    {
        foreach (Vector2 other in taken)
        {
            if (Vector2.LessThanAll(Vector2.Abs(place - other), Clearance))
            {
                return false;
            }
        }

        taken.Add(place);
        return true;
    }
}
