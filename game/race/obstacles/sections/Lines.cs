namespace Vaultplay.Maps;

/// <summary>Makes the objects of obstacles that run along a line.</summary>
internal static class Lines
{
    /// <summary>An object at the start of the line, with a trigger that hangs under the line up to just before its end.</summary>
    /// <param name="reach">How far below the line the trigger goes.</param>
    public static SceneObject Overhead(
        string name, Vector3 start, Vector3 finish, float reach, Func<Transform, Transform, Component> make)
    {
        // Past the end there is nothing to ride to, and a runner that has just got off must not touch the trigger.
        const float EndGap = 1.5f;
        float length = Vector3.Distance(start, finish) - EndGap;
        float side = MathF.Sign(finish.X - start.X);
        var trigger = new BoxCollider
        {
            IsTrigger = true,
            Size = new Vector3(length, reach, Boxes.Depth),
            Center = new Vector3(side * length / 2, -reach / 2, 0),
        };
        float tilt = MathF.Atan((finish.Y - start.Y) / (finish.X - start.X)) * Maths.Rad2Deg;
        var line = new SceneObject(name, trigger) { Position = start, Rotation = Quaternion.Euler(0, 0, tilt) };
        line.Add(make(line.AddPoint("Start", start), line.AddPoint("Finish", finish)));
        return line;
    }
}
