/*
 * Turns its object on each update by speed times frame time, so the pace does not depend on the
 * frame rate.
 */
namespace TolvaneOrvik.Core.UI;

/// <summary>Keeps a decoration turning.</summary>
public sealed class MagicRotation : Component
{
    /// <summary>Degrees per second about each axis.</summary>
    public Vector3 rotateVector;

    public spaceEnum rotateSpace;

    public enum spaceEnum
    {
        Local = 0,
        World = 1,
    }

    protected override void OnUpdate()
    {
        Vector3 degrees = rotateVector * Time.DeltaTime;
        if (rotateSpace == spaceEnum.Local)
        {
            Transform.Rotate(degrees);
        }
        else
        {
            // Normalizing each time keeps rounding errors from building up over many frames.
            Transform.Rotation = Quaternion.Normalize(Quaternion.Euler(degrees) * Transform.Rotation);
        }
    }
}
