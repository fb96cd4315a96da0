namespace FreeKick.Game;

/// <summary>Removes its node when an emitter has run out.</summary>
public sealed class particleAutoDestroy : Component
{
    public ParticleEmitter? ps;

    protected override void OnFrame()
    {
        if (ps is { IsAlive: false })
            Node.Destroy();
    }
}
