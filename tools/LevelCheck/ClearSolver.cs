namespace SeasonTiles.Tools.LevelCheck;

/// <summary>
/// Whether a dealt board can be cleared completely under the game's freedom and matching rules:
/// a depth-first search over removed pairs, remembering every set of remaining tiles already known
/// to be a dead end. A class of pictures whose remaining tiles are all free is taken off at once
/// without branching: no later move needs any of them, and they can only pair among themselves.
/// Other pairs are tried most promising first: tiles that lie on others, then ends of long rows.
/// </summary>
public sealed class ClearSolver
{
    private readonly DealtBoard board;
    private readonly int[] kindOf;
    private readonly int[] below;
    private readonly int kinds;
    private readonly int largestKind;
    private readonly int nodeLimit;
    private readonly HashSet<TileSet> dead = new();
    private int nodes;

    public ClearSolver(DealtBoard board, int nodeLimit)
    {
        this.board = board;
        this.nodeLimit = nodeLimit;
        var dense = new Dictionary<int, int>();
        kindOf = new int[board.Count];
        below = new int[board.Count];
        for (int t = 0; t < board.Count; t++)
        {
            if (!dense.TryGetValue(board.Kind[t], out int k))
            {
                k = dense.Count;
                dense[board.Kind[t]] = k;
            }
            kindOf[t] = k;
        }
        for (int t = 0; t < board.Count; t++)
        {
            for (int a = board.Above[t], depth = 1; a >= 0; a = board.Above[a], depth++)
            {
                below[a] = depth;
            }
        }
        kinds = dense.Count;
        largestKind = kindOf.GroupBy(k => k).Max(g => g.Count());
    }

    public ClearOutcome Solve()
    {
        if (Search(TileSet.All(board.Count)))
        {
            return ClearOutcome.Cleared;
        }
        return nodes > nodeLimit ? ClearOutcome.Unknown : ClearOutcome.Stuck;
    }

    private bool Search(TileSet present)
    {
        if (present.IsEmpty)
        {
            return true;
        }
        if (++nodes > nodeLimit || dead.Contains(present))
        {
            return false;
        }
        Span<int> free = stackalloc int[board.Count];
        Span<int> remaining = stackalloc int[kinds];
        Span<int> freeOfKind = stackalloc int[kinds];
        int freeCount = 0;
        for (int t = 0; t < board.Count; t++)
        {
            if (!present.Has(t))
            {
                continue;
            }
            remaining[kindOf[t]]++;
            if (IsFree(present, t))
            {
                free[freeCount++] = t;
                freeOfKind[kindOf[t]]++;
            }
        }
        for (int k = 0; k < kinds; k++)
        {
            if (freeOfKind[k] >= 2 && freeOfKind[k] == remaining[k])
            {
                TileSet next = present;
                for (int i = 0; i < freeCount; i++)
                {
                    if (kindOf[free[i]] == k)
                    {
                        next = next.Without(free[i]);
                    }
                }
                return Remember(present, Search(next));
            }
        }
        Span<int> first = stackalloc int[freeCount * largestKind];
        Span<int> second = stackalloc int[freeCount * largestKind];
        Span<int> priority = stackalloc int[freeCount * largestKind];
        int pairs = 0;
        for (int a = 0; a < freeCount - 1; a++)
        {
            for (int b = a + 1; b < freeCount; b++)
            {
                if (kindOf[free[a]] != kindOf[free[b]])
                {
                    continue;
                }
                int score = Promise(present, free[a]) + Promise(present, free[b]);
                int at = pairs++;
                while (at > 0 && priority[at - 1] < score)
                {
                    first[at] = first[at - 1];
                    second[at] = second[at - 1];
                    priority[at] = priority[at - 1];
                    at--;
                }
                first[at] = free[a];
                second[at] = free[b];
                priority[at] = score;
            }
        }
        for (int p = 0; p < pairs; p++)
        {
            if (Search(present.Without(first[p]).Without(second[p])))
            {
                return true;
            }
            if (nodes > nodeLimit)
            {
                return false;
            }
        }
        return Remember(present, false);
    }

    /// <summary>How much taking a tile opens up: the tiles under it count most, then the row it ends on its layer.</summary>
    private int Promise(TileSet present, int t)
    {
        int row = 0;
        for (int n = board.Left[t]; n >= 0 && present.Has(n); n = board.Left[n])
        {
            row++;
        }
        for (int n = board.Right[t]; n >= 0 && present.Has(n); n = board.Right[n])
        {
            row++;
        }
        return below[t] * 4 + row;
    }

    private bool Remember(TileSet present, bool cleared)
    {
        if (!cleared && nodes <= nodeLimit)
        {
            dead.Add(present);
        }
        return cleared;
    }

    private bool IsFree(TileSet present, int t)
    {
        int above = board.Above[t];
        if (above >= 0 && present.Has(above))
        {
            return false;
        }
        int left = board.Left[t];
        int right = board.Right[t];
        return left < 0 || !present.Has(left) || right < 0 || !present.Has(right);
    }
}
