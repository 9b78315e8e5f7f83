namespace SeasonTiles.Localization;

/// <summary>The five languages; the names head the text table's columns and are the stored form of the setting.</summary>
public enum LanguageCode
{
    EN = 0,
    ES = 1,
    FR = 2,
    PT = 3,
    IT = 4,
}
