using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Trade;

// The key of the reward boxes, and the popups that it opens.
public sealed partial class UIElephantShop
{
    const float KeyPopupZ = -122;
    const float ConfirmZ = -796;
    const float KeyFillStep = 0.01f;
    const float MostFill = 0.99f;
    const float LeavePause = 0.8f;

    public ElephantRewardPop? elephantRewardPop;
    public ElephantRewardPopConfirm? elephantRewardPopConfirm;

    /// <summary>With ten orders completed the key glows and its balloon shows.</summary>
    void ShowKey(bool ready)
    {
        rewardBalloonObj.SetActive(ready);
        boxEffObj.SetActive(ready);
        boxTween.ResetToStart();
        boxTween.Enabled = ready;
        boxTween.Node.LocalScale = Vector3.One;
    }

    void HideRewardPopups()
    {
        elephantRewardPop?.Node.SetActive(false);
        elephantRewardPopConfirm?.Node.SetActive(false);
    }

    /// <summary>Opens the boxes at any count; only a ready key lets one be chosen.</summary>
    public void RewardBoxClick()
    {
        if (Here.IsFriendTown)
            return;
        elephantToolTip.Hide();
        if (elephantRewardPop is null)
        {
            elephantRewardPop = Add(ElephantRewardPop.Build(this), KeyPopupZ);
            elephantRewardPopConfirm = Add(ElephantRewardPopConfirm.Build(this), ConfirmZ);
            elephantRewardPopConfirm.Node.SetActive(false);
        }
        elephantRewardPop.StartElephantRewardPop(this);
    }

    T Add<T>(T made, float z)
        where T : Component
    {
        made.Node.SetParent(Node);
        made.Node.LocalPosition = new(0, 0, z);
        return made;
    }

    public void ShowRewardConfirm(ElephantRewardPop pop, s_RewardItemData reward) =>
        elephantRewardPopConfirm?.StartElephantRewardPopConfirm(pop, reward);

    /// <summary>Empties the key's gauge once a box has been chosen.</summary>
    public void SliderInit()
    {
        CompletedOrders = 0;
        ShowGaugeCount();
        gaugeSlider.Value = 0;
        ShowKey(false);
    }

    /// <summary>Fills the gauge up to the completed orders, then sends the elephant off.</summary>
    public IEnumerator ProgressMasteryGauge()
    {
        float target = Math.Min(stepValue * CompletedOrders, MostFill);
        while (gaugeSlider.Value < target)
        {
            gaugeSlider.Value = Math.Min(target, gaugeSlider.Value + KeyFillStep);
            yield return null;
        }
        if (CompletedOrders >= OrdersForKey)
            ShowKey(true);
        yield return Wait.Seconds(LeavePause);
        User.StartElephantShipping(shippingIndex);
        Sfx.Play(CurrentBoard.DeliverySound);
        actionState = false;
        ExitUIElephantShop();
    }

    /// <summary>Waits until the first board's shipment is back, and then lets the open board's elephant come home.</summary>
    public IEnumerator CheckShippingAvailability()
    {
        while (IsBusy)
            yield return null;
        fieldUnit?.pro_state = PRODUCT_STATE.MOVE_STATE_FINISH;
    }

    public void KeyToolTipHide() => keyToolTip.SetActive(false);

    /// <summary>Hides the key's tooltip after a while.</summary>
    public IEnumerator KeyToolTipHide(float delayTime)
    {
        yield return Wait.Seconds(delayTime);
        KeyToolTipHide();
    }

    /// <summary>Says so when the open board's own shipment is still on its way.</summary>
    public bool ElephantMoveChk()
    {
        if (!elephantMoveItem[shippingIndex].IsShipping)
            return false;
        MsgAction(shippingIndex + 1, false);
        return true;
    }

    public static bool AutoActive(RUN_FIELD_STATE state) => state != RUN_FIELD_STATE.RUN_FRIEND_FIELD;
}
