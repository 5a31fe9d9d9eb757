namespace Vaultplay.Art;

/// <summary>The runners' models, by model id: the four plain characters, then the special ones.</summary>
public static class CharacterModels
{
    /// <summary>How many plain characters there are, and so the model id of the first special one.</summary>
    public const int PlainCount = 4;

    private static readonly Figure[] Figures = [.. Athletes.All, .. Specials.All];

    public static int Count => Figures.Length;

    public static string NameOf(int id) => Figures[id].Name;

    /// <summary>What a special character wears. A plain one wears any shirt, and this is the one it is pictured in.</summary>
    public static Shirt OutfitOf(int id) => Figures[id].Outfit;

    /// <summary>Makes the plain runners' meshes for the track before they are first drawn. Any thread may call it.</summary>
    public static void ModelForTrack()
    {
        foreach (Figure figure in Athletes.All)
        {
            _ = figure.DistantMesh;
        }
    }

    /// <summary>
    /// A model that faces +z, with its origin at the middle of the runner's capsule. It costs next to nothing until it is
    /// first drawn, which is when its mesh is made.
    /// </summary>
    public static SceneObject Build(int id, Shirt? shirt = null, AnimatorGraph? graph = null)
    {
        SceneObject skin = new("Skin", new RunnerSkin(Figures[id]) { Material = Shirts.NewMaterial(shirt ?? OutfitOf(id)) })
        {
            Position = -Rig.Centre * Rig.Scale,
            Scale = new Vector3(Rig.Scale),
        };
        Animator animator = new(Rig.Skeleton, graph ?? RunnerGraph.Shared);
        Liveliness? liveliness = null;
        animator.Posed += pose => (liveliness ??= new Liveliness(id)).Touch(pose, skin.Transform);
        return new SceneObject(NameOf(id), animator) { Children = { skin } };
    }
}
