namespace SeasonTiles.Localization;

/// <summary>The text table: per language, text code to text. Built once and only read afterwards.</summary>
public sealed class Texts
{
    public readonly Dictionary<LanguageCode, Dictionary<string, string>> texts_ = new();

    /// <param name="csvFile">The table's text.</param>
    /// <param name="source">The resource's name, used in error messages.</param>
    public Texts(string csvFile, string source = "Texts")
    {
        List<CsvRow> rows = CSVReader.ReadWithLines(csvFile);
        if (rows.Count == 0)
        {
            throw new TextTableException($"{source}: the table has no text line");
        }
        foreach (string key in rows[0].Cells.Keys.Skip(1))
        {
            // Exact names only: the enum parser would also take " EN" or "2", and headers are not trimmed.
            if (!Enum.GetNames<LanguageCode>().Contains(key))
            {
                throw new TextTableException($"{source} line 1: column '{key}' is not a language (EN, ES, FR, PT, IT)");
            }
            LanguageCode language = Enum.Parse<LanguageCode>(key);
            var dictionary = new Dictionary<string, string>();
            foreach (CsvRow row in rows)
            {
                string code = TextCell(row, "Code", source);
                string text = TextCell(row, key, source);
                if (!dictionary.TryAdd(code, text))
                {
                    throw new TextTableException($"{source} line {row.Line}: code '{code}' appears twice");
                }
            }
            texts_.Add(language, dictionary);
        }
    }

    private static string TextCell(CsvRow row, string column, string source)
    {
        if (!row.Cells.TryGetValue(column, out object? cell))
        {
            throw new TextTableException($"{source} line {row.Line}: missing the {column} field");
        }
        return cell as string
            ?? throw new TextTableException($"{source} line {row.Line}: the {column} field '{cell}' reads as a number, not a text");
    }

    /// <summary>The text of a code; " Key Not Found" after the code when the language lacks it, "NoTextFound" for an empty text.</summary>
    public string GetText(LanguageCode language, string textCode)
    {
        if (!texts_.TryGetValue(language, out Dictionary<string, string>? dictionary))
        {
            throw new KeyNotFoundException($"The text table has no column for {language}");
        }
        string result = dictionary.TryGetValue(textCode, out string? text) ? text : textCode + " Key Not Found";
        return result.Length == 0 ? "NoTextFound" : result;
    }

    public string FormatText(string text) => text.Replace("<br>", "\r\n");

    /// <summary>The language matching the host's user-interface language, given as an English name.</summary>
    public static LanguageCode GetSystemLanguage(string hostLanguageName)
    {
        if (hostLanguageName.Contains("Spanish"))
        {
            return LanguageCode.ES;
        }
        if (hostLanguageName.Contains("French"))
        {
            return LanguageCode.FR;
        }
        if (hostLanguageName.Contains("Portuguese"))
        {
            return LanguageCode.PT;
        }
        if (hostLanguageName.Contains("Italian"))
        {
            return LanguageCode.IT;
        }
        return LanguageCode.EN;
    }
}
