namespace SeasonTiles.Engine.Resources;

/// <summary>
/// Checks resource names, which may come from mod folders: segments joined by '/', none of
/// them empty, "." or "..", no rooted path, drive, backslash or control character, so a
/// name can never reach outside the resource root.
/// </summary>
public static class ResourcePath
{
    /// <param name="allowEmpty">True for folders, where "" names the root itself.</param>
    public static bool IsValid(string? name, bool allowEmpty = false)
    {
        if (name is null)
        {
            return false;
        }

        if (name.Length == 0)
        {
            return allowEmpty;
        }

        if (name.Any(c => c is '\\' or ':' || char.IsControl(c)) || Path.IsPathRooted(name))
        {
            return false;
        }

        return name.Split('/').All(segment => segment is not ("" or "." or ".."));
    }

    /// <summary>The file system path of a checked name below <paramref name="root"/>.</summary>
    public static string Combine(string root, string name) =>
        name.Length == 0 ? root : Path.Combine([root, .. name.Split('/')]);

    /// <summary>A name below a folder, in resource form.</summary>
    public static string Join(string folder, string fileName) =>
        folder.Length == 0 ? fileName : folder + "/" + fileName;
}
