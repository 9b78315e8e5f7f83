using SeasonTiles.Engine.Resources;
using SeasonTiles.Localization;

namespace SeasonTiles.Progress;

/// <summary>A language offered in the settings window, with its flag.</summary>
public readonly record struct LanguageOption(LanguageCode language_, Sprite? sprite_);
