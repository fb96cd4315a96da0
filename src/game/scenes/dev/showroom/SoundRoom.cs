/*
 * Hangs three kinds of sound component under one node and gives each a card of buttons that call
 * it directly. Manager fills the card for SoundManager, whose Music and Effect helpers pair a
 * caption with the sound to play. The buttons are silenced last, since that pass reaches just the
 * buttons that exist when it runs.
 */
namespace FreeKick.Game;

/// <summary>Buttons for the older sound components.</summary>
static class SoundRoom
{
    public const string Name = "Older sound";

    public static void Build(Node root)
    {
        var shelf = root.FlatRoom(Name, "These start out with the switches of the game's options").Shelf();
        var sounds = root.Child("OlderSound");
        Manager(shelf.Exhibit("SoundManager"), sounds.Add(new SoundManager { VolumeDurationSec = 0.6f }));

        // The two tracks are made while the initializer runs, each on its own child node, so the
        // component is added with its sources in place.
        var player =
            sounds.Add(new SoundObject_Com { BGMVolume = 0.7f, BGMSoundArr = [Track("InGame_BGM0"), Track("InGame_BGM1")] });
        shelf.Exhibit("SoundObject_Com: tracks that fade into each other").Buttons(
            ("Shuffle", player.SetOptionBGMSound), ("Silence", player.InitBGMSoundPlay), ("OK click", player._On_ShotOKClick));

        AudioClip[] clips = [Audio.Clip("ShotSound/coin_drop")!, Audio.Clip("ShotSound/bonus")!];
        var pool = sounds.Add(new TestAudioCenter { BeepAudioClipArr = clips });
        // The captions are the clips' own names. The cast gives the lambda a delegate type, which
        // the tuple needs before the list can be built.
        shelf.Exhibit("TestAudioCenter").Buttons([.. clips.Select(clip => (clip.Name, (Action)(() => pool.OnPlaySound(clip))))]);

        // Their own clicks would be mistaken for what they play.
        foreach (var button in shelf.AllInChildren<Button>().ToArray())
            button.Sounding(null);

        // Both components sit on one node, and it is the source that is returned.
        AudioSource Track(string name) =>
            sounds.Child(name).Add<BGMSound_Com>().Node.Add(new AudioSource { Clip = Audio.Clip($"Sound/BGM/{name}") });
    }

    static void Manager(Node card, SoundManager manager)
    {
        card.Buttons(Music("Lobby", SOUND_NAME.MainUIBGM0), Music("Match", SOUND_NAME.InGameBGM0),
            Music("Victory", SOUND_NAME.InGame_MissionSuccess));
        card.Buttons(
            ("Pause", manager.SetPauseCurrentBackGroundSound), ("Resume", manager.SetResumeCurrentBackGroundSound),
            ("Stop", manager.SetStopCurrentBackGroundSound));
        card.Buttons(Effect("Kick", SOUND_NAME.Shoot), Effect("Post", SOUND_NAME.Ball_Hit_Bar), ("Star", manager.OnStarSound));

        // Both boxes are built unticked, and the deferred call below then copies the manager's own
        // switches into them. The box for the crowd is not part of that copy and starts off.
        var music = card.Option("Music", on => manager.IsBGMusicOn = on);
        var effects = card.Option("Effects", on => manager.IsSFXOn = on);
        card.Option("Voices from the crowd", manager.SetRandomScrimeShotPlay);
        manager.After(0, () => (music.IsOn, effects.IsOn) = (manager.IsBGMusicOn, manager.IsSFXOn));

        (string, Action) Music(string caption, SOUND_NAME track) => (caption, () => manager.playSoundBackGround(track, true));

        (string, Action) Effect(string caption, SOUND_NAME name) => (caption, () => manager.ShotSoundSFX(name));
    }
}
