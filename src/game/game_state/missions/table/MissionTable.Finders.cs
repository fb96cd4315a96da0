/*
 * Finds rows by the text of one column. In each pair, FindAll scans the rows in line order and
 * returns a new list, empty when nothing matches, and Find takes its first row or null. The texts
 * are compared after Load has put in the defaults, so a search for a default value also finds rows
 * whose cell was left empty. The row check depends on Find_ID to notice a repeated ID.
 */
namespace FreeKick.Game;

// Each finder compares the cell's text exactly: "7" does not find "07".
public sealed partial class MissionTable
{
    /// <summary>
    /// With a repeated ID the earliest line wins, which is why CheckId bars the later rows and not
    /// the first.
    /// </summary>
    public Row? Find_ID(string find) => FindAll_ID(find).FirstOrDefault();
    public List<Row> FindAll_ID(string find) => rowList.FindAll(row => row.ID == find);

    public Row? Find_ModeGame(string find) => FindAll_ModeGame(find).FirstOrDefault();
    public List<Row> FindAll_ModeGame(string find) => rowList.FindAll(row => row.ModeGame == find);

    public Row? Find_ModeTarget(string find) => FindAll_ModeTarget(find).FirstOrDefault();
    public List<Row> FindAll_ModeTarget(string find) => rowList.FindAll(row => row.ModeTarget == find);

    public Row? Find_ModeBonus(string find) => FindAll_ModeBonus(find).FirstOrDefault();
    public List<Row> FindAll_ModeBonus(string find) => rowList.FindAll(row => row.ModeBonus == find);

    /// <summary>
    /// A text of "0" is still found as "0", though the stage's own count has been replaced by a
    /// default.
    /// </summary>
    public Row? Find_ShootCount(string find) => FindAll_ShootCount(find).FirstOrDefault();
    public List<Row> FindAll_ShootCount(string find) => rowList.FindAll(row => row.ShootCount == find);

    public Row? Find_GoalKeeper(string find) => FindAll_GoalKeeper(find).FirstOrDefault();
    public List<Row> FindAll_GoalKeeper(string find) => rowList.FindAll(row => row.GoalKeeper == find);

    public Row? Find_InARow(string find) => FindAll_InARow(find).FirstOrDefault();
    public List<Row> FindAll_InARow(string find) => rowList.FindAll(row => row.InARow == find);

    public Row? Find_GoalCount(string find) => FindAll_GoalCount(find).FirstOrDefault();
    public List<Row> FindAll_GoalCount(string find) => rowList.FindAll(row => row.GoalCount == find);

    /// <summary>
    /// Searching for "120" also returns rows with an empty score cell.
    /// </summary>
    public Row? Find_Score(string find) => FindAll_Score(find).FirstOrDefault();
    public List<Row> FindAll_Score(string find) => rowList.FindAll(row => row.Score == find);

    public Row? Find_PointExactly(string find) => FindAll_PointExactly(find).FirstOrDefault();
    public List<Row> FindAll_PointExactly(string find) => rowList.FindAll(row => row.PointExactly == find);

    public Row? Find_MP(string find) => FindAll_MP(find).FirstOrDefault();
    public List<Row> FindAll_MP(string find) => rowList.FindAll(row => row.MP == find);

    public Row? Find_XP(string find) => FindAll_XP(find).FirstOrDefault();
    public List<Row> FindAll_XP(string find) => rowList.FindAll(row => row.XP == find);
}
