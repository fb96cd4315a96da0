namespace FreeKick.Game.Tests;

/// <summary>
/// The tests that count the garbage of a thread run alone. A collection that other tests set off refills the pools that
/// the game borrows from, so that their garbage would show up in the count now and then.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class GarbageCounting
{
    public const string Name = "Garbage counting";
}
