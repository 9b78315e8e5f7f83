using System.ComponentModel;
using System.Diagnostics;
using SeasonTiles.Engine.Platform;

namespace SeasonTiles.Engine.Tests.Platform;

public sealed class LinkOpenerTests
{
    private readonly List<ProcessStartInfo> started = [];

    private LinkOpener Opener(HostPlatform platform = HostPlatform.Linux) =>
        new(info =>
        {
            started.Add(info);
            return true;
        }, platform);

    [Theory]
    [InlineData("https://example.com/store/apps/details?id=com.example.tiles", "https://example.com/store/apps/details?id=com.example.tiles")]
    [InlineData("http://example.com", "http://example.com/")]
    [InlineData("HTTPS://Example.com/Privacy#top", "https://example.com/Privacy#top")]
    [InlineData("https://example.com/a;b&c=$(id)`x`", "https://example.com/a;b&c=$(id)%60x%60")]
    public void WebAddressGoesToXdgOpenAsOneArgument(string url, string passed)
    {
        Assert.True(Opener().Open(url));

        var info = Assert.Single(started);
        Assert.Equal("xdg-open", info.FileName);
        Assert.False(info.UseShellExecute);
        Assert.Equal([passed], info.ArgumentList);
        Assert.Equal("", info.Arguments);
    }

    [Theory]
    [InlineData("")]
    [InlineData("-x")]
    [InlineData("--help")]
    [InlineData("example.com")]
    [InlineData("/usr/bin/xterm")]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("mailto:someone@example.com")]
    [InlineData("ftp://example.com/file")]
    [InlineData("https://user:secret@example.com/")]
    [InlineData("https://user@example.com/")]
    [InlineData("https://example.com/\nrm -rf ~")]
    [InlineData("https://example.com/\u0000")]
    [InlineData("https://example.com/a b")]
    [InlineData(" https://example.com/")]
    [InlineData("https:///path-only")]
    public void OtherAddressesAreRefusedWithoutStartingAnything(string url)
    {
        Assert.False(Opener().Open(url));
        Assert.Empty(started);
    }

    [Fact]
    public void MacOsUsesOpenWithTheAddressAsOneArgument()
    {
        Assert.True(Opener(HostPlatform.MacOS).Open("https://example.com/x"));

        var info = Assert.Single(started);
        Assert.Equal("open", info.FileName);
        Assert.False(info.UseShellExecute);
        Assert.Equal(["https://example.com/x"], info.ArgumentList);
    }

    [Theory]
    [InlineData("https://example.com/x", "https://example.com/x")]
    [InlineData("https://example.com/a\"&calc.exe&\"", "https://example.com/a%22&calc.exe&%22")]
    [InlineData("https://example.com/%22^|x", "https://example.com/%22%5E%7Cx")]
    public void WindowsHandsTheCheckedAddressAloneToTheShellWithNoQuoteToLeaveIt(string url, string passed)
    {
        Assert.True(Opener(HostPlatform.Windows).Open(url));

        var info = Assert.Single(started);
        Assert.Equal(passed, info.FileName);
        Assert.True(info.UseShellExecute);
        Assert.Equal("open", info.Verb);
        Assert.Empty(info.ArgumentList);
        Assert.Equal("", info.Arguments);
    }

    [Fact]
    public void MissingOpenerGivesFalse()
    {
        var opener = new LinkOpener(_ => throw new Win32Exception(2, "No such file or directory"), HostPlatform.Linux);

        Assert.False(opener.Open("https://example.com/"));
    }

    [Fact]
    public void OpenerThatDoesNotStartGivesFalse()
    {
        Assert.False(new LinkOpener(_ => false, HostPlatform.Linux).Open("https://example.com/"));
    }
}
