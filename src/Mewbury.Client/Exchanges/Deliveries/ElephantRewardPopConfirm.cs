/*
 * Confirms the reward of the chosen box and credits it on closing. ElephantRewardPop's choice
 * leads to StartElephantRewardPopConfirm, which keeps the reward and the popup for later. The
 * button and the backdrop both end in ExitBtnClick, which hands out the reward, hides the dialog
 * and has the popup open its other boxes. It must therefore be started before it is closed.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Trade;

/// <summary>What the chosen box held. Closing it credits the reward, and the other boxes open.</summary>
public sealed class ElephantRewardPopConfirm : Component
{
    /// <summary>
    /// Compared with a squared length, so it stands for a distance of 0.00001.
    /// </summary>
    const float VanishingLength = 1e-10f;

    public ElephantRewardPop elephantRewardPop = null!;
    public s_RewardItemData rewardItemData;
    UIElephantShop elephantShop = null!;
    Picture itemTexture = null!;
    Label itemLabel = null!;
    ScaleTween tweenScale = null!;

    public static ElephantRewardPopConfirm Build(UIElephantShop shop)
    {
        var confirm = new ElephantRewardPopConfirm { elephantShop = shop };
        var dialog = Popup(
            Texts.ElephantBoxHeld,
            width: 640,
            onClose: null,
            confirm.itemTexture = Picture(160),
            confirm.itemLabel = Heading(size: 36),
            Button(Texts.Ok, Tone.Go, () => confirm.ExitBtnClick(null)).Wide(300).Named("Take")
        );
        dialog.OnBackdrop(() => confirm.ExitBtnClick(null));
        confirm.tweenScale = dialog.BodyScale;
        return dialog.Node.Add(confirm);
    }

    public void StartElephantRewardPopConfirm(ElephantRewardPop elephantRewardPop, s_RewardItemData rewardItemData)
    {
        this.rewardItemData = rewardItemData;
        itemTexture.ShowIcon(rewardItemData);
        // Gems and gold take their names from the texts; other kinds are named by the resource
        // manager.
        string name = rewardItemData.reward_kind switch
        {
            e_RewardType.Cash => Lang.Text(Texts.Gems),
            e_RewardType.Gold => Lang.Text(Texts.Gold),
            _ => GameResManager.Instance.IconNameByRewardDate(rewardItemData),
        };
        itemLabel.Text = Lang.NameTimes(name, rewardItemData.reward_amount);
        this.elephantRewardPop = elephantRewardPop;
        Node.SetActive(true);
        InFront.Show(Node, elephantRewardPop.Node);
        // The dialog is reused, so the tween is rewound to make it grow anew at each showing.
        tweenScale.ResetToStart();
        tweenScale.PlayForward();
    }

    public void ExitBtnClick(object? obj)
    {
        // A refusal by the tutorial leaves the dialog open and the reward uncredited.
        if (!TutorialGate.Allows(TutorialGate.ExitButton))
            return;
        RewardItemUiEvent();
        Node.SetActive(false);
        elephantRewardPop.RewardBoxOpen();
        TutorialGate.Report(TutorialGate.ExitButton);
    }

    /// <summary>
    /// Gold and gems drop to the shop's counters, which credits them; anything else is credited here and flies to the
    /// main screen, so that the town holds what the server has granted.
    /// </summary>
    public void RewardItemUiEvent()
    {
        var kind = rewardItemData.reward_kind;
        // Such a reward is neither credited nor flown here.
        if (rewardItemData.HasNoFlight())
            return;
        if (kind is e_RewardType.Gold or e_RewardType.Cash)
        {
            elephantShop.fieldUnit?.Object.FieldUnitDropItem([rewardItemData], itemTexture.Node, uiTarget: true);
            return;
        }
        // Credited before the target is looked at, so a reward with nowhere to fly is still
        // received.
        Holder.AddInvenItem(rewardItemData);
        var target = Ui.GetBezierCurveEndWorldPosition(kind);
        // A target at the origin means there is no place to fly to, and only the animation is
        // dropped.
        if (target.LengthSquared() < VanishingLength)
            return;
        UI.RewardItemUiEvent.Create().StartRewardItemUiEvent(itemTexture, target, rewardItemData, false, false);
    }
}
