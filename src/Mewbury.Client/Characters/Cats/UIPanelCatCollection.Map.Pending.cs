/*
 * Opens the collection panel through the UI manager, under the HeroCollect key.
 */
namespace Mewbury.Client.Characters;

public partial class UIPanelCatCollection
{
    public static UIPanelCatCollection Get() => UiManager.Instance.Open<UIPanelCatCollection>(e_UiPanel.HeroCollect);

    public void StartUI() { }
}
