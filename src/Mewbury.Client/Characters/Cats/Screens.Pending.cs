/*
 * Supplies methods that the cat reply handlers call on their panels. The callbacks have empty
 * bodies, so whatever a handler passes to them here goes no further.
 */
namespace Mewbury.Client.Characters;

public partial class UIPanelCatGrow : Component
{
    public void ServerCallBack(s_SendReinforceData data) { }
}

public partial class UIPanelCatEvolution : Component
{
    public void ServerCallBack() { }
}

public partial class UIPanelCatCollection
{
    public static UIPanelCatCollection NAGet() => Get();

    public void CallBackRewardToServer(s_RewardItemData reward) { }
}

public partial class UIPanelPopupCatName : Component
{
    public static UIPanelPopupCatName NAGet() => new();

    public void CallBackCatNameChange() { }
}

public partial class UIPanelCatGift : Component
{
    public static UIPanelCatGift Get() => UiManager.Instance.Open<UIPanelCatGift>(e_UiPanel.CatGift);

    /// <summary>
    /// Goes through Get and so through UiManager.Open, not Lookup, even when a reply handler is the
    /// caller.
    /// </summary>
    public static UIPanelCatGift NAGet() => Get();

    public void StartUI() { }

    public void GiftDrop() { }

    public void ADCallBack() { }

    public void CallbackCatGiftList(List<int> presents) { }

    public void CallbackCatGiftReward() { }
}
