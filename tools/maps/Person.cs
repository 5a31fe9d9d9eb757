using Vaultplay.Race;

namespace Vaultplay.Tools;

/// <summary>A person's hands on a runner: a bot's brain sees when to tap, and the tap lands a reaction time later, or never.</summary>
internal sealed class Person : AIPlayerNew
{
    private const float ReactionSpread = 0.06f;
    private const float QuickestReaction = 0.15f;

    private readonly Queue<float> taps = [];
    private Hands hands;

    /// <summary>How a kind of person plays: how well it reads the track, how late it taps, and how often it misses.</summary>
    public readonly record struct Hands(string Kind, int Brain, float MeanReaction, float MissChance)
    {
        public static readonly Hands Average = new("person", AIPlayerNew.MaxHardness, 0.25f, 0.1f);
        public static readonly Hands Hesitant = Average with { Kind = "hesitant", Brain = 30 };
        public static readonly Hands Sharp = new("sharp", AIPlayerNew.MaxHardness, 0.18f, 0.03f);
    }

    /// <summary>Takes a runner over from its bot, or from the player, for the race that has just begun.</summary>
    public static void TakeOver(Controller runner, Hands hands)
    {
        runner.Get<AIPlayerNew>()?.Enabled = false;
        runner.isAIPlayer = false;
        runner.SetDoubleJump(true);
        Person person = runner.Object.Add(new Person());
        person.hands = hands;
        person.SetAIHardnessLevel(hands.Brain);
    }

    /// <summary>The brain taps when the runner can jump; the person's finger follows, or slips.</summary>
    protected override bool Tap()
    {
        if (!player.CanJump())
        {
            return false;
        }

        if (Rng.Value >= hands.MissChance)
        {
            taps.Enqueue(Time.Now + ReactionTime());
        }

        return true;
    }

    protected override void OnUpdate()
    {
        if (!player.isGamePlaying)
        {
            return;
        }

        while (taps.TryPeek(out float due) && due <= Time.Now)
        {
            taps.Dequeue();
            player.Jump();
        }

        MyUpdate();
    }

    /// <summary>Reactions spread as a bell around their mean, but nobody is quicker than a reflex allows.</summary>
    private float ReactionTime()
    {
        float bell = MathF.Sqrt(-2 * MathF.Log(1 - Rng.Value)) * MathF.Cos(2 * MathF.PI * Rng.Value);
        return MathF.Max(QuickestReaction, hands.MeanReaction + ReactionSpread * bell);
    }
}
