/*
 * Lets a developer try jumps with the simulator's proxy on the current level. Layout builds the
 * controls and attaches this component to the page, so that DebugConsole's switching of tabs
 * triggers OnEnable and OnDisable, which stop and restart the race. The buttons act directly on
 * the shared PhysicsSimulation, whose start fields and proxy are the state that everything here
 * works on. That simulator has to exist before Layout is called.
 */
using Vaultplay.Engine.UI;
using Vaultplay.Race;
using static Vaultplay.Tools.ToolRows;

namespace Vaultplay.Tools;

/// <summary>The console's jump previews. While they are open the race stands still, and the proxy is shown.</summary>
internal sealed class JumpPage(SceneGizmos gizmos) : Component
{
    private const float NudgeDistance = 0.5f;
    private const int Percent = 100;

    private readonly Label range = Caption("");
    /// <summary>
    /// The lambda looks the simulator up at each click, while the method groups in Layout, such as
    /// Simulator.JumpSimulation, stay bound to the instance found when the page is built.
    /// </summary>
    private readonly Button doubleJump = Button("Double jump", Palette.Green, () => Simulator.DoubleJump());
    private readonly Widget notice = new Paragraph(38) { Text = "Start a race, and try jumps on its map here.", Height = 200 };
    private readonly Column controls = new() { Spacing = Gap };

    /// <summary>There is a level, and no screen hides it.</summary>
    private static bool HasLevelInView => GameManager.Instance.currentLevel is not null && !Canvas.HidesWorld;

    private static PhysicsSimulation Simulator => PhysicsSimulation.Instance;

    private static CollisionCheck Proxy => Simulator.testPlayer;

    public Widget Layout()
    {
        controls.AddChildren(
            Line(
                Button("Jump", Palette.Green, Simulator.JumpSimulation),
                doubleJump,
                Button("Jump, climb", Palette.Green, Simulator.JumpAndClimbSimulation),
                Button("Wall jumps", Palette.Green, Simulator.ClimbWall)),
            Slider(range, 0, Percent, () => Simulator.doubleJumpRange * Percent, SetDoubleJumpPercent),
            Line(
                StepButton("back", () => Nudge(Vector3.Left)),
                StepButton("next", () => Nudge(Vector3.Right)),
                Button("To player", Palette.Blue, MoveToPlayer),
                Button("To ground", Palette.Blue, Simulator.SnapGround),
                Button("Reset", Palette.Slate, Simulator.ResetPlayer)),
            Line(
                Switch("Leftwards", () => Simulator.startDirection == PhysicsSimulation.Direction.left, FaceLeft),
                Switch("Stay at the landing", () => Simulator.updatePlayerPosition, on => Simulator.updatePlayerPosition = on)),
            Line(
                Switch("Obstacle flights", () => gizmos.ShowsFlights, on => gizmos.ShowsFlights = on),
                Switch("Runners' routes", () => gizmos.ShowsRoutes, on => gizmos.ShowsRoutes = on)));
        // Gives the caption its first text, which otherwise changes only when the slider is moved.
        // The range itself is written back as it was.
        SetDoubleJumpPercent(Simulator.doubleJumpRange * Percent);
        return new Column(notice, controls) { Components = { this } };
    }

    protected override void OnEnable()
    {
        // One answer decides three things: with a level in view the proxy and the controls appear,
        // and without one only the notice does, and time runs on.
        gizmos.ShowsProxy = controls.Active = HasLevelInView;
        notice.Active = !controls.Active;
        if (controls.Active)
        {
            Time.Scale = 0;
            // The order matters: the proxy first goes to the player's place, and is then snapped
            // to the ground from there.
            MoveToPlayer();
            Simulator.SnapGround();
        }
    }

    protected override void OnDisable()
    {
        gizmos.ShowsProxy = false;
        // Time goes back to 1 whether or not OnEnable stopped it, and not to an earlier scale.
        Time.Scale = 1;
    }

    protected override void OnLateUpdate()
    {
        // The obstacle flights are worked out with the same proxy, one a frame, so a jump or a
        // nudge in between would disturb them. The controls come back by themselves when the last
        // flight is done.
        controls.Interactable = !gizmos.IsWorkingOutFlights;
        doubleJump.Interactable = Simulator.doubleJumpEnable;
    }

    private static void FaceLeft(bool left) =>
        Simulator.startDirection = left ? PhysicsSimulation.Direction.left : PhysicsSimulation.Direction.right;

    private static void MoveToPlayer()
    {
        Controller player = GameManager.Instance.GetMyPlayer();
        // A player with no sideways movement, X exactly 0, counts as facing right.
        FaceLeft(player.GetMoveDirection().X < 0);
        StartOverAt(player.RacePosition.WithZ(0));
    }

    /// <summary>
    /// Counts from where the proxy is now and not from the last start, so nudges add up, and one
    /// made after a jump that stays at its landing moves on from the landing.
    /// </summary>
    private static void Nudge(Vector3 direction) => StartOverAt(Proxy.GetRigid().Position + direction * NudgeDistance);

    private static void StartOverAt(Vector3 position)
    {
        (Simulator.startPosition, Simulator.startState) = (position, PlayerState.OnGround);
        // Comes after the two start fields, since the reset is what puts the proxy at them.
        // Setting the fields alone would not move it.
        Simulator.ResetPlayer();
    }

    private void SetDoubleJumpPercent(float percent)
    {
        // The slider and the caption work in percent and the simulator in a fraction: 35 is stored
        // as 0.35 and shown as "Double jump at 35 %".
        Simulator.doubleJumpRange = percent / Percent;
        range.Text = $"Double jump at {percent:0} %";
    }
}
