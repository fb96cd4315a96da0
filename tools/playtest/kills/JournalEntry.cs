using System.Text.Json;

namespace FreeKick.Playtest;

/// <summary>One line of a <see cref="Shopper"/>'s output.</summary>
/// <param name="Holdings">What the player holds at the end of a frame, or will hold after the deal.</param>
/// <param name="Deal">The deal that is about to be made, if any.</param>
sealed record JournalEntry(Holdings Holdings, string? Deal = null)
{
    public static JournalEntry Parse(string line) => JsonSerializer.Deserialize<JournalEntry>(line)!;

    public void Print() => Console.WriteLine(JsonSerializer.Serialize(this));
}
