using System.Globalization;
using System.Text.RegularExpressions;

namespace SeasonTiles.Localization;

/// <summary>
/// Reads the comma-separated text table into rows of typed cells: a cell that parses as a 32-bit
/// integer is an int, else one that parses as a float is a float, else it is text.
/// </summary>
public static class CSVReader
{
    public static readonly string SPLIT_RE = ",(?=(?:[^\"]*\"[^\"]*\")*(?![^\"]*\"))";
    public static readonly string LINE_SPLIT_RE = "\\r\\n|\\n\\r|\\n|\\r";
    public static readonly char[] TRIM_CHARS = { '"' };

    private static readonly Regex FieldSplit = new(SPLIT_RE, RegexOptions.CultureInvariant);
    private static readonly Regex LineSplit = new(LINE_SPLIT_RE, RegexOptions.CultureInvariant);

    public static List<Dictionary<string, object>> Read(string data) => ReadWithLines(data).Select(r => r.Cells).ToList();

    /// <summary>The rows with the line number each came from, so faults can name it.</summary>
    public static List<CsvRow> ReadWithLines(string data)
    {
        var list = new List<CsvRow>();
        string[] lines = LineSplit.Split(data);
        if (lines.Length <= 1)
        {
            return list;
        }
        string[] header = FieldSplit.Split(lines[0]);
        for (int i = 1; i < lines.Length; i++)
        {
            string[] values = FieldSplit.Split(lines[i]);
            if (values.Length == 0 || values[0].Length == 0)
            {
                continue;
            }
            var entry = new Dictionary<string, object>();
            for (int j = 0; j < header.Length && j < values.Length; j++)
            {
                string value = values[j].TrimStart(TRIM_CHARS).TrimEnd(TRIM_CHARS).Replace("\\", string.Empty);
                entry[header[j]] = Type(value);
            }
            list.Add(new CsvRow(i + 1, entry, lines[i].Count(c => c == '"') % 2 != 0));
        }
        return list;
    }

    /// <summary>The header line's fields as they stand; none for an empty text.</summary>
    public static string[] ReadHeader(string data)
    {
        string first = LineSplit.Split(data, 2)[0];
        return first.Length == 0 ? [] : FieldSplit.Split(first);
    }

    private static object Type(string value)
    {
        if (int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n))
        {
            return n;
        }
        if (float.TryParse(value, NumberStyles.Float | NumberStyles.AllowThousands, CultureInfo.InvariantCulture, out float f))
        {
            return f;
        }
        return value;
    }
}
