namespace FreeKick.Game;

/// <summary>Places the managers that everything else leans on: language, sprites, sound and the back key.</summary>
public static class FoundationSetup
{
    public static void Build(Node root)
    {
        root.Child("Language").Add<KelvaroLanguageManager>();

        List<Sprite> icons = [.. Icon.BySpriteName.Select(icon => Widgets.SpriteOf(icon.Value).Named(icon.Key))];
        root.Child("Sprites").Add(new SpriteManager { AllItemSpriteList = [new("Icons", icons)] });

        var sound = root.Child("Sound");
        sound.Add(new AudioCenter { BeepAudioClipArr = SoundTable.EffectNames });
        sound.Add(new NewSoundManager { MemAudioSource = sound.Add<AudioSource>(), m_ISRandomScrimShotPlay = true });

        // Once reached, it outlives the scene; a scene that is loaded again must not get a second one.
        if (Scenes.Find<BackKeyEventManager>() == null)
            root.Child("BackKey").Add<BackKeyEventManager>();
    }
}
