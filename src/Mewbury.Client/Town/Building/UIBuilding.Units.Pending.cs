/*
 * Declares the shop's new-state arrays, empty rather than null at first, and its sale callback.
 */
namespace Mewbury.Client.Town;

public partial class UIBuilding : Component
{
    public int[] tabNewState = [];
    public int[] gThemeNewStates = [];
    public int[] gThemeCategoryNewStates = [];

    public void Callback_Sell_DecoUnit(string guid, int unitIndex, int gold) { }
}
