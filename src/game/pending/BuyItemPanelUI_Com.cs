/*
 * Keeps a single flag, IsBuyItem, which starts false and which callers may set.
 */
namespace FreeKick.Game;

public class BuyItemPanelUI_Com : Component
{
    public bool IsBuyItem;
}
