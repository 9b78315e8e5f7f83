using SeasonTiles.Engine.MonoGame.Native;

namespace SeasonTiles.Engine.MonoGame.Rendering;

/// <summary>
/// Decodes pictures ahead of their first drawing on one worker thread below the drawing thread's priority.
/// Decoding on every core at once held the drawing thread back for a seventh of a second right after a press,
/// so the press showed nothing until the season's pictures were done. A picture the drawing thread needs
/// before the worker has begun it is decoded there at once instead of waiting behind the others.
/// </summary>
public sealed class PictureDecoder
{
    private readonly Queue<Job> queue = new();
    private Thread? worker;

    /// <summary>Queues a picture; the job's <see cref="Job.Take"/> gives it to whoever draws first.</summary>
    /// <param name="levelFor">The level of the file's mip chain to decode it at, given the file's size, asked when the decoding begins.</param>
    public Job Queue(string path, Func<int, int, int> levelFor)
    {
        var job = new Job(path, levelFor);
        lock (queue)
        {
            queue.Enqueue(job);
            if (worker is null)
            {
                worker = new Thread(Work) { IsBackground = true, Name = "Picture decoding", Priority = ThreadPriority.BelowNormal };
                worker.Start();
            }
            else
            {
                Monitor.Pulse(queue);
            }
        }
        return job;
    }

    private void Work()
    {
        // Thread priorities do nothing on Linux: the thread's own niceness does.
        ThreadNiceness.Lower();
        while (true)
        {
            Job job;
            lock (queue)
            {
                while (queue.Count == 0)
                {
                    Monitor.Wait(queue);
                }
                job = queue.Dequeue();
            }
            job.RunAhead();
        }
    }

    /// <summary>One picture to decode, by the worker or by the first thread that needs it before the worker began.</summary>
    public sealed class Job
    {
        private readonly string path;
        private readonly Func<int, int, int> levelFor;
        private readonly TaskCompletionSource<DecodedPicture> done = new(TaskCreationOptions.RunContinuationsAsynchronously);
        private int claimed;

        internal Job(string path, Func<int, int, int> levelFor)
        {
            this.path = path;
            this.levelFor = levelFor;
        }

        /// <summary>The decoded picture once the worker is through with it; null before, or when it could not be decoded.</summary>
        public DecodedPicture? Finished => done.Task.IsCompletedSuccessfully ? done.Task.Result : null;

        /// <summary>The decoded picture: decoded now when nobody has begun it, else waited for.</summary>
        /// <exception cref="Exception">The file is missing, unreadable or not a whole PNG.</exception>
        public DecodedPicture Take()
        {
            if (Interlocked.Exchange(ref claimed, 1) == 0)
            {
                Run();
            }
            return done.Task.GetAwaiter().GetResult();
        }

        internal void RunAhead()
        {
            if (Interlocked.Exchange(ref claimed, 1) == 0)
            {
                Run();
            }
        }

        private void Run()
        {
            try
            {
                done.SetResult(DecodedPicture.Read(path, levelFor));
            }
            catch (Exception e)
            {
                done.SetException(e);
            }
        }
    }
}
