namespace FreeKick.Art;

/// <summary>
/// Makes every sound file. The game plays them all at full volume, so the whole mix is set here: a loudness for each, in
/// LUFS as it is heard, and ceilings that leave room for music, crowd and ball at once. The music sits well under every
/// effect of play, and the lobby's under the clicks.
/// </summary>
static class SoundAssets
{
    const double MusicLoudness = -28, LobbyLoudness = -29, MusicCeiling = 0.12;
    const double BlowCeiling = 0.45, EffectCeiling = 0.33, CrowdCeiling = 0.18;

    /// <summary>For the effects that a goal sets off together, on top of the roar.</summary>
    const double GoalCeiling = 0.2;

    /// <summary>
    /// Each voice of the crowd lasts 5 s and the next starts 0.4 to 4 s later, so two to four are heard at once nearly all
    /// the time, about 3.5 dB louder than one. Each is levelled for the crowd that they make together: a bed just under the
    /// music's level, with the ball at least 6 dB over both.
    /// </summary>
    const double CrowdVoiceLoudness = -33;

    /// <summary>Clicks are heard over nothing busier than the lobby's music, so they keep their snap.</summary>
    const double ClickCeiling = 0.45;

    public static void Make()
    {
        Ball();
        Match();
        Menus();
        Fanfares();
        Crowd();
        Music("LobbyMusic", LobbyTheme.Compose(), LobbyLoudness);
        Music("InGame_BGM0", RockTheme.Compose());
        Music("InGame_BGM1", CarnivalTheme.Compose());
        Music("InGame_MissionSuccess", VictoryTheme.Compose());
    }

    static void Ball()
    {
        Effect("Kick_Sound", -19, BallSounds.Kick, BlowCeiling);
        Effect("goalkeeper_catch", -20, BallSounds.Catch);
        Effect("Keeper_Punch_01", -20, BallSounds.Punch);
        // A clang, loud for an instant and soon gone: a ball that goes in off the frame meets the net right after it.
        Effect("ball_hit_bar", -22, BallSounds.Post, BlowCeiling);
        // The net is heard as its goal sets off the roar and the fireworks, and as the ball bounces in the goal behind
        // it, and so it is the loudest of the ball's sounds.
        Effect("InGame_NetHit02", -14, BallSounds.Net);
        foreach (var (index, pitch) in new[] { 1, 0.88, 1.14 }.Index())
        {
            Effect($"Ground0{index + 1}", -22.5, dice => BallSounds.Bounce(dice, pitch));
            Effect($"Pence0{index}", -22.5, dice => BallSounds.Board(dice, pitch));
        }
    }

    static void Match()
    {
        Effect("whistle", -21, dice => MatchSounds.Whistle(dice, 0.25));
        Effect("InGame_StartWhistle", -19.5, dice => MatchSounds.Whistle(dice, 0.5));
        Effect("InGame_EndWhistle", -19.5, dice => MatchSounds.Whistle(dice, 0.2, 0.2, 0.7), GoalCeiling);
        Effect("InGame_StartCount", -22.5, _ => MatchSounds.ClockBeep());
        Effect("InGame_Firecracker_Medium", -22, MatchSounds.Fireworks, GoalCeiling);
        Effect("InGame_PantingMale", -23, CrowdSounds.Panting);
        Effect("FireShot", -21.5, MatchSounds.Fire);
        Effect("big_ball", -21.5, MatchSounds.Inflate);
        Effect("double_score", -21, MenuSounds.DoubleScore);
        Effect("Combo_Up", -22, MenuSounds.Combo, GoalCeiling);
        Effect("ball_hit_goal_signal", -22, _ => MenuSounds.Chime("G5 C6", 0.09));
        Effect("ball_hit_goal_extra_signal", -21.5, _ => MenuSounds.Chime("G5 C6 E6 G6", 0.07));
        Effect("coin_drop", -22.5, MenuSounds.CoinDrop, GoalCeiling);
        Effect("coin up", -22, MenuSounds.CoinShower, GoalCeiling);
    }

    static void Menus()
    {
        Effect("Click02", -22, dice => MenuSounds.Click(dice, "G5"), ClickCeiling);
        Effect("Click04", -22.5, dice => MenuSounds.Click(dice, "C6"), ClickCeiling);
        Effect("button", -22, dice => MenuSounds.Click(dice, "E5"), ClickCeiling);
        Effect("SOUND_BUTTON", -22, dice => MenuSounds.Confirm(dice, "E5", "A5"), ClickCeiling);
        Effect("menu_select_2", -22, dice => MenuSounds.Confirm(dice, "G5", "C6"), ClickCeiling);
        Effect("OpenMenu", -22, MenuSounds.Open, ClickCeiling);
        Effect("menu move", -23, MenuSounds.Swipe);
        Effect("SOUND_SLIDE_POPUP", -23, MenuSounds.Slide);
        Effect("ScoreCount", -25, _ => MenuSounds.Tick());
        Effect("SOUND_RESULT_STAR", -22, MenuSounds.Star);
    }

    static void Fanfares()
    {
        Effect("SOUND_TARGET", -21.5, _ => Jingles.StageBegin());
        Effect("SOUND_MISSION_CLEAR", -20, _ => Jingles.StageClear(), GoalCeiling);
        Effect("SOUND_RESULT_WIN", -20, _ => Jingles.Win());
        Effect("InGame_MissionFail", -21.5, _ => Jingles.Defeat());
        Effect("GK_LevelUp", -22, _ => Jingles.KeeperLevelUp(), GoalCeiling);
        Effect("bonus", -22, Jingles.Gift);
        Effect("BG_Football_Menu", -25.5, _ => Jingles.Drummers(116));
        Effect("BG_Football_Fast", -24.5, _ => Jingles.Drummers(150));
        Effect("SOUND_ci", -21, Jingles.Logo);
        File.Copy(EffectPath("SOUND_ci"), Output.PathOf("Sound/logo.wav"), overwrite: true);
    }

    static void Crowd()
    {
        // A ball that goes in off the post or bounces in the net hits it with the roar in full voice.
        Stands("crowd_goal", -26, CrowdSounds.Roar, CrowdSounds.RoarOnset);
        Stands("crowd_out", -21, CrowdSounds.Ooh);
        Stands("InGame_Sighs", -22, CrowdSounds.Groan);
        Stands("InGame_BuBuJella", CrowdVoiceLoudness, CrowdSounds.Horns);
        Stands("InGame_Scrim00", CrowdVoiceLoudness, CrowdSounds.Chant);
        Stands("InGame_Scrim01", CrowdVoiceLoudness, CrowdSounds.ClapAndShout);
        Stands("InGame_Scrim02", CrowdVoiceLoudness, CrowdSounds.Swell);
        Stands("InGame_Scrim03", CrowdVoiceLoudness, CrowdSounds.Cheers);
        Stands("InGame_Scrim04", CrowdVoiceLoudness, CrowdSounds.Encouragement);
    }

    static void Effect(string name, double lufs, Func<Random, Signal> make, double ceiling = EffectCeiling) =>
        new Recording(make(DiceFor(name)).Filter(Pass.High, 30)).Trim().Level(lufs, ceiling).SaveWave(EffectPath(name));

    // Air takes the treble from a distant crowd, so half the sample rate holds all of it.
    static void Stands(string name, double lufs, Func<Random, Signal> stand, Contour? onset = null) =>
        CrowdSounds.Stadium(DiceFor(name), stand)
            .Each(side => side.Filter(Pass.High, 60).Filter(Pass.Low, 6000).Filter(Pass.Low, 8000))
            .Trim().Level(lufs, CrowdCeiling).Each(side => onset == null ? side : side.Shape(onset))
            .SaveWave(EffectPath(name), stride: 2);

    static void Music(string name, Band band, double lufs = MusicLoudness) =>
        band.Perform().Fold(band.Seconds).Level(lufs, MusicCeiling, loops: true).SaveCoded(Output.PathOf($"Sound/BGM/{name}.wav"));

    static string EffectPath(string name) => Output.PathOf($"ShotSound/{name}.wav");

    // A string's own hash code differs from run to run.
    static Random DiceFor(string name) => new(name.Aggregate(17, (seed, letter) => seed * 31 + letter));
}
