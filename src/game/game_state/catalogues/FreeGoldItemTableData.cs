namespace FreeKick.Game;

/// <summary>An offer of free gold.</summary>
public sealed record FreeGoldItemTableData
{
    public E_FreeGoldItemType ItemType { get; init; } = E_FreeGoldItemType.Max;
    public string Name { get; init; } = "";
    public string Descript { get; init; } = "";
    public string ThumString { get; init; } = "";
    public string BTNLabel { get; init; } = "";
    public int AddGoldCount { get; init; }
    public string DownURL { get; init; } = "";

    /// <summary>The kind of ribbon on the offer's row; 0 is none.</summary>
    public int PurchaseBeltType { get; init; }

    public long BuyLimiteTime { get; init; } = -1;
}
