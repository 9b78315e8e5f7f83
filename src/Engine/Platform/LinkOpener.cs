using System.ComponentModel;
using System.Diagnostics;

namespace SeasonTiles.Engine.Platform;

/// <summary>
/// Hands a web address to the host's browser or store. Only plain http and https addresses
/// pass, and on Linux and macOS they go to the opener as one argument, never through a shell,
/// so a configured or modded link cannot run anything.
/// </summary>
public sealed class LinkOpener
{
    private readonly Func<ProcessStartInfo, bool> startProcess;
    private readonly HostPlatform platform;

    public LinkOpener()
        : this(StartDetached, HostPlatformDetector.Current)
    {
    }

    public LinkOpener(Func<ProcessStartInfo, bool> startProcess, HostPlatform platform)
    {
        this.startProcess = startProcess;
        this.platform = platform;
    }

    /// <returns>True when the opener was started; the game does not wait for it.</returns>
    public bool Open(string url)
    {
        if (!TryValidate(url, out var uri))
        {
            return false;
        }

        try
        {
            return startProcess(StartInfoFor(uri.AbsoluteUri));
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or IOException or PlatformNotSupportedException)
        {
            return false;
        }
    }

    /// <summary>An absolute http or https address with a host, no user name or password, and no control or space characters.</summary>
    public static bool TryValidate(string? url, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out Uri? uri)
    {
        uri = null;
        if (string.IsNullOrEmpty(url) || url.Any(c => char.IsControl(c) || char.IsWhiteSpace(c)))
        {
            return false;
        }

        if (!Uri.TryCreate(url, UriKind.Absolute, out var parsed)
            || (parsed.Scheme != Uri.UriSchemeHttp && parsed.Scheme != Uri.UriSchemeHttps)
            || parsed.UserInfo.Length > 0
            || parsed.Host.Length == 0)
        {
            return false;
        }

        uri = parsed;
        return true;
    }

    private ProcessStartInfo StartInfoFor(string address)
    {
        if (platform == HostPlatform.Windows)
        {
            // The shell opens the address with the browser the user chose; it is the only text handed over,
            // with no arguments of ours beside it, and the checked address holds no space or quote to leave it.
            return new ProcessStartInfo(address) { UseShellExecute = true, Verb = "open" };
        }

        var info = new ProcessStartInfo(platform == HostPlatform.MacOS ? "open" : "xdg-open")
        {
            UseShellExecute = false,
        };
        info.ArgumentList.Add(address);
        return info;
    }

    /// <summary>
    /// Through the shell no process comes back when a running browser takes the address, which is
    /// an opened link all the same; a shell that cannot open it throws.
    /// </summary>
    private static bool StartDetached(ProcessStartInfo info)
    {
        using var process = Process.Start(info);
        return process is not null || info.UseShellExecute;
    }
}
