namespace FreeKick.Game;

public class csTargetBonus : Component;
