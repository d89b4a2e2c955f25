namespace Pegvault.Tests;

static class Allocations
{
    /// <summary>The bytes that the action allocates once it has been run before.</summary>
    public static long Of(Action action)
    {
        action();
        var before = GC.GetAllocatedBytesForCurrentThread();
        action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
