namespace Vaultplay.Tools.Kit;

// What can be set. A viewpoint is the degrees to either side of straight ahead; a detector size adds to a built-in one.
public sealed partial class EnemyAI
{
    public Transform? player;

    /// <summary>What it takes for ground, and what hides the player from it.</summary>
    public LayerMask collisionLayers;

    public Movement movement = new();
    public Attack attack = new();
    public EnemyHealth health = new();
    public Damage damage = new();
    public Respawn respawn = new();

    public sealed class Movement
    {
        public float movementSpeed = 2.5f;
        public float rotationSpeed = 6;
        public float distanceToFacePlayerFrom = 10;
        public float distanceToChasePlayerFrom = 5;
        public float viewpointPlayerMustBeInToFollow = 70;
        public bool stopAtEdges = true;
        public bool showEdgeDetectors = true;
        public float edgeDetectorHeight;
        public float edgeDetectorForward;
        public float minimumEdgeHeight;
        public TurningAxisLock sideScrolling = new();
    }

    public sealed class Attack
    {
        /// <summary>In quarters of a heart.</summary>
        public int attackPower = 2;
    }

    public sealed class EnemyHealth
    {
        public float maximumHealth = 3;
        public bool regainHealthOverTime = true;
        public float healthToRegain = 3;
        public float timeNeededToRegainHealth = 7;
        public float minimumDistanceFromPlayerToRegainHealth;
        public HealthBar healthBar = new();
    }

    /// <summary>The sizes are factors on the built-in ones.</summary>
    public sealed class HealthBar
    {
        public Transform? playerCamera;
        public bool showHealthBar = true;
        public float healthBarUpAmount;
        public float healthBarOverallHeight = 1;
        public float healthBarOverallWidth = 1;
        public float outlineHeight = 1;
        public float outlineWidth = 1;
        public float healthHeight = 1;
        public float healthWidth = 1;
        public HealthBarMaterials healthBarMaterials = new();
        public Color outlineColor = new(0, 0, 0);
        public Color healthColor = new(0, 1, 0);
        public Color noHealthColor = new(1, 0, 0);
        public float secondsToShowHealthBarAfterEnemyDeath = 0.5f;
    }

    public sealed class HealthBarMaterials
    {
        public Material? outlineMaterial;
        public Material? healthMaterial;
        public Material? noHealthMaterial;
    }

    public sealed class Damage
    {
        /// <summary>Takes the blows, and their strength, from the player's controller rather than from a button.</summary>
        public bool acquirePlayerAttackButtonFromPlayerIfPossible = true;

        public string playerAttackButton = "Fire1";
        public float damageRadius = 1.25f;
        public float knockBackFactor = 1;
        public float playerViewpointEnemyMustBeInToGetHit = 80;
        public Func<SceneObject>? hurtEffect;
        public Func<SceneObject>? deathEffect;
    }

    public sealed class Respawn : RespawnPlace
    {
        public bool allowRespawn = true;
        public float respawnWaitTime = 3;
        public float minimumDistanceFromPlayerToRespawn = 3;
        public Func<SceneObject>? respawnEffect;
    }
}
