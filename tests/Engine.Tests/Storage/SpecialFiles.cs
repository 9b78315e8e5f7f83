using System.Diagnostics;
using System.Net.Sockets;

namespace SeasonTiles.Engine.Tests.Storage;

/// <summary>Puts a file that is not a regular file where a test wants one: what a hostile or unlucky data folder holds.</summary>
public static class SpecialFiles
{
    public const string Fifo = "fifo";
    public const string LinkToZero = "link to /dev/zero";
    public const string LinkToNull = "link to /dev/null";
    public const string Socket = "socket";

    public static readonly string[] Kinds = [Fifo, LinkToZero, LinkToNull, Socket];

    /// <summary>What the game's refusal says for each kind.</summary>
    public static string Said(string kind) => kind switch
    {
        Fifo => "it is a FIFO, not a regular file",
        LinkToZero or LinkToNull => "it is a character device, not a regular file",
        _ => "it is a socket, not a regular file",
    };

    /// <returns>A socket to dispose when the test ends, else null.</returns>
    public static IDisposable? Make(string kind, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        switch (kind)
        {
            case Fifo:
                using (var mkfifo = Process.Start("mkfifo", [path]))
                {
                    mkfifo.WaitForExit();
                    Assert.Equal(0, mkfifo.ExitCode);
                }
                return null;
            case LinkToZero:
                File.CreateSymbolicLink(path, "/dev/zero");
                return null;
            case LinkToNull:
                File.CreateSymbolicLink(path, "/dev/null");
                return null;
            default:
                var socket = new System.Net.Sockets.Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
                socket.Bind(new UnixDomainSocketEndPoint(path));
                return socket;
        }
    }

    /// <summary>Runs a read that must not hang: a FIFO opened for reading would wait for a writer forever.</summary>
    public static T WithinSeconds<T>(Func<T> read)
    {
        Task<T> reading = Task.Run(read);
        Assert.True(reading.Wait(TimeSpan.FromSeconds(10)), "the read hung");
        return reading.Result;
    }
}
