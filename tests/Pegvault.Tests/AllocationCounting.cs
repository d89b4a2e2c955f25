namespace Pegvault.Tests;

/// <summary>
/// The classes that count a thread's allocations run on their own: a collection that other tests set off in the middle of
/// a count can make it read a few kilobytes that the counted code never asked for.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class AllocationCounting
{
    public const string Name = "Counts allocations";
}
