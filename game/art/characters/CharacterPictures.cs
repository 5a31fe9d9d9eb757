using Vaultplay.Engine.UI;
using Vaultplay.Race;

namespace Vaultplay.Art;

/// <summary>Pictures of the runners for cells and lists. Each is rendered from the model when it is first shown.</summary>
public static class CharacterPictures
{
    private const float ThreeQuarterYaw = 164, Margin = 1.1f;

    /// <summary>Where a portrait cuts the body off, in world units from the runner's middle.</summary>
    private const float Waist = -0.14f;

    private static readonly Vector2 Size = new(256);

    private static Dictionary<(int, Shirt), Sprite> Portraits => field ??= [];

    private static Dictionary<int, Sprite> DancePoses => field ??= [];

    /// <summary>A character from the waist up, in its own outfit unless it is given a shirt.</summary>
    public static Sprite Portrait(int modelId, Shirt? shirt = null)
    {
        Shirt worn = shirt ?? CharacterModels.OutfitOf(modelId);
        return Portraits.TryGetValue((modelId, worn), out Sprite? portrait)
            ? portrait
            : Portraits[(modelId, worn)] = new Portrait(Size, FrameBust, () =>
                Posed(CharacterModels.Build(modelId, worn), ThreeQuarterYaw, RunnerGraph.Sitting, phase: 0));
    }

    /// <summary>Somebody in a shirt of the store. The plain characters take turns, so that rivals have different faces.</summary>
    public static Sprite Avatar(int shirtId) => Portrait(shirtId % CharacterModels.PlainCount, Shirts.All[shirtId]);

    /// <summary>A dancer in the signature pose of a dance.</summary>
    public static Sprite DancePose(int danceId) => DancePoses.TryGetValue(danceId, out Sprite? pose)
        ? pose
        : DancePoses[danceId] = new Portrait(Size, FrameWhole, () => Dancer(danceId));

    private static SceneObject Dancer(int danceId)
    {
        SceneObject dancer = CharacterModels.Build(danceId % CharacterModels.PlainCount);
        dancer.Require<Animator>().SetFloat(Anim.DanceType, danceId);
        return Posed(dancer, Dances.All[danceId].BestYaw, RunnerGraph.DanceTree, Dances.All[danceId].SignaturePhase);
    }

    private static SceneObject Posed(SceneObject model, float yaw, string state, float phase)
    {
        model.Transform.LocalEulerAngles = new Vector3(0, yaw, 0);
        model.Require<Animator>().CrossFade(state, seconds: 0, phase);
        return model;
    }

    private static Framing FrameBust(SceneObject model)
    {
        Bounds bounds = PosedBounds(model);
        float side = MathF.Max(bounds.Max.Y - Waist, bounds.Size.X) * Margin;
        return new Framing(Vector3.Up * (Waist + side / 2), side, side) { Pitch = 4 };
    }

    private static Framing FrameWhole(SceneObject model)
    {
        Bounds bounds = PosedBounds(model);
        return new Framing(bounds.Center, bounds.Size.X * Margin, bounds.Size.Y * Margin);
    }

    private static Bounds PosedBounds(SceneObject model)
    {
        SkinnedMeshRenderer skin = model.GetInChildren<SkinnedMeshRenderer>()!;
        ReadOnlySpan<Matrix4x4> bones = skin.BoneMatrices;
        Bounds bounds = Bounds.Around(model.Transform.Position, Vector3.Zero);
        foreach (Vertex vertex in skin.Mesh!.Vertices)
        {
            // The props wait overhead and underfoot, scaled to nothing.
            if (vertex.Bones.First != Rig.Trolley && vertex.Bones.First != Rig.Jets)
            {
                Vector3 posed = Vector3.Transform(vertex.Position, bones[vertex.Bones.First]);
                bounds = bounds.Including(skin.Transform.TransformPoint(posed));
            }
        }

        return bounds;
    }
}
