/*
 * Places each piece afresh on every animation step from just its index and the seconds since
 * showing, so no piece carries state and resetting the clock restarts the whole burst.
 */
namespace FreeKick.Game;

/// <summary>Shoots its pieces up from both sides when it is shown, and then keeps them fluttering down.</summary>
public sealed class ConfettiShower : Component
{
    const float Drag = 2.6f, Sway = 26, Margin = 30;

    float seconds;

    public required IReadOnlyList<Node> Pieces { get; init; }

    protected override void OnShown() => seconds = 0;

    protected override void OnAnimate()
    {
        seconds += Time.Delta;
        var reach = Node.Size / 2 + new Vector2(Margin);
        for (var i = 0; i < Pieces.Count; i++)
            Place(Pieces[i], i, reach);
    }

    // Multiples of an irrational number spread evenly, and leave the game's dice alone.
    static float Spread(int piece, float prime) => (piece + 1) * MathF.Sqrt(prime) % 1;

    void Place(Node piece, int number, Vector2 reach)
    {
        var start = new Vector2(number % 2 == 0 ? -reach.X : reach.X, -0.5f * reach.Y);
        var peak = new Vector2((2 * Spread(number, 2) - 1) * reach.X, (0.1f + 1.5f * Spread(number, 3)) * reach.Y);
        // Rises from 0 towards 1, fast at first: about 0.93 after one second, so the burst eases
        // out while the steady fall below takes over.
        var flown = 1 - MathF.Exp(-Drag * seconds);
        var turn = (seconds * (0.5f + Spread(number, 5)) + Spread(number, 7)) * MathF.Tau;

        var place = Vector2.Lerp(start, peak, flown);
        place += new Vector2(Sway * flown * MathF.Sin(turn / 2), -(90 + 90 * Spread(number, 11)) * seconds);
        // The remainder keeps its negative sign, so a piece that sinks out re-enters from the top:
        // with reach.Y at 100, -130 becomes 70, and so does -330.
        if (place.Y < -reach.Y)
            place.Y = reach.Y + (place.Y + reach.Y) % (2 * reach.Y);

        piece.AnchoredPosition = place;
        piece.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, turn / 3 + number);
        piece.LocalScale = new Vector3(1, 0.15f + 0.85f * MathF.Abs(MathF.Cos(turn)), 1);
    }
}
