using System.Buffers;
using System.Collections.Concurrent;
using SeasonTiles.Engine.Resources;
using StbImageSharp;

namespace SeasonTiles.Engine.MonoGame.Rendering;

/// <summary>
/// Sprites sized by decoding the whole picture, for the start check: a PNG whose header and end are whole
/// but whose data is damaged gives a 0×0 sprite with the decoder's reason, where the header alone would pass
/// it and its tiles would draw blank. Pictures named ahead are decoded row by row, so the check holds a row of
/// each at a time rather than every picture whole, by a few workers below the drawing thread's priority: on every
/// core at once they held the window's first frame back. A picture the check reaches before a worker has begun it
/// is decoded by the check's own thread.
/// </summary>
public sealed class DecodingSpriteFactory : ISpriteFactory
{
    private readonly HeadlessSpriteFactory sizes = new();
    private readonly ConcurrentDictionary<string, PictureCheck> ahead = new(StringComparer.Ordinal);
    private readonly Queue<PictureCheck> queue = new();
    private readonly int workers;
    private int working;

    /// <param name="workers">How many threads decode the pictures named ahead.</param>
    public DecodingSpriteFactory(int workers)
    {
        this.workers = Math.Max(1, workers);
    }

    public void DecodeAhead(string path)
    {
        var check = new PictureCheck(this, path);
        if (!ahead.TryAdd(Path.GetFullPath(path), check))
        {
            return;
        }
        lock (queue)
        {
            queue.Enqueue(check);
            if (working == workers)
            {
                return;
            }
            working++;
        }
        new Thread(Work) { IsBackground = true, Name = "Start check", Priority = ThreadPriority.BelowNormal }.Start();
    }

    private void Work()
    {
        // Thread priorities do nothing on Linux: the thread's own niceness does.
        Native.ThreadNiceness.Lower();
        while (true)
        {
            PictureCheck check;
            lock (queue)
            {
                if (queue.Count == 0)
                {
                    working--;
                    return;
                }
                check = queue.Dequeue();
            }
            check.Run();
        }
    }

    public Sprite Create(string name, string path)
    {
        Sprite sized = sizes.Create(name, path);
        if (sized.Width == 0)
        {
            return sized;
        }
        string? fault = ahead.TryRemove(Path.GetFullPath(path), out PictureCheck? named) ? named.Take() : Fault(path);
        return fault is null ? sized : new Sprite(name, 0, 0, path) { Fault = fault };
    }

    private string? Fault(string path)
    {
        Sprite sized = sizes.Create(Path.GetFileName(path), path);
        if (sized.Width == 0)
        {
            return sized.Fault;
        }
        try
        {
            using FileStream stream = File.OpenRead(path);
            // Read row by row into one pooled row: checking a picture holds none of it.
            using (PngRows? rows = PngRows.Open(stream))
            {
                if (rows is not null)
                {
                    byte[] row = ArrayPool<byte>.Shared.Rent(rows.Width * 4);
                    try
                    {
                        for (int y = 0; y < rows.Height; y++)
                        {
                            rows.ReadRow(row.AsSpan(0, rows.Width * 4));
                        }
                    }
                    finally
                    {
                        ArrayPool<byte>.Shared.Return(row);
                    }
                    return null;
                }
            }
            stream.Position = 0;
            ImageResult image = ImageResult.FromStream(stream, ColorComponents.RedGreenBlueAlpha);
            return image.Width == sized.Width && image.Height == sized.Height ? null : "its data is damaged: its pixels do not fill its size";
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            return "its data is damaged: " + PictureFault.Reason(e);
        }
    }

    /// <summary>One picture's decoding, by a worker or by the check when it needs the answer before a worker began.</summary>
    private sealed class PictureCheck(DecodingSpriteFactory factory, string path)
    {
        private readonly TaskCompletionSource<string?> done = new(TaskCreationOptions.RunContinuationsAsynchronously);
        private int claimed;

        public string? Take()
        {
            Run();
            return done.Task.GetAwaiter().GetResult();
        }

        public void Run()
        {
            if (Interlocked.Exchange(ref claimed, 1) != 0)
            {
                return;
            }
            try
            {
                done.SetResult(factory.Fault(path));
            }
            catch (Exception e)
            {
                done.SetException(e);
            }
        }
    }
}
