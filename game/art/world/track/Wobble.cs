namespace Vaultplay.Art;

/// <summary>Squashes and stretches its object like rubber: a little all the time, and a lot when it is struck.</summary>
internal sealed class Wobble(float idleAmount) : Component
{
    private const float IdleRate = 6;
    private const float StruckAmount = 0.9f;
    private const float StruckRate = 24;
    private const float Damping = 6;
    private const float SettledAfter = 2;

    private float sinceStruck = SettledAfter;

    public void Strike() => sinceStruck = 0;

    protected override void OnUpdate()
    {
        sinceStruck = MathF.Min(sinceStruck + Time.DeltaTime, SettledAfter);
        float stretch = idleAmount * MathF.Sin(Time.Now * IdleRate)
            - StruckAmount * MathF.Exp(-Damping * sinceStruck) * MathF.Cos(StruckRate * sinceStruck);
        Transform.LocalScale = new Vector3(1 - stretch / 4, 1 + stretch, 1 - stretch / 4);
    }
}
