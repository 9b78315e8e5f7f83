using SeasonTiles.Progress;

namespace SeasonTiles.Localization;

/// <summary>A text in the current language for code that fills in numbers itself; the code as it stands while the services are not up.</summary>
public static class TextLookup
{
    public static string Get(string code)
    {
        Texts? table = GameTextsContainer.Instance == null ? null : GameTextsContainer.Instance.texts_;
        if (table is null || GameManager.Instance == null)
        {
            return code;
        }
        return table.GetText(GameManager.Instance.language_, code);
    }

    public static string Format(string code, object value) => Get(code).Replace("{0}", value.ToString());
}
