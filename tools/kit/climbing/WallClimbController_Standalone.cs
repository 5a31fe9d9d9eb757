/*
 * Lets a character climb while something else moves it the rest of the time. Waking builds one
 * actor, which the climber and the footing share along with the grounded settings. Each update
 * then takes one of two paths: a climb under way is stepped and nothing else happens, or the
 * footing is watched and the climber may try to take hold. Being disabled or teleported ends the
 * climb and forgets the footing.
 */
namespace Vaultplay.Tools.Kit;

/// <summary>The player's climbing by itself, for a character that something else moves the rest of the time.</summary>
public sealed class WallClimbController_Standalone : Component
{
    public SlopedGround grounded = new();

    public Climbing[] climbing =
    [
        new()
        {
            climbableTag = "Wall",
            climbHorizontally = true,
            snapToCenterOfObject = false,
            distanceToPushOffAfterLettingGo = 1.75f,
        },
    ];

    public SideScrolling sideScrolling = new();

    private Actor actor = null!;
    private Climber climber = null!;
    private Footing footing = null!;

    /// <summary>
    /// The pattern also answers false while climber is still null, before waking.
    /// </summary>
    public bool IsClimbing => climber is { IsClimbing: true };

    protected override void OnWake()
    {
        actor = new Actor(Object, sideScrolling);
        climber = new Climber(actor, grounded, sideScrolling);
        footing = new Footing(actor, grounded);
        actor.Mover.Teleported += LetGo;
    }

    protected override void OnDisable() => LetGo();

    protected override void OnUpdate()
    {
        PlayerController? player = Get<PlayerController>();
        if (IsClimbing)
        {
            actor.Mover.SlopeLimit = grounded.slopeLimit;
            climber.Step();
            footing.Forget();
            return;
        }

        // The footing has to be watched first, because JustWalkedOff is read from it for the grab
        // below.
        footing.Watch();
        if (player is null)
        {
            actor.Animator?.SetBool("grounded", grounded.currentlyGrounded);
        }

        // A controller that is absent counts as not busy, so climbing works without either of
        // them.
        if (player is not { IsBusy: true } && Get<LedgeClimbController>() is not { IsBusy: true })
        {
            climber.TryGrab(climbing, Stick.Wish(sideScrolling, player?.playerCamera), footing.JustWalkedOff);
        }
    }

    private void LetGo()
    {
        climber.Release();
        footing.Forget();
    }

    public sealed class SlopedGround : Grounded
    {
        /// <summary>Anything steeper is no floor to get off at.</summary>
        public float slopeLimit = 25;
    }
}
