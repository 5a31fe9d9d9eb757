/*
 * Keeps the player's health in quarters of a heart and applies what changes it. The update goes
 * through the colliders being touched, for enemies, healing items and harmful items, and then runs
 * the slow regaining. The late update checks for a hard landing, blinks the body and draws the
 * hearts, in that order, so damage from a fall shows in the same frame. Every loss goes through
 * Hurt, which also starts the blinking and, when nothing is left, refills the hearts and teleports
 * the player to the respawn place.
 */
namespace Vaultplay.Tools.Kit;

/// <summary>The player's hearts: what takes them, what gives them back, and the fresh start when they run out.</summary>
public sealed partial class Health : Component
{
    public const int QuartersPerHeart = 4;

    /// <summary>
    /// Turns units a second into the settings' units a quarter of a second: falling at 16 a second
    /// gives 4, the default minimum.
    /// </summary>
    private const float FallSpeedSeconds = 0.25f;

    private readonly Grounded ground = new();
    private Actor actor = null!;
    private Footing footing = null!;
    private HeartRow row = null!;
    private SceneObject? debugPanel;
    private List<MeshRenderer> blinking = [];
    private float hurtAt = float.NegativeInfinity, shieldedUntil, restedFor;

    public int Quarters { get; private set; }

    /// <summary>
    /// Guards against enemies only. Harmful items test the blinking alone, so the shield after an
    /// attack does not hold them off.
    /// </summary>
    public bool IsInvincible => IsBlinking || Time.Now < shieldedUntil;

    private bool IsBlinking => Time.Now - hurtAt < damage.enemyDamage.secondsToStayInvincibleAfterBeingHurt;

    private int MostQuarters => health.numberOfHearts * QuartersPerHeart;

    public void Heal(int quarters) => Quarters = Math.Min(MostQuarters, Quarters + quarters);

    /// <summary>
    /// Does not test for invincibility; callers that want it must do so first. Falls and the debug
    /// button do not.
    /// </summary>
    public void Hurt(int quarters)
    {
        (Quarters, hurtAt, restedFor) = (Quarters - quarters, Time.Now, 0);
        // Renderers are gathered only when none are held. During a blink some are switched off,
        // and gathering again would miss them and leave them hidden. Taking only enabled ones
        // keeps parts that were hidden before from being shown.
        if (blinking.Count == 0)
        {
            blinking = GetAllInChildren<MeshRenderer>().FindAll(renderer => renderer.Enabled);
        }

        if (Quarters <= 0)
        {
            Quarters = MostQuarters;
            actor.Mover.Teleport(respawn.Pose.Position, respawn.Pose.Rotation);
            footing.Forget();
        }
    }

    /// <summary>A heart that is added comes full. The last one cannot be taken away.</summary>
    public void AddHearts(int hearts)
    {
        health.numberOfHearts = Math.Max(1, health.numberOfHearts + hearts);
        // When hearts are removed this heals by 0, which still trims the health to the new limit:
        // going from 3 full hearts to 2 turns 12 quarters into 8.
        Heal(Math.Max(0, hearts) * QuartersPerHeart);
    }

    /// <summary>Whoever has just landed a blow is safe from enemies for a moment.</summary>
    internal void ShieldAfterAttack() => shieldedUntil = Time.Now + damage.enemyDamage.secondsToStayInvincibleAfterAttacking;

    protected override void OnWake()
    {
        actor = new Actor(Object, new AxisLock());
        (footing, row, Quarters) = (new Footing(actor, ground), new HeartRow(), MostQuarters);
        respawn.NoteStart(Transform);
    }

    protected override void OnUpdate()
    {
        IReadOnlyList<Collider> touching = actor.Mover.Touching;
        for (int i = 0; i < touching.Count; i++)
        {
            if (touching[i].IsRunning)
            {
                Touch(touching[i].Object);
            }
        }

        // The wait counts only while health is missing, and Hurt sets it back to zero.
        restedFor = health.regainHealthOverTime && Quarters < MostQuarters ? restedFor + Time.DeltaTime : 0;
        if (restedFor >= health.timeNeededToRegainHealth)
        {
            restedFor = 0;
            Heal(health.quartersOfHealthToRegain);
        }
    }

    protected override void OnLateUpdate()
    {
        WatchForFall();
        Blink();
        row.Show(health, Quarters);
        // The panel is built the first time debugging is on, and afterwards only shown or hidden.
        debugPanel ??= health.debugHealth ? KitCanvas.Find().AddChild(new HealthDebugPanel(this)) : null;
        debugPanel?.Active = health.debugHealth;
    }

    private void Touch(SceneObject other)
    {
        if (other.Tag == damage.enemyDamage.enemyTag && !IsInvincible)
        {
            // Something with the enemy tag but no EnemyAI costs one quarter.
            Hurt(other.Get<EnemyAI>()?.attack.attackPower ?? 1);
        }

        foreach (HealthItem item in healthItems)
        {
            if (other.Tag == item.healthItemTag)
            {
                // The item is used up even when health is already full.
                Heal(item.quartersOfHealthToRegain);
                Pickups.Consume(other);
            }
        }

        foreach (DamageItem item in damageItems)
        {
            if (other.Tag == item.damageItemTag && !IsBlinking)
            {
                Hurt(item.quartersOfHealthToLose);
            }
        }
    }

    private void WatchForFall()
    {
        FallDamage fall = damage.fallDamage;
        (ground.Mask, ground.maxGroundedDistance) = (fall.collisionLayers, fall.maxGroundedDistance);

        // The frame of the landing is cut short by the ground, so the one before it tells the speed.
        (float speed, bool wasGrounded) = (-footing.Rise * FallSpeedSeconds, ground.currentlyGrounded);
        // Updates currentlyGrounded, so the old value and the speed must have been read before
        // this call.
        footing.Watch();
        float excess = speed - fall.minimumFallSpeedToReceiveDamage;
        if (fall.receiveFallDamage && ground.currentlyGrounded && !wasGrounded && excess > 0)
        {
            // By default a landing speed of 5 is 1 over the minimum and costs 6 quarters. At 4.2
            // the product 1.2 rounds to 1, and the minimum of 2 applies.
            Hurt(Math.Max(fall.minimumReceivableDamage, (int)MathF.Round(excess * fall.speedDamageMultiple)));
        }
    }

    private void Blink()
    {
        // Even steps since the hit are hidden and odd ones shown, so the body vanishes at once. A
        // blink speed of zero or less turns blinking off and never reaches the division.
        bool shown = !IsBlinking || damage.damageBlinkSpeed <= 0 || (int)((Time.Now - hurtAt) / damage.damageBlinkSpeed) % 2 == 1;
        foreach (MeshRenderer renderer in blinking)
        {
            renderer.Enabled = shown;
        }

        if (!IsBlinking)
        {
            // Cleared only after the loop has switched the renderers back on, so the next hit
            // gathers a fresh set.
            blinking.Clear();
        }
    }
}
