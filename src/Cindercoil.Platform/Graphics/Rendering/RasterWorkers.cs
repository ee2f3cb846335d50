using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

namespace Cindercoil.Platform;

/// <summary>The threads that parse and rasterise behind the frame loop.</summary>
internal sealed class RasterWorkers : IDisposable
{
    private readonly BlockingCollection<Order> orders = [];
    private readonly ConcurrentQueue<Order> finished = [];
    private readonly Thread[] threads = new Thread[Math.Clamp(Environment.ProcessorCount / 2, 1, 4)];
    private volatile int generation;

    public RasterWorkers()
    {
        for (int i = 0; i < threads.Length; i++)
        {
            threads[i] = new Thread(Work) { Name = "Rasteriser", IsBackground = true, Priority = ThreadPriority.BelowNormal };
            threads[i].Start();
        }
    }

    /// <summary>Rasterises on every core, and returns when all is done. A failure is kept in its job.</summary>
    public static void DrawNow(List<Rendition> renditions)
    {
        var jobs = renditions.ConvertAll(rendition => rendition.Begin());
        Parallel.ForEach(Partitioner.Create(jobs, loadBalance: true), job => Attempt(() => job.Value));
    }

    public void Draw(Rendition rendition) => orders.Add(new Order(rendition, rendition.Begin(), generation, OnlyIfLarge: false));

    /// <summary>A small picture is only parsed: it is quick to rasterise, and its scale is not known yet.</summary>
    public void Warm(Rendition rendition) => orders.Add(new Order(rendition, rendition.Begin(), generation, OnlyIfLarge: true));

    /// <summary>Drops every order given so far.</summary>
    public void Abandon() => generation++;

    public bool TryTakeFinished([NotNullWhen(true)] out Rendition? rendition)
    {
        while (finished.TryDequeue(out var order))
        {
            // The frame loop may have needed it sooner and taken it already.
            if (order.Rendition.Job != order.Job)
                continue;
            if (!order.Job.IsValueCreated)
                order.Rendition.Forget();
            else if (order.Generation != generation)
                order.Job.Value.Dispose();
            else
                return (rendition = order.Rendition) is not null;
        }

        rendition = null;
        return false;
    }

    public void Dispose()
    {
        Abandon();
        orders.CompleteAdding();
        Array.ForEach(threads, thread => thread.Join());
    }

    private void Work()
    {
        foreach (var order in orders.GetConsumingEnumerable())
        {
            if (order.Generation == generation)
                Attempt(() => order.OnlyIfLarge && !IsLarge(order.Rendition) ? null : order.Job.Value);
            finished.Enqueue(order);
        }
    }

    private static bool IsLarge(Rendition rendition)
    {
        var painted = rendition.Artwork.Drawing.CullRect;
        return Atlas.IsLarge(painted.Width * rendition.Scale, painted.Height * rendition.Scale);
    }

    // A lazy value remembers its exception, and throws it again in the frame loop when the picture is needed.
    private static void Attempt(Func<Raster?> work)
    {
        try
        {
            work();
        }
        catch (ResourceException)
        {
        }
    }

    private sealed record Order(Rendition Rendition, Lazy<Raster> Job, int Generation, bool OnlyIfLarge);
}
