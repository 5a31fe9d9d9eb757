using Vaultplay.Art;
using Vaultplay.Engine.UI;

namespace Vaultplay.Race;

/// <summary>
/// Keeps the tags over a bunch of runners apart on screen. A tag is a runner's name with its crown or skull just over it,
/// and one that would cover another is lifted above it, so that a mark is always read with the name that it belongs to.
/// </summary>
public sealed class NameTags(List<Controller> runners) : Component
{
    /// <summary>About the height of a crown or a skull, in world units.</summary>
    private const float MarkSize = 0.75f;

    /// <summary>
    /// In layout units, as a name is. A mark reaches into the room over its name's letters, and the next tag keeps well
    /// clear of it, so that it is read with the name under it.
    /// </summary>
    private const float MarkGap = -6, TagGap = 14;

    /// <summary>How quickly a tag glides to its new place, as a share per second.</summary>
    private const float Glide = 14;

    private readonly List<Tag> tags = [];
    private readonly List<Tag> placed = [];

    protected override void OnLateUpdate()
    {
        tags.Clear();
        placed.Clear();
        foreach (Controller runner in runners)
        {
            if (Measure(runner) is { } tag)
            {
                tags.Add(tag);
            }
            else
            {
                runner.nameField.Require<AboveParent>().Lift = 0;
            }
        }

        tags.Sort(DrawnLowerFirst);
        foreach (Tag tag in tags)
        {
            Place(tag);
        }
    }

    private static Tag? Measure(Controller runner)
    {
        WorldLabel name = runner.nameField;
        if (!name.ActiveInScene || Camera.Main is not { Enabled: true } camera)
        {
            return null;
        }

        AboveParent holder = name.Require<AboveParent>();
        Vector3 anchor = runner.activeCharacter.Transform.Position + Vector3.Up * holder.Height;
        Vector3 pixel = camera.WorldToScreen(anchor);
        if (pixel.Z <= 0)
        {
            return null;
        }

        // A name keeps its size on screen, while a crown's follows the camera's distance, so each is measured in its way.
        float scale = (camera.WorldToScreen(anchor + Vector3.Up).Y - pixel.Y) / Canvas.PixelsPerUnit;
        // Measured in the room that the label is drawn in, without laying it out again.
        Vector2 text = name.Label.SizeIn(name.Size);
        SceneObject? mark = MarkOf(runner.activeCharacter);
        Vector2 markSize = mark is WorldLabel rank ? rank.Label.SizeIn(rank.Size) : new Vector2(mark is null ? 0 : MarkSize * scale);
        return new Tag(
            runner,
            holder,
            mark?.Require<AboveParent>(),
            new Vector2(pixel.X, pixel.Y) / Canvas.PixelsPerUnit,
            MathF.Max(text.X, markSize.X) / 2,
            text.Y / 2,
            markSize.Y,
            scale);
    }

    private static SceneObject? MarkOf(CharacterBase model) =>
        model.skull.Active ? model.skull
        : model.crown.Active ? model.crown
        : model.rankField.Active ? model.rankField
        : null;

    /// <summary>
    /// Lowest on screen first, and at one height the player's first, so that a tag is lifted only for a bunch. A tag that
    /// was lifted stays on top of one that runs level with it, instead of the two swapping at every step.
    /// </summary>
    private static int DrawnLowerFirst(Tag one, Tag other) =>
        (one.Shown, one.Runner.isAIPlayer, one.Runner.playerID)
            .CompareTo((other.Shown, other.Runner.isAIPlayer, other.Runner.playerID));

    /// <summary>Lifts the tag over every tag already placed that it would touch.</summary>
    private void Place(Tag tag)
    {
        // Each lift only ever rises, to one of a few heights, so this ends even where rounding leaves the tag a hair short
        // of the one it clears.
        float lift = 0;
        for (bool moved = true; moved;)
        {
            moved = false;
            foreach (Tag other in placed)
            {
                float clear = other.Top + TagGap + tag.HalfName - tag.At.Y;
                if (clear > lift && tag.Touches(other, lift))
                {
                    lift = clear;
                    moved = true;
                }
            }
        }

        placed.Add(tag with { Lift = lift });
        AboveParent name = tag.Name;
        name.Lift = Maths.Lerp(name.Lift, lift / tag.Scale, 1 - MathF.Exp(-Glide * Time.DeltaTime));

        // The mark sits on its own name, however far off the camera is.
        if (tag.Mark is { } mark)
        {
            mark.Lift = name.Height + name.Lift + (tag.HalfName + MarkGap + tag.MarkHeight / 2) / tag.Scale - mark.Height;
        }
    }

    /// <param name="At">Where the name is drawn while nothing is in the way, in layout units.</param>
    /// <param name="MarkHeight">In layout units, 0 without a mark.</param>
    /// <param name="Scale">Layout units on screen to a world unit upwards, where the name is.</param>
    /// <param name="Lift">In layout units, once it is placed.</param>
    private readonly record struct Tag(
        Controller Runner,
        AboveParent Name,
        AboveParent? Mark,
        Vector2 At,
        float HalfWidth,
        float HalfName,
        float MarkHeight,
        float Scale,
        float Lift = 0)
    {
        /// <summary>The middle of the name as it is drawn now.</summary>
        public float Shown => At.Y + Name.Lift * Scale;

        public float Top => At.Y + Lift + Reach;

        /// <summary>From the middle of the name up to the top of its mark, or of the name when it has none.</summary>
        private float Reach => HalfName + (Mark is null ? 0 : MarkGap + MarkHeight);

        public bool Touches(Tag other, float lift) =>
            MathF.Abs(At.X - other.At.X) < HalfWidth + other.HalfWidth
            && At.Y + lift - HalfName < other.Top + TagGap
            && other.At.Y + other.Lift - other.HalfName < At.Y + lift + Reach + TagGap;
    }
}
