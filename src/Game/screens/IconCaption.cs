using SeasonTiles.Engine.Core;

namespace SeasonTiles.Screens;

/// <summary>Names a button that shows only an icon: the text code of the caption shown while the pointer rests on it.</summary>
public sealed class IconCaption : Component
{
    public string code = string.Empty;
}
