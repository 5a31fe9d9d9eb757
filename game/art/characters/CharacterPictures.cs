using Vaultplay.Engine.UI;

namespace Vaultplay.Art;

/// <summary>Pictures of the runners for cells and lists. Each is rendered from the model when it is first shown.</summary>
public static class CharacterPictures
{
    private const float ThreeQuarterYaw = 164;

    private static readonly Vector2 Size = new(256);
    private static readonly Framing Bust = new(new Vector3(0, 0.58f, 0), Width: 1.5f, Height: 1.5f) { Pitch = 4 };
    private static readonly Framing FullLength = new(new Vector3(0, 0.16f, 0), Width: 2.3f, Height: 2.3f);

    private static Dictionary<(int, Shirt), Sprite> Portraits => field ??= [];

    private static Dictionary<int, Sprite> DancePoses => field ??= [];

    /// <summary>A character's head and chest, in its own outfit unless it is given a shirt.</summary>
    public static Sprite Portrait(int modelId, Shirt? shirt = null)
    {
        Shirt worn = shirt ?? CharacterModels.OutfitOf(modelId);
        if (!Portraits.TryGetValue((modelId, worn), out Sprite? portrait))
        {
            portrait = new Portrait(Size, Bust, () => Sitter(modelId, worn, RunnerGraph.Sitting, phase: 0));
            Portraits[(modelId, worn)] = portrait;
        }

        return portrait;
    }

    /// <summary>Somebody wearing a shirt of the store. The plain characters take turns, so that a list of rivals has many faces.</summary>
    public static Sprite Avatar(int shirtId) => Portrait(shirtId % CharacterModels.PlainCount, Shirts.All[shirtId]);

    /// <summary>A dancer in the signature pose of a dance.</summary>
    public static Sprite DancePose(int danceId)
    {
        if (!DancePoses.TryGetValue(danceId, out Sprite? pose))
        {
            pose = new Portrait(Size, FullLength, () => Dancer(danceId));
            DancePoses[danceId] = pose;
        }

        return pose;
    }

    private static SceneObject Dancer(int danceId)
    {
        int modelId = danceId % CharacterModels.PlainCount;
        SceneObject dancer = Sitter(modelId, CharacterModels.OutfitOf(modelId), RunnerGraph.DanceTree, Dances.All[danceId].SignaturePhase);
        dancer.Require<Animator>().SetFloat("DanceType", danceId);
        return dancer;
    }

    private static SceneObject Sitter(int modelId, Shirt shirt, string state, float phase)
    {
        SceneObject model = CharacterModels.Build(modelId, shirt);
        model.Transform.LocalEulerAngles = new Vector3(0, ThreeQuarterYaw, 0);
        model.Require<Animator>().CrossFade(state, seconds: 0, phase);
        return model;
    }
}
