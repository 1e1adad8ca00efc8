/*
 * Gives five workshop panels static entry points through which other code reaches them. Each Get
 * opens its panel through UiManager under that panel's e_UiPanel key and returns it, so the caller
 * can go straight on to StartUI. NAGet looks a panel up instead of asking for it to be opened.
 */
namespace Mewbury.Client.Characters;

// What the costume replies call back in the workshop's screens.
public partial class UIPanelEquipCostumeRecyclingCheckPopup : Component
{
    /// <summary>
    /// The lookup can give null, so a caller must check the result before using it.
    /// </summary>
    public static UIPanelEquipCostumeRecyclingCheckPopup? NAGet() =>
        UiManager.Instance.Lookup<UIPanelEquipCostumeRecyclingCheckPopup>(e_UiPanel.CostumeRecyclingCheckPopup);

    public void CallBackDecomposition() { }
}

public partial class UIPanelEquipCostumeRecycling : Component
{
    public static UIPanelEquipCostumeRecycling Get() =>
        UiManager.Instance.Open<UIPanelEquipCostumeRecycling>(e_UiPanel.CostumeRecycling);

    public void StartUI() { }
}

public partial class UIPanelCostumeSkill : Component
{
    public static UIPanelCostumeSkill Get() => UiManager.Instance.Open<UIPanelCostumeSkill>(e_UiPanel.CostumeSkill);

    public void StartUI(sAccessoryDBData record) { }
}

public partial class UIPanelCostumeReward : Component
{
    public static UIPanelCostumeReward Get() => UiManager.Instance.Open<UIPanelCostumeReward>(e_UiPanel.CostumeReward);

    public void StartUI(sAccessoryDBData record) { }
}

public partial class UIPanelCostumeCollectionPopup : Component
{
    public static UIPanelCostumeCollectionPopup Get() =>
        UiManager.Instance.Open<UIPanelCostumeCollectionPopup>(e_UiPanel.CollectionCostumePopup);

    public void StartUI(int costumeIndex) { }
}
