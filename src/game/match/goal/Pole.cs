namespace FreeKick.Game;

/// <summary>A stretch of the goal's frame. It rings when the ball hits it, and tells the judge.</summary>
public sealed class Pole : Component, IContactListener
{
    public Area _myPole;

    public void OnContact(Contact contact)
    {
        if (contact.Tag != Tags.Ball)
            return;

        GoalDetermine.share.hitPole(_myPole, contact.Point);
        NewSoundManager.share?.ShotSoundSFX(SOUND_NAME.Ball_Hit_Bar);
        EffectManager.GetI.SetHitGoalPostEffect(contact.Point);
    }
}
