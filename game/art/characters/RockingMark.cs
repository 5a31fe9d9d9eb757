/*
 * Drives its object's local scale and position and its rotation from one clock, so it needs an
 * object that nothing else places.
 */
namespace Vaultplay.Art;

/// <summary>Pops a crown or a skull in, then keeps it rocking.</summary>
internal sealed class RockingMark : Component
{
    private const float PopSeconds = 0.3f, Pace = 5, Rise = 0.06f, RockDegrees = 8;

    private float age;

    protected override void OnEnable() => age = 0;

    protected override void OnAnimate()
    {
        age += Time.DeltaTime;
        (float sin, float cos) = MathF.SinCos(age * Pace);
        Transform.LocalScale = new Vector3(Ease.OutBack.Evaluate(age / PopSeconds));
        // Height follows the sine and tilt the cosine, so the mark leans furthest as it passes its
        // middle height.
        Transform.LocalPosition = Vector3.Up * (Rise * sin);
        Transform.Rotation = Quaternion.Euler(0, 0, RockDegrees * cos);
    }
}
