namespace FreeKick.Game;

/// <summary>The ways in which the parts of a screen arrive. Place a part first: it ends where it then is.</summary>
public static class Motion
{
    public static TweenAniSettingVal SlidesIn(this Node part, float x, float y, float delay = 0, float seconds = 0.4f) =>
        new(part, TweenAniType.Move)
        {
            FromVal = new Vector3(x, y, 0), DelaySec = delay, DrationSec = seconds, DoEaseType = Ease.OutQuart,
        };

    public static TweenAniSettingVal PopsIn(this Node part, float delay = 0, float seconds = 0.4f) =>
        new(part, TweenAniType.Scale) { DelaySec = delay, DrationSec = seconds, DoEaseType = Ease.OutBack };

    /// <summary>Opens from a line to its full height.</summary>
    public static TweenAniSettingVal Unfolds(this Node part, float seconds = 0.25f) =>
        new(part, TweenAniType.Scale) { FromVal = new Vector3(1, 0, 1), DrationSec = seconds, DoEaseType = Ease.OutCubic };

    public static TweenAniSettingVal FadesIn(this Node part, float delay = 0, float seconds = 0.3f) =>
        new(part, TweenAniType.FadeIn) { DelaySec = delay, DrationSec = seconds };

    public static TweenAniSettingVal FadesOut(this Node part, float seconds) =>
        new(part, TweenAniType.FadeOut) { DrationSec = seconds, DoEaseType = Ease.InQuad };

    /// <summary>Plays the steps each time the panel is shown.</summary>
    public static void Entering(this Node panel, params TweenAniSettingVal[] steps) => panel.Add(new Entrance { Steps = steps });
}
