/*
 * Runs an enemy that turns to the player, chases it, takes its blows, dies and respawns. Each
 * update first asks whether the player has struck, then follows one path: a dead enemy tries to
 * respawn, one that is hit takes the blow, and otherwise it moves and recovers health. The time of
 * the last hit is shared by the stun, the respawn wait and the health bar's last moments. The bar
 * is refreshed in the late update, after health has settled for the frame.
 */
namespace Vaultplay.Tools.Kit;

/// <summary>An enemy that watches the player, chases it, is knocked back by its blows, dies and comes back.</summary>
public sealed partial class EnemyAI : Component
{
    private const float Gravity = 20, KnockBackSpeed = 5, KnockBackDrag = 8, StunSeconds = 0.45f;
    private const float EdgeAhead = 0.2f, HighestStepDown = 0.4f;

    private Actor actor = null!;
    private EnemyHealthBar bar = null!;
    private Vector3 knockBack;
    /// <summary>
    /// The fall speed counts downward as positive. With hitAt at minus infinity, an enemy that was
    /// never hit is not stunned.
    /// </summary>
    private float fallSpeed, restedFor, hitAt = float.NegativeInfinity;
    private int blowsSeen;

    public float CurrentHealth { get; private set; }

    public bool IsDead => CurrentHealth <= 0;

    /// <summary>
    /// Needs a player; the update returns early without one, so the methods it calls may rely on
    /// it.
    /// </summary>
    private Vector3 ToPlayer => player!.Position - Transform.Position;

    private float SinceHit => Time.Now - hitAt;

    protected override void OnWake()
    {
        actor = new Actor(Object, movement.sideScrolling);
        CurrentHealth = health.maximumHealth;
        respawn.NoteStart(Transform);
        bar = new EnemyHealthBar(health.healthBar, actor);
    }

    protected override void OnUpdate()
    {
        if (player is null)
        {
            return;
        }

        // Asked even while dead, so that a blow struck at a dead enemy is marked as seen and does
        // not land once it has respawned.
        float blow = PlayersBlow();
        if (IsDead)
        {
            TryRespawn();
        }
        else if (blow > 0 && IsInPlayersReach())
        {
            TakeHit(blow);
        }
        else
        {
            Move();
            Recover();
        }
    }

    /// <summary>
    /// A living enemy shows its bar only while hurt, and a dead one only for the set seconds after
    /// the fatal hit.
    /// </summary>
    protected override void OnLateUpdate() => bar.Show(
        CurrentHealth / health.maximumHealth,
        IsDead ? SinceHit < health.healthBar.secondsToShowHealthBarAfterEnemyDeath : CurrentHealth < health.maximumHealth);

    /// <summary>The strength of the blow that the player has just struck, if any.</summary>
    private float PlayersBlow()
    {
        if (!damage.acquirePlayerAttackButtonFromPlayerIfPossible || player!.Object.Get<PlayerController>() is not { } controller)
        {
            return Input.ButtonPressed(damage.playerAttackButton) ? 1 : 0;
        }

        // A blow is noticed by the change in the controller's count, so one blow is reported for a
        // single update only. Several blows between two updates come out as one, with the strength
        // the controller holds now.
        bool isNew = controller.Blows.Count != blowsSeen;
        blowsSeen = controller.Blows.Count;
        return isNew ? controller.Blows.Strength : 0;
    }

    /// <summary>
    /// The angle is measured from the player's view to the direction of the enemy, on the flat. It
    /// counts to either side, so 80 covers an arc of 160 degrees.
    /// </summary>
    private bool IsInPlayersReach() => ToPlayer.Length() <= damage.damageRadius
        && Geometry.Angle(player!.Forward.Flat, -ToPlayer.Flat) <= damage.playerViewpointEnemyMustBeInToGetHit;

    private void TakeHit(float strength)
    {
        (CurrentHealth, hitAt, restedFor) = (MathF.Max(0, CurrentHealth - strength), Time.Now, 0);
        knockBack = -ToPlayer.Flat * KnockBackSpeed * damage.knockBackFactor;
        player!.Object.Get<Health>()?.ShieldAfterAttack();
        Effects.Spawn(IsDead ? damage.deathEffect : damage.hurtEffect, Transform.Position + Vector3.Up * actor.Height / 2);
        actor.Show("BotKnockBack");
        // A fatal hit hides the body at once, while the component keeps running to time the
        // respawn.
        ShowBody(!IsDead);
    }

    private void Move()
    {
        bool stunned = SinceHit < StunSeconds;
        bool notices = !stunned && ToPlayer.Length() <= movement.distanceToFacePlayerFrom && SeesPlayer();
        if (notices)
        {
            actor.Face(actor.AxisLock.Hold(player!.Position) - Transform.Position, movement.rotationSpeed);
        }

        // Noticing and chasing have separate distances: by default the enemy turns to the player
        // from 10 units and walks from 5, once it faces within 70 degrees of it.
        bool chases = !stunned && ToPlayer.Length() <= movement.distanceToChasePlayerFrom && SeesPlayer()
            && Geometry.Angle(actor.Forward, ToPlayer.Flat) <= movement.viewpointPlayerMustBeInToFollow;
        bool walks = chases & !IsEdgeAt(actor.Forward);
        // At an edge the push is cut to nothing, so a blow cannot carry the enemy over; elsewhere
        // it fades by the drag's share for the frame. The zero test comes first because the edge
        // probe needs a direction to look in.
        knockBack *= knockBack != Vector3.Zero && IsEdgeAt(knockBack.Flat) ? 0 : 1 - Geometry.Share(KnockBackDrag);
        knockBack = stunned ? knockBack : Vector3.Zero;
        fallSpeed += Gravity * Time.DeltaTime;
        Vector3 stride = actor.Forward * (walks ? movement.movementSpeed : 0);
        actor.Move((stride + knockBack + Vector3.Down * fallSpeed) * Time.DeltaTime);
        // On the ground the speed goes back to 1 rather than 0, which keeps pressing the enemy
        // down so that the next move touches the floor again. In the air it keeps growing.
        fallSpeed = actor.ContactFacing(Vector3.Up) == Vector3.Zero ? fallSpeed : 1;
        actor.Animator?.SetBool("Walking", walks);
    }

    /// <summary>
    /// The view is clear when the ray from mid-body meets nothing, or when the first thing it meets
    /// belongs to the player.
    /// </summary>
    private bool SeesPlayer() =>
        !Physics.Raycast(
            Transform.Position + Vector3.Up * actor.Height / 2, ToPlayer, ToPlayer.Length(), collisionLayers, out Hit hit)
        || hit.Collider.Object.IsUnder(player!.Object);

    private bool IsEdgeAt(Vector3 direction)
    {
        Probe probe = actor.Probe(movement.showEdgeDetectors)
            with
        { Rotation = Quaternion.LookRotation(direction), Mask = collisionLayers };
        // The probe starts at half height, a little beyond the body's radius. For an actor 2 high
        // with default settings it reaches down 1 + 0.4, so a step down of up to 0.4 is still
        // walked and a deeper drop is an edge.
        Vector3 from = new(
            0, actor.Height / 2 + movement.edgeDetectorHeight, actor.Radius + EdgeAhead + movement.edgeDetectorForward);
        return movement.stopAtEdges && probe.Below(from, from.Y + HighestStepDown + movement.minimumEdgeHeight) is null;
    }

    private void Recover()
    {
        bool rests = health.regainHealthOverTime && ToPlayer.Length() >= health.minimumDistanceFromPlayerToRegainHealth;
        // Coming too near the player restarts the wait from zero, as a hit does. Health then
        // returns in lumps, by default 3 after 7 seconds of rest.
        restedFor = rests ? restedFor + Time.DeltaTime : 0;
        if (restedFor >= health.timeNeededToRegainHealth)
        {
            (CurrentHealth, restedFor) = (MathF.Min(health.maximumHealth, CurrentHealth + health.healthToRegain), 0);
        }
    }

    private void TryRespawn()
    {
        (Vector3 position, Quaternion rotation) = respawn.Pose;
        // The dead take no hits, so the time since the last hit is the time since death. The
        // player's distance is measured to the respawn place, not to where the enemy died.
        if (respawn.allowRespawn && SinceHit >= respawn.respawnWaitTime
            && Vector3.Distance(player!.Position, position) >= respawn.minimumDistanceFromPlayerToRespawn)
        {
            actor.Mover.Teleport(position, rotation);
            (CurrentHealth, fallSpeed) = (health.maximumHealth, 0);
            Effects.Spawn(respawn.respawnEffect, position + Vector3.Up * actor.Height / 2);
            ShowBody(true);
        }
    }

    private void ShowBody(bool shown)
    {
        Require<Collider>().Enabled = shown;
        foreach (SceneObject part in Object.Children)
        {
            // The health bar is also a child but keeps its own state, since it must outlast the
            // body for a moment after death.
            part.Active = part == bar.Object ? part.Active : shown;
        }
    }
}
