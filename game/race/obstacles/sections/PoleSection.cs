using Vaultplay.Race;

namespace Vaultplay.Maps;

/// <summary>A pole down a well, left at its foot either onwards under the far wall or back under the way in.</summary>
internal sealed class PoleSection() : Section("pole", Height, Parameter.Turn, Dance)
{
    private const float Edge = 2, Pole = 3.8f, Wall = 5.6f;
    private const float Doorway = 3.2f;
    private const float RunOut = 3;
    private const float PoleAboveEdge = 4.5f;
    private const float TriggerWidth = 0.3f;
    private const float SlideGravity = 20;

    private static readonly Parameter Height = Parameter.Size("height", 4, 30);
    private static readonly Parameter Dance = Parameter.Flag("dance");

    public override Exit Build(Site site, Arguments arguments)
    {
        float floor = -arguments[Height];
        Heading heading = arguments.Has(Parameter.Turn) ? Heading.Back : Heading.On;
        var foot = new Vector2(Pole, floor);
        var top = new Vector2(Pole, PoleAboveEdge);
        site.Floor(0, Edge);
        site.Air(Edge, Wall, floor, Site.Headroom);
        site.Place(Build, site.Sketch(MapColors.Obstacle, 0.3f, foot, top));
        site.Coins(new(Pole, -1.5f), new(Pole, MathF.Max(floor + 1, -7)));
        site.Route(new(Edge, 0), new(Pole, -0.5f), foot);
        return heading == Heading.Back ? BuildTurn(site, floor) : BuildDoorway(site, floor);

        SceneObject Build()
        {
            float length = top.Y - foot.Y;
            var size = new Vector3(TriggerWidth, length, TriggerWidth);
            var trigger = new BoxCollider { IsTrigger = true, Size = size, Center = Vector3.Up * length / 2 };
            var pole = new PolePlatform
            {
                poleType = arguments.Has(Dance) ? PolePlatform.PoleType.Dance : PolePlatform.PoleType.Fire,
                downGravity = SlideGravity,
                exitDirection = site.Along((int)heading),

                // A tap lets go, and the runner drops to the foot and runs on from there. Thrown up and on, it met the far wall
                // or the way in, and the pole, which reaches above the edge, took it again: tapping on, it never got down.
                exitForce = Vector3.Zero,
                disabledXVelocity = true,
            };
            return new SceneObject("Pole", trigger, pole) { Position = site.At(foot.X, foot.Y) };
        }
    }

    private static Exit BuildTurn(Site site, float floor)
    {
        site.RequireStorey(-floor);
        site.Wall(Wall, floor - Site.Slab, Site.Headroom);
        site.Floor(-RunOut, Wall, floor);
        site.Marker(Edge - 1, floor, Heading.Back);
        site.Arrow(Edge - 0.5f, floor + 2.5f, 180);
        return new Exit(-RunOut, floor, Heading.Back);
    }

    private static Exit BuildDoorway(Site site, float floor)
    {
        const float End = Wall + Site.Slab + RunOut;
        site.Face(Edge - Site.Slab, floor - Site.Slab, 0);
        site.Wall(Wall, floor + Doorway, Site.Headroom);
        site.Floor(Edge, End, floor);
        site.Marker(Edge, floor, height: 1);
        site.Arrow(Wall + 2, floor + 2.5f, 0);
        return new Exit(End, floor);
    }
}
