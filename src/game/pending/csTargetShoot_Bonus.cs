namespace FreeKick.Game;

public class csTargetShoot_Bonus : Component;
