namespace FreeKick.Game;

// Owning, selecting and wearing balls and kicker looks.
public sealed partial class PlayerDataManager
{
    /// <summary>The ball in play: a skill's substitute for this shot, or else the selected one.</summary>
    public BallTableData GetCurrentBallTableData() =>
        BallDataManager.GetI.GetBallTableData(m_InGameInstanceBallType ?? PPlayerBallNMemberData.SelectBallType);

    public MemberTableData GetCurrentMemberTableData() =>
        MemberDataManager.GetI.GetMemberTableData(PPlayerBallNMemberData.SelectMemberType);

    public void AddBallData(E_BallItemType ball) =>
        Own(PPlayerBallNMemberData.BallAllItemTypeList, ball, "Add Ball Same Data : ");

    public void AddMemberData(E_MemberItemType look) =>
        Own(PPlayerBallNMemberData.MemberItemTypeList, look, "Add Member Same Data : ");

    public void SetSelectBall(E_BallItemType ball)
    {
        PPlayerBallNMemberData.SelectBallType = ball;
        SavePlayerBallNMemberData(true);
        SetBallSkinChange(ball);
    }

    public void SetSelectMember(E_MemberItemType look)
    {
        PPlayerBallNMemberData.SelectMemberType = look;
        PPlayerInfoData.PlayerThumImg = GetCurrentMemberTableData().MemberThumImgURL;
        SavePlayerInfoData(false);
        csStatic.instance.ui._TopBarUI.UpdateTopBarPanelUICom();
        SavePlayerBallNMemberData(true);
        SetMemberSkinChange();
    }

    public void SetBallSkinChange(E_BallItemType ball)
    {
        string path = BallDataManager.GetI.GetBallTableData(ball).PathTex;
        string[] paths = path.Contains("_single") ? [path, path, path] : [path + "_a", path + "_b", path + "_c"];
        csStatic.instance.setTextureBall(Array.ConvertAll(paths, Assets.Texture));
    }

    /// <summary>Dresses the figures on the pitch. The kicker is never seen there, so that is the wall alone.</summary>
    public void SetMemberSkinChange() => SetSelectWall();

    /// <summary>Dresses the wall in the look of the stage's chapter.</summary>
    public void SetSelectWall()
    {
        var hub = csStatic.instance;
        if (hub.ui._PlayingUI.GetIsMultiPlay)
            return;

        var look = MemberDataManager.GetI.GetMemberTableDataIndex(hub.StageTheme);
        hub.setTextureWallPlayer_Skin(Assets.Texture(look.SkinTex));
        hub.setTextureWallPlayer_Cloth(Assets.Texture(look.UniFormTex));
        hub.setTextureWallPlayer_Shoes(Assets.Texture(look.ShoesTex));
    }

    void Own<T>(List<T> owned, T item, string complaint)
    {
        if (owned.Contains(item))
        {
            Debug.LogError(complaint + item);
            return;
        }

        owned.Add(item);
        SavePlayerBallNMemberData(true);
    }
}
