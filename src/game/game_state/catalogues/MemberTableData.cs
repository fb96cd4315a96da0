namespace FreeKick.Game;

/// <summary>A kicker look of the catalogue. The players of the wall wear these looks too.</summary>
public sealed record MemberTableData
{
    public int MemberID { get; init; } = -1;
    public E_MemberItemType MemberItemID { get; init; } = E_MemberItemType.Max;
    public string MemberName { get; init; } = "";
    public string MemberSkinURL { get; init; } = "";
    public string MemberThumImgURL { get; init; } = "";
    public string Descript { get; init; } = "";
    public int BuyGold { get; init; }
    public int BuyLimiteEXP { get; init; }
    public int AddShootCount { get; init; }
    public int AddTimeSec { get; init; }
    public int MultiGold { get; init; }
    public string SkinTex { get; init; } = "";
    public string UniFormTex { get; init; } = "";
    public string ShoesTex { get; init; } = "";

    /// <summary>Added to the limit up to which a ball in flight can be steered.</summary>
    public float BallControlLastZDepth { get; init; }
}
