using System.Diagnostics;

namespace Ravelmoor.Desktop;

/// <summary>
/// While frames are drawn, which is when scenes come and go, hands the pages that the native heap no longer uses back to
/// the system now and then, on a worker: a window that shows nothing new costs nothing.
/// </summary>
sealed class FreedPages
{
    static readonly TimeSpan Interval = TimeSpan.FromSeconds(0.5);

    long lastGiven;
    int isGiving;

    public void AfterFrame()
    {
        long now = Stopwatch.GetTimestamp();
        if (Stopwatch.GetElapsedTime(lastGiven, now) < Interval || Interlocked.Exchange(ref isGiving, 1) == 1)
            return;
        lastGiven = now;
        ThreadPool.UnsafeQueueUserWorkItem(
            freed =>
            {
                NativeHeap.GiveBack();
                Volatile.Write(ref freed.isGiving, 0);
            },
            this,
            preferLocal: false
        );
    }
}
