/*
 * Sets up a small headless world around one player and gives tests short ways to drive it. The
 * constructor fills the scene and lets it settle; tests then place the player, hold keys while
 * time runs, and read its state through the properties. The yard owns the host, so disposing of
 * the yard ends the world too.
 */
using Vaultplay.Engine.UI;
using Vaultplay.Tools.Kit;

namespace Vaultplay.Tools.Tests.Kit;

/// <summary>A player with the kit's defaults on a wide floor, under a camera that stays put and looks along z.</summary>
internal sealed class Yard : IDisposable
{
    public Yard(params SceneObject[] props)
    {
        Host = new HeadlessHost(() =>
        {
            Scene.Add(KitProps.Block(new(-40, -1, -40), new(40, 0, 40), Color.White));
            Scene.Add(new Canvas { SpansWindow = true });
            Array.ForEach(props, prop => Scene.Add(prop));
            Scene.Add(Object);
            // A camera that followed the player could turn what W means; held still, it keeps W
            // running towards positive z. StartCamera switches it on for tests that need it.
            Scene.Add(Eye).Require<CameraController>().Enabled = false;
        });
        Host.Step(3);
    }

    public HeadlessHost Host { get; }

    public SceneObject Object { get; } = KitCast.Player(Vector3.Zero);

    /// <summary>
    /// Made on first use, since a property initializer cannot refer to Object.
    /// </summary>
    public SceneObject Eye => field ??= KitCast.Camera(Object.Transform);

    public PlayerController Player => Object.Require<PlayerController>();

    public LedgeClimbController Ledges => Object.Require<LedgeClimbController>();

    public Health Health => Object.Require<Health>();

    public Animator Animator => Object.GetInChildren<Animator>()!;

    public Vector3 Position => Object.Transform.Position;

    public bool IsGrounded => Player.grounded.currentlyGrounded;

    public bool IsHanging => Ledges.currentStatesOfVariables.currentlyOnLedge;

    public static SceneObject Block(Vector3 from, Vector3 to) => KitProps.Block(from, to, Color.White);

    public static void Near(float expected, float actual, float within = 0.1f) => Assert.Equal(expected, actual, within);

    public void Put(Vector3 position, float yaw = 0)
    {
        Object.Require<CharacterMover>().Teleport(position, Quaternion.Euler(0, yaw, 0));
        Host.Step(3);
    }

    public void Hold(float seconds, params Key[] keys) => While(keys, () => Host.Run(seconds));

    public void HoldUntil(Func<bool> done, params Key[] keys) => While(keys, () => Host.RunUntil(done, withinSeconds: 8));

    /// <summary>Jumps, and tells how high that took the player before it landed.</summary>
    public float JumpAndLand(bool twice = false)
    {
        float top = 0;
        Host.PressKey(Key.Space);
        if (twice)
        {
            // Waits for the top of the first rise, so the second jump adds its full height to it.
            Host.RunUntil(() => Player.Velocity.Y <= 0);
            Host.PressKey(Key.Space);
        }

        // The condition also records the peak. Asking for more than 0 keeps the wait from ending
        // before the player has left the floor.
        Host.RunUntil(() => (top = MathF.Max(top, Position.Y)) > 0 && IsGrounded, withinSeconds: 5);
        return top;
    }

    /// <summary>Runs and jumps at whatever is ahead until the player hangs from it, and lets go of the keys.</summary>
    public void CatchLedge()
    {
        // Pressed before the jump so that the player takes off moving; HoldUntil lets go of it at
        // the end.
        Host.Input.PressKey(Key.W);
        Host.PressKey(Key.Space);
        HoldUntil(() => IsHanging, Key.W);
        Host.Run(0.5f);
    }

    public EnemyAI AddEnemy(Vector3 position) => Scene.Add(KitCast.Enemy(position, Object.Transform)).Require<EnemyAI>();

    public CameraController StartCamera()
    {
        CameraController camera = Eye.Require<CameraController>();
        camera.Enabled = true;
        return camera;
    }

    public void Dispose() => Host.Dispose();

    /// <summary>
    /// Keys go down together and stay down for the whole of the play, and are let go without a
    /// further step.
    /// </summary>
    private void While(Key[] keys, Action play)
    {
        Array.ForEach(keys, Host.Input.PressKey);
        play();
        Array.ForEach(keys, Host.Input.ReleaseKey);
    }
}
