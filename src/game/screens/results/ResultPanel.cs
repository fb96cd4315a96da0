namespace FreeKick.Game;

/// <summary>A panel before or after play from which the back key leads home. It holds the key only while it shows.</summary>
public abstract class ResultPanel : CaptionedPanel
{
    protected static csStatic Hub => csStatic.instance;
    protected static csMission Mission => Hub.mis;
    protected static csUIControl Screens => Hub.ui;
    protected static PlayerDataManager Saved => PlayerDataManager.GetI;

    protected abstract ResultEntrance Entrance { get; }

    public virtual void _On_HomeBackClick()
    {
        Leave();
        Screens._On_HomeMainUI();
    }

    /// <summary>Gives the back key up and stops whatever was still to come. The next screen hides the panel.</summary>
    public virtual void Leave()
    {
        ReleaseBackKey();
        Entrance.Stop();
    }

    /// <summary>The answer to "not enough gold": OK stays on the panel.</summary>
    public void ResGoldMessageBoxResult(DialogResult result)
    {
        if (result != DialogResult.OK)
            _On_HomeBackClick();
    }

    /// <summary>Takes the gold, or says that there is too little.</summary>
    protected bool TryPay(int price)
    {
        if (Saved.PPlayerInfoData.Gold < price)
        {
            Questions.NotEnoughGold(ResGoldMessageBoxResult);
            return false;
        }

        Saved.AddNSubGold(-price, true);
        return true;
    }

    protected override void OnShown() => RegistBackEvent_PlayResultUI();

    protected override void OnHidden() => ReleaseBackKey();

    void RegistBackEvent_PlayResultUI() => BackKeyEventManager.GetI.AddBackCallFN(_On_CallBackEvent_PlayResultUI);

    void ReleaseBackKey() => BackKeyEventManager.Existing?.RemoveBackCallFN(_On_CallBackEvent_PlayResultUI);

    void _On_CallBackEvent_PlayResultUI(int count) => _On_HomeBackClick();
}
