using Vaultplay.Engine.UI;

namespace Vaultplay.Race;

/// <summary>One runner, the player's or a bot's. This file holds its parts and its frame; the others hold its rules.</summary>
public sealed partial class Controller : Component
{
    public PlayerState playerState;

    /// <summary>The runner's slot in the race; the player has slot 0.</summary>
    public int playerID;

    public bool isAIPlayer;

    /// <summary>The runner takes part in the current race.</summary>
    public bool isPlayerActive;

    /// <summary>The runner moves by its own rules: from GO to its finish, except during an animation-driven section.</summary>
    public bool isGamePlaying;

    /// <summary>Obstacles may take the runner.</summary>
    public bool canInteraction;

    /// <summary>The obstacle that took the runner last, which cannot take it again before it touches a floor or a wall.</summary>
    public PlatformBase? lastPlatform;

    public Body rigid = null!;
    public CapsuleCollider coll = null!;

    private readonly List<IStopControl> controls = [];
    private StateManager stateManager = null!;
    private JumpManager jumpManager = null!;
    private AIPlayerNew? aiPlayer;

    /// <summary>The haptics for the player's own runner, and none for a bot.</summary>
    public VibrationManager? Vibration => isAIPlayer ? null : VibrationManager.Instance;

    protected override void OnWake()
    {
        playerState = PlayerState.OnGround;
        rigid = Require<Body>();
        coll = Require<CapsuleCollider>();
        stateManager = Require<StateManager>();
        jumpManager = Require<JumpManager>();
        aiPlayer = Get<AIPlayerNew>();
        controls.AddRange(GetAll<IStopControl>());
    }

    protected override void OnFirstFrame()
    {
        BasicCoroutineHandler.Instance.WaitForEndOfFrame(() =>
        {
            UpdateCharacter();
            UpdatePlayerPosition();
        });

        defaultMoveSpeed = moveSpeed;
        isAIPlayer = aiPlayer is not null;
        doubleJump = !isAIPlayer;

        GameManager.StartSearchingEvent += OnSearchStarted;
        GameManager.GameStartedEvent += OnGameStarted;
        GameManager.GameFinishedEvent += OnGameFinished;
        GameManager.LevelCreatedEvent += OnLevelCreated;
    }

    protected override void OnUpdate()
    {
        if (!isGamePlaying)
        {
            return;
        }

        if (!isAIPlayer && WasTapped() && Jump())
        {
            Vibration?.LightVibrate();
        }

        stateManager.UpdatePlayerState();
        aiPlayer?.MyUpdate();
        ShowMovement();
        ReverseWhenStuck();
    }

    protected override void OnDestroy()
    {
        GameManager.StartSearchingEvent -= OnSearchStarted;
        GameManager.GameStartedEvent -= OnGameStarted;
        GameManager.GameFinishedEvent -= OnGameFinished;
        GameManager.LevelCreatedEvent -= OnLevelCreated;
    }

    private static bool WasTapped() =>
        (Input.KeyPressed(Key.Space) || (Input.PointerPressed && Input.PointerPosition.Y >= Values.BannerHeight))
        && !IsUsingDeveloperTools();

    private static bool IsUsingDeveloperTools() => SettingsManager.instance is not null && UiInput.IsPointerOverUi;
}
