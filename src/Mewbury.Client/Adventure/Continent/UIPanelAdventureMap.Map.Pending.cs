/*
 * Declares the map panel as a Component opened through UiManager by its panel id.
 */
namespace Mewbury.Client.Adventure;

public partial class UIPanelAdventureMap : Component
{
    public static UIPanelAdventureMap Get() =>
        UiManager.Instance.Open<UIPanelAdventureMap>(e_UiPanel.ContinentAdventureMap);

    public void StartUI() { }
}
