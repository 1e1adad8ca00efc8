namespace Mewbury.Client.Shop;

/// <summary>Shows what a package holds. For the time attack it hands out the rewards, doubled by an advert.</summary>
public sealed partial class UIPopupPackageBuy : AnimatedPanel
{
    const int CellCount = 5;

    List<s_RewardItemData> timeAttackRewards = [];
    ItemCell[] cells = [];
    Button adButton = null!;

    public static UIPopupPackageBuy? NAGet() => UiManager.Instance.Shown<UIPopupPackageBuy>(e_UiPanel.PopupPackageBuy);

    public void StartTimeAttackMissionReward(List<s_RewardItemData> rewardItemList, int packFreeCash)
    {
        PlayOpening();
        timeAttackRewards = [.. rewardItemList];
        cells.ShowRewards(timeAttackRewards);
        adButton.SetActive(QuestManager.Instance.CheckAdAvailable());
    }

    /// <summary>The advert has been watched.</summary>
    public void ADCallBack()
    {
        if (timeAttackRewards.Count > 0)
            DBSendManager.Instance.DBSend_TimeAttackReward(1);
        HandOut(times: 2);
    }

    public override void AndroidBackBtnClick() => HandOut(times: 1);

    void HandOut(int times)
    {
        UiManager.Instance.TimeAttackItemInsert(
            timeAttackRewards.ConvertAll(reward => reward with { reward_amount = times * reward.reward_amount })
        );
        timeAttackRewards = [];
        PlayClosing();
    }

    [Template(PanelNames.Folder + "UIPanelPopupPackageBuyOk")]
    Node Layout() =>
        Animated(
            Popup(
                Texts.MissionRewardTitle,
                900,
                null,
                Well(Row(cells = Many(CellCount, _ => ItemCell(150))).Live()),
                Row(
                        28,
                        adButton = Button(
                            Texts.DoubleWithAd,
                            Tone.Warm,
                            () => AdManager.Instance.ShowRewardBasedVideo(e_AdRewardType.TimeAttack),
                            "icon_ad"
                        ),
                        Button(Texts.Claim, Tone.Go, AndroidBackBtnClick)
                    )
                    .Live()
            )
        );
}
