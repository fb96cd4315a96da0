namespace FreeKick.Game;

/// <summary>The leg of a glide: from its first end to its second, or back.</summary>
public enum WayAB { A, B }
