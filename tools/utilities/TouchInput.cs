namespace GameUI.Tools;

public delegate void TouchEvent(TouchInput touch);

/// <summary>Where a touch began, where it is and how far it has just moved, on the screen and in the world.</summary>
public struct TouchInput
{
    public Vector2 FirstWorldPosition;
    public Vector2 WorldPosition;
    public Vector2 FirstScreenPosition;
    public Vector2 ScreenPosition;
    public Vector2 DeltaScreenPosition;
    public Vector2 DeltaWorldPosition;
    public TouchPhase Phase;

    public enum TouchPhase
    {
        Started,
        Moved,
        Ended,
        NotActive,
    }
}
