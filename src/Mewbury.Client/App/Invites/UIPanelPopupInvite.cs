/*
 * Shows the invitation event from UserDataManager's InviteData: a field for a friend's code, a
 * gauge of invited friends, and a reward card for each step. StartPopupInvite draws the known
 * state and asks the server for the current one. UpdateInviteInfo redraws everything and is the
 * one place that decides whether a code may be entered. Codes and claims go out through
 * DBSendManager, and CallBackAddCode and RewardUpdateStep redraw the panel and announce the
 * reward.
 */
namespace Mewbury.Client.App;

/// <summary>Takes a friend's invitation code, and pays the rewards for the friends that the player has invited.</summary>
public class UIPanelPopupInvite : ClosablePanel
{
    const float GaugeWidth = 900;
    /// <summary>
    /// The least value the gauge is given, even with no friends invited.
    /// </summary>
    const float EmptyGauge = 0.001f;

    Button okBtn = null!;
    Button pasteBtn = null!;
    TextInput input = null!;
    HitArea inputCollider = null!;
    Label tot_invite = null!;
    Label max_invite = null!;
    Label[] step_invite = null!;
    Widget step_reward_TM = null!;
    ProgressBar reward_guage = null!;

    static UserDataManager User => UserDataManager.Instance;
    /// <summary>
    /// Friends needed for each step, lowest first: the last entry serves as the goal, so the array
    /// must not be empty.
    /// </summary>
    static int[] Steps => GameDataManager.Instance.invite_reward_steps;

    [Template(PanelNames.Folder + "UIPanelPopupInvite")]
    Node Layout() =>
        Popup(
            Texts.InviteTitle,
            1100,
            ExitBtnClick,
            Row(
                input = InputField(Texts.InviteCodeHint).With(out inputCollider),
                pasteBtn = SmallButton(Texts.OptionPaste, Tone.Info, PasteBtnClick),
                okBtn = SmallButton(Texts.Confirm, Tone.Go, OKBtnClick)
            ),
            Well(
                Row(Text(Texts.InvitedFriends), Row(0, tot_invite = Amount(), max_invite = Amount())),
                reward_guage = Gauge(GaugeWidth)
                    .Holding(step_invite = Many(Steps.Length, _ => Outlined(size: 30).At(0, 0))),
                step_reward_TM = Row(Many(Steps.Length, _ => InviteRewardItem.Build()))
            )
        );

    /// <summary>Shows what is known, and asks the server for the event as it stands, which the reply then shows.</summary>
    public void StartPopupInvite()
    {
        inputCollider.Enabled = true;
        UpdateInviteInfo();
        DBSendManager.Instance.DBSend_FriendAddEventInfo();
    }

    public void UpdateInviteInfo()
    {
        var invites = User.InviteData;
        // The event must allow codes, and the player must not have used one yet, which a number
        // above zero shows.
        bool mayEnterCode = invites is { use_invite_code_flag: true, use_invite_code: <= 0 };
        // A closed field takes no pasted code either, which it would show beside a confirm button that sends nothing.
        okBtn.Interactable = pasteBtn.Interactable = inputCollider.Enabled = mayEnterCode;
        input.Value = "";
        input.Hint.Text = Lang.Text(mayEnterCode ? Texts.InviteCodeHint : Texts.InviteCodeClosed);

        // As a float it keeps the fractions below. With steps of 5, 10 and 20 and 8 friends
        // invited, the gauge stands at 8 / 20 = 0.4.
        float goal = Steps[^1];
        (tot_invite.Text, max_invite.Text) = (Numerals.Grouped(invites.invite_count), $"/{goal}");
        reward_guage.Value = Math.Max(invites.invite_count / goal, EmptyGauge);
        for (int i = 0; i < Steps.Length; i++)
        {
            // Markers run from -420 to 420, which keeps the last label 30 inside the gauge's end;
            // step 5 of 20 lands at -210.
            const float lastMarker = GaugeWidth / 2 - 30;
            step_invite[i].Text = $"{Steps[i]}";
            step_invite[i].Node.LocalPosition = step_invite[i]
                .Node.LocalPosition.WithX(Maths.Lerp(-lastMarker, lastMarker, Steps[i] / goal));
            // Card i belongs to step i because Layout builds the cards in step order. Labels and
            // cards are made only there, so the number of steps must not grow while the panel
            // exists.
            step_reward_TM.Node.Child(i).Require<InviteRewardItem>().SetRewardItem(i);
        }
    }

    public void PasteBtnClick() => input.Value = Clipboard.Text;

    /// <summary>
    /// An empty field is ignored without a message. A malformed code and the player's own are
    /// refused here and never reach the server.
    /// </summary>
    public void OKBtnClick()
    {
        string code = input.Value;
        if (code == "")
            return;
        if (User.Is_OkInviteCode(code) && !User.Is_MyInviteCode(code))
            DBSendManager.Instance.DBSend_FriendAddCode(code);
        else
            Tell(Texts.InviteCodeWrong);
    }

    public void CallBackAddCode()
    {
        UpdateInviteInfo();
        Tell(Texts.InviteRewardEarned, Texts.InviteRewardInPost);
    }

    /// <summary>
    /// Announces a claim only when it moves the player forward: going from step 1 to 2 stores 2 and
    /// shows the message, while a repeated 2 only redraws.
    /// </summary>
    public void RewardUpdateStep(int nextStep)
    {
        if (User.InviteData.invite_reward_step >= nextStep)
        {
            UpdateInviteInfo();
            return;
        }
        // Stored before the redraw, which reads it to turn the claimed card's button into a check
        // mark.
        User.InviteData.invite_reward_step = nextStep;
        CallBackAddCode();
    }

    /// <summary>A one-button message of one paragraph for each label.</summary>
    public static void Tell(params int[] labels) =>
        UiManager
            .Instance.Open<UIPanelPopupThree>(e_UiPanel.PopupThree)
            .StartPopupBtnOK(string.Join("\n\n", labels.Select(label => Lang.Text(label))), Lang.Text(Texts.Confirm));
}

/// <summary>The reward of one step of invitations. The steps are claimed in order.</summary>
public class InviteRewardItem : Component
{
    Label reward_cnt = null!;
    Label reward_item_cnt = null!;
    Picture reward_img = null!;
    Node rewrad_comp_obj = null!;
    Button rewardButton = null!;
    /// <summary>
    /// Counts from 0, and picks both the step's threshold and its entry in the reward list.
    /// </summary>
    int SlotIndex;
    s_RewardItemData StepRewardItem;

    static s_InviteData Invites => UserDataManager.Instance.InviteData;

    bool IsReached => Invites.invite_count >= GameDataManager.Instance.invite_reward_steps[SlotIndex];
    /// <summary>
    /// invite_reward_step is the number of steps already claimed, so only the next one matches.
    /// With steps of 5, 10 and 20, 12 friends and one claim, slot 0 is done, slot 1 can be claimed
    /// and slot 2 is not reached.
    /// </summary>
    bool IsClaimable => IsReached && Invites.invite_reward_step == SlotIndex;

    public static InviteRewardItem Build()
    {
        var item = new InviteRewardItem();
        var card = Card(
            item.reward_cnt = Heading(size: 32).Wide(250),
            item.reward_img = Picture(120),
            item.reward_item_cnt = Text(size: 28).Wide(250),
            Stack(
                item.rewardButton = SmallButton(Texts.OptionClaim, Tone.Warm, item.ClickRewardBtn),
                item.rewrad_comp_obj = Icon(Skin.Check, 64).Tinted(Theme.Good)
            )
        );
        return card.Node.Add(item);
    }

    public void SetRewardItem(int _slot_index)
    {
        SlotIndex = _slot_index;
        // A step without a reward hides its card; a missing list does the same, since comparing
        // with null gives false. The return below then keeps the list from being read.
        Node.SetActive(SlotIndex < Invites.reward_list?.Count);
        if (!Node.IsActive)
            return;
        StepRewardItem = Invites.reward_list![SlotIndex];
        reward_cnt.Text = Lang.Text(Texts.InviteStep, GameDataManager.Instance.invite_reward_steps[SlotIndex]);
        GameResManager.Instance.IconTextureSetByRewardDate(reward_img, StepRewardItem);
        reward_item_cnt.Text =
            $"{GameResManager.Instance.IconNameByRewardDate(StepRewardItem)} x{StepRewardItem.reward_amount}";
        rewardButton.Node.SetActive(IsClaimable);
        // The button needs an equal step and the check mark a higher one, so they never show
        // together; an unreached step shows neither.
        rewrad_comp_obj.SetActive(IsReached && Invites.invite_reward_step > SlotIndex);
    }

    public void ClickRewardBtn()
    {
        // Checked again at the tap, as the invitation data may have changed since the card was
        // drawn. The request counts steps from 1, so slot 0 sends 1.
        if (IsClaimable)
            DBSendManager.Instance.DBSend_FriendAddReward(SlotIndex + 1);
    }
}
