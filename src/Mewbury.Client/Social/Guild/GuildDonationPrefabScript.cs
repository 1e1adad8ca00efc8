namespace Mewbury.Client.Social;

/// <summary>
/// Gives gold to a floor of the guild: a slider from the least gift to the most or to all the player's gold, and the
/// points that the gift earns on the donation board. A master or vice master may open a closed floor from it too.
/// </summary>
public sealed partial class GuildDonationPrefabScript : Component, QzUIPanelInterface
{
    const float HalfWay = 0.5f;
    const float Z = -800;
    const float TickSeconds = 1;
    const int MaxLabel = 1;

    public int goldInterval;
    public int sliverCost;
    public int goldMin;
    public long userGold;
    public int floorIndex;
    Routine? countdown;

    static QzGuildManager Guild => QzGuildManager.Instance;
    static UserDataManager User => UserDataManager.Instance;

    public int Gold => (int)(slider.Value * goldInterval) + goldMin;

    /// <summary>Opens the popup for a floor, in front of the guild's screens, as the guild's donation object.</summary>
    public static GuildDonationPrefabScript Open(int floorIndex)
    {
        var ui = UiManager.Instance;
        int below = ui.uiPanelActiveList.LastOrDefault()?.Get<QzUIPanelDepthScript>()?.panelDepth ?? 0;
        var node = Guild.GetDonationPrefab().Instantiate(ui.GetUiRoot2D());
        node.LocalPosition = new(0, 0, Z);
        node.Add<QzUIPanelDepthScript>().UiDepthSetting(below + PanelRules.DepthStep);
        ui.uiPanelActiveList.Add(node);
        Guild.SetUiGuildDonation(node);
        var popup = node.Require<GuildDonationPrefabScript>();
        popup.Show(floorIndex);
        return popup;
    }

    void Show(int floor)
    {
        floorIndex = floor;
        var row = Guild.GetFloorDataByFloorIndex(floor);
        guildNameLabel.Text = $"{Guild.userGuildData.guildName} · {row.floorName}";
        costLabel.Text = Lang.Counted(Texts.GuildGoldPointCost, sliverCost);
        // Opened as the master's desk opens a floor: closed, and within what the guild's level allows.
        bool opens =
            GuildGrades.Manages(Guild.userGuildData.userGrade)
            && Guild.GetUserFloorDataByFloorIndex(floor).floorLevel == 0
            && GuildMasterFloorListPrefabScript.CanOpenMore;
        upBtnSprite.SetActive(opens);
        Guild.GuildTimeCount = TimeLabelUpdate;
        countdown?.Stop();
        countdown = Run(CountDown());
        FirstSliderSet();
    }

    /// <summary>Starts the slider at all the player's gold, or half way when that is more than the most a gift may be.</summary>
    public void FirstSliderSet()
    {
        int most = int.Parse(sliderLabel[MaxLabel].Text, System.Globalization.CultureInfo.InvariantCulture);
        userGold = User.GetGold;
        totalGoldLabel.Text = Numerals.Grouped(userGold);
        donationBtnSprite.Enabled = userGold >= goldMin;
        float start =
            userGold >= most ? HalfWay
            : userGold < goldMin ? 0
            : (float)(userGold - goldMin) / goldInterval;
        slider.Set(start, notify: false);
        SliderValueChange();
    }

    void SliderDragged()
    {
        pressSliderMark.SetActive(true);
        SliderValueChange();
    }

    /// <summary>The gift and its points from the slider, which never passes the player's own gold.</summary>
    public void SliderValueChange()
    {
        if (Gold >= userGold && userGold >= goldMin)
            slider.Set((float)(userGold - goldMin) / goldInterval, notify: false);
        int gold = Gold;
        donationGoldLabel.Text = Numerals.Grouped(gold);
        silverLabel.Text = Numerals.Grouped((sliverCost == 0 ? 0 : gold / sliverCost));
    }

    public void TimeLabelUpdate(int seconds) =>
        timeLabel.Text = Lang.Text(Texts.GuildGoldWeekEnds, GameUtilManager.Instance.IntSecondToTimeString(seconds));

    IEnumerator CountDown()
    {
        string? text = Guild.GetUserFloorDataByFloorIndex(floorIndex).nowPlayEndTime;
        var end = string.IsNullOrEmpty(text) ? GameTimeManager.Instance.g_ServerTime : WireTime.Short.Read(text);
        while (true)
        {
            int left = (int)Math.Max(0, (end - GameTimeManager.Instance.g_ServerTime).TotalSeconds);
            Guild.GuildTimeCount?.Invoke(left);
            yield return Wait.Seconds(TickSeconds);
        }
    }

    /// <summary>Asks first: to open the floor, or to give the gold.</summary>
    public void OnClickBtn(Button pressed)
    {
        Sfx.Click();
        var ask = UiManager.Instance.Open<UIPanelGuildJoinPopupScript>(e_UiPanel.GuildJoin);
        ask.Node.LocalPosition = new(0, 0, QzGuildManager.ConfirmZ);
        if (pressed == upBtnSprite)
        {
            ask.StartUIPanelGuildFloorUpgreadPopup(floorIndex);
            ask.OkbtnClickCallBack = _ => UpdateBtnClick();
        }
        else
        {
            ask.StartUIPanelGuildFloorDonationPopup(floorIndex);
            ask.OkbtnClickCallBack = _ => DonationBtnClick();
        }
    }

    public void UpdateBtnClick()
    {
        DBSendManager.Instance.DBSend_LevelupGuildFloor(e_ServerPHPType.Guild, floorIndex, 1);
        ExitBtnClick();
    }

    /// <summary>Books the gift at once, sends it, and counts it for the quests that ask for gold given.</summary>
    public void DonationBtnClick()
    {
        int gold = Gold;
        if (gold < goldMin || gold > User.GetGold)
            return;
        User.AddGold(-gold, update: true);
        DBSendManager.Instance.DBSend_DonateGuild(e_ServerPHPType.Guild, floorIndex, gold);
        QuestManager.Instance.QuestStateChange(eMissionKind.GUILD_GOLD_DONATION, 0, gold);
        ExitBtnClick();
    }

    public void ExitBtnClick() => Node.Destroy();

    protected override void OnDestroyed()
    {
        UiManager.Instance.uiPanelActiveList.Remove(Node);
        if (Guild.GuildTimeCount == TimeLabelUpdate)
            Guild.GuildTimeCount = null;
    }

    public void AndroidBackBtnClick()
    {
        Sfx.Click();
        ExitBtnClick();
    }

    public void SystemCloseCall() => ExitBtnClick();
}
