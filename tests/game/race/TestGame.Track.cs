using Vaultplay.Race;

namespace Vaultplay.Game.Tests;

// Racing on a track made for one test.
public sealed partial class TestGame
{
    public Vector3 PlayerPosition => Player.Transform.Position;

    /// <summary>The player alone at GO, on a straight track with these pieces.</summary>
    public static TestGame OnTrack(params SceneObject[] pieces) =>
        Racing(new RaceSetup { Level = () => TestTrack.Straight(pieces) });

    /// <summary>The game loaded, with every map replaced by one short lap.</summary>
    public static TestGame WithShortMaps(Action? arrange = null, Func<Level>? map = null)
    {
        TestGame game = Loaded(arrange);
        game.Match.levels = game.Match.levels.ConvertAll(_ => map ?? (() => TestTrack.Lap()));
        return game;
    }

    public void RunPast(float x) => RunUntil(() => PlayerPosition.X >= x);

    public void RunUntilState(PlayerState state) => RunUntil(() => Player.GetState() == state);

    /// <summary>Plays until the player is on the ground again, and answers how high its feet got.</summary>
    public float RunUntilLanded()
    {
        float highest = 0;
        RunUntil(() =>
        {
            highest = MathF.Max(highest, PlayerPosition.Y - RunnerFactory.Height / 2);
            return Player.GetState() == PlayerState.OnGround;
        });
        return highest;
    }

    /// <summary>Decides who is fastest, in the order of the runners' slots.</summary>
    public void SetSpeeds(params float[] speeds)
    {
        foreach ((Controller runner, float speed) in Runners.Zip(speeds))
        {
            runner.moveSpeed = speed;
        }
    }
}
