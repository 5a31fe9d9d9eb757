namespace Vaultplay.Engine;

/// <summary>The ways through a level, as a directed graph. Agents use the graph that was enabled last.</summary>
public sealed class RouteGraph : Component
{
    private const int NoNode = -1;

    // Snapping looks no further than this many links for one that is in plain sight.
    private const int SightTries = 6;

    // Whoever is off the route is mostly in mid-jump above it, rather than below the next storey.
    private const float OverheadPenalty = 3;

    // Links may lie in a floor's surface, which must not hide them.
    private const float SightLift = 0.3f;

    private readonly List<Vector3> nodes = [];
    private readonly List<RouteLink> links = [];
    private float[] linkDistances = [];
    private int[] nextNodes = [];
    private Vector3? plannedTarget;
    private int plannedEnd;

    public static RouteGraph? Current { get; private set; }

    /// <summary>Returns the node's index, to link it by.</summary>
    public int AddNode(Vector3 position)
    {
        nodes.Add(position);
        plannedTarget = null;
        return nodes.Count - 1;
    }

    /// <summary>An instant link, such as a teleporter's, is part of paths, but nobody is ever snapped to it.</summary>
    public void Link(int from, int to, bool isInstant = false)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)from, (uint)nodes.Count, nameof(from));
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)to, (uint)nodes.Count, nameof(to));
        links.Add(new RouteLink(from, to, isInstant));
        plannedTarget = null;
    }

    /// <summary>
    /// Plans a way through a small graph of its own. The collections that planning uses are compiled only when first used,
    /// and a race's first ranking would otherwise wait for them.
    /// </summary>
    internal static void Rehearse()
    {
        var graph = new RouteGraph();
        int start = graph.AddNode(Vector3.Zero);
        int bend = graph.AddNode(new Vector3(10, 0, 0));
        int end = graph.AddNode(new Vector3(10, 5, 0));
        graph.Link(start, bend);
        graph.Link(bend, end);
        if (graph.Snap(new Vector3(5, 1, 0), reach: 5, out RouteLink link, out _))
        {
            graph.AppendPath(link.To, graph.nodes[end], []);
        }
    }

    /// <summary>Finds the nearest link within reach, preferring one that no wall or floor hides.</summary>
    internal bool Snap(Vector3 position, float reach, out RouteLink link, out Vector3 point)
    {
        if (linkDistances.Length != links.Count)
        {
            linkDistances = new float[links.Count];
        }

        for (int i = 0; i < links.Count; i++)
        {
            Vector3 offset = ClosestPoint(links[i], position) - position;
            linkDistances[i] = links[i].IsInstant
                ? float.PositiveInfinity
                : offset.Length() + OverheadPenalty * MathF.Max(offset.Y, 0);
        }

        int chosen = IndexOfLeast(linkDistances, reach);
        for (int candidate = chosen, tries = 0; candidate >= 0 && tries < SightTries; tries++)
        {
            if (!Physics.IsBlocked(position, ClosestPoint(links[candidate], position) + Vector3.Up * SightLift))
            {
                chosen = candidate;
                break;
            }

            linkDistances[candidate] = float.PositiveInfinity;
            candidate = IndexOfLeast(linkDistances, reach);
        }

        link = chosen < 0 ? default : links[chosen];
        point = chosen < 0 ? position : ClosestPoint(link, position);
        return chosen >= 0;
    }

    /// <summary>Appends the nodes of the shortest way from a node to the target; false when there is no way.</summary>
    internal bool AppendPath(int from, Vector3 target, List<Vector3> corners)
    {
        if (plannedTarget != target)
        {
            PlanWaysTo(target);
        }

        for (int node = from; node != NoNode; node = nextNodes[node])
        {
            corners.Add(nodes[node]);
            if (node == plannedEnd)
            {
                return true;
            }
        }

        return false;
    }

    protected override void OnEnable() => Current = this;

    protected override void OnDisable()
    {
        if (Current == this)
        {
            Current = null;
        }
    }

    private static int IndexOfLeast(float[] values, float below)
    {
        int least = -1;
        for (int i = 0; i < values.Length; i++)
        {
            if (values[i] < below)
            {
                below = values[i];
                least = i;
            }
        }

        return least;
    }

    private Vector3 ClosestPoint(RouteLink link, Vector3 position)
    {
        Vector3 start = nodes[link.From];
        Vector3 along = nodes[link.To] - start;
        return along == Vector3.Zero
            ? start
            : start + along * Maths.Clamp01(Vector3.Dot(position - start, along) / along.LengthSquared());
    }

    /// <summary>Searches backwards from the target once, after which every node knows its next step.</summary>
    private void PlanWaysTo(Vector3 target)
    {
        // A lap starts and ends at one spot; only its end has a link leading in.
        plannedEnd = links.MinBy(link => Vector3.DistanceSquared(nodes[link.To], target)).To;
        plannedTarget = target;
        nextNodes = [.. Enumerable.Repeat(NoNode, nodes.Count)];

        ILookup<int, int> leadingTo = links.ToLookup(link => link.To, link => link.From);
        float[] remaining = [.. Enumerable.Repeat(float.PositiveInfinity, nodes.Count)];
        var open = new PriorityQueue<int, float>();
        remaining[plannedEnd] = 0;
        open.Enqueue(plannedEnd, 0);
        while (open.TryDequeue(out int node, out float distance))
        {
            foreach (int previous in leadingTo[node])
            {
                float total = distance + Vector3.Distance(nodes[previous], nodes[node]);
                if (total < remaining[previous])
                {
                    remaining[previous] = total;
                    nextNodes[previous] = node;
                    open.Enqueue(previous, total);
                }
            }
        }
    }
}
