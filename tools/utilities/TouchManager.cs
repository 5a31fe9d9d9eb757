using static GameUI.Tools.TouchInput;

namespace GameUI.Tools;

/// <summary>Follows the first finger, or the mouse, and reports where it lands, moves and lifts.</summary>
public sealed class TouchManager : Component
{
    public TouchEvent? onTouchBegan;
    public TouchEvent? onTouchMoved;
    public TouchEvent? onTouchEnded;
    public required Camera touchEventCamera;

    /// <summary>How far ahead of the camera a touch counts as being. At no depth all touches would be one point.</summary>
    public float touchDepth = 10;

    private TouchInput _touch = new() { Phase = TouchPhase.NotActive };

    public static TouchManager? Instance { get; private set; }

    public void ApplyTouchForCurrentPlatform()
    {
        if (!Input.PointerHeld)
        {
            _touch.Phase = Input.PointerReleased ? TouchPhase.Ended : TouchPhase.NotActive;
            return;
        }

        Vector2 onScreen = Input.PointerPosition;
        Vector2 inWorld = touchEventCamera.ScreenToWorld(new Vector3(onScreen, touchDepth)).AsVector2();
        if (Input.PointerPressed)
        {
            _touch.Phase = TouchPhase.Started;
            _touch.FirstScreenPosition = onScreen;
            _touch.FirstWorldPosition = inWorld;
        }
        else
        {
            _touch.Phase = TouchPhase.Moved;
            _touch.DeltaScreenPosition = onScreen - _touch.ScreenPosition;
            _touch.DeltaWorldPosition = inWorld - _touch.WorldPosition;
        }

        _touch.ScreenPosition = onScreen;
        _touch.WorldPosition = inWorld;
    }

    protected override void OnWake()
    {
        if (!GivesWayTo(Instance))
        {
            Instance = this;
        }
    }

    protected override void OnUpdate()
    {
        ApplyTouchForCurrentPlatform();
        TouchEvent? listeners = _touch.Phase switch
        {
            TouchPhase.Started => onTouchBegan,
            TouchPhase.Moved => onTouchMoved,
            TouchPhase.Ended => onTouchEnded,
            _ => null,
        };
        listeners?.Invoke(_touch);
    }
}
