namespace FreeKick.Game;

/// <summary>How a figure is moving.</summary>
public enum eSw1 { None, Run, Walk }

/// <summary>Tests of <see cref="eSw1"/>.</summary>
public static class CurState
{
    public static bool GetNone(eSw1 state) => state == eSw1.None;
}
