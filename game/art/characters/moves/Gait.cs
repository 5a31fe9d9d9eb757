namespace Vaultplay.Art;

/// <summary>A two-step cycle whose planted foot moves back exactly as fast as the ground does.</summary>
internal sealed class Gait
{
    /// <summary>The ground speed, in centimetres a second, at which a cycle plays at its own pace.</summary>
    public const float NominalSpeed = 950;

    private const float TouchDown = 25, ToeOff = -31;

    private readonly float stride;
    private readonly float contact;
    private readonly Curve forward;
    private readonly Curve lift;
    private readonly Curve toes;

    /// <param name="stride">The ground covered by two steps.</param>
    /// <param name="kick">How high the feet come up.</param>
    public Gait(float stride, float kick)
    {
        this.stride = stride;
        contact = (TouchDown - ToeOff) / stride;
        forward = new Curve(
            new(0, TouchDown, -stride), new(contact, ToeOff, -stride), (Swing(0.14f), -42), (Swing(0.42f), -14),
            (Swing(0.7f), 30), (Swing(0.88f), 38), new(1, TouchDown, -stride));
        lift = new Curve((0, 0), (contact, 0), (Swing(0.2f), kick * 0.7f), (Swing(0.42f), kick), (Swing(0.7f), kick), (1, 0));
        toes = new Curve(
            (0, -8), (contact / 2, 0), (contact, 40), (Swing(0.22f), 100), (Swing(0.7f), 5), (Swing(0.88f), -25), (1, -8));

        float Swing(float fraction) => float.Lerp(contact, 1, fraction);
    }

    /// <param name="upperBody">Finishes the stance, given how far forward the left arm is, from -1 to 1.</param>
    public Clip With(Func<Stance, float, Stance> upperBody) => Choreography.Cycle(stride / NominalSpeed, phase =>
    {
        float other = Maths.Repeat(phase + 0.5f, 1);
        float bounce = -MathF.Cos((phase - contact / 2) * 2 * MathF.Tau);
        float swing = MathF.Cos((phase + 0.17f) * MathF.Tau);
        Stance legs = new()
        {
            Hips = new(0, -4.5f + 5 * bounce * stride / 400, 2),
            Stretch = 0.025f * bounce,
            Pelvis = new(8, -9 * swing, 0),
            Head = new(-14 + 3 * bounce, -10 * swing, 0),
            RightFoot = new(10, lift.Evaluate(phase), forward.Evaluate(phase)),
            LeftFoot = new(10, lift.Evaluate(other), forward.Evaluate(other)),
            RightToes = toes.Evaluate(phase),
            LeftToes = toes.Evaluate(other),
        };
        return upperBody(legs, swing);
    });
}
