using Vaultplay.Race;

namespace Vaultplay.Maps;

/// <summary>A ladder up a cliff. It cannot be missed, but a jump catches it higher up.</summary>
internal sealed class LadderSection() : Section("ladder", Height)
{
    private const float SpeedFactor = 0.7f;
    private const float Face = 6;
    private const float RunOut = 4;

    /// <summary>
    /// A ladder takes only runners that are at least 0.9 from its line. With the line this far inside the cliff, that is
    /// true even of one that is pressed against the face.
    /// </summary>
    private const float LineDepth = 0.53f;

    private static readonly Parameter Height = Parameter.Size("height", 3, 20);

    public override Exit Build(Site site, Arguments arguments)
    {
        const float Climber = Face - Reach.Radius;
        float height = arguments[Height];
        site.Floor(0, Face);
        site.Air(Face - 3, Face, 0, height + Site.Headroom);
        site.Face(Face, -Site.Slab, height);
        site.Floor(Face, Face + RunOut, height);
        site.Place(Build, site.Sketch(MapColors.Obstacle, 0.5f, new(Climber, 0), new(Climber, height)));

        // It meets the head of a runner whose feet are level with the top.
        site.Trigger("Ladder exit", Face - 1, Face, height + Reach.Height, height + Reach.Height + 1, () => new LadderExit());
        site.JumpHint(Hint.BestWay, Face - 4, Face - 3);
        site.Coins(new(Climber, MathF.Max(1, height - 5)), new(Climber, height - 0.5f));
        site.Route(new(Climber, 0), new(Climber, height));
        return new Exit(Face + RunOut, height);

        SceneObject Build()
        {
            var trigger = new BoxCollider { IsTrigger = true, Size = new Vector3(0.2f, height, Boxes.Depth) };
            var ladder = new SceneObject("Ladder", trigger) { Position = site.At(Face, height / 2 - 0.1f) };
            ladder.Add(new LadderPlatform
            {
                startPosition = ladder.AddPoint("Start", site.At(Face + LineDepth, 0)),
                finishPosition = ladder.AddPoint("Finish", site.At(Face + LineDepth, height)),
                ladderMultiplier = SpeedFactor,
            });
            return ladder;
        }
    }
}
