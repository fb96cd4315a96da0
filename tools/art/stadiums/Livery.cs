namespace FreeKick.Art;

/// <summary>The colours and the words of a ground and of its supporters.</summary>
/// <param name="Deep">The dark colour of its seats and walls.</param>
/// <param name="Cold">Whether the crowd wears coats and woolly hats.</param>
sealed record Livery(Color Home, Color Second, Color Away, Color Deep, string Name, bool Cold = false);
