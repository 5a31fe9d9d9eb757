/*
 * Introduces the two players for SearchSeconds and then starts the duel. SetPlayers fills in the
 * names, portraits and round, makes the screen active, and sets off the entrance of both corners,
 * the VS stamp and a routine together. The routine does not wait for the animations; their lengths
 * are fitted to its own wait, so the timing constants must be changed together.
 */
using Vaultplay.Engine.UI;
using Vaultplay.Meta;
using Vaultplay.Race;

namespace GameUI;

/// <summary>The two seconds before a duel, in which the player and the rival square up.</summary>
public sealed partial class TournamentSearchUI : Component
{
    private const float SearchSeconds = 2;
    private const float TurnSpeed = 50;
    private const float RushSeconds = 0.3f;
    private const float RushDistance = 1500;
    private const float CreepDistance = 40;
    private const float StampSeconds = 0.35f;
    private const float StampScale = 3.5f;
    private const float BeatSeconds = 0.22f;
    private const float BeatScale = 1.1f;
    private const int HalfBeats = 6;

    private bool isRotating;

    public void SetPlayers(TournamentPlayer opponent)
    {
        TournamentManager cups = TournamentManager.instance;
        myPlayerNameText.Text = GameManager.Instance.GetPlayerName();
        myPlayerIcon.Sprite = StoreManager.Instance!.GetAvatarIcon(cups.GetMyPlayerSkinID());
        opponentNameText.Text = opponent.playerName;
        opponentIcon.Sprite = StoreManager.Instance!.GetAvatarIcon(opponent.skinID);
        roundTitle.Term = CupLook.TermOf(cups.tournamentState);
        trophy.Sprite = CupLook.Current.Trophy;

        // Layout leaves the screen inactive, so it is turned on before its animations and routine
        // begin.
        Object.Active = true;
        RushIn(myCorner, side: -1);
        RushIn(opponentCorner, side: 1);
        Stamp();
        StartRoutine(StartSearching());
    }

    protected override void OnEnable() => isRotating = true;

    protected override void OnDisable() => isRotating = false;

    protected override void OnUpdate()
    {
        if (isRotating)
        {
            radial.Rotate(new Vector3(0, 0, TurnSpeed * Time.DeltaTime));
        }
    }

    /// <summary>Flies in along the slant, and then keeps edging towards the other.</summary>
    private static void RushIn(Widget corner, int side)
    {
        // A side of -1 or 1 puts the corners at opposite ends of the slant. The two moves take 0.3
        // s and 1.7 s, so the creep ends with the 2 s wait.
        Vector3 outwards = Quaternion.Euler(0, 0, VersusBackdrop.Slant).Rotate(Vector3.Right) * side;
        corner.Transform.LocalPosition = outwards * RushDistance;
        new Sequence(corner)
            .Append(corner.Transform.TweenLocalMove(outwards * CreepDistance, RushSeconds).WithEase(Ease.OutCubic))
            .Append(corner.Transform.TweenLocalMove(Vector3.Zero, SearchSeconds - RushSeconds).WithEase(Ease.Linear));
    }

    /// <summary>The "VS" slams down between the two, and beats like a heart.</summary>
    private void Stamp()
    {
        versusMark.Opacity = 0;
        versusMark.Transform.LocalScale = new Vector3(StampScale);
        // Waits out the rush, lands in 0.35 s and beats for 6 x 0.22 = 1.32 s: 1.97 s in all, just
        // inside the wait. An even number of half beats brings the yoyo back to scale 1.
        new Sequence(versusMark)
            .AppendInterval(RushSeconds)
            .Append(versusMark.Transform.TweenScale(1, StampSeconds).WithEase(Ease.OutBounce))
            .Join(versusMark.TweenFade(1, StampSeconds / 3))
            .Append(versusMark.Transform.TweenScale(BeatScale, BeatSeconds).WithLoops(HalfBeats, LoopKind.Yoyo));
    }

    private IEnumerator<Wait> StartSearching()
    {
        // Asked for before the wait, so that painting can begin during the two seconds; with no
        // manager or no background it is skipped.
        ThemeManager.instance?.NextBackground(forDuel: true)?.PaintAhead();
        yield return Wait.Seconds(SearchSeconds);
        // The label is what carries the opponent's name from SetPlayers across the wait.
        GameManager.Instance.StartGameForTournament(opponentNameText.Text);
    }
}
