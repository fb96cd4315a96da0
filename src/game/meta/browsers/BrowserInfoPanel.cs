namespace FreeKick.Game;

/// <summary>What a browser tells of a ball or a kicker.</summary>
public sealed record BrowserEntry(
    string? Name, int Price, int NeededExp, float Control, int ExtraShots, int ExtraSeconds, float GoldFactor);

/// <summary>The inner panel of a browser: shows one entry of a catalogue, sells it and lets it be chosen.</summary>
public abstract class BrowserInfoPanel<T> : Component where T : struct, Enum
{
    public Label NameLabel = null!, GoldLabel = null!, AddExtendLabel = null!, LimiteLabel = null!;
    public Image GoldIcon = null!, LockImg = null!, BallAddImg = null!, TimeAddImg = null!, GoldAddImg = null!, LimiteImg = null!;
    public Slider BallControlSlider = null!;
    public Button SelectBTN = null!, BuyBTN = null!;

    T? shown;

    protected static PlayerDataManager Saved => PlayerDataManager.GetI;

    /// <summary>The text keys of the refusal for too little EXP and of that for an entry that is owned already.</summary>
    protected abstract (string TooLittleExp, string AlreadyOwned) Refusals { get; }

    public void Show(T type)
    {
        shown = type;
        var (entry, owned, selected) = (Describe(type), IsOwned(type), IsSelected(type));
        NameLabel.Text = entry.Name;
        BallControlSlider.Value = entry.Control;

        foreach (var forSale in new Component[] { LockImg, BuyBTN, GoldLabel, GoldIcon })
            forSale.SetActiveSelf(!owned);
        GoldLabel.Text = entry.Price.Digits();
        SelectBTN.SetActiveSelf(owned);
        SelectBTN.Interactable = !selected;
        LanguageM.SetTextLabel(selected ? "USE" : "SELECT", SelectBTN.Label);

        LimiteImg.SetActiveSelf(IsLimited(type));
        LimiteLabel.SetActiveSelf(IsLimited(type));
        LimiteLabel.Text = entry.NeededExp.Digits();

        ShowExtras(entry);
        Dress(type);
    }

    /// <summary>Puts an entry's look on what the lobby has on show.</summary>
    public abstract void Dress(T type);

    protected abstract BrowserEntry Describe(T type);

    protected abstract bool IsOwned(T type);

    protected abstract bool IsSelected(T type);

    protected abstract void Own(T type);

    protected abstract void Select(T type);

    protected bool IsLimited(T type) => Saved.PPlayerInfoData.EXP < Describe(type).NeededExp;

    protected void BuyShown()
    {
        if (shown is not { } type)
            return;

        var price = Describe(type).Price;
        var refusal = IsLimited(type) ? Refusals.TooLittleExp
            : Saved.PPlayerInfoData.Gold < price ? "Item Purcher Not Enough Gold.."
            : IsOwned(type) ? Refusals.AlreadyOwned
            : null;
        if (refusal != null)
        {
            Notify(refusal, "Warring");
            return;
        }

        // Both writes fall in one frame, and so reach the disk together.
        Own(type);
        Saved.AddNSubGold(-price, true);
        Show(type);
        csStatic.instance.ui._TopBarUI.UpdateTopBarPanelUICom();
        Notify("Purch Item Buy Success", "Notice");
    }

    protected void SelectShown()
    {
        if (shown is not { } type || IsSelected(type) || !IsOwned(type))
            return;

        Select(type);
        Show(type);
    }

    static string Invariant(FormattableString text) => FormattableString.Invariant(text);

    static void Notify(string messageKey, string titleKey) =>
        ModalTopCanvas.OKBGMessageBoxInstanceShow(
            LanguageM.GetTextValue(messageKey), 0, LanguageM.GetTextValue(titleKey), null, "OK");

    // There is one label for the extras, so of several it shows the last.
    void ShowExtras(BrowserEntry entry)
    {
        (Image Picture, bool Has, string Text)[] extras =
        [
            (BallAddImg, entry.ExtraShots >= 1, Invariant($"+{entry.ExtraShots}")),
            (TimeAddImg, entry.ExtraSeconds >= 1, Invariant($"+{entry.ExtraSeconds}")),
            (GoldAddImg, entry.GoldFactor > 0, Invariant($"X{entry.GoldFactor}")),
        ];
        foreach (var extra in extras)
            extra.Picture.SetActiveSelf(extra.Has);
        AddExtendLabel.SetActiveSelf(extras.Any(extra => extra.Has));
        AddExtendLabel.Text = extras.LastOrDefault(extra => extra.Has).Text;
    }
}
