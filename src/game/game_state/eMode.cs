namespace FreeKick.Game;

/// <summary>The play mode: stages run in <c>Mission</c>, bonus games in <c>Bonus</c>.</summary>
public enum eMode { Shoot, Bonus, TimeAttack, Arcade, NotMiss, Mission, None }
