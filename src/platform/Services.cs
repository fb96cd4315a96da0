namespace FreeKick.Platform;

/// <summary>The running game's services by their short names; imported statically wherever game code is written.</summary>
public static partial class Services
{
    public static GameClock Time => Engine.Current.Time;
    public static InputState Input => Engine.Current.Input;
    public static ScreenInfo Screen => Engine.Current.Screen;
    public static RandomSource Dice => Engine.Current.Dice;
    public static PreferenceStore Prefs => Engine.Current.Prefs;
    public static AssetLibrary Assets => Engine.Current.Assets;
    public static TextCatalogue Texts => Engine.Current.Texts;
    public static AudioSystem Audio => Engine.Current.Audio;
    public static SceneDirector Scenes => Engine.Current.Scenes;
    public static IHost Host => Engine.Current.Host;
}
