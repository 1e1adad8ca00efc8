/*
 * Accepts a visitor, a card and a castle level, and shows nothing.
 */
namespace Mewbury.Client.Characters;

public partial class UIPanelPopupFieldChar : Component
{
    public void StartPopupFieldChar(s_VipData visitor, BuildingItemFieldCitizen card, int castleLevel) { }
}
