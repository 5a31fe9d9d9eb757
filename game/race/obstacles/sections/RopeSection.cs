using Vaultplay.Race;

namespace Vaultplay.Maps;

/// <summary>A rope that hangs almost to the floor. It cannot be missed, but a jump catches it higher up.</summary>
internal sealed class RopeSection() : Section("rope", Height, Parameter.Turn)
{
    private const float SpeedFactor = 0.7f;
    private const float MountAboveExit = 4.6f;
    private const float EndAboveFloor = 0.9f;

    /// <summary>It meets the head of a runner whose feet are nearly level with the top.</summary>
    private const float MarkerAboveExit = 1.5f;

    /// <summary>It reaches past the mount, or a runner that caught the rope above it would climb on into the sky.</summary>
    private const float MarkerHeight = MountAboveExit - MarkerAboveExit + Reach.Height;

    // The same for every length of rope, so that each costs and swings alike.
    private const int Segments = 18;
    private const float SegmentDrag = 3;
    private const float SegmentWidth = 0.3f;

    /// <summary>A lighter rope, pushed by a whole field of runners, swings its climbers into the cliff.</summary>
    private const float SegmentMass = 2.5f;

    private static readonly Vector2 ExitVelocity = new(8, 10);
    private static readonly Parameter Height = Parameter.Size("height", 4, 14);

    public override Exit Build(Site site, Arguments arguments)
    {
        float height = arguments[Height];
        int onwards = arguments.Has(Parameter.Turn) ? -1 : 1;
        var mount = new Vector2(Ascent.Middle, height + MountAboveExit);
        Gantry.Place(site, mount, [new(mount.X + onwards * 3.3f, height), new(mount.X + onwards * 5.5f, height)]);
        Sketch sketch = site.Sketch(MapColors.Obstacle, 0.3f, mount, mount with { Y = EndAboveFloor });
        site.Place(() => BuildRope(site, mount, onwards), sketch);
        site.JumpHint(Hint.BestWay, Ascent.Middle - 4, Ascent.Middle - 3);
        return Ascent.Build(site, height, onwards < 0);
    }

    private static SceneObject BuildRope(Site site, Vector2 mount, int onwards)
    {
        float length = mount.Y - RopeSpawn.FirstSegmentDrop - EndAboveFloor;
        float halfHeight = length / (2 * Segments - 1);
        var template = new Rope
        {
            ropeMultiplier = SpeedFactor,
            exitForce = site.Along(ExitVelocity.X * onwards, ExitVelocity.Y),
            exitDirection = site.Along(onwards),

            // The predicted flight starts where the exit marker takes a runner off.
            jumpRange = (MountAboveExit - RopeSpawn.FirstSegmentDrop - MarkerAboveExit + Reach.Height / 2) / length,
        };
        var markerSize = new Vector3(6, MarkerHeight, Boxes.Depth);
        var marker = new BoxCollider { IsTrigger = true, Size = markerSize, Center = Vector3.Up * MarkerHeight / 2 };
        var root = new SceneObject("Rope")
        {
            Position = site.At(mount.X, mount.Y),
            Children =
            {
                new SceneObject(RopeSpawn.PlatformName),
                new SceneObject("Template", template),
                new SceneObject("Exit", marker, new RopeExit()) { Position = Vector3.Down * (MountAboveExit - MarkerAboveExit) },
            },
        };
        root.Add(new RopeSpawn
        {
            ropeFinishPosition = root.AddPoint("End", site.At(mount.X, EndAboveFloor)),
            ropePrefab = () => BuildSegment(halfHeight),
        });
        return root;
    }

    private static Body BuildSegment(float halfHeight)
    {
        var trigger = new BoxCollider { IsTrigger = true, Size = new Vector3(SegmentWidth, 2, SegmentWidth) };
        var joint = new Joint { Anchor = Vector3.Up };
        var segment = new SceneObject("Segment", trigger, joint) { Scale = new Vector3(1, halfHeight, 1) };
        return segment.Add(new Body { UseGravity = true, Mass = SegmentMass, Drag = SegmentDrag });
    }
}
