namespace SeasonTiles.Localization;

/// <summary>
/// The text table: per language, text code to text. Built once and only read afterwards. A damaged
/// table is read as far as it goes: each fault is listed in <see cref="Faults"/> with its line, a
/// missing text is taken from the stand-in language, and a faulty line is left out.
/// </summary>
public sealed class Texts
{
    private const string CodeColumn = "Code";

    public readonly Dictionary<LanguageCode, Dictionary<string, string>> texts_ =
        Enum.GetValues<LanguageCode>().ToDictionary(language => language, _ => new Dictionary<string, string>());

    private readonly List<string> faults = new();

    // The shipped table's English texts, for the codes this table lacks; empty when there is none to compare with.
    private readonly Dictionary<string, string> shippedEnglish = new();

    /// <param name="csvFile">The table's text.</param>
    /// <param name="source">The resource's name, used in the fault lines.</param>
    /// <param name="shipped">The table as the game ships it: the codes this one lacks are named and show its English texts.</param>
    public Texts(string csvFile, string source = "Texts", Texts? shipped = null)
    {
        Source = source;
        string[] header = CSVReader.ReadHeader(csvFile);
        if (header.Length == 0)
        {
            Refuse($"{source}: the file is empty; it is not a text table");
            return;
        }
        if (header[0] != CodeColumn)
        {
            Refuse($"{source} line 1: the header starts with '{Shown(header[0])}', not '{CodeColumn}'; it is not a text table");
            return;
        }
        List<LanguageCode> columns = LanguageColumns(header);
        if (columns.Count == 0)
        {
            Refuse($"{source} line 1: no language column ({string.Join(", ", Enum.GetNames<LanguageCode>())}); it is not a text table");
            return;
        }
        List<CsvRow> rows = CSVReader.ReadWithLines(csvFile);
        if (rows.Count == 0)
        {
            Refuse($"{source}: the table has no text line");
            return;
        }
        StandIn = columns.Contains(LanguageCode.EN) ? LanguageCode.EN : columns[0];
        var firstLines = new Dictionary<string, int>();
        foreach (CsvRow row in rows)
        {
            AddRow(row, columns, firstLines);
        }
        List<LanguageCode> absent = Enum.GetValues<LanguageCode>().Except(columns).ToList();
        foreach (LanguageCode language in absent)
        {
            texts_[language] = new Dictionary<string, string>(texts_[StandIn]);
        }
        if (absent.Count > 0)
        {
            faults.Add(absent.Count == 1
                ? $"{source} line 1: no {absent[0]} column; {absent[0]} shows the {StandIn} texts"
                : $"{source} line 1: no {string.Join(", ", absent)} columns; they show the {StandIn} texts");
        }
        if (shipped is not null)
        {
            CompareWith(shipped);
        }
    }

    /// <summary>The table as it ships, from inside the game: what a cut or damaged table on disk lost is known by it.</summary>
    public static Texts Shipped()
    {
        using Stream stream = typeof(Texts).Assembly.GetManifestResourceStream("SeasonTiles.ShippedTexts.csv")
            ?? throw new InvalidOperationException("The game was built without its text table.");
        using var reader = new StreamReader(stream, System.Text.Encoding.UTF8);
        return new Texts(reader.ReadToEnd(), "the shipped text table");
    }

    // A table cut short loses every code after the cut without a fault of its own line: they are counted and named here.
    private void CompareWith(Texts shipped)
    {
        Dictionary<string, string> english = shipped.texts_[shipped.StandIn];
        List<string> lost = english.Keys.Where(code => !texts_[StandIn].ContainsKey(code)).ToList();
        foreach (string code in lost)
        {
            shippedEnglish[code] = english[code];
        }
        if (lost.Count > 0)
        {
            faults.Add($"{Source}: {lost.Count} of the game's {english.Count} text codes are missing (is the file cut short?), so they show the game's own English texts: {string.Join(", ", lost.Select(Shown))}");
        }
    }

    /// <summary>A table with no texts, for a resource that is not there: every look-up gives its " Key Not Found" text.</summary>
    public static Texts Missing(string source)
    {
        var table = new Texts(string.Empty, source);
        table.faults.Clear();
        table.Refuse($"{source}: the file is missing or unreadable");
        return table;
    }

    public string Source { get; }

    /// <summary>Each fault found while reading, one line each, naming the file and the line.</summary>
    public IReadOnlyList<string> Faults => faults;

    /// <summary>Why the table holds no texts at all; null when it holds some.</summary>
    public string? Unusable { get; private set; }

    /// <summary>The language whose text fills in where another language lacks one: EN, or the first column when EN has none.</summary>
    public LanguageCode StandIn { get; private set; } = LanguageCode.EN;

    private List<LanguageCode> LanguageColumns(string[] header)
    {
        var columns = new List<LanguageCode>();
        foreach (string name in header.Skip(1))
        {
            // Exact names only: the enum parser would also take " EN" or "2", and headers are not trimmed.
            if (!Enum.GetNames<LanguageCode>().Contains(name))
            {
                faults.Add($"{Source} line 1: column '{Shown(name)}' is not a language ({string.Join(", ", Enum.GetNames<LanguageCode>())}); it is left out");
                continue;
            }
            LanguageCode language = Enum.Parse<LanguageCode>(name);
            if (!columns.Contains(language))
            {
                columns.Add(language);
            }
        }
        return columns;
    }

    private void AddRow(CsvRow row, List<LanguageCode> columns, Dictionary<string, int> firstLines)
    {
        string where = $"{Source} line {row.Line}";
        if (row.UnbalancedQuote)
        {
            faults.Add($"{where}: a double quote is not closed; the line is left out");
            return;
        }
        if (row.Cells[CodeColumn] is not string code)
        {
            faults.Add($"{where}: the code '{row.Cells[CodeColumn]}' reads as a number, not a text; the line is left out");
            return;
        }
        if (firstLines.TryGetValue(code, out int first))
        {
            faults.Add($"{where}: code '{code}' appears twice (first on line {first}); the first stands");
            return;
        }
        var found = new Dictionary<LanguageCode, string>();
        var lacking = new List<string>();
        foreach (LanguageCode language in columns)
        {
            if (!row.Cells.TryGetValue(language.ToString(), out object? cell))
            {
                lacking.Add($"no {language} field");
            }
            else if (cell is not string text)
            {
                lacking.Add($"the {language} field '{cell}' reads as a number, not a text");
            }
            else
            {
                found[language] = text;
            }
        }
        if (found.Count == 0)
        {
            faults.Add($"{where}: {string.Join(", ", lacking)}; the line is left out");
            return;
        }
        LanguageCode standIn = found.ContainsKey(StandIn) ? StandIn : found.Keys.First();
        if (lacking.Count > 0)
        {
            faults.Add($"{where}: {string.Join(", ", lacking)}; the {standIn} text stands in");
        }
        firstLines[code] = row.Line;
        foreach (LanguageCode language in columns)
        {
            texts_[language][code] = found.GetValueOrDefault(language, found[standIn]);
        }
    }

    private void Refuse(string reason)
    {
        Unusable = reason;
        faults.Add(reason);
    }

    /// <summary>A header field fit for a console line: a binary file's first bytes would garble it.</summary>
    private static string Shown(string field)
    {
        string printable = new(field.Take(24).Select(c => char.IsControl(c) || c == '\uFFFD' ? '?' : c).ToArray());
        return field.Length > 24 ? printable + "…" : printable;
    }

    /// <summary>
    /// The text of a code: in the language, else in the stand-in language, else the shipped English text; " Key
    /// Not Found" after the code when none has it, "NoTextFound" for an empty text.
    /// </summary>
    public string GetText(LanguageCode language, string textCode)
    {
        string result = texts_.TryGetValue(language, out Dictionary<string, string>? dictionary) && dictionary.TryGetValue(textCode, out string? text)
            ? text
            : texts_[StandIn].TryGetValue(textCode, out string? standIn) ? standIn
            : shippedEnglish.TryGetValue(textCode, out string? shippedText) ? shippedText
            : textCode + " Key Not Found";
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
