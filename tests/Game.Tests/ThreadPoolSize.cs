using System.Runtime.CompilerServices;

namespace Ravelmoor.Game.Tests;

/// <summary>
/// Tests run side by side, and many wait on a thread while the game's work runs on the pool. The pool adds threads
/// slowly, so on a busy machine a loopback server could answer after its client had given up. The pool starts wider.
/// </summary>
static class ThreadPoolSize
{
    const int Threads = 64;

    [ModuleInitializer]
    internal static void Widen()
    {
        ThreadPool.GetMinThreads(out int workers, out int waits);
        ThreadPool.SetMinThreads(Math.Max(workers, Threads), Math.Max(waits, Threads));
    }
}
