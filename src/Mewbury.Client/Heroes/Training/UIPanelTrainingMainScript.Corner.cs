/*
 * Reads both balances from User on each call and writes them to two labels, either at once or
 * counted up from the number on show. The gold and gem rows built in Layout lead to
 * CashStoreClick, which tells them apart by node. One message slides at a time, guarded by
 * moveMsgPlay, which StartMoveMsg, MsgActionCor and HideMessage share. The tooltip is a single
 * object, made on the first long press and then reused, and TrainingUIExit hides it as well.
 */
namespace Mewbury.Client.Characters;

// What stands over the training screen's pages: the balances and their store, the guides, the sliding message
// and the skill tooltip.
public sealed partial class UIPanelTrainingMainScript
{
    const int ReinforceGuide = 117;
    const int MixGuide = 118;
    const int TooltipMargin = 440;
    const int LowTooltipMargin = 270;
    const int MessageDepth = 3000;
    const float MessageY = 123;
    const float MessageFrom = 1650;
    const float MessageZ = -1000;
    const float MessageStay = 1;
    const float MessageLeave = 0.3f;

    public void CashGoldLabelRefreshCallback(long _) => WriteBalances();

    void WriteBalances()
    {
        goldLabel.Text = Numerals.Grouped(User.GetGold);
        cashLabel.Text = Numerals.Grouped(User.GetCash);
    }

    public void GoldLabelUpdate() => CountUp(goldLabel, goldSpriteObj, User.GetGold);

    public void CashLabelUpdate() => CountUp(cashLabel, cashSpriteObj, User.GetCash);

    /// <summary>
    /// Counts up from the number the label shows, taking 0 where the text can't be read, so the
    /// label itself holds the starting point. With the screen inactive the label gets the balance
    /// at once, and the main screen's gold and cash are refreshed.
    /// </summary>
    void CountUp(Label label, Node icon, long balance)
    {
        if (Node.IsActive)
            GameUtilManager.Instance.LabelStepUpdate(label, Numerals.Read(label.Text) ?? 0, balance);
        else
        {
            label.Text = Numerals.Grouped(balance);
            UIMain.Current.SetGold();
            UIMain.Current.SetCash();
        }
        icon.LocalScale = new(1.3f);
        icon.ScaleTo(Vector3.One, 0.05f);
    }

    public void CashStoreClick(Node touched)
    {
        if (TutorialGate.IsLocking)
            return;
        Sfx.Click();
        if (touched == goldObj)
            UiManager.Instance.Open<UICashStore>(e_UiPanel.CashStore, loading: true).StartUIGoldStore(false);
        else if (touched == cashObj)
            UiManager.Instance.Open<UICashStore>(e_UiPanel.CashStore, loading: true).StartUICashStore(false);
    }

    public void GuideBtnClickReinforce() => OpenGuide(ReinforceGuide);

    public void GuideBtnClickMix() => OpenGuide(MixGuide);

    static void OpenGuide(int guide)
    {
        Sfx.Click();
        if (!TutorialGate.IsLocking)
            UiManager.Instance.Open<UITutorialExplain>(e_UiPanel.TutoExplain).StartUITutorialExplain(guide, false);
    }

    public void StartMoveMsg(string text)
    {
        // A message that comes while another is sliding is dropped, not queued.
        if (moveMsgPlay)
            return;
        moveMsgPanel.Depth = MessageDepth;
        Run(MsgActionCor(text));
    }

    IEnumerator MsgActionCor(string text)
    {
        moveMsgLabel.Text = text;
        moveMsgObj.SetActive(true);
        moveMsgPlay = true;
        moveMsgObj.LocalPosition = new(MessageFrom, MessageY, MessageZ);
        // The slide in takes half of MessageStay, so the text moves for 0.5 seconds, rests for 0.5
        // and leaves in 0.3, which makes 1.3 seconds in all.
        moveMsgObj.MoveTo(new(0, MessageY, MessageZ), MessageStay / 2);
        yield return Wait.Seconds(MessageStay);
        moveMsgObj.MoveTo(new(-MessageFrom, MessageY, MessageZ), MessageLeave);
        yield return Wait.Seconds(MessageLeave);
        moveMsgPlay = false;
        moveMsgObj.SetActive(false);
    }

    /// <summary>
    /// Clears the flag along with the node, since a flag left at true would make StartMoveMsg drop
    /// each later message.
    /// </summary>
    void HideMessage()
    {
        moveMsgObj.SetActive(false);
        moveMsgPlay = false;
    }

    public void LongPressToolTip(Node target, int heroUserIndex, bool state)
    {
        // An index below 1 returns before anything is made or hidden, so the call that hides the
        // card needs a valid index too.
        if (heroUserIndex < 1)
            return;
        skillTooltipObj ??= TooltipSkill.Make(Node);
        if (state)
        {
            skillTooltipObj.SetToolTipSkill(
                heroUserIndex,
                target,
                Node,
                TooltipSkill.LeftOf,
                TooltipMargin,
                0,
                false,
                -1,
                false
            );
            // Beside a cell low in the list the card would reach below the window; it points down at the cell instead.
            if (skillTooltipObj.LiftedIntoWindow)
                skillTooltipObj.SetToolTipSkill(
                    heroUserIndex,
                    target,
                    Node,
                    TooltipSkill.Above,
                    LowTooltipMargin,
                    0,
                    false,
                    -1,
                    false
                );
        }
        skillTooltipObj.Node.SetActive(state);
    }
}
