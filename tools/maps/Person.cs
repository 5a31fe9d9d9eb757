using Vaultplay.Race;

namespace Vaultplay.Tools;

/// <summary>A person's hands on a runner: a bot's brain sees when to tap, and the tap lands a reaction time later, or never.</summary>
/// <remarks>
/// The brain is used to a bot's runner, which may jump in the air only when the brain allows it, and it taps again and again
/// until a tap does something. A person has one finger: what the brain asks for while a tap is on its way is already being
/// done, save the second jump of a double jump, which the brain asks for on purpose. A missed tap is one that was meant and
/// came to nothing, so it keeps the finger busy as long as a tap would.
/// <para>Going round a fixed bar, the moment to let go comes about a tenth of a second after the catch and then once a turn.
/// Nobody reacts to that first one, and a tap a reaction time after any of them flies off backwards. A person watches the
/// runner go round and lets go when it comes back to where the brain would have, one turn on, as late or early as the spread
/// of a reaction. It goes by the place, not the clock: on its first turn the runner is still being drawn onto its circle, and
/// comes round sooner than a turn takes.</para>
/// </remarks>
internal sealed class Person : AIPlayerNew
{
    private const float ReactionSpread = 0.06f;
    private const float QuickestReaction = 0.15f;
    private const float TurnDegrees = 360;

    private readonly Queue<(float Due, bool Lands)> taps = [];
    private Hands hands;
    private Release? release;

    /// <summary>How a kind of person plays: how well it reads the track, how late it taps, and how often it misses.</summary>
    public readonly record struct Hands(string Kind, int Brain, float MeanReaction, float MissChance)
    {
        public static readonly Hands Average = new("person", AIPlayerNew.MaxHardness, 0.25f, 0.1f);
        public static readonly Hands Hesitant = Average with { Kind = "hesitant", Brain = 30 };
        public static readonly Hands Sharp = new("sharp", AIPlayerNew.MaxHardness, 0.18f, 0.03f);
    }

    /// <summary>Takes a runner over from its bot, or from the player, for the race that has just begun.</summary>
    /// <remarks>Runners outlast races, so a runner that was a person before keeps that person, with new hands.</remarks>
    public static void TakeOver(Controller runner, Hands hands)
    {
        runner.GetAll<AIPlayerNew>().ForEach(brain => brain.Enabled = false);

        // To the brain the runner is a bot's, whose air jump it grants; the person's own taps find an air jump always.
        runner.isAIPlayer = true;
        runner.SetDoubleJump(false);
        Person person = runner.Get<Person>() ?? runner.Object.Add(new Person());
        person.Enabled = true;
        person.hands = hands;
        person.taps.Clear();
        person.release = null;
        person.SetAIHardnessLevel(hands.Brain);
    }

    /// <summary>The brain taps when a bot's runner could jump; the person's finger follows, or slips.</summary>
    protected override bool Tap()
    {
        if (!player.CanJump())
        {
            return false;
        }

        if ((taps.Count > 0 && !player.GetDoubleJump()) || release is not null)
        {
            return true;
        }

        if (player.Get<SwingControl>() is { Circles: true })
        {
            float spread = ReactionSpread * Bell() * TurnDegrees / SwingControl.FixedTurnSeconds;
            release = new Release(AboutTheBar(), TurnDegrees + spread, Lands());
        }
        else
        {
            taps.Enqueue((Time.Now + ReactionTime(), Lands()));
        }

        return true;
    }

    protected override void OnUpdate()
    {
        if (!player.isGamePlaying)
        {
            return;
        }

        FollowRoundTheBar();
        while (taps.TryPeek(out var tap) && tap.Due <= Time.Now)
        {
            taps.Dequeue();
            if (tap.Lands)
            {
                JumpAsPerson();
            }
        }

        MyUpdate();
    }

    /// <summary>A late tap that finds the runner in the air is an air jump, which a person always has.</summary>
    private void JumpAsPerson()
    {
        bool allowed = player.GetDoubleJump();
        player.SetDoubleJump(true);
        player.Jump();
        player.SetDoubleJump(allowed);
    }

    private bool Lands() => Rng.Value >= hands.MissChance;

    /// <summary>Reactions spread as a bell around their mean, but nobody is quicker than a reflex allows.</summary>
    private float ReactionTime() => MathF.Max(QuickestReaction, hands.MeanReaction + ReactionSpread * Bell());

    /// <summary>Counts down the degrees that the runner goes round, and lets go when they are used up.</summary>
    private void FollowRoundTheBar()
    {
        if (release is not { } aim)
        {
            return;
        }

        if (player.Get<SwingControl>() is not { Circles: true })
        {
            release = null;
            return;
        }

        // The finger comes down in the frame nearest the moment, which may be a little before it.
        float angle = AboutTheBar();
        float moved = MathF.Abs(Maths.DeltaAngle(aim.Angle, angle));
        float left = aim.DegreesLeft - moved;
        release = left > moved / 2 ? aim with { Angle = angle, DegreesLeft = left } : null;
        if (release is null && aim.Lands)
        {
            JumpAsPerson();
        }
    }

    /// <summary>Where the runner is on its way round the bar that it holds.</summary>
    private float AboutTheBar()
    {
        Vector3 fromBar = player.rigid.Position - (player.GetLastPlatform()?.Transform.Position ?? player.rigid.Position);
        return MathF.Atan2(fromBar.Y, fromBar.X) * Maths.Rad2Deg;
    }

    /// <summary>A release on its way: where the runner was last seen about the bar, and how much further round it goes first.</summary>
    private readonly record struct Release(float Angle, float DegreesLeft, bool Lands);

    private static float Bell() => MathF.Sqrt(-2 * MathF.Log(1 - Rng.Value)) * MathF.Cos(2 * MathF.PI * Rng.Value);
}
