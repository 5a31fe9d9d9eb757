/*
 * Drives the bracket screen from the state held in TournamentManager. SetupTree clears the later
 * rounds, dresses the screen for the current cup and seats the quarter-finalists; GoToNextStep
 * comes after it, once the manager has moved on to the next round. Both end in ShowRound, which
 * places the markers and makes the screen active. Slots and entrants are matched by position, so
 * the order of PlayersIn has to agree with the order of the slot lists.
 */
using Vaultplay.Engine.UI;
using Vaultplay.Meta;

namespace GameUI;

/// <summary>The bracket of the running cup, with the button that starts the player's next duel.</summary>
public sealed partial class MatchTreeUI : Component
{
    private const float ArrivalSeconds = 0.45f;
    private const float ArrivalStagger = 0.06f;

    private static TournamentManager Cups => TournamentManager.instance;

    public void SetupTree()
    {
        f1leftWing.Active = f1rightWing.Active = f2leftWing.Active = f2rightWing.Active = false;
        // The quarter-final slots are not cleared here, because Seat refills them below.
        foreach (BracketSlot slot in semiFinals.Concat(finalists))
        {
            slot.Fill(loseIcon, unknownIcon);
        }

        TourInfo cup = Cups.GetCurrentTourInfo()!;
        CupLook look = CupLook.Current;
        arena.Light(look.Colors);
        trophy.Sprite = look.Trophy;
        cupName.SetParameter("TOUR_ID", cup.tourID + 1);
        prizeText.Text = $"{cup.reward}";
        feeTag.Label.Text = $"{cup.entryFee}";

        Seat(TournamentState.QuarterFinal);
        ShowRound();
    }

    /// <summary>Marks the results of the round that the player has just won, and seats its winners in the next.</summary>
    public void GoToNextStep()
    {
        TournamentState round = Cups.tournamentState;
        if (round == TournamentState.Champion)
        {
            // No later round lists the winner of the final, so the player's own entry decides it.
            MarkResults(TournamentState.Final, entrant => entrant.isMyPlayer);
            f1leftWing.Active = f1rightWing.Active = true;
        }
        else if (round != TournamentState.QuarterFinal)
        {
            // Winners are those who appear again in the new round: after the quarter-finals the
            // state is SemiFinal, so round - 1 picks the old slots and Contains tests each of
            // their entrants.
            MarkResults(round - 1, Cups.PlayersIn(round).Contains);
            Seat(round);
        }

        ShowRound();
    }

    protected override void OnFirstFrame() => playButton.Clicked = Cups.PlayMatch;

    private List<BracketSlot> SlotsOf(TournamentState round) => round switch
    {
        TournamentState.QuarterFinal => quarterFinals,
        TournamentState.SemiFinal => semiFinals,
        _ => finalists,
    };

    private void Seat(TournamentState round)
    {
        foreach ((int index, TournamentPlayer entrant) in Cups.PlayersIn(round).Index())
        {
            BracketSlot slot = SlotsOf(round)[index];
            string name = round == TournamentState.QuarterFinal ? entrant.playerName : "";
            slot.Fill(loseIcon, StoreManager.Instance!.GetAvatarIcon(entrant.skinID) ?? unknownIcon, name);
            slot.Nickname.Color = entrant.isMyPlayer ? Palette.Gold : Color.White;
            slot.Transform.LocalScale = Vector3.Zero;
            // Each slot starts 0.06 s after the one before, so the eighth waits 0.42 s and is full
            // size at 0.87 s.
            slot.Transform.TweenScale(1, ArrivalSeconds).WithEase(Ease.OutBack).WithDelay(index * ArrivalStagger);
        }
    }

    private void MarkResults(TournamentState round, Predicate<TournamentPlayer> hasWon)
    {
        foreach ((BracketSlot slot, TournamentPlayer entrant) in SlotsOf(round).Zip(Cups.PlayersIn(round)))
        {
            if (hasWon(entrant))
            {
                slot.MarkWon(winIcon);
            }
            else
            {
                slot.MarkOut();
            }
        }
    }

    /// <summary>
    /// Relies on the player being in slot 0 and the current rival in slot 1 of the round's list.
    /// Champion falls to the default of SlotsOf, so the player's glow and tag stay on the final's
    /// slot.
    /// </summary>
    private void ShowRound()
    {
        TournamentState round = Cups.tournamentState;
        bool isChampion = round == TournamentState.Champion;
        roundTitle.Term = CupLook.TermOf(round);
        feeTag.Active = round == TournamentState.QuarterFinal;
        playButton.Active = versusMark.Active = rivalGlow.Active = !isChampion;
        confetti.Active = isChampion;

        (BracketSlot player, BracketSlot rival) = (SlotsOf(round)[0], SlotsOf(round)[1]);
        (playerGlow.Offset, rivalGlow.Offset) = (player.Offset, rival.Offset);
        youTag.Offset = player.Offset + new Vector2(0, player.Height / 2 + YouTagRise);
        versusMark.Offset = VersusSpots[Math.Min((int)round, VersusSpots.Length - 1)];
        Object.Active = true;
    }
}
