namespace FreeKick.Game;

public class LarkmoorManager : Singleton_Mono<LarkmoorManager>
{
    public int GetGameCount() => 2;
}
