using Vaultplay.Maps;
using Vaultplay.Race;

namespace Vaultplay.Tools;

/// <summary>Drops a bot anywhere, facing either way, perhaps has it tap at random, and expects it to finish its lap.</summary>
internal sealed class RecoveryTrial(Course course, WatchedRunner runner, float allowedSeconds)
{
    private const int Drops = 7;
    private const int Blunders = 2;
    private const float BlunderSeconds = 20;
    private const float FewestTapsPerSecond = 0.5f, MostTapsPerSecond = 6;

    private static readonly int[] Field = [0, 10, 60, 100];

    private readonly Claim[] air = [.. course.Plan.Claims.Where(claim => claim.IsAir)];

    private Controller Controller => runner.Controller;

    /// <param name="lapSeconds">How long the weakest bot takes for a lap.</param>
    public static void Run(Course course, float lapSeconds)
    {
        const float Grace = 30;
        course.Start(Field);
        float allowed = 2 * lapSeconds + Grace;
        List<IEnumerator<Wait>> plays = [.. course.Bots.Select(bot => new RecoveryTrial(course, bot, allowed).Play())];
        while (plays.Count > 0)
        {
            plays.RemoveAll(play => !play.MoveNext());
            course.Step();
        }
    }

    private IEnumerator<Wait> Play()
    {
        for (int round = 0; round < Drops + Blunders; round++)
        {
            Drop();
            if (round >= Drops)
            {
                runner.Story += $" and tapping at random for {BlunderSeconds} s";
                float tapChance = Rng.Range(FewestTapsPerSecond, MostTapsPerSecond) / Time.FramesPerSecond;
                SetPlayedByHand(true);
                for (float end = Time.Now + BlunderSeconds; Time.Now < end;)
                {
                    if (Rng.Value < tapChance)
                    {
                        Controller.Jump();
                    }

                    yield return Wait.Frame;
                }

                SetPlayedByHand(false);
            }

            float deadline = Time.Now + allowedSeconds;
            do
            {
                yield return Time.Now < deadline
                    ? Wait.Frame
                    : throw course.Fault(runner, $"did not finish its lap in {allowedSeconds:0} s and was last");
            }
            while (!runner.HasJustLapped);
        }
    }

    /// <summary>The brain goes on reading hints, as a bot's always has, but only a bot's is asked when to jump.</summary>
    private void SetPlayedByHand(bool byHand)
    {
        Controller.isAIPlayer = !byHand;
        Controller.SetDoubleJump(byHand);
    }

    private void Drop()
    {
        Vector2 point = ReachablePoint();
        Vector3 direction = Rng.Value < 0.5f ? Vector3.Left : Vector3.Right;
        Controller.Transform.Position = new Vector3(point, 0);
        Controller.ResetVelocity();
        Controller.SetMoveDirection(direction);
        runner.ForgetTrail();
        string facing = direction.X < 0 ? "left" : "right";
        runner.Story = FormattableString.Invariant(
            $"a bot of hardness {runner.Hardness}, dropped at ({point.X:0.0}, {point.Y:0.0}) facing {facing}");
    }

    /// <summary>Every line of the map is equally likely, so that short sections are tried as often as long ones.</summary>
    private Vector2 ReachablePoint()
    {
        while (true)
        {
            int line = Rng.Pick(course.Plan.Script.Lines).Number;
            Area area = Rng.Pick(Array.FindAll(air, claim => claim.Line.Number == line)).Area;
            var point = new Vector2(Rng.Range(area.Left, area.Right), Rng.Range(area.Bottom, area.Top));
            if (Course.HasRoomAt(point, margin: 0.05f) && !course.Plan.OneWayStretches.Exists(stretch => stretch.Contains(point)))
            {
                return point;
            }
        }
    }
}
