using Vaultplay.Race;

namespace Vaultplay.Tools;

/// <summary>Lets obstacles work out their flights with the scene's simulator. No race reads these paths.</summary>
public static class ObstaclePaths
{
    private const float HalfTurnDegrees = 180;

    /// <summary>Where a runner's centre is, from the bar, when it lets go of a swing at the bottom of its circle.</summary>
    private static readonly Vector3 SwingReleaseOffset = new(-0.3f, -0.5f, 0);

    extension(Trampoline trampoline)
    {
        /// <summary>The flights from the centre of the top, from its right edge and from its left edge.</summary>
        public void CalculatePaths() => trampoline.paths = [.. trampoline.PredictPaths()];

        /// <summary>The same flights, each worked out only when it is asked for.</summary>
        public IEnumerable<List<Vector3>> PredictPaths()
        {
            BoxCollider box = trampoline.Require<BoxCollider>();
            Vector3 half = box.Size * box.Transform.WorldScale / 2;
            Vector3 top = box.WorldCenter + Vector3.Up * half.Y;
            foreach (Vector3 start in (Vector3[])[top, top + Vector3.Right * half.X, top + Vector3.Left * half.X])
            {
                yield return Predict(simulator => simulator.TrampolineSimulation(start, trampoline));
            }
        }

        public void ResetPath() => trampoline.paths.Clear();
    }

    extension(SlidePlatform slide)
    {
        /// <summary>The point of the slope at which a simulated run begins, or the origin when there is none.</summary>
        public Vector3 GetEnterPosition()
        {
            slide.simulationEnabled = false;
            if (slide is not { distanceStartTransform: { } start, distanceFinishTransform: { } finish })
            {
                return Vector3.Zero;
            }

            Vector3 above = Vector3.Lerp(start.Position, finish.Position, slide.enterRange) + Vector3.Up;
            LayerMask track = LayerMask.Except(Layers.Runner);
            slide.simulationEnabled =
                Physics.Raycast(above, Vector3.Down, CollisionCheck.GroundSearchLength, track, out Hit hit)
                && hit.Collider.Get<SlidePlatform>() is not null;
            return slide.simulationEnabled ? hit.Point : Vector3.Zero;
        }

        public void CalculateJumpPath()
        {
            Vector3 entrance = slide.GetEnterPosition();
            slide.jumpPath = slide.simulationEnabled ? Predict(simulator => simulator.SliderSimulation(entrance, slide)) : [];
        }

        public void ResetPath() => slide.jumpPath.Clear();
    }

    extension(SwingRotate swing)
    {
        public Vector3 GetJumpPosition() =>
            swing.swingPart.Transform.Position
            + Quaternion.Euler(0, 0, swing.jumpRange * HalfTurnDegrees).Rotate(SwingReleaseOffset);

        public void CalculateJumpPath() =>
            swing.jumpPath = Predict(simulator => simulator.SwingSimulation(swing.GetJumpPosition(), swing.swingPart));

        public void ResetPath() => swing.jumpPath.Clear();
    }

    extension(Rope rope)
    {
        public Vector3 GetJumpPosition() =>
            Vector3.Lerp(rope.RopeManager.GetStartPosition(), rope.RopeManager.GetFinishPosition(), rope.jumpRange);

        public void CalculateJumpPath() =>
            rope.jumpPath = Predict(simulator => simulator.RopeSimulation(rope.GetJumpPosition(), rope));

        public void ResetPath() => rope.jumpPath.Clear();
    }

    extension(PolePlatform pole)
    {
        public Vector3 GetJumpPosition() => Vector3.Lerp(pole.GetStartPosition(), pole.GetFinishPosition(), pole.jumpRange);

        public void CalculateJumpPath() =>
            pole.jumpPath = Predict(simulator => simulator.PoleSimulation(pole.GetJumpPosition(), pole));

        public void ResetPath() => pole.jumpPath.Clear();
    }

    extension(Zipline zipline)
    {
        /// <summary>Logs the seconds that a ride from end to end takes.</summary>
        public void CalculateFullTime()
        {
            float length = Vector3.Distance(zipline.startPosition.Position, zipline.GetFinishPosition());
            Log.Info($"{length / (zipline.GetZiplineMultiplier() * RunnerFactory.MoveSpeed)}");
        }
    }

    private static List<Vector3> Predict(Func<PhysicsSimulation, List<Vector3>> run)
    {
        List<Vector3> path = run(PhysicsSimulation.Instance);
        PhysicsSimulation.Instance.ResetPlayer();
        return path;
    }
}
