namespace FreeKick.Art;

/// <summary>The first three resonances of a man's mouth, in hertz, as he shouts a vowel.</summary>
static class Vowel
{
    public static readonly Vector3 Ah = new(780, 1220, 2600);
    public static readonly Vector3 Eh = new(600, 1750, 2550);
    public static readonly Vector3 Ee = new(360, 2150, 2850);
    public static readonly Vector3 Aw = new(620, 920, 2550);
    public static readonly Vector3 Oh = new(480, 820, 2500);
    public static readonly Vector3 Oo = new(340, 720, 2350);

    public static readonly Vector3[] All = [Ah, Eh, Ee, Aw, Oh, Oo];
}
