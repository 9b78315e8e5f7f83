/*
 * Tests for Windows, then macOS; any other system counts as Linux.
 */
namespace SeasonTiles.Engine.Platform;

public static class HostPlatformDetector
{
    public static HostPlatform Current =>
        OperatingSystem.IsWindows() ? HostPlatform.Windows
        : OperatingSystem.IsMacOS() ? HostPlatform.MacOS
        : HostPlatform.Linux;
}
