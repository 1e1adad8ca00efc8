using static Mewbury.Client.Progress.QuestContext;

namespace Mewbury.Client.Progress;

/// <summary>Flies a collected quest reward from a place on the screen.</summary>
public delegate void QuestRewardEventDelegate(s_RewardItemData reward, Vector3 _startWorldPos);

/// <summary>The quest screen: a card for every quest line, by level.</summary>
public sealed partial class UIPanelQuest : AnimatedPanel
{
    const int FinishedEventStep = -1;

    public void StartUI() => Start(list => list.StartWrapContent());

    /// <summary>Opens on the line that holds a quest.</summary>
    public void StartUI(s_QuestData _qData) => Start(list => list.StartWrapContent(_qData));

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

    public void OnClick_ExplainButton() => explainPage.SetActive(false);

    public override void AndroidBackBtnClick()
    {
        if (explainPage.Node.IsActive)
            OnClick_ExplainButton();
        else
            OnClick_ExitButton();
    }

    public void ExplainBtnClick(s_QuestData _qData)
    {
        if (TutorialGate.IsLocking)
            return;
        explainPage.SetActive(true);
        (explainPage.Title.Text, explainText.Text) = (_qData.desc_title, _qData.desc_sub);
        tex1.Texture = MissionViews.IconOf(e_ResourceType.UI_BG, _qData.desc_image1);
        tex2.Texture = MissionViews.IconOf(e_ResourceType.UI_BG, _qData.desc_image2);
    }

    public void GuidBtnClick()
    {
        if (!TutorialGate.IsLocking)
            Tables.UiTutorialDataByIndexForGuide(eUiTutorialGuideType.QUEST);
    }

    /// <summary>Gold, gems and experience are credited at once; the other kinds come with the server's reply.</summary>
    public void RewardItemUIEvent(s_RewardItemData reward, Vector3 _startWorldPos)
    {
        reward.Fly(_startWorldPos);
        if (reward.IsBalance())
            Ui.UpdateRewardItemLocalData(reward);
    }

    void Start(Action<UIPanelQuestWrapContent> show)
    {
        foreach (var place in EventObjects.eventObjMapData.FindAll(place => place.event_step == FinishedEventStep))
            Quests.QuestStateChange(eMissionKind.STORY_EVENT_STEP, place.event_index, 1, amountSwap: true);
        OnClick_ExplainButton();
        gQuestWrapContent.Init(RewardItemUIEvent);
        show(gQuestWrapContent);
        PlayOpening();
    }
}
