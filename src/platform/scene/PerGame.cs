namespace FreeKick.Platform;

/// <summary>
/// A static field of which each game has its own, so that an ended game leaves nothing behind:
/// <c>static readonly PerGame&lt;Shoot&gt; Current = new();</c>
/// </summary>
/// <param name="create">Makes the value that a game starts with.</param>
public sealed class PerGame<T>(Func<T>? create = null)
{
    public T Value
    {
        get
        {
            var slots = Engine.Current.PerGame<Slots>();
            if (!slots.TryGetValue(this, out var value))
                slots[this] = value = create == null ? default! : create();
            return value;
        }
        set => Engine.Current.PerGame<Slots>()[this] = value;
    }

    sealed class Slots : Dictionary<PerGame<T>, T>;
}
