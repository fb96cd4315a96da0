/*
 * Describes the current mission, whose mode is always arcade and whose value table starts empty.
 */
namespace FreeKick.Game;

public class csMission : Component
{
    public string[] curLang = new string[14];

    public eModeInMission GetCurrentMissionGameModeType() => eModeInMission.arcade;
    public Dictionary<eMisCSV, int> curMission = [];
    public int WallCount;
}
