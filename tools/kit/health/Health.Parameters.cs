using Vaultplay.Engine.UI;

namespace Vaultplay.Tools.Kit;

// What can be set. Health is counted in quarters of a heart.
public sealed partial class Health
{
    public PlayerHealth health = new();
    public PlayerDamage damage = new();
    public RespawnPlace respawn = new();
    public HealthItem[] healthItems = [new()];
    public DamageItem[] damageItems = [new()];

    public sealed class PlayerHealth
    {
        public int numberOfHearts = 3;
        public int maxHeartsPerRow = 8;
        public bool regainHealthOverTime;
        public int quartersOfHealthToRegain = 2;
        public float timeNeededToRegainHealth = 7;
        public bool debugHealth;
        public HealthUI healthUI = new();
    }

    public sealed class HealthUI
    {
        /// <summary>From an empty heart to a full one.</summary>
        public Sprite[] heartSprites = [];

        /// <summary>Draws each heart over an empty one, for sprites that hold only the filling.</summary>
        public bool overlayHearts = true;

        /// <summary>In hearts, across and down.</summary>
        public Vector2 uISpacing = new(1, 1);

        /// <summary>In x and y hundredths of the canvas; in z the row's place among its siblings.</summary>
        public Vector3 uIPosition = new(8, 188, 0);

        public Vector2 uIScale = new(73, 73);
    }

    public sealed class PlayerDamage
    {
        public EnemyDamage enemyDamage = new();
        public FallDamage fallDamage = new();

        /// <summary>Seconds between blinks.</summary>
        public float damageBlinkSpeed = 0.1f;
    }

    public sealed class EnemyDamage
    {
        public string enemyTag = "Enemy";
        public float secondsToStayInvincibleAfterAttacking = 0.7f;
        public float secondsToStayInvincibleAfterBeingHurt = 1;
    }

    public sealed class FallDamage
    {
        public bool receiveFallDamage = true;

        /// <summary>In units a quarter of a second, which leaves every jump harmless.</summary>
        public float minimumFallSpeedToReceiveDamage = 4;

        public int minimumReceivableDamage = 2;

        /// <summary>Quarters lost for each unit of speed over the minimum.</summary>
        public float speedDamageMultiple = 6;

        public float maxGroundedDistance = 0.2f;

        /// <summary>What hurts to land on.</summary>
        public LayerMask collisionLayers;
    }

    public sealed class HealthItem
    {
        public string healthItemTag = "Heart";
        public int quartersOfHealthToRegain = 4;
    }

    public sealed class DamageItem
    {
        public string damageItemTag = "Hurt";
        public int quartersOfHealthToLose = 2;
    }
}
