using System.Text.Json;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Storage;

namespace SeasonTiles.Board;

/// <summary>
/// The file of the board kept between runs, beside the progress file. Written atomically, so a run ended at
/// any moment leaves the board before or after the last pair; a file that cannot be read is dropped with one line.
/// </summary>
public sealed class KeptBoardStore(string path, Action<string> console)
{
    public const string FileName = "board.json";

    private readonly RepeatedFailureNotice saveFailure = new(console);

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
        if (!File.Exists(path))
        {
            return null;
        }
        try
        {
            KeptBoard? board = JsonSerializer.Deserialize(File.ReadAllBytes(path), KeptBoardJson.Default.KeptBoard);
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
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            console($"Kept board '{path}' could not be removed ({e.Message}).");
        }
    }

    /// <summary>Drops a kept board that cannot be resumed, saying why in one line.</summary>
    public void Drop(string reason)
    {
        console($"Kept board '{path}' dropped: {reason}.");
        Drop();
    }
}
