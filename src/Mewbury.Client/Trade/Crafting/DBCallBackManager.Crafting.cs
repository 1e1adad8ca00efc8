namespace Mewbury.Client.Net;

// The replies of the forge.
public partial class DBCallBackManager
{
    static UIPanelCraftingReward? CraftingResult =>
        UiManager.Instance.Lookup<UIPanelCraftingReward>(e_UiPanel.CraftingReward);

    [Reply("craft")]
    void DBCallBack_Crafting(Reply reply) => CraftingResult?.CraftingRewardServerCallback();

    [Reply("decompose")]
    void DBCallBack_Decomposition(Reply reply) => CraftingResult?.DecompositionRewardServerCallBack();
}
