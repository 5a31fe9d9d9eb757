/*
 * Keeps a route up to date and draws it. The first frame starts KeepCalculating, which restarts
 * CalculatePath every half second; that one fills path when the agent has answered, and
 * OnLateUpdate draws whatever path holds by then.
 */
using System.Runtime.InteropServices;

namespace Vaultplay.Tools;

/// <summary>Previews the route from an object to the finish, and asks for it again twice a second.</summary>
public sealed class @test : Component
{
    private const float RefreshSeconds = 0.5f;

    private static readonly Color CornerColor = new(0, 1, 0);

    public required PathAgent agent;
    public required SceneObject player;
    public required Transform finishPosition;
    public readonly List<Vector3> path = [];

    private Routine? calculate;

    protected override void OnFirstFrame() => StartRoutine(KeepCalculating());

    protected override void OnLateUpdate()
    {
        Gizmos.Line(path, Color.Black);
        // The last point, the finish, gets no ball. Math.Max is for the empty path before the
        // first answer, where a slice up to -1 would throw.
        Gizmos.Balls(CollectionsMarshal.AsSpan(path)[..Math.Max(0, path.Count - 1)], Gizmos.CornerRadius, CornerColor);
    }

    private IEnumerator<Wait> KeepCalculating()
    {
        while (true)
        {
            // A request still waiting after half a second is dropped, so that two routines never
            // wait on the same agent.
            calculate?.Stop();
            calculate = StartRoutine(CalculatePath());
            yield return Wait.Seconds(RefreshSeconds);
        }
    }

    private IEnumerator<Wait> CalculatePath()
    {
        agent.Warp(player.Transform.Position);
        agent.RequestPath(finishPosition.Position);
        yield return Wait.While(() => agent.IsPathPending);
        // Cleared only once the answer is there, so the old route stays in view during the wait.
        path.Clear();
        path.AddRange(agent.Corners);
    }
}
