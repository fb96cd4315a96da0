/*
 * Hands out one EffectManager per game, whose calls to play and reset do nothing.
 */
namespace FreeKick.Game;

public class EffectManager : Component
{
    public static EffectManager GetI => Engine.Current.PerGame<EffectManager>();
    public void PlayRandomGoalParticleEffect() { }
    public void ResetAllEffect() { }
}
