namespace FreeKick.Game;

/// <summary>The stored state of a stage.</summary>
public enum eLv1Stat { Lock, Open, Current, None }
