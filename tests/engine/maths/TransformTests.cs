using CsCheck;

namespace Vaultplay.Engine.Tests;

public sealed class TransformTests
{
    private static readonly Gen<Vector3> Triple =
        Gen.Select(Gen.Int[-24, 24], Gen.Int[-24, 24], Gen.Int[-24, 24], (x, y, z) => new Vector3(x, y, z));

    [Fact]
    public void Euler_angles_read_back_as_the_same_rotation_even_when_looking_straight_up() => Triple.Sample(steps =>
    {
        Quaternion rotation = Quaternion.Euler(steps * 15);
        return MathF.Abs(Quaternion.Dot(rotation, Quaternion.Euler(rotation.EulerAngles))) > 0.9999f;
    }, iter: 2000);

    [Fact]
    public void A_model_faces_right_at_a_yaw_of_90()
    {
        var model = new SceneObject();
        model.Transform.Forward = Vector3.Right;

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
            Assert.NotEqual(version, child.Transform.Version);
        });
}
