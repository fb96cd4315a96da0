namespace FreeKick.Game;

/// <summary>A panel with fixed captions, which it sets when it is first shown and again at every change of language.</summary>
public abstract class CaptionedPanel : Component
{
    protected abstract void InitAllSettingLabels();

    protected override void OnCreate()
    {
        Texts.LanguageChanged += OnChangeLanguage;
        InitAllSettingLabels();
    }

    protected override void OnDestroy() => Texts.LanguageChanged -= OnChangeLanguage;

    void OnChangeLanguage() => InitAllSettingLabels();
}
