using Vaultplay.Engine.UI;
using Vaultplay.Meta;

namespace GameUI;

/// <summary>What tells one cup from another on the screens: its name, its trophy and its colours.</summary>
public sealed record CupLook(string NameTerm, Sprite Trophy, Swatch Colors)
{
    private static readonly CupLook[] Looks =
    [
        new("Cups/Bronze", "art/cups/bronze", new("#27C4B0", "#0E7F85")),
        new("Cups/Silver", "art/cups/silver", new("#45A4FF", "#1F57C2")),
        new("Cups/Gold", "art/cups/gold", new("#A86BFF", "#6230C4")),
        new("Cups/Diamond", "art/cups/diamond", new("#FF5F9E", "#B02578")),
    ];

    public static int Count => Looks.Length;

    /// <summary>The look of the cup that the player is in.</summary>
    public static CupLook Current => Of(TournamentManager.instance.activeTourID);

    public static CupLook Of(int tourID) => Looks[tourID];

    public static string TermOf(TournamentState round) => round switch
    {
        TournamentState.QuarterFinal => "Cups/QuarterFinal",
        TournamentState.SemiFinal => "Cups/SemiFinal",
        TournamentState.Final => "Cups/Final",
        _ => "Cups/Champion",
    };
}
