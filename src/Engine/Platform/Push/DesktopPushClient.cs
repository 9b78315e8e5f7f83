using System.Text.Json;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Storage;

namespace SeasonTiles.Engine.Platform.Push;

/// <summary>
/// The desktop push client. Registering (the first token subscriber) issues a token from the
/// secure random source; the first message subscriber starts watching an inbox folder, where a
/// file "*.json" holding <c>{"from": "...", "messageId": "..."}</c> is one message: it is delivered
/// once and removed. A file that is not such a message is said once on the console and moved aside
/// as "*.json.rejected". The folder is watched by the system's file notifications, read a quarter
/// second after the last change so a file being written is read whole; where notifications are
/// not to be had it is looked at every two seconds. Either way the work runs off the main thread.
/// </summary>
public sealed class DesktopPushClient : IPushClient, IDisposable
{
    public const string RejectedSuffix = ".rejected";
    public const int LargestMessageBytes = 64 * 1024;
    public const int LongestField = 256;

    private const int QuietMilliseconds = 250;
    private const int PollMilliseconds = 2000;
    private const int TokenBytes = 32;

    private readonly string inboxFolder;
    private readonly IRandomByteSource random;
    private readonly Action<string> console;
    private readonly object sweepGate = new();
    private readonly HashSet<string> leftInPlace = new(StringComparer.Ordinal);
    private readonly Timer sweepTimer;
    private EventHandler<PushTokenEventArgs>? tokenReceived;
    private EventHandler<PushMessageEventArgs>? messageReceived;
    private FileSystemWatcher? watcher;
    private bool registered;
    private bool watching;

    public DesktopPushClient(string inboxFolder, IRandomByteSource random, Action<string> console)
    {
        this.inboxFolder = inboxFolder;
        this.random = random;
        this.console = console;
        sweepTimer = new Timer(_ => Sweep());
    }

    public event EventHandler<PushTokenEventArgs>? TokenReceived
    {
        add
        {
            tokenReceived += value;
            if (!registered)
            {
                registered = true;
                RefreshToken();
            }
        }
        remove => tokenReceived -= value;
    }

    public event EventHandler<PushMessageEventArgs>? MessageReceived
    {
        add
        {
            messageReceived += value;
            if (!watching)
            {
                watching = true;
                StartWatching();
            }
        }
        remove => messageReceived -= value;
    }

    /// <summary>Issues a new token to the token subscribers, as a server does when it renews one.</summary>
    public void RefreshToken()
    {
        var bytes = new byte[TokenBytes];
        for (int i = 0; i < bytes.Length; i++)
        {
            bytes[i] = random.NextByte();
        }
        string token = Convert.ToBase64String(bytes).TrimEnd('=').Replace('+', '-').Replace('/', '_');
        tokenReceived?.Invoke(this, new PushTokenEventArgs(token));
    }

    public void Dispose()
    {
        watcher?.Dispose();
        sweepTimer.Dispose();
    }

    private void StartWatching()
    {
        try
        {
            Directory.CreateDirectory(inboxFolder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            console($"Push inbox '{ConsoleText.Escape(inboxFolder)}' could not be made ({ConsoleText.Escape(e.Message)}); no push messages this run.");
            return;
        }
        try
        {
            watcher = new FileSystemWatcher(inboxFolder)
            {
                NotifyFilter = NotifyFilters.FileName | NotifyFilters.LastWrite | NotifyFilters.Size,
            };
            watcher.Created += (_, _) => SweepSoon();
            watcher.Changed += (_, _) => SweepSoon();
            watcher.Renamed += (_, _) => SweepSoon();
            watcher.EnableRaisingEvents = true;
            SweepSoon();
        }
        catch (Exception e) when (e is IOException or PlatformNotSupportedException or UnauthorizedAccessException)
        {
            watcher?.Dispose();
            watcher = null;
            console($"Push inbox '{ConsoleText.Escape(inboxFolder)}' cannot be watched ({ConsoleText.Escape(e.Message)}); it is looked at every {PollMilliseconds / 1000} s instead.");
            sweepTimer.Change(0, PollMilliseconds);
        }
    }

    private void SweepSoon() => sweepTimer.Change(QuietMilliseconds, Timeout.Infinite);

    private void Sweep()
    {
        lock (sweepGate)
        {
            string[] files;
            try
            {
                files = Directory.GetFiles(inboxFolder);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                return;
            }
            Array.Sort(files, StringComparer.Ordinal);
            foreach (string file in files)
            {
                if (file.EndsWith(".json", StringComparison.Ordinal) && !leftInPlace.Contains(file))
                {
                    Take(file);
                }
            }
        }
    }

    private void Take(string file)
    {
        string text;
        try
        {
            text = RegularFile.ReadAllText(file, LargestMessageBytes);
        }
        catch (NotRegularFileException e)
        {
            Reject(file, e.Message);
            return;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Gone already, or still held by its writer: the next change brings it round again.
            return;
        }
        if (Parse(text, out string reason) is not { } message)
        {
            Reject(file, reason);
            return;
        }
        try
        {
            File.Delete(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            console($"Push inbox: '{ConsoleText.Escape(Path.GetFileName(file))}' could not be removed ({ConsoleText.Escape(e.Message)}); it is left in place and not delivered.");
            leftInPlace.Add(file);
            return;
        }
        messageReceived?.Invoke(this, new PushMessageEventArgs(message));
    }

    private void Reject(string file, string reason)
    {
        string name = ConsoleText.Escape(Path.GetFileName(file));
        try
        {
            File.Move(file, file + RejectedSuffix, overwrite: true);
            console($"Push inbox: '{name}' is not a message ({reason}); moved aside as '{name}{RejectedSuffix}'.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            console($"Push inbox: '{name}' is not a message ({reason}) and could not be moved aside ({ConsoleText.Escape(e.Message)}); it is left in place.");
            leftInPlace.Add(file);
        }
    }

    /// <summary>The message in a file's text, or null with the reason it is not one.</summary>
    public static PushMessage? Parse(string text, out string reason)
    {
        try
        {
            using JsonDocument json = JsonDocument.Parse(text);
            if (json.RootElement.ValueKind != JsonValueKind.Object)
            {
                reason = "not a JSON object";
                return null;
            }
            string? from = Field(json.RootElement, "from", out reason);
            string? id = from is null ? null : Field(json.RootElement, "messageId", out reason);
            return from is null || id is null ? null : new PushMessage(from, id);
        }
        catch (JsonException e)
        {
            reason = $"not JSON at line {(e.LineNumber ?? 0) + 1}";
            return null;
        }
    }

    /// <summary>A field's text, which must be printable on a console line as it stands.</summary>
    private static string? Field(JsonElement root, string name, out string reason)
    {
        if (!root.TryGetProperty(name, out JsonElement value) || value.ValueKind != JsonValueKind.String)
        {
            reason = $"no text \"{name}\"";
            return null;
        }
        string text = value.GetString() ?? string.Empty;
        if (text.Length == 0)
        {
            reason = $"\"{name}\" is empty";
            return null;
        }
        if (text.Length > LongestField)
        {
            reason = $"\"{name}\" is longer than {LongestField} characters";
            return null;
        }
        if (text.Any(char.IsControl))
        {
            reason = $"\"{name}\" holds control characters";
            return null;
        }
        reason = string.Empty;
        return text;
    }
}
