using static Mewbury.Client.Progress.QuestContext;

namespace Mewbury.Client.Progress;

/// <summary>The card of one goal of the level rewards.</summary>
public sealed class LevelRewardItem : Component
{
    public Button rewardBtn = null!,
        previewBtn = null!;
    s_LevelUpContentReward contentReward;
    Label gLvLabel = null!,
        gItemLabel = null!,
        rewardToolTipLabel = null!;
    Picture itemTexture = null!,
        rewardToolTipTexture = null!;
    Node rewardedGroup = null!,
        rewardToolTipObj = null!;
    ScaleTween effTweenScale = null!;

    bool IsPaid => User.CheckRewardedLevelUpContent(contentReward.index);

    public static LevelRewardItem Build()
    {
        var card = new LevelRewardItem();
        return card.Layout().Driven(card);
    }

    public void SetItem(s_LevelUpContentReward _item)
    {
        contentReward = _item;
        (gLvLabel.Text, gItemLabel.Text) = (Lang.Text(Texts.LevelShort, _item.level, "").Trim(), _item.content);
        itemTexture.Texture = MissionViews.IconOf(e_ResourceType.UI_BG, _item.image);
        rewardToolTipTexture.ShowIcon(_item.reward);
        rewardToolTipLabel.Text = $"{_item.reward.reward_amount}";
        rewardToolTipObj.SetActive(false);
        ShowState(IsPaid);
    }

    public void RewardBtnClick()
    {
        if (TutorialGate.IsLocking || !contentReward.complete || IsPaid)
            return;
        UIPanelLevelReward.Claim(ContentStatus.LevelGoal, contentReward.index);
        ShowState(isPaid: true);
        if (!string.IsNullOrEmpty(contentReward.analyticsEvent))
            Util.SendAllAnalyticsCustomEvent(contentReward.analyticsEvent, 0, null, false);
    }

    public void PreviewBtnClick()
    {
        if (!TutorialGate.IsLocking)
            Ui.Open<UIPanelLevelRewardPopup>(e_UiPanel.LevelRewardPopup).StartLevelRewardPopup(contentReward);
    }

    public void RewardBtnPress(Node _go, bool _state) => rewardToolTipObj.SetActive(_state && !IsPaid);

    void ShowState(bool isPaid)
    {
        rewardedGroup.SetActive(isPaid);
        rewardBtn.SetActive(!isPaid);
        previewBtn.Interactable = !isPaid;
        rewardBtn.Tone = contentReward.complete ? Tone.Go : Tone.Plain;
        rewardBtn.Label.Text = Lang.Text(contentReward.complete ? Texts.CollectQuest : Texts.QuestLinePrize);
        effTweenScale.SetRunning(!isPaid && contentReward.complete);
    }

    Widget Layout()
    {
        rewardBtn = SmallButton(Texts.CollectQuest, Tone.Go, RewardBtnClick, "wrapped-gift")
            .Wide(250)
            .Throbbing(out effTweenScale);
        rewardBtn.Node.Listen().Pressed = RewardBtnPress;
        return Card(
                itemTexture = Picture(190).OnTile(Theme.Sky),
                gItemLabel = Paragraph(width: 290, lines: 2, size: 30),
                Stack(rewardBtn, rewardedGroup = MissionViews.Tick(72))
            )
            .Holding(
                Tag(out gLvLabel, Tone.Warm, "Lv. 1").Corner(Pivot.TopLeft, 56, -30),
                previewBtn = RoundButton("magnifying-glass-tilted-left", Tone.Info, PreviewBtnClick, 64)
                    .At(Pivot.TopRight, -8, -8),
                rewardToolTipObj = Tooltip(Row(rewardToolTipTexture = Picture(56), rewardToolTipLabel = Amount()))
                    .At(0, -60)
                    .Hidden()
            );
    }
}

/// <summary>The tab of one step of the level rewards, with its prize.</summary>
public sealed class LevelRewardStep : Component
{
    const int PrizeCells = 4;
    const int CatThumbnail = 2;

    public Toggle toggle = null!;
    public string gAnalyticsEventName = "";
    Label stepLabel = null!;
    Picture thumbnailTexture = null!;
    ItemCell[] itemInfoArr = [];
    Node rewardedObj = null!,
        rewardAlarmObj = null!;

    public static LevelRewardStep Build(int number, Action<int> chosen, Action<int> tapped)
    {
        var step = new LevelRewardStep { itemInfoArr = Many(PrizeCells, _ => ItemCell(76)) };
        var face = Card(
                step.stepLabel = Heading(size: 34),
                Stack(Row(0, step.itemInfoArr).Live(), step.thumbnailTexture = Picture(76))
            )
            .Padded(13, 14)
            .Holding(
                step.rewardedObj = MissionViews.Tick(56).At(Pivot.TopRight, -8, -8),
                step.rewardAlarmObj = Tag(Texts.CollectQuest, Tone.Go).Corner(Pivot.Bottom).Pulse()
            );
        step.toggle = Choice(face, () => chosen(number)).Named($"Toggle{number}");
        step.toggle.Node.Listen().Clicked = _ => tapped(number);
        return face.Driven(step);
    }

    public void SetLevelRewardStep(s_LevelUpContentStepReward _item)
    {
        bool isPaid = User.CheckRewardedLevelUpContentStep(_item.step);
        bool hasThumbnail = !string.IsNullOrEmpty(_item.thumbnail);
        rewardedObj.SetActive(isPaid);
        rewardAlarmObj.SetActive(!isPaid && User.CheckCompletedLevelUpContentStep(_item.step));
        stepLabel.Text = $"{Lang.Text(Texts.StepPrefix)}{_item.step}";
        itemInfoArr.ShowRewards(hasThumbnail ? [] : _item.rewardList);
        thumbnailTexture.SetActive(hasThumbnail);
        if (hasThumbnail && _item.thumbnailType is >= 1 and <= 3)
            thumbnailTexture.Texture = MissionViews.IconOf(
                _item.thumbnailType == CatThumbnail ? e_ResourceType.ICON_CHAR : e_ResourceType.ICON_ITEM,
                _item.thumbnail
            );
        else if (hasThumbnail)
            Debug.LogError($"Wrong or Add num :D {_item.thumbnailType}");
    }

    public void ActiveComplete()
    {
        rewardedObj.SetActive(true);
        rewardAlarmObj.SetActive(false);
        if (gAnalyticsEventName != "")
            Util.SendAllAnalyticsCustomEvent(gAnalyticsEventName);
    }

    public void SetActiveBoxCollider(bool _active) => toggle.Button.HitArea.Enabled = _active;
}
