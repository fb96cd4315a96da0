namespace FreeKick.Game;

public class PlayingPanel_Com : Component
{
}
