/*
 * Decides when a blow may start, plays it, and keeps the player moving until it is over. Other
 * modes call TryEnter on their steps; Strike switches to this mode, and Step then moves by
 * GroundMode.Walk or AirMode.Fly before handing back. The record of the last blow outlives the
 * mode, so a combo can go on after the player has returned to the ground or air mode.
 */
namespace Vaultplay.Tools.Kit;

/// <summary>Striking a blow: one of a combo on the ground or in the air, or a sweep from a crouch.</summary>
internal sealed class AttackMode(PlayerController player) : PlayerMode(player)
{
    /// <summary>How long a blow lasts with no running animator to tell, as when first person has put the model away.</summary>
    private const float PlainSeconds = 0.3f;

    private Kind kind;
    private int blowsInCombo;
    /// <summary>
    /// Minus infinity makes the time since the last blow infinite, so the first is neither too soon
    /// nor part of a combo.
    /// </summary>
    private float struckAt = float.NegativeInfinity;
    private bool remembered, spentInAir;

    /// <summary>The values are those of the animator's attackState.</summary>
    private enum Kind
    {
        Ground = 1,
        Crouch,
        Air,
    }

    private PlayerController.Attacking Rules => Player.attacking;

    private float SinceBlow => Time.Now - struckAt;

    private bool IsSwinging => Actor.Animator is { IsRunning: true } animator
        ? animator is { CurrentState: "Attack", NormalizedTime: < 1 }
        : SinceBlow < PlainSeconds;

    /// <summary>Landing allows another attack in the air.</summary>
    public void Rearm() => spentInAir = false;

    public void TryEnter()
    {
        bool pressed = Input.ButtonPressed(Rules.attackInputButton);
        if (!pressed && !remembered)
        {
            return;
        }

        if (!Player.grounded.currentlyGrounded)
        {
            float[] strengths = Rules.air.numberAndStrengthOfMidAirAttacks;
            bool continues = Continues(Kind.Air, Rules.air, strengths);
            // Cleared here because TryCombo may be skipped below, and a press still kept would
            // then strike after landing.
            remembered = false;
            if (!spentInAir || continues || !Rules.air.onlyAllowAttackOnceInMidAir)
            {
                // A refused try leaves the air attack unspent, and a later refusal does not give
                // it back.
                spentInAir |= TryCombo(Kind.Air, Rules.air, strengths);
            }
        }
        else if (!Player.IsCrouching)
        {
            TryCombo(Kind.Ground, Rules.ground, Rules.ground.numberAndStrengthOfAttacks);
        }
        else
        {
            // The sweep waits until the player is all the way down.
            remembered = Player.Animation.IsDucking;
            if (!remembered && Rules.crouch.allowCrouchAttack && SinceBlow >= Rules.crouch.timeLimitBetweenCrouchAttacks)
            {
                Strike(Kind.Crouch, 1, Rules.crouch.crouchAttackStrength);
            }
        }
    }

    public override void Exit() => Actor.Animator?.SetFloat("attackState", 0);

    public override void Step()
    {
        if (kind == Kind.Air)
        {
            // When Fly returns false, landing has already switched to the ground mode and cut the
            // blow short.
            if (!Player.Air.Fly() || Player.Swim.TryEnter())
            {
                return;
            }
        }
        else if (!Player.Ground.Walk(Vector3.Zero))
        {
            Player.Air.Drop();
            return;
        }

        if (!IsSwinging && kind == Kind.Air)
        {
            // Switches without Launch, so the push and a spent double jump carry on as before the
            // blow.
            Player.Switch(Player.Air);
            Player.Animation.Fall();
        }
        else if (!IsSwinging)
        {
            Player.Switch(Player.Ground);
        }

        // Runs during the swing as well, so a press can be remembered or, once the waiting time is
        // over, start the next blow. After a hand-back it can strike again in the same frame.
        TryEnter();
    }

    /// <summary>
    /// With strengths 1, 1, 2, a third blow in time has two before it and continues; a fourth finds
    /// 3 &lt; 3 false and starts again at one.
    /// </summary>
    private bool Continues(Kind next, PlayerController.Combo combo, float[] strengths) =>
        next == kind && SinceBlow <= combo.comboTimeLimit && blowsInCombo < strengths.Length;

    private bool TryCombo(Kind next, PlayerController.Combo combo, float[] strengths)
    {
        PlayerController.Waiting waiting = combo.waitingBeforeAttackingAgain;
        bool tooSoon = SinceBlow < waiting.waitingTime || (waiting.waitForAnimationToFinish && IsSwinging);
        remembered = tooSoon && combo.rememberAttackButtonPresses;
        if (tooSoon || strengths.Length == 0)
        {
            return false;
        }

        int number = Continues(next, combo, strengths) ? blowsInCombo + 1 : 1;
        Strike(next, number, strengths[number - 1]);
        return true;
    }

    private void Strike(Kind next, int number, float strength)
    {
        (kind, blowsInCombo, struckAt, remembered) = (next, number, Time.Now, false);
        // The count goes up with the strength, so two equal blows in a row still give different
        // values.
        Player.Blows = (Player.Blows.Count + 1, strength);
        // The switch comes before the animator values, so that a zero written by Exit cannot
        // overwrite the new attackState.
        Player.Switch(this);
        Actor.Animator?.SetFloat("attackState", (int)kind);
        Actor.Animator?.SetFloat("attackNumber", number);
        Actor.Show("Attack");
    }
}
