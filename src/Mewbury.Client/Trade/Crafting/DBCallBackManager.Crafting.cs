namespace Mewbury.Client.Net;

// The replies of the forge.
public partial class DBCallBackManager
{
    static UIPanelCraftingReward? CraftingResult =>
        UiManager.Instance.Lookup<UIPanelCraftingReward>(e_UiPanel.CraftingReward);

    // A refused craft or split is logged here and then handled as every refusal is; the result screen keeps waiting.
    [Reply("craft", AnyCode = true)]
    void DBCallBack_Crafting(Reply reply)
    {
        if (reply.Code != 0)
            Debug.LogError("-------DBCallBack_Crafting----Err--[" + reply.Code);
        Server.CheckReturnCodeError(reply, _ => CraftingResult?.CraftingRewardServerCallback());
    }

    [Reply("decompose", AnyCode = true)]
    void DBCallBack_Decomposition(Reply reply)
    {
        if (reply.Code != 0)
            Debug.LogError("Decomposition Ret Code - " + reply.Code);
        Server.CheckReturnCodeError(reply, _ => CraftingResult?.DecompositionRewardServerCallBack());
    }
}
