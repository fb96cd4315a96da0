namespace FreeKick.Game;

/// <summary>The resource paths of the interface's pictures, which <c>tools/art</c> paints at three pixels a unit.</summary>
public static class Icon
{
    // White glyphs, square, made to be tinted.
    public const string Home = "ui/home";
    public const string Retry = "ui/retry";
    public const string Pause = "ui/pause";
    public const string Play = "ui/play";
    public const string Next = "ui/next";
    public const string Back = "ui/back";
    public const string Close = "ui/close";
    public const string Check = "ui/check";
    public const string Plus = "ui/plus";
    public const string Gear = "ui/gear";
    public const string Music = "ui/music";
    public const string Speaker = "ui/speaker";
    public const string Slash = "ui/slash"; // Laid over a glyph to mute it
    public const string Globe = "ui/globe";
    public const string Help = "ui/help";
    public const string Lock = "ui/lock";
    public const string Shirt = "ui/shirt";
    public const string BallGlyph = "ui/ball_glyph";
    public const string StarGlyph = "ui/star_glyph";
    public const string More = "ui/more";
    public const string Ranking = "ui/ranking";
    public const string Trash = "ui/trash";
    public const string Shield = "ui/shield";
    public const string Mail = "ui/mail";
    public const string ArrowLeft = "ui/arrow_left";
    public const string ArrowRight = "ui/arrow_right";
    public const string ArrowDown = "ui/arrow_down";

    // Gold and rewards; square unless noted.
    public const string Coin = "ui/coin";
    public const string CoinsLarge = "ui/coins_large";
    public const string Gift = "ui/gift";
    public const string GiftOpen = "ui/gift_open";
    public const string Star = "ui/star";
    public const string StarEmpty = "ui/star_empty";
    public const string Trophy = "ui/trophy";
    public const string Padlock = "ui/padlock";
    public const string Avatar = "ui/avatar";
    public const string NoAds = "ui/no_ads";
    public const string Video = "ui/video"; // The free gold row of a film
    public const string DownloadGame = "ui/download_game"; // The free gold row of another game

    // Objectives.
    public const string Ball = "ui/ball";
    public const string Stopwatch = "ui/stopwatch";
    public const string Glove = "ui/glove";
    public const string TargetYellow = "ui/target_yellow";
    public const string TargetRed = "ui/target_red";
    public const string TargetBlue = "ui/target_blue";
    public const string TargetAny = "ui/target_any";
    public const string BadgeX2 = "ui/badge_x2";
    public const string BadgeX4 = "ui/badge_x4";
    public const string BadgeX6 = "ui/badge_x6";
    public const string BadgeBall = "ui/badge_ball";
    public const string BadgeTime = "ui/badge_time";
    public const string GoalSide = "ui/goal_side";
    public const string GoalCorner = "ui/goal_corner";
    public const string GoalTop = "ui/goal_top";
    public const string GoalPost = "ui/goal_post";
    public const string GoalPath = "ui/goal_path";
    public const string Streak = "ui/streak";
    public const string Score = "ui/score";
    public const string ExactScore = "ui/exact_score";

    // What a stage button shows for its kind of stage.
    public const string TicketShoot = "ui/ticket_shoot";
    public const string TicketScore = "ui/ticket_score";
    public const string TicketTarget = "ui/ticket_target";
    public const string TicketTimeAttack = "ui/ticket_time_attack";
    public const string TicketCompare = "ui/ticket_compare";
    public const string TicketGoalPath = "ui/ticket_goal_path";

    // The faces of a stage button, 116 x 146 units.
    public const string TileOpen = "ui/tile_open";
    public const string TileCurrent = "ui/tile_current";
    public const string TileLocked = "ui/tile_locked";

    // Round faces of the skill buttons.
    public const string SkillFire = "ui/skill_fire";
    public const string SkillDouble = "ui/skill_double";
    public const string SkillBigBall = "ui/skill_big_ball";

    // The strips that announce a skill, 480 x 120 units: each plain, and lit to blink over it.
    public const string SkillFireStrip = "ui/skill_fire_strip";
    public const string SkillFireStripLit = "ui/skill_fire_strip_lit";
    public const string SkillDoubleStrip = "ui/skill_double_strip";
    public const string SkillDoubleStripLit = "ui/skill_double_strip_lit";
    public const string SkillBigBallStrip = "ui/skill_big_ball_strip";
    public const string SkillBigBallStripLit = "ui/skill_big_ball_strip_lit";

    // Guides and moods.
    public const string Hand = "ui/hand"; // The fingertip is at 37% from the left, 6% from the top
    public const string Whistle = "ui/whistle";
    public const string FlatBall = "ui/flat_ball";

    // Tutorial and help pictures: 420 x 280 units, corners rounded, no words.
    public const string LessonSwipe = "ui/lesson_swipe";
    public const string LessonSteer = "ui/lesson_steer"; // Dragging while the ball flies
    public const string LessonTarget = "ui/lesson_target";
    public const string LessonAreas = "ui/lesson_areas"; // Sides, corners and top
    public const string LessonPath = "ui/lesson_path";
    public const string LessonClock = "ui/lesson_clock";
    public const string LessonExact = "ui/lesson_exact"; // An exact score, and goals in a row

    // Decoration. All but the ribbon and the vignette are white, made to be tinted.
    public const string Ribbon = "ui/ribbon"; // 4 : 1
    public const string Rays = "ui/rays";
    public const string Glow = "ui/glow";
    public const string Vignette = "ui/vignette"; // Black at the edges, clear in the middle
    public const string Confetti = "ui/confetti";
    public const string Spinner = "ui/spinner";

    // The game's own face.
    public const string Logo = "ui/logo"; // 400 x 270 units
    public const string Banner = "ui/banner"; // 500 x 130 units, corners rounded
    public const string WindowIcon = "ui/window_icon";

    /// <summary>The pictures behind the sprite names that the objective counter and the free gold list ask for.</summary>
    public static IReadOnlyDictionary<string, string> BySpriteName { get; } = new Dictionary<string, string>
    {
        ["icn_goalin"] = Ball,
        ["icn_score"] = Score,
        ["icn_exactscore"] = ExactScore,
        ["icn_target_blue"] = TargetBlue,
        ["icn_target_red"] = TargetRed,
        ["icn_target_yellow"] = TargetYellow,
        ["icn_target_all"] = TargetAny,
        ["icn_x2icon"] = BadgeX2,
        ["icn_x4icon"] = BadgeX4,
        ["icn_x6icon"] = BadgeX6,
        ["icn_goalicon"] = BadgeBall,
        ["icn_timeicon"] = BadgeTime,
        ["icn_goalline"] = GoalPath,
        ["icn_goalpost"] = GoalPost,
        ["icn_goalpost_side"] = GoalSide,
        ["icn_goalpost_coner"] = GoalCorner,
        ["icn_goalpost_top"] = GoalTop,
        ["icn_goalkeeperlevel"] = Glove,
        ["icn_goalin01"] = Streak,
        ["icn_target01"] = Streak,
        ["icn_goalpost01"] = Streak,
        ["icn_x2icon01"] = Streak,
        ["icn_x4icon01"] = Streak,
        ["icn_x6icon01"] = Streak,
        ["icn_goalicon01"] = Streak,
        ["icn_timeicon01"] = Streak,
        ["img_AD01"] = Video,
        ["img_AD02"] = DownloadGame,
    };
}
