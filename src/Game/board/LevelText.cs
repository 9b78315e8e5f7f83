/*
 * Turns a level text into a grid of stack heights and their sum, stopping at the first fault with
 * its line number.
 */
namespace SeasonTiles.Board;

/// <summary>
/// Reads one level text: lines split at line feeds, empty lines skipped, each other line a row of
/// stack heights, its first ten characters read (a trailing carriage return is ignored).
/// </summary>
public static class LevelText
{
    public static LevelTextResult Parse(string text)
    {
        var grid = new int[Constants.ROWS, Constants.COLS];
        int total = 0;
        int row = 0;
        string[] lines = text.Split('\n');
        for (int index = 0; index < lines.Length; index++)
        {
            string line = lines[index];
            if (line.Length == 0)
            {
                continue;
            }
            int lineNumber = index + 1;
            // Tested after the empty-line skip, so blank lines after the last row do no harm.
            if (row >= Constants.ROWS)
            {
                return LevelTextResult.Failed(lineNumber, $"more than {Constants.ROWS} rows");
            }
            if (line.Length < Constants.COLS)
            {
                return LevelTextResult.Failed(lineNumber, $"row has {line.TrimEnd('\r').Length} characters, {Constants.COLS} needed");
            }
            for (int col = 0; col < Constants.COLS; col++)
            {
                char c = line[col];
                if (c < '0' || c > '9')
                {
                    return LevelTextResult.Failed(lineNumber, $"'{c}' in column {col + 1} is not a digit");
                }
                int height = c - '0';
                if (height > Constants.LAYERS)
                {
                    return LevelTextResult.Failed(lineNumber, $"height {height} in column {col + 1} is above {Constants.LAYERS}");
                }
                grid[row, col] = height;
                total += height;
            }
            row++;
        }
        // Missing rows keep the array's zeros, so a text with fewer rows passes as long as one
        // tile stands.
        if (total == 0)
        {
            return LevelTextResult.Failed(1, "no tiles: every height is 0 or the file is empty");
        }
        // An odd total passes here; LevelTextTable.Read checks it and stops reading there.
        return new LevelTextResult(grid, total, null);
    }
}
