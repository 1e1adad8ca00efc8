/*
 * Pays out what is left from an ended event, through one popup with two ways in.
 * StartPopupEventRankReward shows the reward band of a final rank, and StartPopupEventUnpaidReward
 * gathers the rewards of uncollected steps. Both store the event and popupType, then draw
 * rewardItemList with ShowRewards. The button, the back key and a system close all end in
 * ExitPanel, which sends the claim that popupType calls for, and isOkBtnClick holds it to one run
 * per opening.
 */
namespace Mewbury.Client.Events;

/// <summary>
/// What an event that has ended still owes: the step rewards never collected, or the reward of the final rank. Its
/// close claims them, once.
/// </summary>
public sealed class UIPanelPopupEventRank : AnimatedPanel
{
    public enum e_RankPopupType
    {
        RANK_REWARD = 0,
        RANK_ENTER = 1,
        UNPIAD_REWARD = 2,
    }

    const int RewardCells = 6;
    const int RewardColumns = 3;
    const float RewardGap = 28;
    const float RewardIcon = 84;
    const float RewardText = 36;
    /// <summary>
    /// Three columns of 200 with two gaps of 28 take 656, which fits the well's width of 720.
    /// </summary>
    const float RewardWidth = 200;

    public e_RankPopupType popupType;
    public int eventType;
    public int eventIndex;
    public int rewardRank;
    public List<s_RewardItemData> rewardItemList = [];
    /// <summary>
    /// Set by the first close and reset by both Start methods. While it is set, further closes do
    /// nothing.
    /// </summary>
    public bool isOkBtnClick;
    /// <summary>
    /// Runs at the end of the close, even if there was nothing to claim. It is dropped after one
    /// use, so it has to be set again for another opening.
    /// </summary>
    public Qz_VoidDelegate? CloseCallback;

    Dialog dialog = null!;
    Sprite medal = null!;

    /// <summary>The medal's place beside the title, which makes no room while the medal is away.</summary>
    Node medalHolder = null!;
    Label rankLabel = null!,
        rankTitleLabel = null!,
        rewardTitleLabel = null!;
    SeasonEventRankRewardInfo[] rankRewardInfoList = [];
    Grid rewardShelf = null!;
    Node okButton = null!;

    static SeasonEventManager Seasons => SeasonEventManager.Instance;

    [Template(PanelNames.Folder + "UIPanelPopupEventRank")]
    Node Layout()
    {
        rankRewardInfoList = Many(RewardCells, _ => SeasonEventRankRewardInfo.Build(RewardIcon, RewardText));
        foreach (var reward in rankRewardInfoList)
            reward.Node.Require<Widget>().Wide(RewardWidth);
        dialog = Popup(
            "",
            width: 860,
            onClose: OkBtnClick,
            Row(
                    14,
                    medalHolder = Stack(
                            medal = Icon(SeasonEventRankItem.MedalOf(1), 120),
                            rankLabel = Lettering(size: 44)
                        )
                        .Sized(130, 130)
                        .Node,
                    rankTitleLabel = Heading(size: 42)
                )
                .Hug(),
            rewardTitleLabel = Note(size: 32),
            Well(rewardShelf = Shelf(RewardColumns, RewardGap, [.. rankRewardInfoList])).Wide(720),
            Button(Texts.Ok, Tone.Go, OkBtnClick).Wide(280).Named("RankRewardOk")
        );
        // Whatever the name says, this is the dialog's body, and it is the node handed to the
        // reward flight.
        okButton = dialog.Body.Node;
        return Animated(dialog);
    }

    public void StartPopupEventRankReward(int type, int index, int rank)
    {
        (rewardRank, isOkBtnClick, popupType) = (rank, false, e_RankPopupType.RANK_REWARD);
        rewardTitleLabel.Text = Lang.Text(Texts.RewardEarned);
        (eventType, eventIndex) = (type, index);
        PlayOpening();
        // Comes after the event fields and popupType are stored, since it reads them to choose the
        // table and the title.
        SetPopupRankUI(rank);
    }

    void SetPopupRankUI(int rank)
    {
        // ShowBand writes a title only if the band has one, so the text of an earlier showing is
        // removed first.
        rankTitleLabel.Text = "";
        rewardTitleLabel.Node.SetActive(true);
        if (eventType == SeasonEventManager.MiniGameEventKind)
        {
            var row = Seasons.GetMiniGameData(eventIndex);
            dialog.Title.Text = Lang.Text(Texts.MiniGameRankRewardTitle);
            ShowBand(row.GetRankRewardGroupIndex(rank), row.rankTitleList, row.rankRewardList);
        }
        else if (eventType == SeasonEventManager.SeasonEventKind)
        {
            var (ui, row) = (Seasons.GetSeasonEventUIInfoByIndex(eventIndex), Seasons.GetSeasonEventData(eventIndex));
            dialog.Title.Text =
                popupType == e_RankPopupType.RANK_REWARD ? Lang.Text(Texts.SeasonRankRewardTitle) : ui.title;
            ShowBand(row.GetRankRewardGroupIndex(rank), ui.rankTitle, row.rankRewardDataList);
        }
        ShowRewards();
        ShowMedal(true);
        medal.SpriteName = SeasonEventRankItem.MedalOf(rank);
        rankLabel.Text = rank.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>The medal and its rank; without them the title stands alone in the middle of its row.</summary>
    void ShowMedal(bool shown)
    {
        medal.Node.SetActive(shown);
        rankLabel.Node.SetActive(shown);
        medalHolder.SetActive(shown);
    }

    /// <summary>Without bands the rewards stay as they were.</summary>
    void ShowBand(int band, List<string>? titles, List<s_SeasonEventRankRewardData>? bands)
    {
        // A negative index stands for no fitting band, and using it on the lists would throw.
        if (band < 0)
            return;
        // There may be fewer titles than bands, and a band without one keeps the empty title. The
        // list of bands itself must reach the index.
        if (band < (titles?.Count ?? 0))
            rankTitleLabel.Text = titles![band];
        // A new list, so that adding to or removing from rewardItemList leaves the table's own
        // list as it is.
        rewardItemList = [.. bands![band].rewardList ?? []];
    }

    void ShowRewards()
    {
        for (int i = 0; i < rankRewardInfoList.Length; i++)
        {
            // With 4 rewards, cells 0 to 3 are filled and cells 4 and 5 are switched off. A
            // seventh reward would have no cell, though it stays in the list.
            rankRewardInfoList[i].ActiveItem(i < rewardItemList.Count);
            if (i < rewardItemList.Count)
                rankRewardInfoList[i].SetItem(rewardItemList[i]);
        }
        rewardShelf.Reposition();
    }

    public void StartPopupEventUnpaidReward(int type, int index)
    {
        isOkBtnClick = false;
        (eventType, eventIndex, popupType) = (type, index, e_RankPopupType.UNPIAD_REWARD);
        rankTitleLabel.Text = Lang.Text(Texts.SeasonEventOver);
        PlayOpening();
        // UnpaidRewardsOf reads eventType and eventIndex, so they are stored first. Two steps that
        // give 100 and 50 of the same kind and value end up as one reward of 150. The result is a
        // finished list, so later changes to the unpaid steps do not alter it.
        rewardItemList = Together(Seasons.unpaidBeforeEventRewardList.SelectMany(UnpaidRewardsOf));
        rewardTitleLabel.Node.SetActive(true);
        dialog.Title.Text = Lang.Text(Texts.SeasonUnpaidRewards);
        // These rewards belong to steps and not to a rank, so the medal of an earlier showing must
        // not stay.
        ShowMedal(false);
        rewardTitleLabel.Text = Lang.Text(Texts.SeasonUnpaidRewards);
        ShowRewards();
    }

    /// <summary>
    /// The rewards of several steps with each kind of thing once, its amounts added up, in the order first met: so many
    /// steps fit the popup's cells.
    /// </summary>
    static List<s_RewardItemData> Together(IEnumerable<s_RewardItemData> rewards) =>
        [
            .. rewards
                .GroupBy(reward => (reward.reward_kind, reward.reward_value))
                .Select(alike => new s_RewardItemData(
                    alike.Key.reward_kind,
                    alike.Key.reward_value,
                    alike.Sum(reward => reward.reward_amount)
                )),
        ];

    IEnumerable<s_RewardItemData> UnpaidRewardsOf(int step)
    {
        if (eventType == SeasonEventManager.MiniGameEventKind)
        {
            // The steps count from 1 and the table's rewards from 0, as the reply that pays them reads them.
            var row = Seasons.GetMiniGameData(eventIndex);
            // A step without an entry of its own falls back to the repeating rewards, and gives
            // nothing if there are none of those either.
            var rewards =
                row.rewardItemData?.TryGetValue(step - 1, out var listed) == true
                    ? listed
                    : row.repeatRewardItemList ?? [];
            return rewards.Select(reward => new s_RewardItemData(
                reward.reward_kind,
                reward.reward_value,
                reward.reward_amount
            ));
        }
        // This table is keyed by the step itself: step 3 reads key 3 here, but key 2 for a mini
        // game. A missing table or step gives no reward.
        if (
            eventType == SeasonEventManager.SeasonEventKind
            && Seasons.GetSeasonEventData(eventIndex).rewardData?.TryGetValue(step, out var info) == true
        )
            return [new((e_RewardType)info.Reward_kind, info.Reward_value, info.Reward_amount)];
        return [];
    }

    public void OkBtnClick()
    {
        // ExitPanel makes the same test, but this one also keeps a second press from making a
        // sound.
        if (isOkBtnClick)
            return;
        Sfx.Click();
        ExitPanel();
    }

    public override void AndroidBackBtnClick() => OkBtnClick();

    public override void SystemCloseCall() => ExitPanel();

    /// <summary>Claims what the popup showed, once per opening, and flies it to the main screen.</summary>
    void ExitPanel()
    {
        if (isOkBtnClick)
            return;
        // Set before the requests and the callback, so that a close called from within them cannot
        // claim again.
        isOkBtnClick = true;
        PlayClosing();
        switch (popupType)
        {
            // The request reads the first unpaid step, so an empty list must not get here. It then
            // sends and flies nothing, but the callback below still runs.
            case e_RankPopupType.UNPIAD_REWARD when Seasons.unpaidBeforeEventRewardList.Count > 0:
                DBSendManager.Instance.DBSend_EventReward(
                    eventType,
                    eventIndex,
                    Seasons.unpaidBeforeEventRewardList[0],
                    1,
                    0
                );
                Seasons.PlayEventRankRewardDropAni(okButton, rewardItemList);
                break;
            // The pending rank reward is reset before CheckBeforeEventReward is called, so that
            // the check comes after this reward is marked as dealt with.
            case e_RankPopupType.RANK_REWARD:
                (
                    Seasons.SeasonEventRankRewardState,
                    Seasons.SeasonEventRankRewardEventType,
                    Seasons.SeasonEventRankRewardEventIndex
                ) = (false, 0, 0);
                DBSendManager.Instance.DBSend_EventRewardRequest(eventType, eventIndex, rewardItemList, rewardRank);
                Seasons.PlayEventRankRewardDropAni(okButton, rewardItemList);
                Seasons.CheckBeforeEventReward();
                break;
        }
        var callback = CloseCallback;
        // Cleared before the call, so that a callback which opens the popup again and sets a new
        // one does not lose it.
        CloseCallback = null;
        callback?.Invoke();
    }
}
