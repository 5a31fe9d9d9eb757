using GameUI;

namespace Vaultplay.Race;

// A runner's way through a race: the start line, the laps, and the end.
public sealed partial class Controller
{
    private const float BoostSpeed = 10.5f;
    private const float DieEffectSeconds = 2;
    private const float BrakeFactor = 0.95f;
    private const int CryTypeCount = 2;

    private static readonly (float Min, float Max) RunOutSeconds = (0.1f, 0.3f);
    private static readonly (float Min, float Max) BrakeSeconds = (0.2f, 0.5f);
    private static readonly Vector3 FacingTrack = new(0, 90, 0);
    private static readonly Vector3 FacingCamera = new(0, 180, 0);

    /// <summary>Raised each time a runner crosses the finish line, after its lap is counted.</summary>
    public static Action<Controller>? LapFinishedEvent;

    public int currentLapCount;
    public int currentCoinCout;

    /// <summary>The next race starts with a burst of speed.</summary>
    public bool startWithBoost;

    /// <summary>How far the runner has come. In an animation-driven section its body waits while its model goes on.</summary>
    public Vector3 RacePosition => RootMotion is { applyRootMotion: true } motion ? motion.CarriedPosition : Transform.Position;

    /// <summary>Still in the race, whether moving by itself or carried through an animation-driven section.</summary>
    public bool IsPlayerAlive() => isGamePlaying || RootMotion is { applyRootMotion: true };

    public void UpdateCointCount() => currentCoinCout++;

    public void SetActivePlayer()
    {
        isPlayerActive = true;
        activeCharacter.Object.Active = true;
    }

    public void DeActivePlayer()
    {
        // A bot may still be running the previous race, and would otherwise drift on unseen.
        ResetPlayer();
        isPlayerActive = false;
        activeCharacter.SetDisableCharacter();
    }

    public void SetStartDirection(Vector3 direction)
    {
        moveDirection = direction;
        UpdateRotation();
    }

    public void SetAIHardness(int level)
    {
        if (aiPlayer is null)
        {
            Log.Warning("ai player script is null");
            return;
        }

        aiPlayer.SetAIHardnessLevel(level);
    }

    public void OnLapFinished(LevelFinish finish)
    {
        currentLapCount++;
        LapFinishedEvent?.Invoke(this);

        GameManager match = GameManager.Instance;
        if (!isAIPlayer && (match.gameMode == GameManager.GameMode.fixedLap || RemoteConfigs.ShowLapOnBR))
        {
            UiManagerNew.Instance?.SetLapCount(currentLapCount, match.LapsInRace);
        }

        if (isGamePlaying && finish.IsTeleportFinish())
        {
            Transform.Position = finish.GetTeleportPosition();
            moveDirection = finish.GetTeleportDirection();
        }
    }

    /// <summary>Takes the runner out of a battle royale in a burst.</summary>
    public void Die()
    {
        ResetPlayer();
        activeCharacter.SetDisableCharacter();
        dieFx.Object.Active = true;
        dieFx.Play();
        StartRoutine(HideDieEffectLater());
    }

    /// <summary>Stops the runner on the spot.</summary>
    public void FinishRace(bool dance)
    {
        ResetPlayer();
        if (dance)
        {
            UiManagerNew.Instance?.gamePlayUi.eliminateGo.Active = false;
            StartDance(PlayerLook.Dance);
            Model.EulerAngles = FacingCamera;
        }
    }

    /// <summary>Lets the runner land and run out. A loser then cries.</summary>
    public void FinishGame(bool won) => StartRoutine(RunOut(won));

    public void StartDance(int danceType)
    {
        SetAnimFloat(Anim.DanceType, danceType);
        SetAnimTrigger(Anim.Dance);
    }

    public void ResetPlayer()
    {
        RootMotion?.StopControl();
        foreach (IStopControl control in controls)
        {
            control.StopControl();
        }

        StopAllRoutines();
        ResetAnimation();
        DisableRankMarks();
        ResetVelocity();
        Transform.EulerAngles = Vector3.Zero;
        Model.EulerAngles = new Vector3(0, Model.EulerAngles.Y, 0);
        playerState = PlayerState.OnGround;
        ResetAreaForce();
        Vibration?.StopContinuousVibrate();
        Vibration?.StopStepVibrate();
        activeCharacter.SetStepState(false);
        activeCharacter.SetSlideState(false);
        dieFx.Object.Active = false;
        UpdatePlayerPosition();

        currentLapCount = 0;
        currentCoinCout = 0;
        isGamePlaying = false;
        moveForceDisabled = false;
        doubleJumped = false;
        speedMultiplier = 1;
        wallDirectionUpdate = false;
        canInteraction = true;
    }

    private void OnSearchStarted() => UpdateCharacter();

    private void OnLevelCreated(Level level)
    {
        if (!isPlayerActive)
        {
            return;
        }

        if (!isAIPlayer)
        {
            DressForLevel();
        }

        ResetPlayer();
        rigid.ContinuousCollision = false;
        rigid.IsKinematic = true;
        moveDirection = level.startDirection;
        PlayAnim(Anim.Idle, 0, 0);
        Model.EulerAngles = FacingTrack;
    }

    private void OnGameStarted(Level level)
    {
        if (!isPlayerActive)
        {
            return;
        }

        rigid.IsKinematic = false;
        rigid.ContinuousCollision = true;
        isGamePlaying = true;
        SetAnimTrigger(Anim.Start);
        moveDirection = level.startDirection;
        UpdatePlayerColor();

        // A boost left over from a short race must neither carry over nor cut this race's boost short.
        CancelCalls();
        SetNormalMoveSpeed();
        if (startWithBoost && !isAIPlayer)
        {
            Log.Info("start running");
            startWithBoost = false;
            moveSpeed = BoostSpeed;
            CallAfter(RemoteConfigs.BoostTime, SetNormalMoveSpeed);
        }
    }

    private void OnGameFinished(GameManager.GameMode mode, int rank)
    {
        GameManager match = GameManager.Instance;
        if (!isAIPlayer && isPlayerActive && !match.IsInBonusMode() && !match.IsInRecordMode())
        {
            AILevels.Instance().RaceFinished(rank);
        }
    }

    private IEnumerator<Wait> HideDieEffectLater()
    {
        yield return Wait.Seconds(DieEffectSeconds);
        dieFx.Object.Active = false;
    }

    private IEnumerator<Wait> RunOut(bool won)
    {
        yield return Wait.Until(() => playerState == PlayerState.OnGround);
        yield return Wait.Seconds(Rng.Range(RunOutSeconds.Min, RunOutSeconds.Max));

        float stopTime = Rng.Range(BrakeSeconds.Min, BrakeSeconds.Max);
        while (stopTime > 0 && Vector3.Dot(rigid.Velocity, moveDirection) > 0)
        {
            rigid.Velocity *= BrakeFactor;
            stopTime -= Time.DeltaTime;
            yield return Wait.Frame;
        }

        ResetPlayer();
        if (!won)
        {
            SetAnimFloat(Anim.CryType, Rng.Range(0, CryTypeCount));
            SetAnimTrigger(Anim.Cry);
        }
    }
}
