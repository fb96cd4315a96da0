/*
 * Holds the table of free-gold offers and finds a row by its kind. InitItemData fills the table
 * from two templates, advert and download, whose copies differ mainly in ItemType. Before that
 * call the table is null, and a lookup ends in a logged error and null.
 */
namespace FreeKick.Game;

/// <summary>The catalogue of free gold: three advert offers and two for looking at our other games.</summary>
public sealed class KelvaroGooglaBillingManager : Singleton_Mono<KelvaroGooglaBillingManager>
{
    /// <summary>Null until the backend has answered, or failed to.</summary>
    public FreeGoldItemTableData[]? FreeGoldItemTableDataArr { get; private set; }

    public void InitItemData()
    {
        var advert = new FreeGoldItemTableData
        {
            Name = "골드500", Descript = "골드500", BTNLabel = "U_AD", ThumString = "img_AD01", AddGoldCount = 200,
        };
        // Takes the name and the gold count of 200 over from advert. An unset DeveloperPage
        // becomes "", for which the free-gold panel opens no page.
        var download = advert with
        {
            Descript = "U_게임다운로드보상 골드500", BTNLabel = "U_DownLoad", ThumString = "img_AD02",
            DownURL = GameSettings.Current.DeveloperPage ?? "",
        };

        // Assigns only while the table is null, so a repeated call keeps the rows already handed
        // out.
        FreeGoldItemTableDataArr ??=
        [
            advert with { ItemType = E_FreeGoldItemType.GoogleADMob },
            advert with { ItemType = E_FreeGoldItemType.ADColony },
            advert with { ItemType = E_FreeGoldItemType.Vungle, Descript = " 골드500" },
            download with { ItemType = E_FreeGoldItemType.DownLoad_Type01 },
            download with { ItemType = E_FreeGoldItemType.DownLoad_Type02 },
        ];
    }

    public FreeGoldItemTableData? GetFreeItemTableData(E_FreeGoldItemType type)
    {
        var row = FreeGoldItemTableDataArr?.FirstOrDefault(row => row.ItemType == type);
        if (row == null)
            Debug.LogErrorFormat("Get FreeGoldTableData Null : {0}", type);
        return row;
    }
}
