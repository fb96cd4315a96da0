/*
 * Owns the player's options, one object that is created with the manager and never replaced.
 */
namespace FreeKick.Game;

public class PlayerDataManager : Singleton_Mono<PlayerDataManager>
{
    public PlayerOptionData PPlayerOptionData { get; } = new();
}
