/*
 * Shows one opened reward and closes on its button or its backdrop. Build makes the dialog hidden
 * and attaches this element to it. StartGuildGameRewardPopConfirm then keeps the reward, fills the
 * picture and label, and books the reward locally at once. ExitBtnClick reads the same
 * rewardItemData for the analytics event and the flight, so the start call has to come before any
 * close. The gold and cash labels catch up as the drops land.
 */
namespace Mewbury.Client.Social;

/// <summary>What a reward box held: it is the player's at once, and flies to its counter when the popup closes.</summary>
public sealed class GuildGameRewardPopConfirm : Element
{
    const string ExitGate = "ExitButton";
    /// <summary>
    /// Goes out as the source in the analytics event, so it is recorded data and not display text.
    /// </summary>
    const string Source = "길드 보상";
    const int DepthAbove = 10;
    const float Width = 620;
    const float ShineSize = 300;
    const float IconSize = 180;

    public GuildGameRewardPop? guildGameRewardPop;
    public Node blockObj = null!;
    public Node confirmObj = null!;
    public ScaleTween tweenScale = null!;
    public Picture itemTexture = null!;
    public Label itemLabel = null!;
    public s_RewardItemData rewardItemData;
    public Node? gRewardEff;

    static UiManager Ui => UiManager.Instance;

    public static GuildGameRewardPopConfirm Build()
    {
        var confirm = new GuildGameRewardPopConfirm();
        var dialog = Popup(
            Texts.ContestYouGot,
            Width,
            null,
            Stack(Shine(ShineSize), confirm.itemTexture = Picture(IconSize)).Sized(ShineSize, ShineSize),
            confirm.itemLabel = Heading(size: 40),
            Button(Texts.Confirm, Tone.Go, () => confirm.ExitBtnClick(confirm.confirmObj)).Wide(320).Named("Confirm")
        );
        // The backdrop and the button share one handler, which treats them alike whichever node it
        // is given.
        dialog.OnBackdrop(() => confirm.ExitBtnClick(confirm.blockObj));
        dialog.Body.WithTween(out confirm.tweenScale, 0.3f);
        confirm.tweenScale.From = new(0.6f);
        confirm.blockObj = dialog.Backdrop.Node;
        confirm.confirmObj = dialog.Body.Node.FindDeep("Confirm")!;
        dialog.Node.SetActive(false);
        return dialog.Node.Add(confirm);
    }

    public void StartGuildGameRewardPopConfirm(GuildGameRewardPop pop, s_RewardItemData reward)
    {
        (guildGameRewardPop, rewardItemData) = (pop, reward);
        itemTexture.Texture = pop.selectRewardBoxMtrl.Texture;
        itemLabel.Text = $"{reward.DisplayName()} {Numerals.Times(reward.reward_amount, "X")}";
        // Booked on opening and not on closing, so the flight is only for show and a reward that
        // does not fly still counts.
        Ui.UpdateRewardItemLocalData(reward);
        // Depth follows the pop that opened it: a pop at Z 40 puts this dialog at 30.
        Node.LocalPosition = Node.LocalPosition with { Z = pop.Node.LocalPosition.Z - DepthAbove };
        tweenScale.Restart();
    }

    public void ExitBtnClick(Node clicked)
    {
        // A refusal by the tutorial leaves the popup open with nothing sent, and a later click can
        // still close it.
        if (!TutorialGate.Allows(ExitGate))
            return;
        Sfx.Click();
        GameUtilManager.Instance.SendAnalyticsCustomEventGetCurrency(
            rewardItemData.reward_kind,
            Source,
            _value: rewardItemData.reward_amount
        );
        gRewardEff.OrNull()?.Destroy();
        RewardItemUiEvent();
        Node.SetActive(false);
        TutorialGate.Report(ExitGate);
    }

    /// <summary>Flies the reward from its picture to its counter; cats and wheel stars do not fly.</summary>
    public void RewardItemUiEvent()
    {
        if (rewardItemData.HasNoFlight())
            return;
        var end = Ui.GetBezierCurveEndWorldPosition(rewardItemData.reward_kind);
        // A zero position is taken as no counter to fly to, and the flight is skipped.
        if (end == Vector3.Zero)
            return;
        var flight = FieldDropItemPrefab.Create();
        flight.StartDropItemPrefab(itemTexture.Node, rewardItemData, true, end);
        flight.ItemBezierCurveSingleEndCallBack = SingleDropCurveEnd;
        flight.ItemBezierCurveAllEndCallBack = DropCurveAllEnd;
    }

    /// <summary>
    /// Only gold and cash have a label to refresh here, and without a main screen the call does
    /// nothing.
    /// </summary>
    public void SingleDropCurveEnd(s_RewardItemData reward)
    {
        var main = UIMain.Existing;
        if (reward.reward_kind == e_RewardType.Gold)
            main?.GoldLabelUpdate();
        else if (reward.reward_kind == e_RewardType.Cash)
            main?.CashLabelUpdate();
    }

    public void DropCurveAllEnd(s_RewardItemData reward) { }
}
