/*
 * Keeps usage events in a local file, gated by a check that must pass first. The check runs on a
 * pool thread, tries to open the log, and records the outcome in a shared flag. Logging reads that
 * flag on the caller's thread: until a check has passed, events are dropped silently and not
 * queued. After that, each event is turned into one JSON line and appended with its own open and
 * close of the file. File access failures end in a status or a console notice, not in an exception
 * to the caller.
 */
using System.Globalization;
using System.Text.Json;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Storage;

namespace SeasonTiles.Engine.Platform.Analytics;

/// <summary>
/// The desktop analytics client: events are appended to a local event log, one JSON object a
/// line with the UTC time, the event's name and its parameters. The check passes when the log
/// can be opened for appending; a client built disabled, or without a log, never passes.
/// </summary>
public sealed class DesktopAnalyticsClient : IAnalyticsClient
{
    public const string AppName = "season-tiles";

    private readonly string? eventLogPath;
    private readonly bool enabled;
    private readonly TimeProvider clock;
    /// <summary>
    /// Written by the check on a pool thread and read by whichever thread logs; volatile makes the
    /// new value visible there without a lock.
    /// </summary>
    private volatile bool available;
    private readonly RepeatedFailureNotice writeFailure;
    private readonly Action<string> console;

    /// <param name="eventLogPath">The event log; null when there is no data folder to keep it in.</param>
    public DesktopAnalyticsClient(string? eventLogPath, bool enabled, Action<string> console, TimeProvider? clock = null)
    {
        this.eventLogPath = eventLogPath;
        this.enabled = enabled;
        writeFailure = new RepeatedFailureNotice(console);
        this.console = console;
        this.clock = clock ?? TimeProvider.System;
    }

    public AnalyticsApp DefaultApp => new(AppName, eventLogPath ?? string.Empty);

    /// <summary>
    /// The flag is set before the task completes, so a continuation may log at once. A later check
    /// replaces the earlier result.
    /// </summary>
    public Task<AnalyticsCheckStatus> CheckAndFixDependenciesAsync() => Task.Run(() =>
    {
        AnalyticsCheckStatus status = Check();
        available = status == AnalyticsCheckStatus.Available;
        return status;
    });

    public void LogEvent(string name, string parameterName, string parameterValue) =>
        LogEvent(name, [AnalyticsParameter.Of(parameterName, parameterValue)]);

    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters)
    {
        // A passed check already implies a path, since a null one ends as Missing; the null test
        // settles it for the nullable analysis below.
        if (!available || eventLogPath is null)
        {
            return;
        }
        try
        {
            File.AppendAllText(eventLogPath, Line(name, parameters) + "\n");
            writeFailure.Succeeded();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The flag stays set after a failed write, so the next event tries the file again;
            // this event is lost.
            writeFailure.Failed($"Analytics event log '{eventLogPath}' could not be written ({e.Message}); events are dropped until it can.");
        }
    }

    private AnalyticsCheckStatus Check()
    {
        if (!enabled)
        {
            return AnalyticsCheckStatus.Disabled;
        }
        if (eventLogPath is null)
        {
            return AnalyticsCheckStatus.Missing;
        }
        (AnalyticsCheckStatus status, string? reason) = Open(eventLogPath);
        // Only a failed open carries a reason; the Disabled and Missing results above return
        // without a console line.
        if (reason is not null)
        {
            console($"Analytics event log '{ConsoleText.Escape(eventLogPath)}' cannot be written ({ConsoleText.Escape(reason)}); no usage events are kept this run.");
        }
        return status;
    }

    private static (AnalyticsCheckStatus Status, string? Reason) Open(string eventLogPath)
    {
        try
        {
            // The full path gives even a bare file name a folder; the result is null only for a
            // root.
            string? folder = Path.GetDirectoryName(Path.GetFullPath(eventLogPath));
            if (folder is not null)
            {
                Directory.CreateDirectory(folder);
            }
            // Opening a FIFO to append would wait for a reader, and a device would swallow the events.
            if (!Directory.Exists(eventLogPath) && RegularFile.KindOf(eventLogPath) is { } kind)
            {
                return (AnalyticsCheckStatus.Invalid, $"it is {kind}, not a regular file");
            }
            // Append mode creates a missing log, so a passed check can leave an empty file behind.
            // Nothing is written here.
            using var log = new FileStream(eventLogPath, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
            return (AnalyticsCheckStatus.Available, null);
        }
        catch (UnauthorizedAccessException e)
        {
            return (AnalyticsCheckStatus.Permission, e.Message);
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return (AnalyticsCheckStatus.Invalid, e.Message);
        }
        catch (IOException e)
        {
            return (AnalyticsCheckStatus.Other, e.Message);
        }
    }

    private string Line(string name, IReadOnlyList<AnalyticsParameter> parameters)
    {
        using var buffer = new MemoryStream();
        // The writer flushes when disposed, so this block must end before the buffer is read. Its
        // default output is unindented and escapes line breaks inside values, which keeps one
        // event to one line.
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteString("time", clock.GetUtcNow().UtcDateTime.ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture));
            json.WriteString("name", name);
            json.WriteStartObject("parameters");
            foreach (AnalyticsParameter parameter in parameters)
            {
                // Null alone marks a number, so an empty text is still written as a string.
                if (parameter.Text is { } text)
                {
                    json.WriteString(parameter.Name, text);
                }
                else
                {
                    json.WriteNumber(parameter.Name, parameter.Number);
                }
            }
            json.WriteEndObject();
            json.WriteEndObject();
        }
        return System.Text.Encoding.UTF8.GetString(buffer.ToArray());
    }
}
