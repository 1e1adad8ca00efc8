/*
 * Gives the costume panels and popups typed access through UiManager, each under its own e_UiPanel
 * key, with the entry points and reply callbacks that other code calls on them. The two panels
 * with a Get can be opened from here, while NAGet is a lookup that can come back null.
 */
namespace Mewbury.Client.Characters;

public partial class UIPanelEquipCostumeMain : Component
{
    /// <summary>
    /// Goes through Open, not Lookup, so its result is not nullable; a caller that must not open
    /// the panel needs NAGet.
    /// </summary>
    public static UIPanelEquipCostumeMain Get() =>
        UiManager.Instance.Open<UIPanelEquipCostumeMain>(e_UiPanel.EquipCostumeMain);

    /// <summary>
    /// Null when the lookup finds no panel, so check the result before calling on it.
    /// </summary>
    public static UIPanelEquipCostumeMain? NAGet() =>
        UiManager.Instance.Lookup<UIPanelEquipCostumeMain>(e_UiPanel.EquipCostumeMain);

    public void StartUI(int type) { }

    public void DBCallBackStart(int type, bool isReset) { }

    /// <summary>
    /// The default Vector3 is the zero vector, (0, 0, 0).
    /// </summary>
    public Vector3 GetTutoDataWorldPos() => default;
}

public partial class UIPanelEquipCostume : Component
{
    public static UIPanelEquipCostume Get() => UiManager.Instance.Open<UIPanelEquipCostume>(e_UiPanel.EquipCostume);

    public static UIPanelEquipCostume? NAGet() =>
        UiManager.Instance.Lookup<UIPanelEquipCostume>(e_UiPanel.EquipCostume);

    public void StartUI(eAccessoryEquipType equipType, int catGUID, bool isActiveFullUI) { }

    public void DBCallBackStart() { }

    public void CallBackEquipCostume(int acceGUID) { }
}

public partial class UIPanelEquipCostumeManage : Component
{
    public static UIPanelEquipCostumeManage? NAGet() =>
        UiManager.Instance.Lookup<UIPanelEquipCostumeManage>(e_UiPanel.EquipCostumeManage);

    public void CallBackItemClick() { }
}

public partial class UIPanelEquipCostumeCatProfile : Component
{
    public static UIPanelEquipCostumeCatProfile? NAGet() =>
        UiManager.Instance.Lookup<UIPanelEquipCostumeCatProfile>(e_UiPanel.EquipCostumeCatProfile);

    public void CallBackEquip(int acceGUID) { }
}

public partial class CostumeGrowPopup : Component
{
    public static CostumeGrowPopup? NAGet() => UiManager.Instance.Lookup<CostumeGrowPopup>(e_UiPanel.CostumeGrow);

    /// <summary>
    /// The record is a struct passed by value, so assigning to its fields here would not reach the
    /// caller's copy.
    /// </summary>
    public void CallBackUpgrade(sAccessoryDBData record) { }
}

public partial class CostumeEvolPopup : Component
{
    public static CostumeEvolPopup? NAGet() => UiManager.Instance.Lookup<CostumeEvolPopup>(e_UiPanel.CostumeEvolution);

    public void CallBackEvol(sAccessoryDBData record) { }
}
