/*
 * Lays out the island as groups of props that Build gathers under one object. The main decks have
 * their tops at height 0, and the positions in different groups depend on one another: the pool
 * fills a gap left between the floors, the ferry docks at the tower's top, and coins trace the
 * routes. Moving one piece therefore usually means moving its neighbours, signs and treats too.
 * The constants hold the heights and the front that several groups share.
 */
using Vaultplay.Engine.UI;

namespace Vaultplay.Tools.Kit;

/// <summary>The island of the kit's scene. The player starts at its origin, looking along z.</summary>
internal static class Playground
{
    private const float TowerFront = 14, TowerHeight = 5, PoolDepth = 4;

    /// <summary>
    /// The last tree stands on the ferry's far deck, hence its height.
    /// </summary>
    private static readonly Vector3[] Trees =
        [new(-14, 0, 18), new(-9, 0, 17.5f), new(14.5f, 0, 12), new(14, 0, -5), new(-13, 0, -5.5f), new(21, TowerHeight, 19)];

    public static SceneObject Build() => new("Playground")
    {
        Children = { Island(), Tower(), Ledges(), Slopes(), Pool(), Ferry(), Treats(), Scenery() },
    };

    /// <summary>
    /// The four floors leave a hole from x 6 to 14 and z 0 to 10, which Pool fills. The long fall
    /// is a trigger 200 high centred at -115, so its top is at -15, well below the decks'
    /// undersides at -4.
    /// </summary>
    private static SceneObject[] Island() =>
    [
        KitProps.Floor(new(-16, -PoolDepth, -8), new(6, 0, 20)),
        KitProps.Floor(new(6, -PoolDepth, -8), new(16, 0, 0)),
        KitProps.Floor(new(6, -PoolDepth, 10), new(16, 0, 20)),
        KitProps.Floor(new(14, -PoolDepth, 0), new(16, 0, 10)),
        KitProps.Spikes(new(-3, 0, 9.5f)),
        new("The long fall", new BoxCollider { Size = new(400, 200, 400), IsTrigger = true })
        {
            Tag = KitScene.AbyssTag,
            Position = new(0, -115, 0),
        },
    ];

    /// <summary>Three ways up: a ladder, a wall of holds, and a chimney to jump up between two walls.</summary>
    private static SceneObject[] Tower() =>
    [
        KitProps.Block(new(-2, 0, TowerFront), new(6, TowerHeight, 19), Palette.Blue.Face),
        KitProps.Ladder(new(0, 0, TowerFront), TowerHeight),
        KitProps.ClimbingWall(new(3.7f, 0, TowerFront), new(3.8f, TowerHeight)),
        KitProps.Block(new(-6, 0, TowerFront), new(-4.6f, 7, 19), Palette.Pink.Face),
        Sign.Build("Ladder", new(0, 5.9f, TowerFront)),
        Sign.Build("Climbing wall", new(3.7f, 5.9f, TowerFront)),
        Sign.Build("Wall jump", new(-3.4f, 3.2f, TowerFront)),
    ];

    /// <summary>
    /// The purple and orange blocks are equally high, with a gap of 1.2 between them to cross while
    /// hanging. The second orange block adjoins the first and makes a corner; the low gold one is a
    /// step with a heart on it.
    /// </summary>
    private static SceneObject[] Ledges() =>
    [
        KitProps.Block(new(-10.5f, 0, 11), new(-7.5f, 2.4f, 14), Palette.Purple.Face),
        KitProps.Block(new(-15, 0, 11), new(-11.7f, 2.4f, 14), Palette.Orange.Face),
        KitProps.Block(new(-15, 0, 8.5f), new(-13.6f, 2.4f, 11), Palette.Orange.Face),
        KitProps.Block(new(-7, 0, 7), new(-5.4f, 0.9f, 8.6f), Palette.Gold),
        Sign.Build("Ledges", new(-10, 3.9f, 11)),
    ];

    /// <summary>A ramp to walk up, and a chute too steep to stand on.</summary>
    private static SceneObject[] Slopes() =>
    [
        KitProps.Block(new(-14, 0, 0), new(-11, 2, 3), Palette.Blue.Face),
        KitProps.Slope(new(-5, 0, 1.5f), new(-11, 2, 1.5f), 3, Palette.Green.Face),
        KitProps.Slope(new(-12.5f, 0, 5.4f), new(-12.5f, 2, 3), 3, Palette.Gold),
        Sign.Build("Slopes", new(-11, 3.5f, 1.5f)),
    ];

    /// <summary>
    /// The slate block raises the bottom to -3.4, and the slope leads from just above it up to the
    /// deck's edge, as a way out on foot. The water stops 0.3 below the deck.
    /// </summary>
    private static SceneObject[] Pool() =>
    [
        KitProps.Block(new(6, -PoolDepth, 0), new(14, -PoolDepth + 0.6f, 10), Palette.Slate.Face),
        KitProps.Slope(new(14, -3.3f, 1.25f), new(6, 0, 1.25f), 2.5f, Palette.Haze),
        KitProps.Water(new(6, -PoolDepth, 0), new(14, -0.3f, 10)),
        Sign.Build("Pool", new(9, 1.3f, 7)),
    ];

    /// <summary>
    /// The platform's middle is 0.2 under TowerHeight, half its thickness, so its top is level with
    /// both decks. Being 2.6 wide, it stops 0.2 short of the tower at x 6 and of the far deck at x
    /// 18.
    /// </summary>
    private static SceneObject[] Ferry() =>
    [
        KitProps.Platform(new(7.5f, TowerHeight - 0.2f, 16.5f), new(16.5f, TowerHeight - 0.2f, 16.5f)),
        KitProps.Floor(new(18, TowerHeight - 1.5f, 14), new(22, TowerHeight, 20)),
    ];

    /// <summary>
    /// The rows follow the routes: the second climbs 0.5 for every 1.5 along, just as the ramp
    /// does, and the third goes up the middle of the chimney.
    /// </summary>
    private static IEnumerable<SceneObject> Treats() =>
    [
        .. Coins(new(0, 0, 3), new(0, 0, 1.5f), 4),
        .. Coins(new(-6.5f, 0.5f, 1.5f), new(-1.5f, 0.5f, 0), 4),
        .. Coins(new(-3.3f, 2, 16), new(0, 1.5f, 0), 3),
        .. Coins(new(-13.5f, 2.4f, 12.5f), new(2.3f, 0, 0), 3),
        .. Coins(new(9, -2.6f, 5), new(1, 0, 1.2f), 4),
        .. Coins(new(10, TowerHeight, 16.5f), new(2, 0, 0), 4),
        KitProps.Heart(new(-6.2f, 0.9f, 7.8f)),
        KitProps.Heart(new(2, TowerHeight, 17)),
        KitProps.Heart(new(20, TowerHeight, 16.5f)),
    ];

    /// <summary>
    /// Eighteen clouds, 20 degrees apart, make a full ring, and the remainders vary them without
    /// random numbers, so the sky is the same each time. Cloud 4 has heading 87, distance 74,
    /// height 13 and size 4.5.
    /// </summary>
    private static IEnumerable<SceneObject> Scenery() =>
    [
        .. Trees.Select(KitProps.Tree),
        .. Enumerable.Range(0, 18).Select(i => KitProps.Cloud(
            Geometry.Heading(i * 20 + 7) * (60 + i % 3 * 14) + Vector3.Up * (i * 7 % 5 * 6 - 5), 3.5f + i % 3)),
    ];

    /// <summary>
    /// The first coin is at the start itself, so the last is count - 1 steps away.
    /// </summary>
    private static IEnumerable<SceneObject> Coins(Vector3 first, Vector3 step, int count) =>
        Enumerable.Range(0, count).Select(i => KitProps.Coin(first + step * i));
}
