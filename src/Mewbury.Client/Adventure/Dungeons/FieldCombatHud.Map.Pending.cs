/*
 * Declares the HUD's CashCompleteObjActive with an empty body, so calls change nothing.
 */
namespace Mewbury.Client.Adventure;

public partial class FieldCombatHud : Component
{
    public void CashCompleteObjActive(string title, int price, bool active) { }
}
