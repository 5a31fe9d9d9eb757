namespace Vaultplay.Engine;

/// <summary>
/// Takes input from the window or a test and deals it out to frames. A frame sees at most one press or release of the
/// pointer, so even the quickest double click arrives as two whole taps.
/// </summary>
public sealed class InputQueue
{
    private readonly Queue<(bool Down, Vector2 Position)> pointerEdges = [];
    private Vector2 latestPosition;
    private Vector2 mouseMovement;
    private float wheel;
    private string text = "";
    private ulong keysHeld;
    private ulong keysPressed;

    /// <summary>Positions are pixels from the bottom left corner of the window.</summary>
    public void MovePointer(Vector2 position) => latestPosition = position;

    public void PressPointer(Vector2 position) => pointerEdges.Enqueue((true, latestPosition = position));

    public void ReleasePointer(Vector2 position) => pointerEdges.Enqueue((false, latestPosition = position));

    /// <summary>In pixels, y up. A captured mouse moves although the pointer does not.</summary>
    public void MoveMouseBy(Vector2 pixels) => mouseMovement += pixels;

    /// <summary>In notches; positive is away from the player.</summary>
    public void TurnWheel(float notches) => wheel += notches;

    public void Type(string typed) => text += typed;

    public void PressKey(Key key)
    {
        keysHeld |= InputFrame.Bit(key);
        keysPressed |= InputFrame.Bit(key);
    }

    public void ReleaseKey(Key key) => keysHeld &= ~InputFrame.Bit(key);

    internal InputFrame Deal(in InputFrame previous)
    {
        (bool held, Vector2 position) = pointerEdges.Count > 0 ? pointerEdges.Dequeue() : (previous.PointerHeld, latestPosition);
        var frame = new InputFrame(position, held, previous.PointerHeld, mouseMovement, wheel, text, keysHeld, keysPressed);
        (mouseMovement, wheel, text, keysPressed) = (Vector2.Zero, 0, "", 0);
        return frame;
    }
}
