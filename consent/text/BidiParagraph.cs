using System.Text;

namespace Vaultplay.Consent;

/// <summary>
/// One paragraph under the Unicode Bidirectional Algorithm: the explicit levels first, then the weak, bracket, neutral and
/// implicit rules over each isolating run sequence, and last the reordering of the line.
/// </summary>
internal sealed partial class BidiParagraph
{
    private const int LeftToRightMark = 0x200E;
    private const int RightToLeftMark = 0x200F;
    private const int ArabicLetterMark = 0x061C;

    private readonly Rune[] text;

    /// <summary>The classes as written, which the line's rules go back to.</summary>
    private readonly BidiClass[] written;

    /// <summary>The classes as the rules resolve them.</summary>
    private readonly BidiClass[] types;

    private readonly int[] levels;
    private readonly int paragraphLevel;

    public BidiParagraph(string paragraph, int paragraphLevel)
    {
        text = [.. paragraph.EnumerateRunes()];
        written = [.. text.Select(BidiCharacters.ClassOf)];
        types = [.. written];
        levels = new int[text.Length];
        this.paragraphLevel = paragraphLevel;
        (matchingPdi, matchingInitiator) = MatchIsolates();

        ResolveExplicitLevels();
        foreach (RunSequence sequence in IsolatingRunSequences())
        {
            ResolveWeakTypes(sequence);
            ResolvePairedBrackets(sequence);
            ResolveNeutralTypes(sequence);
            ResolveImplicitLevels(sequence);
        }
    }

    /// <summary>
    /// The paragraph as one line, from left to right. The direction controls are left out, and marks follow their letter,
    /// as a renderer that draws from left to right expects.
    /// </summary>
    public string VisualLine()
    {
        int[] lineLevels = LineLevels();
        List<(List<int> Characters, int Level)> units = [];
        bool afterLetter = false;
        for (int i = 0; i < text.Length; i++)
        {
            // A mark stays with its letter through the invisible controls between them.
            if (IsRemovedByX9(written[i]))
            {
                continue;
            }

            if (written[i] == BidiClass.NSM && afterLetter && units[^1].Level == lineLevels[i])
            {
                units[^1].Characters.Add(i);
            }
            else
            {
                units.Add(([i], lineLevels[i]));
            }

            afterLetter = !IsIsolateControl(written[i]);
        }

        ReverseByLevel(units);
        var line = new StringBuilder(text.Length);
        foreach (int i in units.SelectMany(unit => unit.Characters).Where(i => !IsDirectionMark(i)))
        {
            line.Append(lineLevels[i] % 2 == 1 ? BidiCharacters.Mirrored(text[i]) : text[i]);
        }

        return line.ToString();
    }

    /// <summary>Tabs, and the blanks before them and at the end of the line, go back to the paragraph's level.</summary>
    private int[] LineLevels()
    {
        int[] lineLevels = [.. levels];
        bool trailing = true;
        for (int i = text.Length - 1; i >= 0; i--)
        {
            BidiClass type = written[i];
            if (type is BidiClass.S or BidiClass.B)
            {
                trailing = true;
            }
            else if (!(type == BidiClass.WS || IsIsolateControl(type) || IsRemovedByX9(type)))
            {
                trailing = false;
                continue;
            }

            lineLevels[i] = trailing ? paragraphLevel : lineLevels[i];
        }

        return lineLevels;
    }

    /// <summary>From the highest level down to the lowest odd one, each run at that level or above turns round.</summary>
    private static void ReverseByLevel<T>(List<(T Unit, int Level)> units)
    {
        if (units.Count == 0)
        {
            return;
        }

        int lowestOdd = units.Min(unit => unit.Level) | 1;
        for (int level = units.Max(unit => unit.Level); level >= lowestOdd; level--)
        {
            for (int start = 0; start < units.Count; start++)
            {
                int end = start;
                while (end < units.Count && units[end].Level >= level)
                {
                    end++;
                }

                units.Reverse(start, end - start);
                start = end;
            }
        }
    }

    /// <summary>The isolates' controls and the marks that only steer the order: they have no glyph.</summary>
    private bool IsDirectionMark(int i) => IsIsolateControl(written[i]) || text[i].Value is LeftToRightMark or RightToLeftMark or ArabicLetterMark;

    private static bool IsRemovedByX9(BidiClass type) =>
        type is BidiClass.LRE or BidiClass.RLE or BidiClass.LRO or BidiClass.RLO or BidiClass.PDF or BidiClass.BN;

    private static bool IsIsolateInitiator(BidiClass type) => type is BidiClass.LRI or BidiClass.RLI or BidiClass.FSI;

    private static bool IsIsolateControl(BidiClass type) => IsIsolateInitiator(type) || type == BidiClass.PDI;

    private static BidiClass DirectionOf(int level) => level % 2 == 0 ? BidiClass.L : BidiClass.R;
}
