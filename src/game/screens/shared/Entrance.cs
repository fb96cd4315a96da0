namespace FreeKick.Game;

/// <summary>Plays its steps each time its node is shown.</summary>
public sealed class Entrance : Component
{
    public required IReadOnlyList<TweenAniSettingVal> Steps { get; init; }

    protected override void OnShown()
    {
        foreach (var step in Steps)
            step.Play();
    }
}
