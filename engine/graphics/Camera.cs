namespace Vaultplay.Engine;

/// <summary>The eye on the world. It looks along its object's forward axis.</summary>
public sealed class Camera : Component
{
    /// <summary>Nothing farther than this is drawn.</summary>
    public const float FarPlane = 600;

    /// <summary>A view narrower than a phone's keeps that phone's width and shows more above and below instead.</summary>
    private const float NarrowestAspect = 9f / 16;

    /// <summary>The camera that woke last. While it is disabled, only its sky is drawn behind the UI.</summary>
    public static Camera? Main { get; private set; }

    /// <summary>From the top of the view to its bottom, in degrees.</summary>
    public float FieldOfView { get; set; } = 55;

    /// <summary>Nothing nearer than this is drawn.</summary>
    public float NearPlane { get; set; } = 0.5f;

    /// <summary>How far ahead the action is. Shadows are drawn around that point, and get sharper as it comes nearer.</summary>
    public float FocusDistance { get; set; } = 20;

    public Sky Sky { get; set; } = new();

    /// <summary>What it sees through a window or picture of the given size.</summary>
    public View ViewFor(Vector2 size)
    {
        float aspect = MathF.Max(size.X, 1) / MathF.Max(size.Y, 1);
        float slope = MathF.Tan(FieldOfView * Maths.Deg2Rad / 2) * MathF.Max(1, NarrowestAspect / aspect);
        return new View(Transform.Position, Transform.Rotation, new Vector2(slope * aspect, slope), NearPlane, FarPlane);
    }

    /// <summary>Pixels from the window's bottom left corner, and in z the distance ahead, negative behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        Vector4 clip = Vector4.Transform(point, ViewFor(Screen.Size).WorldToClip);
        Vector2 across = new Vector2(clip.X, clip.Y) / MathF.Max(MathF.Abs(clip.W), 1e-6f);
        return new Vector3((across + Vector2.One) / 2 * Screen.Size, clip.W);
    }

    /// <summary>The point that is drawn at pixel (x, y) and lies z ahead.</summary>
    public Vector3 ScreenToWorld(Vector3 point)
    {
        View view = ViewFor(Screen.Size);
        Vector2 across = new Vector2(point.X, point.Y) / Screen.Size * 2 - Vector2.One;
        return view.Position + Vector3.Transform(new Vector3(across * view.Slopes, 1) * point.Z, view.Rotation);
    }

    protected override void OnWake() => Main = this;

    protected override void OnDestroy()
    {
        if (Main == this)
        {
            Main = null;
        }
    }
}
