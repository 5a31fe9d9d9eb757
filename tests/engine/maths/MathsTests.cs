/*
 * Checks the engine's number, vector, rotation, colour and chance helpers against worked values
 * and properties. The tests call them directly, without a host. Only the turn between directions
 * draws random input, from the Direction generator through CsCheck; the chance test uses fixed
 * seeds, so its outcome repeats.
 */
using CsCheck;

namespace Vaultplay.Engine.Tests;

public sealed class MathsTests
{
    /// <summary>
    /// Vectors of length 0.1 or less are dropped before normalizing, since a zero vector has no
    /// direction.
    /// </summary>
    private static readonly Gen<Vector3> Direction =
        Gen.Select(Gen.Float[-1, 1], Gen.Float[-1, 1], Gen.Float[-1, 1], (x, y, z) => new Vector3(x, y, z))
            .Where(vector => vector.Length() > 0.1f)
            .Select(vector => vector.Normalized);

    /// <summary>
    /// The difference is brought into half a turn either way: 10 - 350 = -340 becomes 20. An exact
    /// half turn comes out as 180, not -180.
    /// </summary>
    [Theory]
    [InlineData(350, 10, 20)]
    [InlineData(10, 350, -20)]
    [InlineData(0, 180, 180)]
    [InlineData(-720, 90, 90)]
    public void The_turn_between_two_angles_is_the_shortest(float from, float to, float turn) =>
        Assert.Equal(turn, Maths.DeltaAngle(from, to), 1e-3f);

    [Fact]
    public void Stepping_towards_a_value_or_a_point_never_overshoots_it()
    {
        Assert.Equal((3, 10, -2), (Maths.MoveTowards(0, 10, 3), Maths.MoveTowards(9, 10, 3), Maths.MoveTowards(0, -10, 2)));
        // The target is 10 away, so a step of 5 goes halfway, and one of 50 stops on it.
        Assert.Equal(new Vector3(3, 4, 0), Vector3.MoveTowards(Vector3.Zero, new Vector3(6, 8, 0), 5));
        Assert.Equal(new Vector3(6, 8, 0), Vector3.MoveTowards(Vector3.Zero, new Vector3(6, 8, 0), 50));
        // An empty range gives 0 instead of a division by zero.
        Assert.Equal(0, Maths.InverseLerp(2, 2, 5));
    }

    [Fact]
    public void A_smoothed_follower_closes_in_without_overshooting()
    {
        (Vector3 at, Vector3 velocity) = (Vector3.Zero, Vector3.Zero);
        List<float> trail = [];
        for (int frame = 0; frame < 120; frame++)
        {
            // The velocity is carried from frame to frame by reference; resetting it would restart
            // the easing each time.
            at = Vector3.SmoothDamp(at, Vector3.UnitX * 10, ref velocity, 0.2f, Time.RealDeltaTime);
            trail.Add(at.X);
        }

        Assert.InRange(trail[11], 3, 8);
        // Each place must lie between the one before it and 10, which rules out both falling back
        // and overshooting.
        Assert.All(trail.Zip(trail.Skip(1)), step => Assert.InRange(step.Second, step.First, 10));
        Assert.Equal(10, trail[^1], 0.05f);
    }

    /// <summary>
    /// Random pairs are hardly ever exactly opposite, so -from is tried as well; there the cross
    /// product is zero and gives no axis to turn about.
    /// </summary>
    [Fact]
    public void A_turn_from_one_direction_to_another_lands_on_it_even_when_they_are_opposite() =>
        Gen.Select(Direction, Direction).Sample((from, to) =>
            Vector3.Distance(Quaternion.FromTo(from, to).Rotate(from), to) < 0.01f
            && Vector3.Distance(Quaternion.FromTo(from, -from).Rotate(from), -from) < 0.01f);

    [Theory]
    [InlineData("#3DD16F", 0x3D, 0xD1, 0x6F, 0xFF)]
    [InlineData("#3DD16F80", 0x3D, 0xD1, 0x6F, 0x80)]
    public void A_colour_reads_from_its_hex_text_and_writes_back_the_same(string text, int r, int g, int b, int a)
    {
        Color colour = Color.Hex(text);

        Assert.Equal(Color.Bytes((byte)r, (byte)g, (byte)b, (byte)a), colour);
        Assert.Equal((r / 255f, a / 255f), (colour.R, colour.A));
        // Nine characters are the # and eight digits. With six digits alpha is FF, and it is
        // written out.
        Assert.Equal(text.Length == 9 ? text : text + "FF", colour.ToHex());
    }

    [Fact]
    public void Chance_stays_in_its_range_is_fair_and_repeats_for_a_seed()
    {
        var chance = new RandomSource(7);
        int[] counts = new int[10];
        for (int draw = 0; draw < 20_000; draw++)
        {
            // The upper end is excluded, or a draw of 10 would fall outside the array. Each slot
            // expects 2000 of the 20,000 draws.
            counts[chance.Range(0, 10)]++;
            Assert.InRange(chance.Value, 0, 0.99999994f);
            Assert.InRange(chance.Range(-3f, 5f), -3, 5);
        }

        Assert.All(counts, count => Assert.InRange(count, 1800, 2200));
        // An empty or reversed range gives its lower argument.
        Assert.Equal((4, 4), (chance.Range(4, 4), chance.Range(4, 2)));
        Assert.Equal(new RandomSource(7).Range(0, 1000), new RandomSource(7).Range(0, 1000));

        List<int> deck = [.. Enumerable.Range(0, 52)];
        chance.Shuffle(deck);
        // Sorted, the deck must hold the same 52 numbers, so the shuffle neither loses nor doubles
        // one.
        Assert.Equal(Enumerable.Range(0, 52), deck.Order());
        Assert.NotEqual(Enumerable.Range(0, 52), deck);
    }
}
