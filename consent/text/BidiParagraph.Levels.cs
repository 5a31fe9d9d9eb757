namespace Vaultplay.Consent;

/// <summary>The explicit embeddings, overrides and isolates, and the run sequences that they leave.</summary>
internal sealed partial class BidiParagraph
{
    private const int MaxDepth = 125;

    /// <summary>For an isolate initiator, the position of its closing mark; -1 where it has none.</summary>
    private readonly int[] matchingPdi;

    /// <summary>For a closing isolate mark, the position of the initiator that it closes; -1 where it closes none.</summary>
    private readonly int[] matchingInitiator;

    private (int[] Pdi, int[] Initiator) MatchIsolates()
    {
        int[] pdi = [.. Enumerable.Repeat(-1, text.Length)];
        int[] initiator = [.. pdi];
        var open = new Stack<int>();
        for (int i = 0; i < text.Length; i++)
        {
            if (IsIsolateInitiator(written[i]))
            {
                open.Push(i);
            }
            else if (written[i] == BidiClass.PDI && open.TryPop(out int start))
            {
                (pdi[start], initiator[i]) = (i, start);
            }
        }

        return (pdi, initiator);
    }

    private void ResolveExplicitLevels()
    {
        var stack = new Stack<(int Level, BidiClass Override, bool Isolate)>();
        stack.Push((paragraphLevel, BidiClass.ON, false));
        int overflowIsolates = 0, overflowEmbeddings = 0, validIsolates = 0;
        for (int i = 0; i < text.Length; i++)
        {
            BidiClass type = written[i];
            levels[i] = stack.Peek().Level;
            if (type is BidiClass.RLE or BidiClass.LRE or BidiClass.RLO or BidiClass.LRO)
            {
                int level = NextLevel(stack.Peek().Level, rightToLeft: type is BidiClass.RLE or BidiClass.RLO);
                if (level <= MaxDepth && overflowIsolates == 0 && overflowEmbeddings == 0)
                {
                    stack.Push((level, type switch { BidiClass.RLO => BidiClass.R, BidiClass.LRO => BidiClass.L, _ => BidiClass.ON }, false));
                }
                else if (overflowIsolates == 0)
                {
                    overflowEmbeddings++;
                }
            }
            else if (IsIsolateInitiator(type))
            {
                Override(i, stack.Peek().Override);
                bool rightToLeft = type == BidiClass.RLI || (type == BidiClass.FSI && FirstStrongLevel(i + 1, IsolateEnd(i)) == 1);
                int level = NextLevel(stack.Peek().Level, rightToLeft);
                if (level <= MaxDepth && overflowIsolates == 0 && overflowEmbeddings == 0)
                {
                    validIsolates++;
                    stack.Push((level, BidiClass.ON, true));
                }
                else
                {
                    overflowIsolates++;
                }
            }
            else if (type == BidiClass.PDI)
            {
                if (overflowIsolates > 0)
                {
                    overflowIsolates--;
                }
                else if (validIsolates > 0)
                {
                    overflowEmbeddings = 0;
                    while (!stack.Peek().Isolate)
                    {
                        stack.Pop();
                    }

                    stack.Pop();

                    validIsolates--;
                }

                levels[i] = stack.Peek().Level;
                Override(i, stack.Peek().Override);
            }
            else if (type == BidiClass.PDF)
            {
                if (overflowIsolates == 0 && overflowEmbeddings > 0)
                {
                    overflowEmbeddings--;
                }
                else if (overflowIsolates == 0 && !stack.Peek().Isolate && stack.Count >= 2)
                {
                    stack.Pop();
                }
            }
            else if (type == BidiClass.B)
            {
                levels[i] = paragraphLevel;
            }
            else if (type != BidiClass.BN)
            {
                Override(i, stack.Peek().Override);
            }
        }
    }

    /// <summary>The level of the first strong character, skipping isolates; null when there is none.</summary>
    private int? FirstStrongLevel(int start, int end)
    {
        for (int i = start; i < end; i++)
        {
            if (written[i] == BidiClass.L)
            {
                return 0;
            }

            if (written[i] is BidiClass.R or BidiClass.AL)
            {
                return 1;
            }

            i = IsIsolateInitiator(written[i]) ? IsolateEnd(i) : i;
        }

        return null;
    }

    private int IsolateEnd(int initiator) => matchingPdi[initiator] >= 0 ? matchingPdi[initiator] : text.Length;

    private void Override(int i, BidiClass direction) => types[i] = direction == BidiClass.ON ? types[i] : direction;

    private static int NextLevel(int level, bool rightToLeft) => rightToLeft ? (level + 1) | 1 : (level + 2) & ~1;

    /// <summary>
    /// Runs of one level, where a run that ends in an isolate initiator goes on with the run that its closing mark starts.
    /// The controls that only set levels are left out.
    /// </summary>
    private List<RunSequence> IsolatingRunSequences()
    {
        List<List<int>> runs = [];
        for (int i = 0; i < text.Length; i++)
        {
            if (IsRemovedByX9(written[i]))
            {
                continue;
            }

            if (runs.Count == 0 || levels[runs[^1][^1]] != levels[i])
            {
                runs.Add([]);
            }

            runs[^1].Add(i);
        }

        Dictionary<int, List<int>> runStartingAt = runs.ToDictionary(run => run[0]);
        List<RunSequence> sequences = [];
        foreach (List<int> run in runs.Where(run => matchingInitiator[run[0]] < 0))
        {
            List<int> sequence = [.. run];
            while (matchingPdi[sequence[^1]] is >= 0 and int pdi && runStartingAt.TryGetValue(pdi, out List<int>? next))
            {
                sequence.AddRange(next);
            }

            sequences.Add(NewSequence([.. sequence]));
        }

        return sequences;
    }

    private RunSequence NewSequence(int[] characters)
    {
        int level = levels[characters[0]];
        int before = LevelOfKept(characters[0] - 1, step: -1);
        int after = IsIsolateInitiator(written[characters[^1]]) ? paragraphLevel : LevelOfKept(characters[^1] + 1, step: 1);
        return new RunSequence(characters, level, DirectionOf(Math.Max(level, before)), DirectionOf(Math.Max(level, after)));
    }

    /// <summary>The level of the nearest character from <paramref name="start"/> on that the controls leave.</summary>
    private int LevelOfKept(int start, int step)
    {
        for (int i = start; i >= 0 && i < text.Length; i += step)
        {
            if (!IsRemovedByX9(written[i]))
            {
                return levels[i];
            }
        }

        return paragraphLevel;
    }

    /// <param name="Start">The direction before the sequence, which its first neutrals and weak types look back to.</param>
    /// <param name="End">The direction after the sequence.</param>
    private sealed record RunSequence(int[] Characters, int Level, BidiClass Start, BidiClass End)
    {
        public BidiClass Embedding => DirectionOf(Level);
    }
}
