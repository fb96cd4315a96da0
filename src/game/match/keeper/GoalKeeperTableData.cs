namespace FreeKick.Game;

/// <summary>A keeper of the catalogue. Play uses only the kit, <paramref name="PathTex"/>.</summary>
public sealed record GoalKeeperTableData(
    int GoalKipperID = -1, string Name = "", int InitLV = 0, string ThumImgStr = "", string PathTex = "",
    string ModelURL = "", float LVWeightVal = 0.1f);
