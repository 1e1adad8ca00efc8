using static Mewbury.Client.Data.e_QuestState;
using static Mewbury.Client.Progress.QuestContext;

namespace Mewbury.Client.Progress;

/// <summary>The list of quest lines. At a new level it turns that level's cards face up.</summary>
public sealed class UIPanelQuestWrapContent : VqWrapContent
{
    const string RevealedLevelKey = "questLv";

    public List<s_QuestLineData> gQuestLineUserDatas = [];

    /// <summary>The reveal is running.</summary>
    public bool gIsProduction;
    public bool isStamping;
    Routine? gCoProduction;

    public bool IsBusy => gIsProduction || isStamping;
    public IEnumerable<CatQuestLine> gCatQuestLines => Node.Children.Select(card => card.Require<CatQuestLine>());

    public CatQuestLine? CardOf(int line) =>
        gCatQuestLines.FirstOrDefault(card => card.Node.IsActive && card.gQuestLineData.line_index == line);

    public void Init(QuestRewardEventDelegate _questRewardDel)
    {
        CacheScrollView();
        foreach (var card in gCatQuestLines)
            card.InitQuestLine(_questRewardDel);
        mPanel.ClipMoved -= OnMove;
        mPanel.ClipMoved += OnMove;
        (onInitializeItem, mFirstTime, gIsProduction, isStamping) = (ScrollSet, false, false, false);
    }

    public void StartWrapContent()
    {
        UpdateQuestLineDatas();
        gIsProduction = Prefs.GetInt(RevealedLevelKey) != User.UserLevel || TutorialGate.IsLocking;
        Prefs.Set(RevealedLevelKey, User.UserLevel);
        int index = LineToShow();
        AutoScroll(index);
        if (gIsProduction)
            ExtraUtil.s_StartRoutine(this, ref gCoProduction, Reveal(gQuestLineUserDatas.ElementAtOrDefault(index)));
    }

    public void StartWrapContent(s_QuestData _qData)
    {
        UpdateQuestLineDatas();
        AutoScroll(gQuestLineUserDatas.FindLastIndex(line => line.ContainsQuestIndex(_qData.quest_index)));
    }

    public void UpdateQuestLineDatas()
    {
        Quests.QuestLineState_NewToIng();
        gQuestLineUserDatas = [.. Quests.questLineUserAllData.Values.OrderBy(line => (line.level, line.line_index))];
        (minIndex, maxIndex) = (Math.Min(-1, 1 - gQuestLineUserDatas.Count), 0);
    }

    /// <summary>Brings a line to the top of the view, as far as the end of the list allows.</summary>
    public void AutoScroll(int _index)
    {
        mPanel.ClipMoved -= OnMove;
        SortBasedOnScrollMovement();
        mScroll.ResetPosition();
        mPanel.ClipMoved += OnMove;
        float hidden = Math.Max(0, gQuestLineUserDatas.Count * itemSize + mScroll.Margin - mPanel.ClipSize.Y);
        mScroll.MoveRelative(new Vector2(0, Math.Clamp(_index * itemSize, 0, hidden)));
        WrapContent();
        EnableScroll();
    }

    public void EnableScroll() =>
        mScroll.Enabled =
            !IsBusy && !TutorialGate.IsLocking && gQuestLineUserDatas.Count * itemSize > mPanel.ClipSize.Y;

    void ScrollSet(Node _go, int _wrapIndex, int _realIndex)
    {
        _go.SetActive(Math.Abs(_realIndex) < gQuestLineUserDatas.Count);
        if (_go.IsActive)
            _go.Require<CatQuestLine>().UpdateItem(gQuestLineUserDatas[Math.Abs(_realIndex)]);
    }

    int LineToShow()
    {
        Predicate<s_QuestLineData>[] rules =
        [
            line => gIsProduction && IsCurrent(line),
            line => Holds(line, Quest_Complete),
            line => Holds(line, Quest_Ing),
            IsCurrent,
        ];
        return rules.Select(rule => gQuestLineUserDatas.FindIndex(rule)).FirstOrDefault(index => index >= 0);

        static bool IsCurrent(s_QuestLineData line) => line.level == User.UserLevel;
        static bool Holds(s_QuestLineData line, e_QuestState state) =>
            line.questLineState == state
            || Quests.GetQuestUserDatas_In_QuestLine(line.line_index).Exists(quest => quest.questMarkState == state);
    }

    IEnumerator Reveal(s_QuestLineData line)
    {
        if (CardOf(line.line_index) is { } card)
        {
            card.ShownRows.StartAnim(card.gQuestDatas.Count);
            yield return Wait.Seconds(card.ShownRows.GetAnimLength);
            card.SetQuests();
        }
        gIsProduction = false;
        EnableScroll();
    }
}
