namespace Mewbury.Client.Shop;

/// <summary>
/// Shows what a bought package held. For the time attack it hands out the rewards instead, doubled by an advert.
/// </summary>
public sealed partial class UIPopupPackageBuy : AnimatedPanel
{
    const int CellCount = 5;

    List<s_RewardItemData> timeAttackRewards = [];
    ItemCell[] cells = [];
    Button adButton = null!,
        closeButton = null!;
    Label titleLabel = null!,
        noteLabel = null!;

    public static UIPopupPackageBuy? NAGet() => UiManager.Instance.Shown<UIPopupPackageBuy>(e_UiPanel.PopupPackageBuy);

    /// <summary>A bought package: its goods, with the free gems that came with it, are already in the stock.</summary>
    public void StartPackageBuyReward(List<s_RewardItemData> rewards, string packageName, int freeGems)
    {
        List<s_RewardItemData> shown = [.. rewards];
        if (freeGems > 0)
            shown.Add(Reward.Gems(freeGems));
        ShowBought(packageName, shown);
    }

    /// <summary>Shows what a bought package brought, under its name.</summary>
    public void StartPackageBuyReward(s_PackageData package) =>
        StartPackageBuyReward(package.packageProduct ?? [], package.package_name, 0);

    /// <summary>A monthly package: what it brought now; its daily deliveries come with a visitor.</summary>
    public void StartFixedChargeReward(List<s_RewardItemData> rewards, string packageName, s_FixedChargeData held) =>
        ShowBought(packageName, rewards);

    public void StartNoAds(s_NoAdsPackageData package) => ShowBought(package.package_name, package.rewardItemList);

    public void StartTimeAttackMissionReward(List<s_RewardItemData> rewardItemList, int packFreeCash)
    {
        PlayOpening();
        (titleLabel.Text, noteLabel.Text) = (Lang.Text(Texts.MissionRewardTitle), "");
        closeButton.Label.Text = Lang.Text(Texts.Claim);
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

    void ShowBought(string packageName, List<s_RewardItemData> rewards)
    {
        PlayOpening();
        timeAttackRewards = [];
        (titleLabel.Text, noteLabel.Text) = (packageName, Lang.Text(Texts.ShopDelivered));
        // What was bought is already in the stock, so the button only acknowledges it.
        closeButton.Label.Text = Lang.Text(Texts.Ok);
        cells.ShowRewards(rewards);
        adButton.SetActive(false);
        Sfx.Play(Sounds.Reward);
    }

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
        AnimatedWithTitle(
            Popup(
                Texts.MissionRewardTitle,
                900,
                null,
                noteLabel = Note(),
                Well(Row(cells = Many(CellCount, _ => ItemCell(150))).Live()),
                Row(
                        28,
                        adButton = Button(
                            Texts.DoubleWithAd,
                            Tone.Warm,
                            () => AdManager.Instance.ShowRewardBasedVideo(e_AdRewardType.TimeAttack),
                            "icon_ad"
                        ),
                        closeButton = Button(Texts.Claim, Tone.Go, AndroidBackBtnClick)
                    )
                    .Live()
            )
        );

    Node AnimatedWithTitle(Dialog dialog)
    {
        titleLabel = dialog.Title;
        return Animated(dialog);
    }
}
