/*
 * Covers the screen with one colour and tweens its alpha. Each goto method sets the starting alpha
 * at once, then StartFade locks the UI and replaces the fade under way. The UI and fadeCheck come
 * back together only when a fade ends clear, so a fade to full must be followed by one to empty.
 */
namespace FreeKick.Game;

/// <summary>The colour over the whole screen that hides a change of stage. No control works until it has cleared again.</summary>
public sealed class csCameraFade : Component
{
    public Image Overlay = null!;

    Tween? fade;

    /// <summary>True while no fade is under way or holding the screen covered.</summary>
    public bool fadeCheck { get; private set; } = true;

    public Color m_CurrentScreenOverlayColor { get; private set; } = Color.White.WithAlpha(0);

    public void gotoBlackFull(float fTime)
    {
        Fade(Color.Black, 0, 1, fTime);
        csStatic.instance.selectStadium1ByRandom();
    }

    public void gotoBlackEmpty(float fTime) => Fade(Color.Black, 1, 0, fTime);

    public void gotoWhiteFull(float fTime) => Fade(Color.White, 0, 1, fTime);

    public void gotoWhiteEmpty(float fTime) => Fade(Color.White, 1, 0, fTime);

    public void SetScreenOverlayColor(Color color)
    {
        Overlay.Color = m_CurrentScreenOverlayColor = color;
        Overlay.Enabled = color.A > 0;
    }

    public void StartFade(Color target, float fadeDuration)
    {
        var from = m_CurrentScreenOverlayColor;
        Engine.Current.Ui.InputEnabled = fadeCheck = false;
        // Otherwise the old tween would go on writing the colour against the new one.
        fade?.Kill();
        // A target alpha of 0 unlocks the UI; 1 leaves it locked behind the cover.
        fade = new Tween(Node, fadeDuration, t => SetScreenOverlayColor(Color.Lerp(from, target, t))).Ease(Ease.Linear)
            .OnComplete(() => Engine.Current.Ui.InputEnabled = fadeCheck = target.A <= 0);
        if (fadeDuration <= 0)
            fade.Complete();
    }

    protected override void OnCreate() => SetScreenOverlayColor(m_CurrentScreenOverlayColor);

    /// <summary>
    /// Destroyed while covered or fading, it gives input back; otherwise input stays as it was.
    /// </summary>
    protected override void OnDestroy() => Engine.Current.Ui.InputEnabled |= !fadeCheck;

    void Fade(Color color, float fromAlpha, float toAlpha, float seconds)
    {
        SetScreenOverlayColor(color.WithAlpha(fromAlpha));
        StartFade(color.WithAlpha(toAlpha), seconds);
    }
}
