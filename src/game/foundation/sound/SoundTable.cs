/*
 * Turns a sound's enum name into the two strings needed to reach it: a resource path for loading
 * the clip, and a name for playing it from the effect pool. The sound managers look rows up by
 * key, taking the path when they need a clip and the pool name when they fire an effect; a key
 * without a row is logged there and stays silent. The pool's list of names is derived from the
 * rows by a static initializer, and these run in textual order, so the rows must stay declared
 * above that list.
 */
namespace FreeKick.Game;

/// <summary>Which file stands behind each <see cref="SOUND_NAME"/>.</summary>
public static class SoundTable
{
    /// <summary>
    /// Several keys may share one file: Crowd_Goal has its own, but BG_Crowd and Crowd_Out both
    /// give "crowd_out", which the pool's list then holds once. A key written twice would not
    /// throw; the later row would win. Random picks and the preloading of music step through ranges
    /// of enum values, such as InGame_GroundHit0 to InGame_GroundHit2, so each value inside such a
    /// range needs a row, wherever it stands here. The older manager also copies rows from here and
    /// looks up InGameBGM0 while its statics are set up, so removing that row would make it fail.
    /// </summary>
    public static IReadOnlyDictionary<SOUND_NAME, SoundLinkStringName> Rows { get; } =
        new Dictionary<SOUND_NAME, SoundLinkStringName>
        {
            [SOUND_NAME.Shoot] = Effect("Kick_Sound"),
            [SOUND_NAME.GoalKeeper_Catch] = Effect("goalkeeper_catch"),
            [SOUND_NAME.Whistle] = Effect("whistle"),
            [SOUND_NAME.Crowd_Goal] = Effect("crowd_goal"),
            [SOUND_NAME.Crowd_Out] = Effect("crowd_out"),
            [SOUND_NAME.Button] = Effect("button"),
            [SOUND_NAME.Ball_Hit_Bar] = Effect("ball_hit_bar"),
            [SOUND_NAME.Ball_Hit_Net] = Effect("InGame_NetHit02"),
            [SOUND_NAME.Ball_Hit_Player_Wall] = Effect("goalkeeper_catch"),
            [SOUND_NAME.Ball_Hit_Goal] = Effect("ball_hit_goal_signal"),
            [SOUND_NAME.Ball_Hit_Goal_Extra] = Effect("ball_hit_goal_extra_signal"),
            [SOUND_NAME.BG_Crowd] = Effect("crowd_out"),
            [SOUND_NAME.BG_Menu] = Effect("BG_Football_Menu"),
            [SOUND_NAME.BG_Menu1] = Effect("BG_Football_Fast"),
            [SOUND_NAME.slidePopup] = Effect("SOUND_SLIDE_POPUP"),
            [SOUND_NAME.newBtn] = Effect("SOUND_BUTTON"),
            [SOUND_NAME.MissionClear] = Effect("SOUND_MISSION_CLEAR"),
            [SOUND_NAME.SoundTarget] = Effect("SOUND_TARGET"),
            [SOUND_NAME.ResultWinSound] = Effect("SOUND_RESULT_WIN"),
            [SOUND_NAME.DayBonus] = Effect("bonus"),
            [SOUND_NAME.Keeper_Punch] = Effect("Keeper_Punch_01"),
            [SOUND_NAME.InGame_StartCount] = Effect("InGame_StartCount"),
            [SOUND_NAME.InGame_StartWhistle] = Effect("InGame_StartWhistle"),
            [SOUND_NAME.InGame_EndWhistle] = Effect("InGame_EndWhistle"),
            [SOUND_NAME.InGame_GoalPostHit] = Effect("ball_hit_bar"),
            [SOUND_NAME.InGame_NetHit0] = Effect("InGame_NetHit02"),
            [SOUND_NAME.InGame_NetHit1] = Effect("InGame_NetHit02"),
            [SOUND_NAME.InGame_Sighs] = Effect("InGame_Sighs"),
            [SOUND_NAME.InGame_PantingMale] = Effect("InGame_PantingMale"),
            [SOUND_NAME.InGame_BuBuJella] = Effect("InGame_BuBuJella"),
            [SOUND_NAME.InGame_Scrim00] = Effect("InGame_Scrim00"),
            [SOUND_NAME.InGame_Scrim01] = Effect("InGame_Scrim01"),
            [SOUND_NAME.InGame_Scrim02] = Effect("InGame_Scrim02"),
            [SOUND_NAME.InGame_Scrim03] = Effect("InGame_Scrim03"),
            [SOUND_NAME.InGame_Scrim04] = Effect("InGame_Scrim04"),
            [SOUND_NAME.InGame_FireCracker] = Effect("InGame_Firecracker_Medium"),
            [SOUND_NAME.InGame_GroundHit0] = Effect("Ground01"),
            [SOUND_NAME.InGame_GroundHit1] = Effect("Ground02"),
            [SOUND_NAME.InGame_GroundHit2] = Effect("Ground03"),
            [SOUND_NAME.InGame_PenceHit0] = Effect("Pence00"),
            [SOUND_NAME.InGame_PenceHit1] = Effect("Pence01"),
            [SOUND_NAME.InGame_PenceHit2] = Effect("Pence02"),
            [SOUND_NAME.InGame_MultiOtherAddScore] = Effect("ball_hit_goal_signal"),
            [SOUND_NAME.MainUIBGM0] = Music("LobbyMusic"),
            [SOUND_NAME.InGameBGM0] = Music("InGame_BGM0"),
            [SOUND_NAME.InGameBGM1] = Music("InGame_BGM1"),
            [SOUND_NAME.InGame_MissionSuccess] = Music("InGame_MissionSuccess"),
            [SOUND_NAME.InGame_MissionFail] = Effect("InGame_MissionFail"),
            [SOUND_NAME.FireShoot] = Effect("FireShot"),
            [SOUND_NAME.GK_LevelUp] = Effect("GK_LevelUp"),
            [SOUND_NAME.Combo_Up] = Effect("Combo_Up"),
            [SOUND_NAME.UseDbBall] = Effect("double_score"),
            [SOUND_NAME.UseBigball] = Effect("big_ball"),
        };

    /// <summary>Every effect that the pool must hold: the table's, and those that are only played by name.</summary>
    public static IReadOnlyList<string> EffectNames { get; } =
    [
        .. Rows.Values.Select(row => row.ShotURL).Where(name => name != "").Distinct(),
        "Click02", "Click04", "OpenMenu", "SOUND_ci", "ScoreCount", "SOUND_RESULT_STAR", "menu move", "coin_drop", "coin up",
        "menu_select_2",
    ];

    /// <summary>
    /// One file name serves both ways: "whistle" becomes the clip path "ShotSound/whistle" and the
    /// pool name "whistle", so renaming a file changes both together.
    /// </summary>
    static SoundLinkStringName Effect(string name) => new($"ShotSound/{name}", name);

    /// <summary>
    /// "LobbyMusic" becomes the path "Sound/BGM/LobbyMusic" with no pool name, and the filter in
    /// EffectNames therefore keeps tracks out of the pool. Music has to be played through its clip,
    /// on a source.
    /// </summary>
    static SoundLinkStringName Music(string name) => new($"Sound/BGM/{name}", "");
}

/// <summary>A row of the sound table.</summary>
/// <param name="ClipURL">The clip's resource path.</param>
/// <param name="ShotURL">Its name in the effect pool; empty for music.</param>
public sealed record SoundLinkStringName(string ClipURL, string ShotURL);
