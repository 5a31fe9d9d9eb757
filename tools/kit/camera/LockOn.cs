/*
 * Keeps the lock-on state for the camera, which calls Step once per late update and then reads
 * IsOn and Target. Step first drops a target that no longer qualifies, then looks for one, and
 * last brings the bars and the arrow into line with the result. IsOn can be true without a Target,
 * and the bars follow IsOn while the arrow follows Target. The bars and the arrow are built when
 * first needed and hidden, not destroyed, afterwards.
 */
using Vaultplay.Engine.UI;

namespace Vaultplay.Tools.Kit;

/// <summary>While its button is held, picks a target, marks it with an arrow and closes the picture in with two bars.</summary>
internal sealed class LockOn(CameraController camera)
{
    private const float SightHeight = 0.8f, BarSpeedMultiple = 2.5f;

    private readonly List<Collider> nearby = [];
    private Widget? barHolder;
    private SceneObject? arrow;
    /// <summary>
    /// How far the bars have closed, from 0 for open to 1 for shut.
    /// </summary>
    private float closed;

    public bool IsOn { get; private set; }

    public SceneObject? Target { get; private set; }

    private CameraController.LockingOn Rules => camera.lockingOn;

    private CameraController.LockingOnToTags Tags => Rules.lockingOnToTags;

    public void Step(Transform player)
    {
        IsOn = Rules.allowLockingOn && Input.ButtonHeld(Rules.lockOnInputButton);
        if (!IsOn || Target is not { ActiveInScene: true } || !IsTarget(Target)
            || Vector3.Distance(player.Position, Target.Transform.Position) > Tags.lockOutDistance)
        {
            Target = null;
        }

        if (IsOn && (Target is null || !Tags.targetSameObjectWhileLockedOn))
        {
            // The search reaches less far than the hold. With the defaults, a target picked at 5
            // and now at 8 is beyond the search radius of 6, and "?? Target" keeps it if nothing
            // else is found. Past 10 it is dropped, and it must come within 6 to be picked again.
            Target = Nearest(player.Position) ?? Target;
        }

        ShowBars();
        ShowArrow();
    }

    /// <summary>
    /// An object without an EnemyAI passes on its tag alone.
    /// </summary>
    private bool IsTarget(SceneObject candidate) =>
        Array.IndexOf(Tags.tagsToLockOnTo, candidate.Tag) >= 0 && candidate.Get<EnemyAI>() is not { IsDead: true };

    private SceneObject? Nearest(Vector3 player)
    {
        // A capsule with both ends at one point is a sphere. It finds colliders that reach into
        // it, so the distance to the object's own position is still checked below.
        Physics.OverlapCapsule(player, player, Tags.lockInDistance, LayerMask.All, nearby);
        (SceneObject? nearest, float least) = (null, Tags.lockInDistance);
        foreach (Collider candidate in nearby)
        {
            float distance = Vector3.Distance(player, candidate.Transform.Position);
            if (distance <= least && IsTarget(candidate.Object) && IsVisible(candidate, player + Vector3.Up * SightHeight))
            {
                (nearest, least) = (candidate.Object, distance);
            }
        }

        return nearest;
    }

    private bool IsVisible(Collider candidate, Vector3 eyes)
    {
        Vector3 sight = candidate.WorldCenter - eyes;
        // The target must be in front of the camera, and the ray from the player must meet nothing
        // before it. A hit on the candidate itself does not count as cover.
        return Vector3.Dot(candidate.WorldCenter - camera.Transform.Position, camera.Transform.Forward) > 0
            && !(Physics.Raycast(eyes, sight, sight.Length(), camera.collisionLayers, out Hit hit) && hit.Collider != candidate);
    }

    private void ShowBars()
    {
        // At the default speed this is 2 * 2.5 = 5 a second, so the bars take 0.2 seconds to
        // close.
        closed = Maths.MoveTowards(closed, IsOn ? 1 : 0, Rules.lockOnSpeed * BarSpeedMultiple * Time.DeltaTime);
        barHolder?.Active = closed > 0;
        if (closed == 0)
        {
            return;
        }

        if (barHolder is null)
        {
            barHolder = KitCanvas.Find().AddChild(
                new Widget(Bar("TopBar", Anchor.Top), Bar("BottomBar", Anchor.Bottom)) { Name = "BarHolder" });
            barHolder.SetSiblingIndex(0);
        }

        // The coverage is shared by two bars: 28 percent gives each 14 percent of the screen
        // height when shut, and 7 percent halfway.
        float height = Screen.Size.Y / Canvas.PixelsPerUnit * Rules.barCoverage / 100 / 2 * Maths.SmoothStep(closed);
        foreach (SceneObject bar in barHolder.Children)
        {
            ((Widget)bar).Height = MathF.Max(1, height);
        }
    }

    private Image Bar(string name, Anchor anchor) => new()
    {
        Name = name,
        Anchor = anchor,
        Sprite = Rules.barSprite,
        Fit = SpriteFit.Stretch,
        Color = Rules.barSprite is null ? Palette.Ink : Color.White,
    };

    private void ShowArrow()
    {
        arrow?.Active = Target is not null;
        if (Target is not null && Tags.arrowPointer is { } build)
        {
            arrow ??= Scene.Add(build());
            // The absolute sine makes it bounce instead of sway: it stays between 0 and the bounce
            // height, and at speed 4 touches the bottom about every 0.79 seconds.
            float bounce = MathF.Abs(MathF.Sin(Time.Now * Tags.arrowPointerBounceSpeed)) * Tags.arrowPointerBounceHeight;
            float head = Target.Get<CharacterMover>()?.Height ?? 0;
            arrow.Transform.Position = Target.Transform.Position + Vector3.Up * (head + Tags.arrowPointerHeight + bounce);
        }
    }
}
