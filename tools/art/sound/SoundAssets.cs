namespace FreeKick.Art;

/// <summary>
/// Makes every sound file. The game plays them all at full volume, so the whole mix is set here: a loudness in decibels
/// for each, and ceilings that leave room for music, crowd and ball at once.
/// </summary>
static class SoundAssets
{
    const double MusicDecibels = -22, MusicCeiling = 0.2;
    const double KickCeiling = 0.45, EffectCeiling = 0.33, CrowdCeiling = 0.28;

    /// <summary>For the effects that a goal sets off together, on top of the roar.</summary>
    const double GoalCeiling = 0.22;

    public static void Make()
    {
        Ball();
        Match();
        Menus();
        Fanfares();
        Crowd();
        Music("LobbyMusic", LobbyTheme.Compose());
        Music("InGame_BGM0", RockTheme.Compose());
        Music("InGame_BGM1", CarnivalTheme.Compose());
        Music("InGame_MissionSuccess", VictoryTheme.Compose());
    }

    static void Ball()
    {
        Effect("Kick_Sound", -13, BallSounds.Kick, KickCeiling);
        Effect("goalkeeper_catch", -18, BallSounds.Catch);
        Effect("Keeper_Punch_01", -18, BallSounds.Punch);
        Effect("ball_hit_bar", -16, BallSounds.Post);
        Effect("InGame_NetHit02", -19, BallSounds.Net, GoalCeiling);
        foreach (var (index, pitch) in new[] { 1, 0.88, 1.14 }.Index())
        {
            Effect($"Ground0{index + 1}", -24, dice => BallSounds.Bounce(dice, pitch));
            Effect($"Pence0{index}", -20, dice => BallSounds.Board(dice, pitch));
        }
    }

    static void Match()
    {
        Effect("whistle", -18, dice => MatchSounds.Whistle(dice, 0.25));
        Effect("InGame_StartWhistle", -18, dice => MatchSounds.Whistle(dice, 0.5));
        Effect("InGame_EndWhistle", -18, dice => MatchSounds.Whistle(dice, 0.2, 0.2, 0.7));
        Effect("InGame_StartCount", -20, _ => MatchSounds.ClockBeep());
        Effect("InGame_Firecracker_Medium", -22, MatchSounds.Fireworks, GoalCeiling);
        Effect("InGame_PantingMale", -25, CrowdSounds.Panting);
        Effect("FireShot", -18, MatchSounds.Fire);
        Effect("big_ball", -18, MatchSounds.Inflate);
        Effect("double_score", -18, MenuSounds.DoubleScore);
        Effect("Combo_Up", -20, MenuSounds.Combo, GoalCeiling);
        Effect("ball_hit_goal_signal", -20, _ => MenuSounds.Chime("G5 C6", 0.09));
        Effect("ball_hit_goal_extra_signal", -19, _ => MenuSounds.Chime("G5 C6 E6 G6", 0.07));
        Effect("coin_drop", -20, MenuSounds.CoinDrop, GoalCeiling);
        Effect("coin up", -19, MenuSounds.CoinShower, GoalCeiling);
    }

    static void Menus()
    {
        Effect("Click02", -27, dice => MenuSounds.Click(dice, "G5"));
        Effect("Click04", -28, dice => MenuSounds.Click(dice, "C6"));
        Effect("button", -27, dice => MenuSounds.Click(dice, "E5"));
        Effect("SOUND_BUTTON", -25, dice => MenuSounds.Confirm(dice, "E5", "A5"));
        Effect("menu_select_2", -25, dice => MenuSounds.Confirm(dice, "G5", "C6"));
        Effect("OpenMenu", -24, MenuSounds.Open);
        Effect("menu move", -23, MenuSounds.Swipe);
        Effect("SOUND_SLIDE_POPUP", -22, MenuSounds.Slide);
        Effect("ScoreCount", -30, _ => MenuSounds.Tick());
        Effect("SOUND_RESULT_STAR", -18, MenuSounds.Star);
    }

    static void Fanfares()
    {
        Effect("SOUND_TARGET", -18, _ => Jingles.StageBegin());
        Effect("SOUND_MISSION_CLEAR", -17, _ => Jingles.StageClear());
        Effect("SOUND_RESULT_WIN", -18, _ => Jingles.Win());
        Effect("InGame_MissionFail", -19, _ => Jingles.Defeat());
        Effect("GK_LevelUp", -20, _ => Jingles.KeeperLevelUp(), GoalCeiling);
        Effect("bonus", -18, Jingles.Gift);
        Effect("BG_Football_Menu", -22, _ => Jingles.Drummers(116));
        Effect("BG_Football_Fast", -22, _ => Jingles.Drummers(150));
        Effect("SOUND_ci", -18, Jingles.Logo);
        File.Copy(EffectPath("SOUND_ci"), Output.PathOf("Sound/logo.wav"), overwrite: true);
    }

    static void Crowd()
    {
        Stands("crowd_goal", -17.5, CrowdSounds.Roar);
        Stands("crowd_out", -21, CrowdSounds.Ooh);
        Stands("InGame_Sighs", -22, CrowdSounds.Groan);
        Stands("InGame_BuBuJella", -28, CrowdSounds.Horns);
        Stands("InGame_Scrim00", -27, CrowdSounds.Chant);
        Stands("InGame_Scrim01", -27, CrowdSounds.ClapAndShout);
        Stands("InGame_Scrim02", -27, CrowdSounds.Swell);
        Stands("InGame_Scrim03", -28, CrowdSounds.Cheers);
        Stands("InGame_Scrim04", -29, CrowdSounds.Encouragement);
    }

    static void Effect(string name, double decibels, Func<Random, Signal> make, double ceiling = EffectCeiling) =>
        new Recording(make(DiceFor(name)).Filter(Pass.High, 30)).Level(decibels).Limit(ceiling).Trim().SaveWave(EffectPath(name));

    // Air takes the treble from a distant crowd, so half the sample rate holds all of it.
    static void Stands(string name, double decibels, Func<Random, Signal> stand) =>
        CrowdSounds.Stadium(DiceFor(name), stand)
            .Each(side => side.Filter(Pass.High, 60).Filter(Pass.Low, 6000).Filter(Pass.Low, 8000))
            .Level(decibels).Limit(CrowdCeiling).Trim().SaveWave(EffectPath(name), stride: 2);

    static void Music(string name, Band band) =>
        band.Perform().Fold(band.Seconds).Level(MusicDecibels).Limit(MusicCeiling, loops: true)
            .SaveOgg(Output.PathOf($"Sound/BGM/{name}.ogg"));

    static string EffectPath(string name) => Output.PathOf($"ShotSound/{name}.wav");

    // A string's own hash code differs from run to run.
    static Random DiceFor(string name) => new(name.Aggregate(17, (seed, letter) => seed * 31 + letter));
}
