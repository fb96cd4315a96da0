/*
 * Answers each offer lookup with null, which callers have to expect.
 */
namespace FreeKick.Game;

public class KelvaroGooglaBillingManager : Singleton_Mono<KelvaroGooglaBillingManager>
{
    public FreeGoldItemTableData? GetFreeItemTableData(E_FreeGoldItemType type) => null;
}
