using static Mewbury.Client.Progress.QuestContext;

namespace Mewbury.Client.Progress;

/// <summary>Flies a collected quest reward from a place on the screen.</summary>
public delegate void QuestRewardEventDelegate(
    e_RewardType _rewardKind,
    int _rewardValue,
    int _rewardAmount,
    Vector3 _startWorldPos
);

/// <summary>The quest screen: a card for every quest line, by level.</summary>
public sealed partial class UIPanelQuest : AnimatedPanel, IMadeAhead
{
    const int FinishedEventStep = -1;

    public void StartUI() => Start(() => gQuestWrapContent.StartWrapContent(RewardItemUIEvent, OnClick_ExitButton));

    /// <summary>Opens on the line that holds a quest.</summary>
    public void StartUI(s_QuestData _qData) =>
        Start(() => gQuestWrapContent.StartWrapContent(_qData, RewardItemUIEvent, OnClick_ExitButton));

    public void RehearseOpening() => gQuestWrapContent.RehearseOpening();

    // Refused while the reveal runs, not while the list lies still: a list too short to scroll is still left this way.
    public void OnClick_ExitButton()
    {
        if (gQuestWrapContent.IsBusy || TutorialGate.IsLocking)
            return;
        TutorialGate.Report(TutorialGate.ExitButton);
        Units.FieldUnitBalloonActive();
        Ui.UiHudActive(true, "");
        PlayClosing();
        Main.ShowQuestTag();
    }

    public void OnClick_ExplainButton() => gQuestExplainUIData.mObj.SetActive(false);

    public void OnClick_DeactiveTooltip() => gProductTooltip.SetActive(false);

    public override void AndroidBackBtnClick()
    {
        if (gQuestExplainUIData.mObj.IsActive)
            OnClick_ExplainButton();
        else
            OnClick_ExitButton();
    }

    public void ExplainBtnClick(s_QuestData _qData)
    {
        if (TutorialGate.IsLocking)
            return;
        var page = gQuestExplainUIData;
        page.mObj.SetActive(true);
        (page.titleLabel.Text, page.subTitleLabel.Text) = (_qData.desc_title, _qData.desc_sub);
        page.tex1.Texture = MissionViews.IconOf(e_ResourceType.UI_BG, _qData.desc_image1);
        page.tex2.Texture = MissionViews.IconOf(e_ResourceType.UI_BG, _qData.desc_image2);
    }

    public void GuidBtnClick()
    {
        // The button itself plays the click.
        if (!TutorialGate.IsLocking)
            Tables.UiTutorialDataByIndexForGuide(eUiTutorialGuideType.QUEST);
    }

    public void RewardItemUIEvent(
        e_RewardType _rewardKind,
        int _rewardValue,
        int _rewardAmount,
        Vector3 _startWorldPos
    ) => new s_RewardItemData(_rewardKind, _rewardValue, _rewardAmount).FlyAndCredit(_startWorldPos);

    void Start(Action show)
    {
        foreach (var place in EventObjects.eventObjMapData.FindAll(place => place.event_step == FinishedEventStep))
            Quests.QuestStateChange(eMissionKind.STORY_EVENT_STEP, place.event_index, 1, amountSwap: true);
        OnClick_ExplainButton();
        show();
        OnClick_DeactiveTooltip();
        PlayOpening();
    }
}
