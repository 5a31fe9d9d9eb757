namespace Vaultplay.Art;

/// <summary>One character's design: the colours of the common body, and whatever is modelled onto it.</summary>
internal sealed class Figure(string name, Shirt outfit, Action<Sculpt> details)
{
    private readonly WeakReference<Mesh?> closeUp = new(null);

    public string Name => name;

    public Shirt Outfit => outfit;

    public required Color Skin { get; init; }

    public Color Eyes { get; init; } = Dye.Brown;

    /// <summary>The colour of shut eyes and of a closed mouth, which has to show against the face.</summary>
    public Color Lines { get; init; } = Dye.Cocoa;

    public Color Mouth { get; init; } = Dye.Wine;

    public Color? Brows { get; init; }

    /// <summary>How far the inner ends of the brows come down, for a fierce look.</summary>
    public float Frown { get; init; }

    public bool HasLashes { get; init; }

    /// <summary>Whether it has a person's nose and ears.</summary>
    public bool IsHuman { get; init; } = true;

    /// <summary>2 makes the head an egg, and more makes it boxier.</summary>
    public float Squareness { get; init; } = 2.35f;

    /// <summary>The width of the belly against the usual one.</summary>
    public float Girth { get; init; } = 1;

    public Color Shorts { get; init; } = Dye.Navy;

    public Color Shoes { get; init; } = Dye.White;

    public Color Soles { get; init; } = Dye.White;

    // What is not given a colour of its own is bare skin.
    public Color? Arms { get; init; }

    public Color? Hands { get; init; }

    public Color? Legs { get; init; }

    /// <summary>Large, and mostly wanted once for a portrait, so it lasts only as long as the renderer holds on to it.</summary>
    public Mesh CloseUpMesh
    {
        get
        {
            if (!closeUp.TryGetTarget(out Mesh? mesh))
            {
                closeUp.SetTarget(mesh = Model(isCloseUp: true));
            }

            return mesh;
        }
    }

    public Mesh DistantMesh => field ??= Model(isCloseUp: false);

    private Mesh Model(bool isCloseUp)
    {
        Sculpt sculpt = new(isCloseUp, Squareness);
        Anatomy.Model(sculpt, this);
        Face.Model(sculpt, this);
        details(sculpt.OnHead());
        return sculpt.Build();
    }
}
