using Vaultplay.Race;

namespace Vaultplay.Maps;

/// <summary>A slope to slide down at speed. On a fading one, the later a runner lands, the less speed it gets.</summary>
internal sealed class SlideSection() : Section("slide", Height, Angle, Fading)
{
    private const float Brow = 2;
    private const float RunOut = 4;
    private const float Power = 1.5f;

    /// <summary>A fading slide gives this much more at its top, and half of that at its foot.</summary>
    private const float FadingPower = 1.3f;

    private static readonly Parameter Height = Parameter.Size("height", 2, 20);
    private static readonly Parameter Angle = Parameter.Option("angle", 15, 30, 24);
    private static readonly Parameter Fading = Parameter.Flag("fading");

    public override Exit Build(Site site, Arguments arguments)
    {
        var top = new Vector2(Brow, 0);
        var foot = new Vector2(Brow + arguments[Height] / MathF.Tan(arguments[Angle] * Maths.Deg2Rad), -arguments[Height]);
        Vector2 beyond = foot + (foot - top);
        site.Floor(0, Brow);
        site.Slope(top, foot, MapColors.Slide, slope => slope.Add(new SlidePlatform
        {
            exitDirection = site.Along(1),
            slideSpeedPower = Power,
            useDistancePower = arguments.Has(Fading),
            distancePower = FadingPower,
            distanceStartTransform = slope.AddPoint("Top", site.At(top.X, top.Y)),
            distanceFinishTransform = slope.AddPoint("No power", site.At(beyond.X, beyond.Y)),
            enterRange = 0.25f,
        }));
        site.Floor(foot.X, foot.X + RunOut, foot.Y);
        site.JumpHint(Hint.Trap, 0.5f, 0.5f);
        site.Coins(foot - Vector2.Normalize(foot - top) * 4, foot);
        site.Route(top, foot);
        return new Exit(foot.X + RunOut, foot.Y);
    }
}
