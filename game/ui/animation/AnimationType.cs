namespace ToolScripts;

/// <summary>What a clip changes.</summary>
public enum AnimationType
{
    Move = 0,
    Rotate = 1,
    Scale = 2,
}
