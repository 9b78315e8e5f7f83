/*
 * Turns measured figures into one Markdown text and computes nothing about the boards itself.
 * Write puts down the explanation, lets AppendSummary add totals and notable levels to the same
 * builder, then adds one table row per level in the order given. Figures in the summary and table
 * are formatted with the invariant culture, so the decimal point does not depend on the machine.
 */
using System.Globalization;
using System.Text;
using SeasonTiles.Board;

namespace SeasonTiles.Tools.LevelCheck;

/// <summary>The table of every level's figures as Markdown, with a summary of the levels that need a look.</summary>
public static class LevelReport
{
    /// <summary>Levels whose sampled first deals are cleared less often than this are listed as hard.</summary>
    public const double LowClearShare = 0.5;

    /// <summary>
    /// The deals, played and nodeLimit values only fill in the introduction and are not checked
    /// against the levels, so the caller must pass the values used for measuring. A null benchmark
    /// leaves its summary line out.
    /// </summary>
    public static string Write(IReadOnlyList<LevelFigures> levels, int deals, int played, int nodeLimit, string? benchmark)
    {
        var text = new StringBuilder();
        text.AppendLine("# Levels");
        text.AppendLine();
        text.AppendLine($"Every shipped level dealt {deals} times with the game's own first deal (its retries included), and every");
        text.AppendLine($"dealt board given to a complete search for a way to clear it (at most {nodeLimit:N0} positions per board).");
        text.AppendLine($"The first {played} deals of each level were also played, always taking the first free pair, and every time");
        text.AppendLine("that play was stuck the remaining tiles were re-dealt and played on, to the end.");
        text.AppendLine("Regenerate with the command in tools/LevelCheck/README.md.");
        text.AppendLine();
        text.AppendLine("Columns: tiles and pairs; top, the highest stack; M, the highest normal picture index dealt; S, the normal");
        text.AppendLine("pairs between two special pairs; attempts, the deal attempts until one succeeded (median and maximum);");
        text.AppendLine("ms, the time of one whole deal; cleared, the share of deals the search clears completely; unknown, the");
        text.AppendLine("share it gave up on at its limit (neither cleared nor proved stuck); re-deals, how many the played deals");
        text.AppendLine("needed, and the most attempts one of them took.");
        text.AppendLine();
        AppendSummary(text, levels, benchmark);
        // Heading, alignment row and data rows must keep the same 13 columns in the same order.
        text.AppendLine("| Level | Tiles | Pairs | Top | M | S | Attempts median | Attempts max | ms/deal | Cleared | Unknown | Re-deals | Re-deal attempts max |");
        text.AppendLine("|---|---:|---:|---:|---:|---:|---:|---:|---:|---:|---:|---:|---:|");
        foreach (LevelFigures f in levels)
        {
            // Levels are stored from 0 and shown from 1. A level without re-deals shows a dash,
            // because Max throws on an empty array.
            text.AppendLine(string.Create(CultureInfo.InvariantCulture,
                $"| {f.Season} {f.Level + 1} | {f.Tiles} | {f.Pairs} | {f.TopHeight} | {f.HighestNormal} | {f.SpecialSpacing} | {f.MedianAttempts} | {f.MaxAttempts} | {f.MillisecondsPerDeal:0.00} | {f.ClearedShare:P0} | {f.UnknownShare:P0} | {f.RedealAttempts.Length} | {(f.RedealAttempts.Length == 0 ? "-" : f.RedealAttempts.Max())} |"));
        }
        return text.ToString();
    }

    private static void AppendSummary(StringBuilder text, IReadOnlyList<LevelFigures> levels, string? benchmark)
    {
        // Without levels there is no summary at all; Last and First below would throw on an empty
        // list.
        if (levels.Count == 0)
        {
            return;
        }
        int deals = levels.Sum(l => l.Deals);
        // Sorting is stable, so among equally large levels the last one listed is named, while a
        // tie for most attempts names the first.
        LevelFigures largest = levels.OrderBy(l => l.Tiles).Last();
        LevelFigures worst = levels.OrderByDescending(l => l.MaxAttempts).First();
        text.AppendLine("## Summary");
        text.AppendLine();
        text.AppendLine(string.Create(CultureInfo.InvariantCulture, $"- Deals: {deals:N0}; fallback deals: {levels.Sum(l => l.Fallbacks)}."));
        // The shares are pooled over all deals, not averaged per level: 10 of 10 cleared in one
        // level and 0 of 30 in another give 25%, not 50%.
        text.AppendLine(string.Create(CultureInfo.InvariantCulture,
            $"- Cleared by the search: {(double)levels.Sum(l => l.Cleared) / deals:P1}; unknown: {(double)levels.Sum(l => l.Unknown) / deals:P1}."));
        text.AppendLine(string.Create(CultureInfo.InvariantCulture,
            $"- Most attempts a deal needed: {worst.MaxAttempts} ({worst.Season} {worst.Level + 1})."));
        text.AppendLine(string.Create(CultureInfo.InvariantCulture,
            $"- Largest level: {largest.Season} {largest.Level + 1}, {largest.Tiles} tiles: attempts median {largest.MedianAttempts}, max {largest.MaxAttempts}, {largest.MillisecondsPerDeal:0.00} ms a deal."));
        // Re-deals that reached the attempt limit are left out, so the maximum describes regular
        // ones; the line below counts fallbacks separately. If none remain, 0 is printed instead
        // of calling Max on nothing.
        int[] dealt = levels.SelectMany(l => l.RedealAttempts).Where(a => a < Game.MaxDealAttempts).ToArray();
        text.AppendLine(string.Create(CultureInfo.InvariantCulture,
            $"- Re-deals: {levels.Sum(l => l.RedealAttempts.Length)}; the most attempts a regular one needed: {(dealt.Length == 0 ? 0 : dealt.Max())}; dealt by the fallback after {Game.MaxDealAttempts} attempts: {levels.Sum(l => l.RedealFallbacks)}; unsolvable: {levels.Sum(l => l.RedealUnsolvable)}."));
        if (benchmark is not null)
        {
            text.AppendLine("- " + benchmark);
        }
        // Unknown deals count against a level, since only proven clears enter the share: 9
        // cleared, 6 unknown and 5 stuck of 20 give 45%, which is listed. Exactly 50% is not, and
        // a level with no deals has share 0 and is.
        var hard = levels.Where(l => l.ClearedShare < LowClearShare).ToList();
        text.AppendLine(hard.Count == 0
            ? string.Create(CultureInfo.InvariantCulture, $"- No level is cleared in fewer than {LowClearShare:P0} of its deals.")
            : string.Create(CultureInfo.InvariantCulture, $"- Cleared in fewer than {LowClearShare:P0} of deals: {string.Join(", ", hard.Select(l => $"{l.Season} {l.Level + 1} ({l.ClearedShare:P0})"))}."));
        // The blank line ends the list, so Markdown does not read the table's heading as part of
        // its last item.
        text.AppendLine();
    }
}
