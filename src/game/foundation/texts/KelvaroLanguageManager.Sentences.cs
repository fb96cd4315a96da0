/*
 * Words a stage's objective by wrapping its MissionValues in Conditions, which turns each table
 * cell into a phrase or an empty text, and joining the phrases in a fixed order. The EN and KR
 * methods share KeyedSentence, which looks its phrases up in the current language, while the CN
 * method carries its own wording and needs no keys. GetCurrentMissionOutStringString falls back on
 * the EN method when no language is set.
 */
namespace FreeKick.Game;

// Objective sentences put together from a stage's definition, one phrase for each condition.
public sealed partial class KelvaroLanguageManager
{
    public string GetCurrentMissionOutStringEN(MissionValues mission) => KeyedSentence(mission, modeMark: "EN_");

    public string GetCurrentMissionOutStringKR(MissionValues mission) => KeyedSentence(mission, modeMark: "");

    public string GetCurrentMissionOutStringCN(MissionValues mission)
    {
        var stage = new Conditions(mission);
        // Arcade with 5 shots, a blue ring and 2 goals gives "使用5个球蓝圈进2球". Unlike in
        // GoalsAndScore, a run of goals does not suppress the score here.
        return string.Concat(
            stage.Mode($"使用{stage.Shots}个球", $"{stage.Seconds}秒内在", "不失误的情况下"),
            stage.Ring("蓝圈", "红圈", "黄圈"),
            stage.Badge("X2图标", "X4图标", "X6图标", "往球图标", "往时间图标"),
            stage.Side("在球门两侧", "在球门上侧左右角", "在球门上侧", "在打到球门柱的情况下"),
            stage.HasPath ? $"穿过{stage.Hoops}个圆" : "",
            stage.KeeperLevel >= 1 ? $"在{stage.KeeperLevel}级以上守门员手里" : "",
            stage.InARow >= 1 ? " 连续" : "",
            stage.Goals >= 1 ? $"进{stage.Goals}球" : "",
            stage.Score >= 1 ? $"得{stage.Score}分" : "");
    }

    /// <summary>
    /// modeMark is put before the mode phrase alone, so a bonus or multimode stage shows no mark.
    /// </summary>
    static string KeyedSentence(MissionValues mission, string modeMark)
    {
        var stage = new Conditions(mission);
        // Mode gets finished wordings, because a count must be joined to two of them, so its three
        // phrases are looked up whatever the mode. Ring, Badge and Side choose among keys first,
        // and just the chosen key is looked up.
        return string.Concat(
            stage.Mode(
                modeMark + stage.Shots + Phrase("U_개의 공으로"),
                modeMark + stage.Seconds + Phrase("U_초동안"),
                modeMark + Phrase("U_실수없이")),
            Phrase(stage.Ring("U_파란색원에", "U_빨간색원에", "U_노란색원에")),
            Phrase(stage.Badge("U_X2 아이콘에", "U_X4 아이콘에", "U_X6 아이콘에", "U_볼 아이콘에", "U_Time 아이콘에")),
            Phrase(stage.Side("U_골대 양옆 쪽으로", "U_골대 상단 양끝 쪽으로", "U_골대 상단 쪽으로", "U_골 포스트를 맞춰서")),
            stage.HasPath ? $" {stage.Hoops}{Phrase("U_개의 원을 통과해서")}" : "",
            stage.KeeperLevel >= 1 ? Phrase("U_골키퍼 레벨") + stage.KeeperLevel + Phrase("U_이상에서") : "",
            GoalsAndScore(stage));
    }

    /// <summary>
    /// A run takes precedence: with InARow at 1 or more the score is left out. InARow 3 with 1 goal
    /// prints 3, the length of the run; with 4 goals it prints 4. Without a run, goals and score
    /// each appear if at least 1, so 2 goals and 500 points give both parts, each led by a space.
    /// </summary>
    static string GoalsAndScore(Conditions stage)
    {
        var goals = Phrase("U_골을 넣으세요");
        if (stage.InARow >= 1)
            return Phrase("U_연속") + (stage.Goals == 1 ? $"{stage.InARow}" : $" {stage.Goals}") + goals;

        return (stage.Goals >= 1 ? $" {stage.Goals}{goals}" : "")
            + (stage.Score >= 1 ? $" {stage.Score}{Phrase("U_점을 달성하세요")}" : "");
    }

    /// <summary>
    /// A key without a text adds nothing to the sentence instead of passing null on.
    /// </summary>
    static string Phrase(string key) => LanguageM.GetTextValue(key) ?? "";

    /// <summary>A stage's definition by name. Each choice gives the wording that applies to it, or none.</summary>
    readonly struct Conditions(MissionValues mission)
    {
        public int Shots => mission[eMisCSV.ShootCount];
        public int Seconds => mission[eMisCSV.TimeAttackSec];
        public int Hoops => mission[eMisCSV.GoalTargetPath];
        public int KeeperLevel => mission[eMisCSV.GoalKeeper];
        public int InARow => mission[eMisCSV.InARow];
        public int Goals => mission[eMisCSV.GoalCount];
        public int Score => mission[eMisCSV.Score];
        /// <summary>
        /// Hoops are mentioned just for stages that also limit the shots: 3 hoops with a ShootCount
        /// of 0 give false.
        /// </summary>
        public bool HasPath => Hoops >= 1 && Shots >= 1;

        /// <summary>
        /// The cast from the table's number accepts values that the enum does not define; those
        /// reach the last arm, which logs them. Bonus and multimode are valid but have no wording,
        /// so they stay silent.
        /// </summary>
        public string Mode(string arcade, string timeAttack, string noMiss) => (eModeInMission)mission[eMisCSV.ModeGame] switch
        {
            eModeInMission.arcade => arcade,
            eModeInMission.timeattack => timeAttack,
            eModeInMission.notmiss => noMiss,
            eModeInMission.bonus or eModeInMission.multimode => "",
            var other => LeaveOut("None Type : {0}", other),
        };

        public string Ring(string blue, string red, string yellow) => (eColorInMission)mission[eMisCSV.ModeTarget] switch
        {
            eColorInMission.blue => blue,
            eColorInMission.red => red,
            eColorInMission.yellow => yellow,
            eColorInMission.empty or eColorInMission.none => "",
            var other => LeaveOut("None ColorInMission : {0}", other),
        };

        public string Badge(string x2, string x4, string x6, string ball, string time) =>
            (eBonusInMission)mission[eMisCSV.ModeBonus] switch
            {
                eBonusInMission.x2 => x2,
                eBonusInMission.x4 => x4,
                eBonusInMission.x6 => x6,
                eBonusInMission.ball => ball,
                eBonusInMission.time => time,
                eBonusInMission.empty or eBonusInMission.none => "",
                var other => LeaveOut("None eBonusInMission : {0}", other),
            };

        /// <summary>
        /// Unlike the other choices, an unlisted value is dropped here without a log entry.
        /// </summary>
        public string Side(string side, string corner, string top, string post) =>
            (E_PostNWallSideType)mission[eMisCSV.PostNWallSide] switch
            {
                E_PostNWallSideType.wallSide => side,
                E_PostNWallSideType.wallConer => corner,
                E_PostNWallSideType.wallTop => top,
                E_PostNWallSideType.goalPost => post,
                _ => "",
            };

        /// <summary>
        /// A bad cell costs its own phrase and a log entry, not the whole sentence.
        /// </summary>
        static string LeaveOut(string complaint, Enum value)
        {
            Debug.LogErrorFormat(complaint, value);
            return "";
        }
    }
}
