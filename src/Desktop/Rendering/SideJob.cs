namespace Ostrel.Desktop.Rendering;

/// <summary>
/// One piece of the frame's processor work done on a thread of its own while the frame's thread
/// feeds the graphics driver (which, on the software renderer, works on the frame's thread too).
/// Without a spare processor the work is done at once, on the frame's thread.
/// </summary>
internal sealed class SideJob : IDisposable
{
    private readonly Action work;
    private readonly Thread? thread;
    private readonly SemaphoreSlim go = new(0);
    private readonly ManualResetEventSlim done = new(true);
    private volatile bool stopping;
    private Exception? failure;

    /// <summary>A job that runs <paramref name="work"/> each time it is started, on its own thread when <paramref name="threaded"/>.</summary>
    public SideJob(Action work, bool threaded, string name)
    {
        this.work = work;
        if (threaded)
        {
            thread = new Thread(Serve) { IsBackground = true, Name = name };
            thread.Start();
        }
    }

    /// <summary>Starts the work; does it at once without a thread of its own, or when <paramref name="small"/> (not worth a hand-over).</summary>
    public void Start(bool small = false)
    {
        if (thread is null || small)
        {
            work();
            return;
        }

        done.Reset();
        go.Release();
    }

    /// <summary>Waits until the work started last is done.</summary>
    public void Finish()
    {
        done.Wait();
        if (failure is { } e)
        {
            failure = null;
            throw new InvalidOperationException("A side job of the renderer failed.", e);
        }
    }

    public void Dispose()
    {
        if (thread is not null)
        {
            Finish();
            stopping = true;
            go.Release();
            thread.Join();
        }

        go.Dispose();
        done.Dispose();
    }

    private void Serve()
    {
        while (true)
        {
            go.Wait();
            if (stopping)
            {
                return;
            }

            try
            {
                work();
            }
            catch (Exception e)
            {
                failure = e;
            }

            done.Set();
        }
    }
}
