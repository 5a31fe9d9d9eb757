/*
 * Checks that rotations, world poses and local poses agree as objects are turned, moved and put
 * under parents. Triple feeds the property tests with whole numbers, which serve as places and,
 * multiplied, as angles. SetParent keeps the world pose and AddChild the local one, and the tests
 * read both sides through Transform. No host is needed, as the objects are not added to a scene.
 */
using CsCheck;

namespace Vaultplay.Engine.Tests;

public sealed class TransformTests
{
    /// <summary>
    /// Multiplied by 15, these give angles from -360 to 360 that often hit exactly 90, where a
    /// pitch makes yaw and roll turn about the same axis.
    /// </summary>
    private static readonly Gen<Vector3> Triple =
        Gen.Select(Gen.Int[-24, 24], Gen.Int[-24, 24], Gen.Int[-24, 24], (x, y, z) => new Vector3(x, y, z));

    [Fact]
    public void Euler_angles_read_back_as_the_same_rotation_even_when_looking_straight_up() => Triple.Sample(steps =>
    {
        Quaternion rotation = Quaternion.Euler(steps * 15);
        // Many angle triples describe one rotation, so the rotations are compared. A quaternion
        // and its negative turn alike, hence the absolute value.
        return MathF.Abs(Quaternion.Dot(rotation, Quaternion.Euler(rotation.EulerAngles))) > 0.9999f;
    }, iter: 2000);

    [Fact]
    public void A_model_faces_right_at_a_yaw_of_90()
    {
        var model = new SceneObject();
        model.Transform.Forward = Vector3.Right;

        // The whole number 2 means decimal places to xUnit, not a tolerance.
        Assert.Equal(90, model.Transform.EulerAngles.Y, 2);
    }

    [Fact]
    public void A_child_keeps_its_place_when_adopted_and_then_follows_its_parent() =>
        Gen.Select(Triple, Triple).Sample((place, turn) =>
        {
            var parent = new SceneObject { Position = turn, Rotation = Quaternion.Euler(turn * 7), Scale = new Vector3(2) };
            var child = new SceneObject { Position = place };

            child.SetParent(parent);
            Assert.True(Vector3.Distance(place, child.Transform.Position) < 0.001f);

            int version = child.Transform.Version;
            parent.Transform.Position += Vector3.Up;
            Assert.True(Vector3.Distance(place + Vector3.Up, child.Transform.Position) < 0.001f);
            // Moving only the parent must change the child's version too, so that a pose
            // remembered by version is seen to be out of date.
            Assert.NotEqual(version, child.Transform.Version);
        });

    [Fact]
    public void A_grandchild_keeps_its_world_pose_when_adopted_and_its_own_pose_when_added() =>
        Gen.Select(Triple, Triple).Sample((place, turn) =>
        {
            // The scales are uniform, because uneven ones under a turned parent would shear the
            // child, which a scale vector cannot express.
            var top = new SceneObject { Position = turn, Rotation = Quaternion.Euler(turn * 7), Scale = new Vector3(2) };
            SceneObject parent = top.AddChild(
                new SceneObject { Position = place, Rotation = Quaternion.Euler(turn * 3), Scale = new Vector3(3) });
            Quaternion rotation = Quaternion.Euler(place * 5);
            var child = new SceneObject { Position = place, Rotation = rotation, Scale = new Vector3(1.5f) };

            child.SetParent(parent);
            Assert.True(Vector3.Distance(place, child.Transform.Position) < 0.001f);
            Assert.True(MathF.Abs(Quaternion.Dot(rotation, child.Transform.Rotation)) > 0.9999f);
            // The parents scale by 2 * 3 = 6, so the child's own scale has to become 0.25 to stay
            // 1.5 in the world.
            Assert.True(Vector3.Distance(new Vector3(1.5f), child.Transform.WorldScale) < 0.001f);

            child.Transform.Rotation = Quaternion.Identity;
            Assert.True(MathF.Abs(Quaternion.Dot(Quaternion.Identity, child.Transform.Rotation)) > 0.9999f);

            // AddChild reads the position as local, so (1, 0, 0) stays exact and the world place
            // follows from the parent.
            SceneObject added = parent.AddChild(new SceneObject { Position = Vector3.Right });
            Assert.Equal(Vector3.Right, added.Transform.LocalPosition);
            Assert.True(Vector3.Distance(parent.Transform.TransformPoint(Vector3.Right), added.Transform.Position) < 0.001f);
        });
}
