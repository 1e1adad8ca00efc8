/*
 * Accepts two gacha numbers to open with and changes nothing.
 */
namespace Mewbury.Client.Characters;

public partial class UIPanelGacha : Component
{
    public void Open(int gachaType, int eventGacha) { }
}
