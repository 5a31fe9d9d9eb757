/*
 * Walks a finished level and hangs a model on each piece that has a look. Dress merges the solids
 * into decks, then goes through solids, triggers and fixtures in turn; a LookOf overload chooses
 * the model for each and Attach parents it. Marker components on the pieces, such as SlidePlatform
 * or Trampoline, decide the choice.
 */
using Vaultplay.Maps;
using Vaultplay.Race;

namespace Vaultplay.Art;

/// <summary>Gives a built level its looks. It only adds what is seen, so a level races the same dressed or bare.</summary>
public static class TrackArt
{
    private const float ArrowSway = 0.2f;
    private const float ArrowSwaySeconds = 0.9f;

    /// <summary>Call it before the level joins the scene. Its decks share the themes' materials.</summary>
    public static Level Dress(Level level)
    {
        SceneObject root = level.Object;
        List<Solid> solids = root.GetAllInChildren<Solid>();
        // Blocks are left out because they get models of their own; in the decks they would be
        // drawn twice.
        List<Slab> slabs = [.. solids.Where(solid => solid.Kind != SolidKind.Block).Select(Slab.Of)];
        // ThemeManager must already have its instance here, or this throws.
        root.AddChild(DeckMesher.Build(slabs, ThemeManager.instance!.Decks));

        // Marks where runners vault. A block that holds one of these points becomes a vaulting
        // box, any other a hurdle.
        List<Vector2> vaults = root.SelfAndDescendants()
            .Where(part => part.Tag == Tags.RootMotion)
            .Select(part => part.Transform.Position.AsVector2())
            .ToList();
        foreach (Solid solid in solids)
        {
            Attach(solid, LookOf(solid, vaults));
        }

        foreach (BoxCollider trigger in root.GetAllInChildren<BoxCollider>().Where(box => box.IsTrigger))
        {
            Attach(trigger, LookOf(trigger));
        }

        foreach (Fixture fixture in root.GetAllInChildren<Fixture>())
        {
            Attach(fixture, LookOf(fixture));
        }

        ObstacleArt.Dress(root);
        // Has to follow the fixtures' loop, which creates the DirectionArrow components gathered
        // here.
        root.Add(new DirectionArrowManager { arrows = root.GetAllInChildren<DirectionArrow>() });
        return level;
    }

    /// <summary>
    /// A null look leaves the piece bare. With keepWorld false the model's own position counts as
    /// an offset from the piece, which is how a portal stays half its height above its fixture.
    /// </summary>
    private static void Attach(Component piece, SceneObject? look) => look?.SetParent(piece.Object, keepWorld: false);

    private static SceneObject? LookOf(Solid solid, List<Vector2> vaults)
    {
        if (solid.Kind == SolidKind.Block)
        {
            return vaults.Exists(Slab.Of(solid).Contains) ? BlockModels.VaultingBox(solid.Size) : BlockModels.Hurdle(solid.Size);
        }

        // The first match wins, so a slide that is also a ramp is covered as a slide. A solid with
        // none of these shows just the merged deck.
        return solid.Get<SlidePlatform>() is { } slide ? Coatings.Slide(solid, MathF.Sign(slide.exitDirection.X))
            : solid.Get<FlipPlatform>() is not null ? Coatings.TumblingMat(solid)
            : solid.Get<ForceArea>() is { } area ? Coatings.Bed(solid, area.type)
            : solid.Get<Ramp>() is not null ? Coatings.Stair(solid)
            : null;
    }

    /// <summary>
    /// A ForceArea on a trigger gives the water or sand itself, whereas on a solid it gives the
    /// bed. A trigger with no match stays unseen.
    /// </summary>
    private static SceneObject? LookOf(BoxCollider trigger) =>
        trigger.Get<Trampoline>() is { } trampoline ? TrampolineModels.Build(trampoline, trigger.Size)
        : trigger.Get<BreakForce>() is not null ? BlockModels.Bumper(trigger.Size)
        : trigger.Get<ForceArea>()?.type switch
        {
            ForceAreaType.Water => WadeModels.Water(trigger.Size),
            ForceAreaType.Sand => WadeModels.Sand(trigger.Size),
            _ => null,
        };

    private static SceneObject LookOf(Fixture fixture) => fixture.Kind switch
    {
        FixtureKind.FinishGate => GateModels.Finish(fixture.Size.Y, fixture.Facing),
        FixtureKind.Portal => GateModels.Portal(fixture.Size.Y, fixture.Facing, isExit: false),
        FixtureKind.PortalExit => GateModels.Portal(fixture.Size.Y, fixture.Facing, isExit: true),
        FixtureKind.SpeedStrip => Coatings.SpeedStrip(fixture.Size.X, fixture.Facing),
        FixtureKind.Arrow => Arrow(fixture),
        _ => PropModels.Build(fixture.Variant),
    };

    private static SceneObject Arrow(Fixture fixture)
    {
        // Rounds to the nearest eighth of a turn: -45 wraps to 315 and gives 7. The last remainder
        // is for angles such as 350, which round up to 8 and must come back to 0. The cast below
        // needs ArrowDirection to count in the sprites' order.
        int way = (int)MathF.Round(Maths.Repeat(fixture.Angle, 360) / 360 * ArrowSprites.Directions) % ArrowSprites.Directions;
        // The sway follows the exact angle, not the rounded one.
        Vector3 pointing = Quaternion.Euler(0, 0, fixture.Angle).Rotate(Vector3.Right);
        return new SceneObject(
            "Arrow sign",
            new SpriteRenderer { Sprite = ArrowSprites.Green[way] },
            new DirectionArrow { direction = (ArrowDirection)way },
            new Bobbing(pointing * ArrowSway, ArrowSwaySeconds))
        {
            Scale = new Vector3(fixture.Size.X * 1.25f),
        };
    }
}
