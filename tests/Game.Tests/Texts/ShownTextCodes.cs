using System.Text.RegularExpressions;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Ui;
using SeasonTiles.Localization;
using SeasonTiles.Progress;

namespace SeasonTiles.Tests.GameTexts;

/// <summary>
/// Notes the text codes a world shows at a moment: those of the labels on screen that follow a code, and those whose
/// text (a number in place of <c>{0}</c>) is a line of a label on screen that the code filled in itself. Any label on
/// screen showing a look-up's "not found" text is a fault.
/// </summary>
public sealed class ShownTextCodes
{
    private static readonly string[] NotFound = [" Key Not Found", "NoTextFound", "Missing"];

    private readonly Dictionary<string, string> firstStop = new();

    public IReadOnlyDictionary<string, string> Codes => firstStop;

    public List<string> Faults { get; } = new();

    /// <summary>Notes what the world shows now, under the stop's name.</summary>
    public void Note(World world, string stop)
    {
        Texts table = GameTextsContainer.Instance?.texts_ ?? throw new InvalidOperationException("no text service");
        Dictionary<string, string> texts = table.texts_[GameManager.Instance!.language_];
        foreach (Element e in world.Root.SelfAndDescendants().Where(e => e.ActiveInHierarchy))
        {
            if (e.GetComponent<TextBlock>() is not { Enabled: true } label)
            {
                continue;
            }
            if (NotFound.Any(label.Text.EndsWith))
            {
                Faults.Add($"{stop}: {Path(e)} shows '{label.Text}'");
            }
            if (e.GetComponent<SetText>() is { } follows)
            {
                Add(follows.textCode, stop);
                continue;
            }
            string[] lines = label.Text.Split('\n').Append(label.Text).ToArray();
            foreach ((string code, string text) in texts)
            {
                var template = new Regex("^" + Regex.Escape(text).Replace(@"\{0}", ".+") + "$", RegexOptions.Singleline);
                if (lines.Any(template.IsMatch))
                {
                    Add(code, stop);
                }
            }
        }
    }

    private void Add(string code, string stop) => firstStop.TryAdd(code, stop);

    private static string Path(Element e) => e.Parent is null ? e.Name : Path(e.Parent) + "/" + e.Name;
}
