namespace Vaultplay.Engine;

/// <summary>Asks the current <see cref="RouteGraph"/> for a path, which is ready on the following frame.</summary>
public sealed class PathAgent : Component
{
    private readonly List<Vector3> corners = [];
    private RouteGraph? graph;
    private RouteLink link;
    private int requestFrame = -1;

    /// <summary>How far from the route a point may be and still snap to it; more than any jump rises.</summary>
    public float SnapDistance { get; init; } = 15;

    public bool IsOnRoute => graph is not null && graph == RouteGraph.Current;

    public bool IsPathPending => requestFrame == Time.FrameCount;

    public bool HasPath => !IsPathPending && corners.Count > 0;

    /// <summary>The path from the agent to its target. The next request reuses the list.</summary>
    public IReadOnlyList<Vector3> Corners => corners;

    /// <summary>Forgets the path and moves to the nearest point of the route; false when none is near.</summary>
    public bool Warp(Vector3 position)
    {
        corners.Clear();
        requestFrame = -1;
        graph = RouteGraph.Current;
        Vector3 snapped = position;
        if (graph?.Snap(position, SnapDistance, out link, out snapped) != true)
        {
            graph = null;
        }

        Transform.Position = snapped;
        return IsOnRoute;
    }

    /// <summary>Refuses when the agent is off the route or no way leads from it to the target.</summary>
    public bool RequestPath(Vector3 target)
    {
        corners.Clear();
        corners.Add(Transform.Position);
        if (!IsOnRoute || !graph!.AppendPath(link.To, target, corners))
        {
            corners.Clear();
            return false;
        }

        requestFrame = Time.FrameCount;
        return true;
    }
}
