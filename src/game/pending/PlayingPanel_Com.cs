namespace FreeKick.Game;

public class PlayingPanel_Com : Component
{
    public bool m_IsFireShoot;
    public bool GetIsMultiPlay { get; set; }
    public void UpdateGoalKeeperChangeLVNExp() { }
    
    // The keeper's level is shown only while GoalKeeperDataManager.IsKeeperInPlay.
    public void UpdateAllGoalKeeperDatas(bool withNotice) { }
}
