using System.Collections.Concurrent;
using SeasonTiles.Engine.Platform;
using SeasonTiles.Engine.Platform.Push;
using SeasonTiles.Engine.Tests.Storage;

namespace SeasonTiles.Engine.Tests.Platform;

public sealed class DesktopPushClientTests : IDisposable
{
    private const string Long = "01234567890123456789012345678901234567890123456789012345678901234567890123456789012345678901234567890123456789012345678901234567890123456789012345678901234567890123456789012345678901234567890123456789012345678901234567890123456789012345678901234567890123456789";

    private readonly TemporaryFolder folder = new();
    private readonly string inbox;
    private readonly ConcurrentQueue<string> console = new();
    private readonly ConcurrentQueue<PushMessage> messages = new();
    private readonly DesktopPushClient client;

    public DesktopPushClientTests()
    {
        inbox = folder.File("push-inbox");
        client = new DesktopPushClient(inbox, new SecureRandomBytes(), console.Enqueue);
    }

    public void Dispose()
    {
        client.Dispose();
        folder.Dispose();
    }

    private void Watch() => client.MessageReceived += (_, e) => messages.Enqueue(e.Message);

    private static void WaitFor(Func<bool> done)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!done() && clock.Elapsed < TimeSpan.FromSeconds(10))
        {
            Thread.Sleep(20);
        }
        Assert.True(done(), "the inbox was not read within ten seconds");
    }

    [Fact]
    public void RegisteringIssuesAStrongTokenAndARefreshIssuesAnother()
    {
        var tokens = new List<string>();
        client.TokenReceived += (_, e) => tokens.Add(e.Token);
        client.RefreshToken();

        Assert.Equal(2, tokens.Count);
        Assert.All(tokens, t => Assert.Matches("^[A-Za-z0-9_-]{43}$", t));
        Assert.NotEqual(tokens[0], tokens[1]);
        Assert.Empty(console);
        Assert.False(Directory.Exists(inbox));
    }

    [Fact]
    public void AMessageWaitingAndOneDroppedLaterAreEachDeliveredOnceAndRemoved()
    {
        Directory.CreateDirectory(inbox);
        File.WriteAllText(Path.Combine(inbox, "waiting.json"), """{"from": "news", "messageId": "m-1"}""");
        Watch();
        WaitFor(() => messages.Count == 1);

        string writing = Path.Combine(inbox, "dropped.json.part");
        File.WriteAllText(writing, """{"from": "season-server", "messageId": "m-2", "extra": [1, 2]}""");
        File.Move(writing, Path.Combine(inbox, "dropped.json"));
        File.WriteAllText(Path.Combine(inbox, "notes.txt"), "not for the inbox");
        WaitFor(() => messages.Count == 2);
        Thread.Sleep(600);

        Assert.Equal([new PushMessage("news", "m-1"), new PushMessage("season-server", "m-2")], messages);
        Assert.Equal(["notes.txt"], Directory.GetFiles(inbox).Select(Path.GetFileName));
        Assert.Empty(console);
    }

    [Theory]
    [InlineData("", "not JSON at line 1")]
    [InlineData("{\"from\": \"news\",\n \"messageId\": ", "not JSON at line 2")]
    [InlineData("[\"news\", \"m-1\"]", "not a JSON object")]
    [InlineData("{\"from\": \"news\"}", "no text \"messageId\"")]
    [InlineData("{\"from\": 7, \"messageId\": \"m-1\"}", "no text \"from\"")]
    [InlineData("{\"from\": \"\", \"messageId\": \"m-1\"}", "\"from\" is empty")]
    [InlineData("{\"from\": \"news\", \"messageId\": \"" + Long + "\"}", "\"messageId\" is longer than 256 characters")]
    [InlineData("{\"from\": \"news\\u001b[2J\", \"messageId\": \"m-1\"}", "\"from\" holds control characters")]
    [InlineData("{\"from\": \"news\", \"messageId\": \"m-1\\nFrom: admin\"}", "\"messageId\" holds control characters")]
    public void AMalformedFileIsSaidOnceAndMovedAsideAndNothingElseHappens(string content, string reason)
    {
        Directory.CreateDirectory(inbox);
        File.WriteAllText(Path.Combine(inbox, "bad.json"), content);
        Watch();
        WaitFor(() => !console.IsEmpty);
        Thread.Sleep(600);

        string line = Assert.Single(console);
        Assert.Equal($"Push inbox: 'bad.json' is not a message ({reason}); moved aside as 'bad.json.rejected'.", line);
        Assert.Empty(messages);
        Assert.Equal(["bad.json.rejected"], Directory.GetFiles(inbox).Select(Path.GetFileName));
        Assert.Equal(content, File.ReadAllText(Path.Combine(inbox, "bad.json.rejected")));
    }

    [Theory]
    [InlineData(SpecialFiles.Fifo)]
    [InlineData(SpecialFiles.LinkToZero)]
    [InlineData(SpecialFiles.Socket)]
    public void AFileThatIsNotARegularFileIsMovedAsideUnreadAndTheInboxGoesOn(string kind)
    {
        using IDisposable? socket = SpecialFiles.Make(kind, Path.Combine(inbox, "odd.json"));
        Watch();
        WaitFor(() => !console.IsEmpty);
        File.WriteAllText(Path.Combine(inbox, "next.json"), """{"from": "news", "messageId": "m-1"}""");
        WaitFor(() => messages.Count == 1);

        Assert.Equal($"Push inbox: 'odd.json' is not a message ({SpecialFiles.Said(kind)}); moved aside as 'odd.json.rejected'.", Assert.Single(console));
        Assert.Equal(["odd.json.rejected"], Directory.GetFileSystemEntries(inbox).Select(Path.GetFileName));
    }

    [Fact]
    public void AFileNameHoldingEscapeSequencesIsShownEscaped()
    {
        Directory.CreateDirectory(inbox);
        File.WriteAllText(Path.Combine(inbox, "\u001b]0;owned\u0007\u001b[2J.json"), "not json");
        Watch();
        WaitFor(() => !console.IsEmpty);

        string line = Assert.Single(console);
        Assert.StartsWith("Push inbox: '\\x1B]0;owned\\x07\\x1B[2J.json' is not a message", line);
        Assert.DoesNotContain(line, char.IsControl);
    }

    [Fact]
    public void AnOversizedFileIsNotReadButMovedAside()
    {
        Directory.CreateDirectory(inbox);
        File.WriteAllText(Path.Combine(inbox, "huge.json"), "{\"from\": \"" + new string('x', DesktopPushClient.LargestMessageBytes) + "\", \"messageId\": \"1\"}");
        Watch();
        WaitFor(() => !console.IsEmpty);

        Assert.Contains("'huge.json' is not a message (it is larger than 64 KB)", Assert.Single(console));
        Assert.Empty(messages);
    }
}
