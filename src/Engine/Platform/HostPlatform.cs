namespace SeasonTiles.Engine.Platform;

/// <summary>The desktop families whose conventions differ for data folders and opening links.</summary>
public enum HostPlatform
{
    /// <summary>Linux and other Unix desktops following the freedesktop conventions.</summary>
    Linux,
    MacOS,
    Windows,
}
