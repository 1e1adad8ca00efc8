/*
 * Draws one column of the pass and handles the claims made on it. A column holds both a step frame
 * and a repeat card, and SetStep or BattlePassRetryRewardItemSet shows one and hides the other.
 * The pass data is shared through Pass, a reference into QuestManager, so claims change the same
 * data the next redraw reads. A claim marks the reward as taken on the card and in the list, sends
 * a request, and lets the Ok method fly the reward to the mailbox. Build must have run first,
 * because it supplies the controls and handlers.
 */
namespace Mewbury.Client.Events;

/// <summary>
/// A step of the pass, as a column: the free reward above, the points that reach it on the gauge, the ticket's reward
/// below. The column after the last step is the repeat card, which fills with the points beyond it.
/// </summary>
public sealed class BattlePassRewardItem : Component
{
    public const int Width = 210;
    const float CardSize = 150;
    /// <summary>
    /// The gauge value used when the points stand exactly on a step, in place of the computed
    /// fraction.
    /// </summary>
    const float gRewardGaugeMiddle = 0.42f;
    const float FirstStepMiddle = 0.35f;
    const float FirstStepLead = 0.1f;
    /// <summary>
    /// The track numbers also serve as the freeState sent with DBSend_RewardPick, so changing them
    /// changes the request.
    /// </summary>
    public const int FreeTrack = 0;
    public const int PaidTrack = 1;

    static readonly Color TakenGrey = Color.Bytes(129, 129, 129);

    UIBattlePass screen = null!;
    Card free = null!,
        paid = null!;
    Label stepLabel = null!;
    ProgressBar gauge = null!;
    Node stepFrame = null!,
        repeatCard = null!,
        repeatLock = null!,
        repeatEffect = null!;
    Label repeatTooltip = null!;
    ProgressBar repeatGauge = null!;
    Label repeatLabel = null!;
    Button repeatButton = null!;

    /// <summary>
    /// This returns a reference, not a copy, so assigning to one of its fields, as
    /// BattlePassRetryRewardDropOk does, changes the manager's own data.
    /// </summary>
    static ref s_BattlePassData Pass => ref QuestManager.Instance.battlePassData;

    /// <summary>One track's reward of a step.</summary>
    sealed class Card
    {
        /// <summary>
        /// Holds the track, FreeTrack or PaidTrack, and not whether the reward has been taken; that
        /// is rewardData.reward_state.
        /// </summary>
        public int freeState;
        public s_BattlePassReward rewardData;
        /// <summary>
        /// The points that the step needs. A claim uses them both to find the step in the list and
        /// to name it in the request.
        /// </summary>
        public int rPointStep;
        public ItemCell cell = null!;
        public Sprite face = null!;
        public Node lockObj = null!,
            effect = null!,
            check = null!;
        public Button button = null!;
    }

    public void SetStep(int k, List<s_BattlePassRewardInfo> steps)
    {
        stepFrame.SetActive(true);
        repeatCard.SetActive(false);
        var step = steps[k];
        BattlePassRewardItemSet(free, step.free_reward_data, step.reward_point_step, FreeTrack);
        BattlePassRewardItemSet(paid, step.pay_reward_data, step.reward_point_step, PaidTrack);
        stepLabel.Text = Numerals.Grouped(step.reward_point_step);
        gauge.Value = GaugeAt(k, steps, Pass.battle_pass_point);
    }

    /// <summary>The repeat card, locked until the ticket's every step is taken.</summary>
    public void BattlePassRetryRewardItemSet()
    {
        stepFrame.SetActive(false);
        repeatCard.SetActive(true);
        // ShowRepeat returns early for a locked card without touching the glow, so it is cleared
        // here first.
        repeatEffect.SetActive(false);
        repeatTooltip.Text = UIBattlePass.CurrentSeason().bp_retry_reward_str ?? "";
        // The card opens when the ticket is held, the points reach the last step and every paid
        // reward is taken. The count is tested before steps[^1], which would fail on an empty
        // list.
        var steps = Pass.bp_reward_list ?? [];
        bool open =
            Pass.bettle_pass_buy_state > 0
            && steps.Count > 0
            && Pass.battle_pass_point >= steps[^1].reward_point_step
            && steps.TrueForAll(step => step.pay_reward_data.reward_state != 0);
        ShowRepeat(open);
        screen.BpTabNewChk();
    }

    /// <summary>The gauge between this step and its neighbours, in the pass's own steps.</summary>
    public static float GaugeAt(int k, List<s_BattlePassRewardInfo> steps, int points)
    {
        // The gauge covers the stretch from halfway to the previous step to halfway to the next.
        // With steps at 100, 200 and 300, the middle one spans 150 to 250, so 180 points give (180
        // - 150) / (250 - 150) = 0.3. The last step has no next one, so its stretch ends at its
        // own points. The result is not clamped: 300 points give 1.5 for that middle step.
        float t = steps[k].reward_point_step;
        float prev = k > 0 ? steps[k - 1].reward_point_step : 0;
        float next = k + 1 < steps.Count ? steps[k + 1].reward_point_step : t;
        float half = (t + next) * 0.5f;
        float v;
        if (prev != 0)
            v = (points - (t + prev) * 0.5f) / (half - (t + prev) * 0.5f);
        else
        {
            // With no earlier step the stretch starts at zero and the value is moved back by a
            // fixed lead. For steps at 100 and 200 it ends at 150, so 60 points give 0.4 - 0.1 =
            // 0.3, while 75 points give exactly 0.5 and become 0.35.
            v = points / half;
            v = v == 0.5f ? FirstStepMiddle : v - FirstStepLead;
        }
        // Points equal to the step's own are given the fixed middle value even where uneven steps
        // would compute something else.
        return points == t || v == 0.5f ? gRewardGaugeMiddle : v;
    }

    void ShowRepeat(bool open)
    {
        repeatLock.SetActive(!open);
        repeatTooltip.SetActive(open);
        repeatGauge.SetActive(open);
        repeatLabel.SetActive(open);
        if (!open)
            return;
        // The divisor is at least 1, so a maximum of 0 does not divide by zero. With 30 points of
        // 120 the gauge stands at 0.25 and the label reads 30/120.
        int max = Math.Max(1, Pass.battle_pass_retry_point_max);
        repeatGauge.Value = Pass.battle_pass_retry_point * (1f / max);
        repeatLabel.Text =
            $"{Numerals.Grouped(Pass.battle_pass_retry_point)}/{Numerals.Grouped(Pass.battle_pass_retry_point_max)}";
        repeatEffect.SetActive(Pass.battle_pass_retry_point >= Pass.battle_pass_retry_point_max);
    }

    void BattlePassRewardItemSet(Card card, s_BattlePassReward reward, int threshold, int track)
    {
        (card.rewardData, card.rPointStep, card.freeState) = (reward, threshold, track);
        // A column can be set again for another step, so tints and marks from its last use are
        // cleared before the new state is chosen.
        card.face.Color = Theme.White;
        card.cell.Icon.Color = Theme.White;
        card.lockObj.SetActive(false);
        card.effect.SetActive(false);
        card.check.SetActive(false);
        card.cell.Show(null, reward.reward_data.reward_amount);
        card.cell.Count.Text = Numerals.Times(reward.reward_data.reward_amount);
        card.cell.Icon.ShowIcon(reward.reward_data);
        // The missing ticket is tested first, so a paid reward stays locked however many points
        // there are. After that an untaken reward is either locked or ready, never both: a
        // threshold of 100 is ready at exactly 100 points.
        if (track == PaidTrack && Pass.bettle_pass_buy_state == 0)
            card.lockObj.SetActive(true);
        else if (reward.reward_state == 0)
        {
            card.lockObj.SetActive(Pass.battle_pass_point < threshold);
            card.effect.SetActive(Pass.battle_pass_point >= threshold);
        }
        else
            ShowTaken(card);
    }

    static void ShowTaken(Card card)
    {
        card.check.SetActive(true);
        card.face.Color = TakenGrey;
        card.cell.Icon.Color = TakenGrey;
    }

    void BattlePassRewardDrop(Card card)
    {
        // The glow doubles as the sign that the reward can be claimed. It is switched off below
        // before the request is sent, so a second tap on the same card stops here.
        if (!card.effect.IsActive || !screen.AcceptsTouches)
            return;
        Sfx.Click();
        card.effect.SetActive(false);
        ShowTaken(card);
        card.rewardData.reward_state = 1;
        var steps = Pass.bp_reward_list!;
        // The step is found by its points, so thresholds need to differ from step to step. If none
        // matches, the list is left alone but the request still goes out.
        int at = steps.FindIndex(step => step.reward_point_step == card.rPointStep);
        if (at >= 0)
            steps[at] =
                card.freeState == PaidTrack
                    ? steps[at] with
                    {
                        pay_reward_data = steps[at].pay_reward_data with { reward_state = 1 },
                    }
                    : steps[at] with
                    {
                        free_reward_data = steps[at].free_reward_data with { reward_state = 1 },
                    };
        flyingFrom = card;
        DBSendManager.Instance.DBSend_RewardPick(card.rPointStep, card.freeState, Node, nameof(BattlePassRewardDropOk));
    }

    /// <summary>
    /// Keeps the card last claimed, because the reply brings no card and BattlePassRewardDropOk
    /// needs to know what flies and from where.
    /// </summary>
    Card? flyingFrom;

    /// <summary>While a card is held its reward's name shows above it; a taken reward tells nothing.</summary>
    void ItemPressed(Card card, bool pressed)
    {
        if (card.check.IsActive)
            return;
        // A ready card makes its sound in BattlePassRewardDrop, so pressing it is silent here. The
        // release also goes on to the bubble, with pressed false.
        if (pressed && !card.effect.IsActive)
            Sfx.Click();
        string name = GameResManager.Instance.IconNameByRewardDate(card.rewardData.reward_data);
        screen.ShowRewardBubble(card.face.Node, name, pressed);
    }

    /// <summary>Whether this column is the repeat card at the end of the steps.</summary>
    public bool IsRepeatCard => repeatCard.IsActive;

    /// <summary>A locked repeat card tells, while held, what it gives; an open one says so on its face.</summary>
    void RepeatPressed(bool pressed)
    {
        if (repeatEffect.IsActive || repeatTooltip.Node.IsActive)
            return;
        if (pressed)
            Sfx.Click();
        screen.ShowRewardBubble(repeatCard, repeatTooltip.Text, pressed);
    }

    public void BattlePassRewardDropOk()
    {
        if (flyingFrom is { } card)
            FlyToMail(card.cell.Node, card.rewardData.reward_data);
        // Taking a paid reward may have been the last condition for the repeat card, so with a
        // ticket held that card is filled again.
        if (Pass.bettle_pass_buy_state > 0)
            screen.RefillRepeatCard();
        screen.BpTabNewChk();
    }

    void BattlePassRetryRewardDrop()
    {
        if (UIBattlePass.IsPurchasing)
            return;
        Sfx.Click();
        // The click is heard even when nothing is ready, but only a glowing card sends a request.
        // Clearing the glow keeps a second tap from sending another.
        if (!repeatEffect.IsActive)
            return;
        repeatEffect.SetActive(false);
        DBSendManager.Instance.DBSend_RewardPickRe(Node, nameof(BattlePassRetryRewardDropOk));
    }

    public void BattlePassRetryRewardDropOk(s_RewardItemData reward)
    {
        FlyToMail(repeatCard, reward);
        // The reply carries the new repeat points in rewardKey. They are stored before ShowRepeat,
        // which draws the gauge, label and glow from them.
        Pass.battle_pass_retry_point = reward.rewardKey;
        var steps = Pass.bp_reward_list ?? [];
        ShowRepeat(steps.Count > 0 && Pass.battle_pass_point >= steps[^1].reward_point_step);
        screen.BpTabNewChk();
    }

    static void FlyToMail(Node from, s_RewardItemData reward)
    {
        var flight = FieldDropItemPrefab.Create();
        // The mail tag is lit when the flight ends, and the main screen may be gone by then, so a
        // missing one is passed over.
        flight.ItemBezierCurveSingleEndCallBack = _ => UIMain.Existing?.SetActiveMailNewTag(true);
        flight.StartDropItemPrefabEndPosition(from, reward, true, UIMain.Current.mailboxGObj.Position, true, false);
    }

    static Card BuildCard(string face, string name)
    {
        var card = new Card { cell = ItemCell(110) };
        // The lock keeps to a corner, so that the reward it holds back can still be seen.
        var locked = Veil(Icon("locked", 40).At(Pivot.TopRight, -6, -6)).Named("Lock");
        var effect = Selection().Named("Ready");
        var check = Veil(Icon(Skin.Check, 60).Tinted(Theme.Good)).Named("Taken");
        card.face = Sprite(Skin.Card, CardSize, CardSize)
            .Holding(Icon(face, 40).Corner(Pivot.TopLeft, 6, 6), card.cell.At(0, -6), effect, check, locked)
            .Named(name);
        (card.lockObj, card.effect, card.check) = (locked.Node, effect.Node, check.Node);
        // The tap button is only created here; Build attaches its handler once the item that
        // handles the claim exists.
        card.face.Tap(out card.button);
        return card;
    }

    public static BattlePassRewardItem Build(UIBattlePass screen)
    {
        var season = UIBattlePass.CurrentSeason();
        var freeCard = BuildCard(season.bp_free_reward_icon ?? "wrapped-gift", "Free card");
        var paidCard = BuildCard(season.bp_pay_reward_icon ?? "gem-stone", "Paid card");
        Label step;
        ProgressBar bar;
        var frame = Column(
                12,
                freeCard.face,
                Stack(bar = Gauge(Width, Tone.Warm, 26), step = Lettering(size: 28)).Sized(Width, 40),
                paidCard.face
            )
            .Named("Step");
        ProgressBar repeatBar;
        Label repeatText,
            repeatTip;
        var repeatLock = Veil(Icon("locked", 60)).Named("Repeat lock");
        var repeatGlow = Selection().Named("Repeat ready");
        var repeat = Card(
                Icon("sparkles", 90),
                repeatTip = Paragraph(width: 170, lines: 3, size: 24).Named("Repeat tooltip"),
                repeatBar = Gauge(160, Tone.Go, 24),
                repeatText = Amount(size: 26)
            )
            .Holding(repeatGlow, repeatLock)
            .Sized(190, 380)
            .Tap(out var repeatButton)
            .Named("Repeat");
        // Both faces of the column are stacked in the same space, which is why the two setters
        // must each hide the one they do not use.
        var column = Stack(frame, repeat).Sized(Width, 420);
        var item = column.Node.Add<BattlePassRewardItem>();
        (item.screen, item.free, item.paid, item.stepLabel, item.gauge) = (screen, freeCard, paidCard, step, bar);
        (item.stepFrame, item.repeatCard, item.repeatLock, item.repeatEffect) = (
            frame.Node,
            repeat.Node,
            repeatLock.Node,
            repeatGlow.Node
        );
        (item.repeatGauge, item.repeatLabel, item.repeatButton, item.repeatTooltip) = (
            repeatBar,
            repeatText,
            repeatButton,
            repeatTip
        );
        // Clicks claim a reward, while the press listeners below show and hide its name, so
        // holding and tapping a card are handled separately.
        freeCard.button.Clicked = () => item.BattlePassRewardDrop(freeCard);
        paidCard.button.Clicked = () => item.BattlePassRewardDrop(paidCard);
        freeCard.face.Node.Listen().Pressed = (_, pressed) => item.ItemPressed(freeCard, pressed);
        paidCard.face.Node.Listen().Pressed = (_, pressed) => item.ItemPressed(paidCard, pressed);
        repeatButton.Clicked = item.BattlePassRetryRewardDrop;
        repeat.Node.Listen().Pressed = (_, pressed) => item.RepeatPressed(pressed);
        return item;
    }
}
