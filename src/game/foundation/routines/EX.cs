/*
 * Wraps vector constants and constructors in static members that hold no state.
 */
namespace FreeKick.Game;

/// <summary>Short names for vectors.</summary>
public static class EX
{
    public static Vector3 Vector3One => Vector3.One;
    public static Vector3 Vector3val => Vector3.Zero;
    public static Vector2 Vector2One => Vector2.One;
    public static Vector2 Vector2val => Vector2.Zero;

    public static Vector3 Vector3V(float x, float y, float z) => new(x, y, z);

    /// <summary>
    /// Returns a three-component vector despite its name, with z at 0.
    /// </summary>
    public static Vector3 Vector2V(float x, float y) => new(x, y, 0);
}
