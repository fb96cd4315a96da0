/*
 * Each method returns a new Lighting, which the scene builders add to the node of a stadium or of
 * the dressing room. The directions say where the light travels, so a negative y shines down.
 * Toward brings them to length one, so only the proportions of the numbers matter.
 */
namespace FreeKick.Game;

/// <summary>The light on the ball and the players in each stadium, to match what is baked into its model.</summary>
static class StadiumLight
{
    /// <summary>
    /// The sun falls at about 52 degrees above the horizon. The fill's y is positive, so it comes
    /// from slightly below.
    /// </summary>
    public static Lighting Noon() => new()
    {
        SunDirection = Toward(0.5f, -0.8f, 0.36f), Sun = new(0.62f, 0.6f, 0.53f),
        FillDirection = Toward(-0.6f, 0.1f, 0.7f), Fill = new(0.14f, 0.18f, 0.2f),
        Ambient = new(0.52f, 0.55f, 0.6f), Shadow = new(0, 0.08f, 0.1f, 0.4f),
    };

    // The sun is behind the goal, so a strong fill from the kicker's side keeps faces and the ball readable.
    public static Lighting Sunset() => new()
    {
        SunDirection = Toward(0.62f, -0.45f, -0.64f), Sun = new(0.85f, 0.56f, 0.26f),
        FillDirection = Toward(0.3f, -0.35f, 0.9f), Fill = new(0.54f, 0.48f, 0.38f),
        Ambient = new(0.52f, 0.49f, 0.52f), Shadow = new(0.06f, 0.04f, 0.2f, 0.38f),
    };

    /// <summary>
    /// A nearly white main light with a clearly blue fill from the opposite side.
    /// </summary>
    public static Lighting Floodlit() => new()
    {
        SunDirection = Toward(-0.45f, -0.78f, 0.44f), Sun = new(0.64f, 0.66f, 0.68f),
        FillDirection = Toward(0.8f, -0.45f, -0.2f), Fill = new(0.26f, 0.34f, 0.5f),
        Ambient = new(0.52f, 0.55f, 0.62f), Shadow = new(0, 0.03f, 0.1f, 0.42f),
    };

    /// <summary>
    /// The lowest fourth shadow value here, 0.32, goes with the highest ambient.
    /// </summary>
    public static Lighting Winter() => new()
    {
        SunDirection = Toward(0.66f, -0.6f, 0.45f), Sun = new(0.54f, 0.5f, 0.46f),
        FillDirection = Toward(-0.7f, -0.2f, 0.3f), Fill = new(0.12f, 0.16f, 0.26f),
        Ambient = new(0.55f, 0.58f, 0.67f), Shadow = new(0.04f, 0.1f, 0.28f, 0.32f),
    };

    public static Lighting Gala() => new()
    {
        SunDirection = Toward(0.42f, -0.8f, 0.42f), Sun = new(0.68f, 0.62f, 0.5f),
        FillDirection = Toward(-0.85f, -0.35f, -0.1f), Fill = new(0.26f, 0.2f, 0.3f),
        Ambient = new(0.5f, 0.48f, 0.54f), Shadow = new(0.04f, 0.02f, 0.1f, 0.42f),
    };

    /// <summary>
    /// Has the bluest fill of these lights, against a warm main light.
    /// </summary>
    public static Lighting DressingRoom() => new()
    {
        SunDirection = Toward(0.35f, -0.72f, 0.6f), Sun = new(0.7f, 0.66f, 0.58f),
        FillDirection = Toward(-0.9f, -0.1f, -0.3f), Fill = new(0.2f, 0.38f, 0.62f),
        Ambient = new(0.44f, 0.46f, 0.54f), Shadow = new(0, 0.02f, 0.08f, 0.4f),
    };

    /// <summary>
    /// The three numbers must not all be zero, as normalizing that gives NaN.
    /// </summary>
    static Vector3 Toward(float x, float y, float z) => Vector3.Normalize(new Vector3(x, y, z));
}
