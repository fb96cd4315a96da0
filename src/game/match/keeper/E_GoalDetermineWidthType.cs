namespace FreeKick.Game;

/// <summary>How far to the side the keeper expects a shot. Left and right are the kicker's.</summary>
public enum E_GoalDetermineWidthType
{
    Center,
    Left_Dist0, Left_Dist1, Left_Dist2, Left_Dist3,
    Right_Dist0, Right_Dist1, Right_Dist2, Right_Dist3,
    Max,
}
