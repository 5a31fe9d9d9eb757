namespace Vaultplay.Consent;

/// <summary>The rules that settle each character's direction within one isolating run sequence, and so its level.</summary>
internal sealed partial class BidiParagraph
{
    /// <summary>Brackets nested deeper than this are left unpaired.</summary>
    private const int MaxBracketDepth = 63;

    private void ResolveWeakTypes(RunSequence sequence)
    {
        int[] at = sequence.Characters;

        // A mark takes the class of what it sits on; after an isolate it is a neutral.
        BidiClass previous = sequence.Start;
        foreach (int i in at)
        {
            types[i] = types[i] != BidiClass.NSM ? types[i] : IsIsolateControl(previous) ? BidiClass.ON : previous;
            previous = types[i];
        }

        // Digits in Arabic text are Arabic numbers, and Arabic letters are then plain right-to-left ones.
        BidiClass lastStrong = sequence.Start;
        foreach (int i in at)
        {
            lastStrong = types[i] is BidiClass.L or BidiClass.R or BidiClass.AL ? types[i] : lastStrong;
            types[i] = types[i] == BidiClass.EN && lastStrong == BidiClass.AL ? BidiClass.AN
                : types[i] == BidiClass.AL ? BidiClass.R : types[i];
        }

        // One separator between two numbers of a kind belongs to them.
        for (int k = 1; k < at.Length - 1; k++)
        {
            (BidiClass before, BidiClass after) = (types[at[k - 1]], types[at[k + 1]]);
            bool joinsNumbers = before == after
                && ((types[at[k]] == BidiClass.ES && before == BidiClass.EN)
                    || (types[at[k]] == BidiClass.CS && before is BidiClass.EN or BidiClass.AN));
            types[at[k]] = joinsNumbers ? before : types[at[k]];
        }

        // Currency and per cent signs beside a European number are part of it.
        foreach ((int start, int end) in Runs(at, type => type == BidiClass.ET))
        {
            bool besideNumber = (start > 0 && types[at[start - 1]] == BidiClass.EN) || (end < at.Length && types[at[end]] == BidiClass.EN);
            SetRange(at, start, end, besideNumber ? BidiClass.EN : BidiClass.ON);
        }

        // European numbers after left-to-right text go with it.
        lastStrong = sequence.Start;
        foreach (int i in at)
        {
            types[i] = types[i] is BidiClass.ES or BidiClass.ET or BidiClass.CS ? BidiClass.ON : types[i];
            lastStrong = types[i] is BidiClass.L or BidiClass.R ? types[i] : lastStrong;
            types[i] = types[i] == BidiClass.EN && lastStrong == BidiClass.L ? BidiClass.L : types[i];
        }
    }

    /// <summary>
    /// A pair of brackets takes the direction of the text inside it when that matches the embedding, or else that of the
    /// text before it, so that both brackets of a pair face the same way.
    /// </summary>
    private void ResolvePairedBrackets(RunSequence sequence)
    {
        int[] at = sequence.Characters;
        BidiClass embedding = sequence.Embedding;
        BidiClass opposite = embedding == BidiClass.L ? BidiClass.R : BidiClass.L;
        foreach ((int open, int close) in BracketPairs(at).OrderBy(pair => pair.Open))
        {
            BidiClass?[] inside = [.. at[(open + 1)..close].Select(i => StrongDirection(types[i]))];
            if (inside.Contains(embedding))
            {
                SetBracketPair(at, open, close, embedding);
            }
            else if (inside.Contains(opposite))
            {
                BidiClass before = Enumerable.Reverse(at[..open]).Select(i => StrongDirection(types[i])).FirstOrDefault(d => d is not null)
                    ?? sequence.Start;
                SetBracketPair(at, open, close, before == opposite ? opposite : embedding);
            }
        }
    }

    /// <summary>Neutrals between text of one direction take it; the others take the embedding's.</summary>
    private void ResolveNeutralTypes(RunSequence sequence)
    {
        int[] at = sequence.Characters;
        foreach ((int start, int end) in Runs(at, IsNeutral))
        {
            BidiClass before = start == 0 ? sequence.Start : StrongDirection(types[at[start - 1]])!.Value;
            BidiClass after = end == at.Length ? sequence.End : StrongDirection(types[at[end]])!.Value;
            SetRange(at, start, end, before == after ? before : sequence.Embedding);
        }
    }

    private void ResolveImplicitLevels(RunSequence sequence)
    {
        foreach (int i in sequence.Characters)
        {
            bool even = levels[i] % 2 == 0;
            levels[i] += (even, types[i]) switch
            {
                (true, BidiClass.R) => 1,
                (true, BidiClass.AN or BidiClass.EN) => 2,
                (false, BidiClass.L or BidiClass.AN or BidiClass.EN) => 1,
                _ => 0,
            };
        }
    }

    /// <summary>The pairs of brackets in the sequence, as positions in it.</summary>
    private List<(int Open, int Close)> BracketPairs(int[] at)
    {
        List<(int Open, int Close)> pairs = [];
        List<(char Closing, int Position)> open = [];
        for (int k = 0; k < at.Length; k++)
        {
            if (types[at[k]] != BidiClass.ON)
            {
                continue;
            }

            if (BidiCharacters.ClosingBracketFor(text[at[k]]) is char closing)
            {
                if (open.Count == MaxBracketDepth)
                {
                    break;
                }

                open.Add((closing, k));
            }
            else if (BidiCharacters.IsClosingBracket(text[at[k]])
                && open.FindLastIndex(entry => entry.Closing == BidiCharacters.Canonical((char)text[at[k]].Value)) is >= 0 and int match)
            {
                pairs.Add((open[match].Position, k));
                open.RemoveRange(match, open.Count - match);
            }
        }

        return pairs;
    }

    /// <summary>Marks on a bracket follow it.</summary>
    private void SetBracketPair(int[] at, int open, int close, BidiClass direction)
    {
        foreach (int bracket in new[] { open, close })
        {
            types[at[bracket]] = direction;
            for (int k = bracket + 1; k < at.Length && written[at[k]] == BidiClass.NSM; k++)
            {
                types[at[k]] = direction;
            }
        }
    }

    /// <summary>The maximal stretches of the sequence whose types fit <paramref name="fits"/>, as ranges of positions.</summary>
    private IEnumerable<(int Start, int End)> Runs(int[] at, Func<BidiClass, bool> fits)
    {
        for (int start = 0; start < at.Length; start++)
        {
            if (!fits(types[at[start]]))
            {
                continue;
            }

            int end = start;
            while (end < at.Length && fits(types[at[end]]))
            {
                end++;
            }

            yield return (start, end);
            start = end;
        }
    }

    private void SetRange(int[] at, int start, int end, BidiClass type)
    {
        for (int k = start; k < end; k++)
        {
            types[at[k]] = type;
        }
    }

    /// <summary>Numbers count as right-to-left text when neutrals look around them.</summary>
    private static BidiClass? StrongDirection(BidiClass type) => type switch
    {
        BidiClass.L => BidiClass.L,
        BidiClass.R or BidiClass.AL or BidiClass.EN or BidiClass.AN => BidiClass.R,
        _ => null,
    };

    private static bool IsNeutral(BidiClass type) =>
        type is BidiClass.B or BidiClass.S or BidiClass.WS or BidiClass.ON || IsIsolateControl(type);
}
