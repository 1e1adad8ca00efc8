/*
 * Holds one public state number beside three methods that return without touching it.
 */
namespace Mewbury.Client.Trade;

public partial class SocialShopManager
{
    public int whaleShopCallState;

    public void ReloadData() { }

    public void ShowReadyNpcShopSet(int npcShopStateK, int npcShopStateV, bool reset) { }

    public void EnablePostRedDot() { }
}
