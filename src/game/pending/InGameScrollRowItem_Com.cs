/*
 * Accepts both ways of updating a stage row and changes nothing.
 */
namespace FreeKick.Game;

public class InGameScrollRowItem_Com : Component
{
    public void OnUpdateItem(int itemCount, Node row) { }

    public void DirectUpdateItem() { }
}
