namespace FreeKick.Game;

public sealed partial class csStatic
{
    const string subject = "Kelvaro";

    public void ChangeToCameraMain() => _MainCam.Show();

    public void ChangeToCameraRoom() => _MainCam.Hide();

    public void OnStartShootAI() => shootai.ForceStart();

    public void setTextureWallPlayer_Cloth(Texture? texture) => Wall.share.SetTextureCloth(texture);

    public void setTextureWallPlayer_Skin(Texture? texture) => Wall.share.SetTextureSkin(texture);

    public void setTextureWallPlayer_Shoes(Texture? texture) => Wall.share.SetTextureShoes(texture);

    public void setTextureGoalKeeper(Texture? texture) => GoalKepperGenelicAI_Com.share.SetChangeMaterial(texture);

    /// <summary>Dresses the ball: one texture for each of its <see cref="BallMaterials"/>, in order.</summary>
    public void setTextureBall(IReadOnlyList<Texture?> textures)
    {
        for (int i = 0; i < BallMaterials.Count; i++)
            BallMaterials[i].Texture = textures[i % textures.Count];
    }

    /// <summary>Hands the address of the game's store page to other programs.</summary>
    public void Share() => Host.Share($"{subject}\n{GameSettings.Current.StorePageUrl}".TrimEnd());

    /// <summary>Pays the gold for one watched advert.</summary>
    public void RewardItem()
    {
        var offer = KelvaroGooglaBillingManager.GetI.GetFreeItemTableData(E_FreeGoldItemType.ADColony);
        PlayerDataManager.GetI.AddNSubGold(offer?.AddGoldCount ?? PlayerDataManager.AddColonyADVViewGold, true);
    }

    /// <summary>Says that today's adverts are used up.</summary>
    public void ShowMsg() =>
        ModalTopCanvas.OKBGMessageBoxShow("현재오늘 모든광고가 소진되었습니다.", LanguageM.GetTextValue("Error"), null, "OK");
}
