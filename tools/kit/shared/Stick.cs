namespace Vaultplay.Tools.Kit;

/// <summary>The two movement axes together.</summary>
internal static class Stick
{
    /// <summary>Pushed further than this, an axis counts as meant.</summary>
    public const float Firm = 0.5f;

    /// <summary>Never longer than 1, so that diagonals are no faster.</summary>
    public static Vector2 Push
    {
        get
        {
            Vector2 axes = new(Input.Axis("Horizontal"), Input.Axis("Vertical"));
            return axes / MathF.Max(1, axes.Length());
        }
    }

    public static bool IsAtRest => Push == Vector2.Zero;

    /// <summary>The way over the ground that it points for someone looking through a camera, the main one by default.</summary>
    public static Vector3 Wish(AxisLock axisLock, Transform? camera = null)
    {
        if (axisLock.IsLocked)
        {
            return axisLock.ScreenRight * Input.Axis("Horizontal");
        }

        float yaw = (camera ?? Camera.Main?.Transform)?.Forward.Yaw ?? 0;
        return Quaternion.Euler(0, yaw, 0).Rotate(new Vector3(Push.X, 0, Push.Y));
    }

    /// <summary>Picks among three values by how far it points ahead, aside and back.</summary>
    public static float Blend(float forward, float side, float back)
    {
        Vector2 push = Push;
        return IsAtRest
            ? forward
            : (push.X * push.X * side + push.Y * push.Y * (push.Y < 0 ? back : forward)) / push.LengthSquared();
    }
}
