using System.Text.Json;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Storage;

namespace SeasonTiles.Board;

/// <summary>
/// The file of the board kept between runs, beside the progress file. Written atomically, so a run ended at
/// any moment leaves the board before or after the last pair; a file that cannot be read is dropped with one line.
/// </summary>
public sealed class KeptBoardStore
{
    public const string FileName = "board.json";

    // A kept board of 144 tiles is about 10 KB.
    private const int LargestFile = 1024 * 1024;

    private readonly string path;
    private readonly Action<string> console;
    private readonly RepeatedFailureNotice saveFailure;

    // A folder that cannot be written fails every removal: said once, and again only after one went through.
    private readonly RepeatedFailureNotice dropFailure;

    /// <summary>Removes the temporaries a run killed while saving left beside the file.</summary>
    public KeptBoardStore(string path, Action<string> console)
    {
        this.path = path;
        this.console = console;
        saveFailure = new RepeatedFailureNotice(console);
        dropFailure = new RepeatedFailureNotice(console);
        AtomicFile.DeleteLeftovers(path);
    }

    public string FilePath => path;

    public void Save(KeptBoard board)
    {
        try
        {
            AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(board, KeptBoardJson.Default.KeptBoard));
            saveFailure.Succeeded();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            saveFailure.Failed($"Kept board '{path}' could not be saved ({e.Message}); the level will not resume.");
        }
    }

    /// <summary>The kept board, or null when there is none or it cannot be read (then it is dropped with a line).</summary>
    public KeptBoard? Load()
    {
        if (!Path.Exists(path))
        {
            return null;
        }
        try
        {
            KeptBoard? board = JsonSerializer.Deserialize(RegularFile.ReadAllBytes(path, LargestFile), KeptBoardJson.Default.KeptBoard);
            if (board is { Version: KeptBoard.CurrentVersion, Layout: not null, Stars.Length: 3, UsedSpecials: not null, Tiles: not null }
                && board.Tiles.All(t => t is { Picture: not null }))
            {
                return board;
            }
            Drop("it is not a kept board of this version");
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            Drop($"it cannot be read: {e.Message}");
        }
        return null;
    }

    public void Drop()
    {
        try
        {
            File.Delete(path);
            dropFailure.Succeeded();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            dropFailure.Failed($"Kept board '{path}' could not be removed ({e.Message}).");
        }
    }

    /// <summary>Drops a kept board that cannot be resumed, saying why in one line.</summary>
    public void Drop(string reason)
    {
        console($"Kept board '{path}' dropped: {reason}.");
        Drop();
    }
}
