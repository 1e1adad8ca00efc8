/*
 * Opens the costume panel through UiManager under its e_UiPanel key.
 */
namespace Mewbury.Client.Characters;

public partial class UIPanelEquipCostumeMain : Component
{
    public static UIPanelEquipCostumeMain Get() =>
        UiManager.Instance.Open<UIPanelEquipCostumeMain>(e_UiPanel.EquipCostumeMain);

    public void StartUI(int tab) { }
}
