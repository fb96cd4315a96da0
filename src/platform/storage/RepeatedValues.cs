namespace FreeKick.Platform;

/// <summary>
/// The values of a key that a file edited by hand holds more than once, in the file's order. The first is the key's
/// value; the game decides where the others go. Until it does, they are written back as they were read.
/// </summary>
public sealed record RepeatedValues(object First, IReadOnlyList<object> Later)
{
    public IEnumerable<object> All => Later.Prepend(First);

    public bool Equals(RepeatedValues? other) => other != null && All.SequenceEqual(other.All);

    public override int GetHashCode() => HashCode.Combine(First, Later.Count);
}
