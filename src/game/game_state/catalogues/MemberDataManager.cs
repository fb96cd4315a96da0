using static FreeKick.Game.E_MemberItemType;

namespace FreeKick.Game;

/// <summary>The catalogue of kicker looks.</summary>
public sealed class MemberDataManager : Singleton_Mono<MemberDataManager>
{
    // The third look repeats a type, so it is found by position only: the wall wears it, no kicker does.
    public static readonly IReadOnlyList<MemberTableData> MemberTableAllDataList =
    [
        Look(0, Brantor, 10, 0, ""),
        Look(1, Kelsimo, 20, 0.1f, "1"),
        Look(2, Brantor, 1500, 0.3f, "2"),
        Look(3, Dovrano, 3000, 0.4f, "3"),
        Look(4, Yelmaro, 7000, 0.5f, "4"),
    ];

    /// <summary>The first look of that type; the first look stands in for a type that has none.</summary>
    public MemberTableData GetMemberTableData(E_MemberItemType type)
    {
        for (int i = 0; i < MemberTableAllDataList.Count; i++)
        {
            if (MemberTableAllDataList[i].MemberItemID == type)
                return MemberTableAllDataList[i];
        }

        Debug.LogErrorFormat("GetMember Table Null  : {0}", type);
        return MemberTableAllDataList[0];
    }

    public MemberTableData GetMemberTableDataIndex(int index) => MemberTableAllDataList[index];

    static MemberTableData Look(int id, E_MemberItemType type, int price, float control, string suffix) => new()
    {
        MemberID = id,
        MemberItemID = type,
        BuyGold = price,
        BallControlLastZDepth = control,
        MemberThumImgURL = "pc_kicke_cloth" + suffix,
        SkinTex = "player/pc_kicke_skin" + suffix,
        UniFormTex = "player/pc_kicke_cloth" + suffix,
        ShoesTex = "player/pc_kicke_shoes" + suffix,
    };
}
