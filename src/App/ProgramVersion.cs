using System.Reflection;

namespace SeasonTiles.App;

/// <summary>The game's version, set once for the whole build (the Windows file details and the installer carry the same).</summary>
public static class ProgramVersion
{
    public static string Text { get; } =
        typeof(ProgramVersion).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "0.0.0";
}
