using static Mewbury.Client.Data.e_QuestState;
using static Mewbury.Client.Progress.QuestContext;

namespace Mewbury.Client.Progress;

/// <summary>The list of quest lines. At a new level it turns that level's cards face up.</summary>
public sealed class UIPanelQuestWrapContent : VqWrapContent
{
    const string RevealedLevelKey = "questLv";

    public List<s_QuestLineData> gQuestLineUserDatas = [];
    public CatQuestLine[] gCatQuestLines = [];
    public int gCatQuestLineLength;
    public Vector3 gOriginalScrollViewLocalPos;

    /// <summary>The room above the line that the list scrolls to.</summary>
    public float gAutoScroll_Offset;

    /// <summary>The same at the end of the list, where the last card rests against the bottom of the view.</summary>
    public float gQuestLine_Offset = 70;

    /// <summary>The reveal is running.</summary>
    public bool gIsProduction;
    public bool isStamping;
    Routine? gCoProduction;

    public bool IsBusy => gIsProduction || isStamping;

    int LineCount => gQuestLineUserDatas.Count;

    /// <summary>The first line that the last scroll position shows.</summary>
    int LastTop => LineCount - gCatQuestLineLength + 1;

    public CatQuestLine? CardOf(int line) =>
        gCatQuestLines.FirstOrDefault(card => card.Node.IsActive && card.gQuestLineData.line_index == line);

    /// <summary>Once, when the list is first shown: the cards, in child order, and where the view starts.</summary>
    public void Init(QuestRewardEventDelegate _questRewardDel, Action _questTooltipDel)
    {
        CacheScrollView();
        gCatQuestLines = [.. Node.Children.Select(card => card.Require<CatQuestLine>())];
        gCatQuestLineLength = gCatQuestLines.Length;
        foreach (var card in gCatQuestLines)
        {
            card.InitQuestLine(_questRewardDel);
            card.gTooltip.InitTooltip(_questTooltipDel);
        }
        PlaceCards();
        mScroll.ResetPosition();
        gOriginalScrollViewLocalPos = mScroll.Node.LocalPosition;
        gQuestLine_Offset = mPanel.ClipSize.Y - (gCatQuestLineLength - 1) * itemSize - mScroll.Margin;
    }

    public void StartWrapContent(QuestRewardEventDelegate _eventDel, Action _tooltipEvent)
    {
        Prepare(_eventDel, _tooltipEvent);
        gIsProduction = Prefs.GetInt(RevealedLevelKey) != User.UserLevel || TutorialGate.IsLocking;
        Prefs.Set(RevealedLevelKey, User.UserLevel);
        int index = LineToShow();
        AutoScroll(index);
        if (gIsProduction)
            ExtraUtil.s_StartRoutine(this, ref gCoProduction, Reveal(gQuestLineUserDatas.ElementAtOrDefault(index)));
    }

    /// <summary>Opens on the line that holds a quest, without the reveal.</summary>
    public void StartWrapContent(s_QuestData _qData, QuestRewardEventDelegate _eventDel, Action _tooltipEvent)
    {
        Prepare(_eventDel, _tooltipEvent);
        AutoScroll(Math.Max(0, gQuestLineUserDatas.FindLastIndex(line => line.ContainsQuestIndex(_qData.quest_index))));
    }

    public void UpdateQuestLineDatas()
    {
        Quests.QuestLineState_NewToIng();
        FillLinesInOrder(gQuestLineUserDatas);
        (minIndex, maxIndex) = (Math.Min(-1, 1 - LineCount), 0);
    }

    /// <summary>
    /// Works out, and forgets, the lines in their order and what the first cards show of them, without the opening's
    /// change of state, so that the first opening finds that code compiled.
    /// </summary>
    public void RehearseOpening()
    {
        _ = Quests.LinesToStart();
        List<s_QuestLineData> lines = [];
        FillLinesInOrder(lines);
        foreach (var line in lines.Take(Math.Max(gCatQuestLineLength, Node.Children.Count)))
            CatQuestLine.RehearseLine(line.line_index);
    }

    /// <summary>Refills the list in place, by level and then by line; the screen does it each time it opens.</summary>
    static void FillLinesInOrder(List<s_QuestLineData> lines)
    {
        lines.Clear();
        lines.AddRange(Quests.QuestLineUserAllData.Values);
        lines.Sort(static (a, b) => (a.level, a.line_index).CompareTo((b.level, b.line_index)));
    }

    /// <summary>Brings a line to the top of the view, as far as the end of the list allows.</summary>
    public void AutoScroll(int _index)
    {
        if (!mScroll.Exists())
            return;
        float offset = _index > LastTop ? gQuestLine_Offset : gAutoScroll_Offset;
        int index = Math.Min(_index, LastTop);
        float z = mPanel.Node.LocalPosition.Z;
        if (index < 1 || LineCount < gCatQuestLineLength)
            MoveScrollLocalPos(new(0, -gAutoScroll_Offset, z), gAutoScroll_Offset, 0);
        else
            MoveScrollLocalPos(new(0, index * itemSize - offset, z), offset, index);
        EnableScroll();
    }

    /// <summary>A short list lies still; the cards stay usable.</summary>
    public void EnableScroll() =>
        mScroll.Enabled = !IsBusy && !TutorialGate.IsLocking && LineCount * itemSize > mPanel.ClipSize.Y;

    /// <summary>Moves the view from its start, and puts the cards under it in the order of the lines from <c>idx</c>.</summary>
    public void MoveScrollLocalPos(Vector3 localOffset, float offset, int idx)
    {
        mScroll.MoveRelative(localOffset with { Z = 0 });
        float y = mScroll.Node.LocalPosition.Y - gOriginalScrollViewLocalPos.Y;
        float lowest = (1 - LineCount) * itemSize - gAutoScroll_Offset;
        foreach (var (i, card) in gCatQuestLines.Index())
        {
            float at = -y - itemSize * i - offset;
            card.Node.LocalPosition = new(0, at < lowest ? itemSize - y - offset : at, 0);
        }
        UpdateWrapContent(idx, idx == LastTop);
    }

    /// <summary>Card i shows line <c>dataIdx</c> + i; at the end of the list a spare card shows the line before.</summary>
    public void UpdateWrapContent(int dataIdx, bool isToEnd)
    {
        foreach (var (i, card) in gCatQuestLines.Index())
        {
            int line =
                dataIdx + i < LineCount ? dataIdx + i
                : dataIdx > 0 && isToEnd && dataIdx - 1 < LineCount ? dataIdx - 1
                : -1;
            card.Node.SetActive(line >= 0);
            if (line >= 0)
                card.UpdateItem(gQuestLineUserDatas[line]);
        }
    }

    void Prepare(QuestRewardEventDelegate _eventDel, Action _tooltipEvent)
    {
        UpdateQuestLineDatas();
        if (gCatQuestLines.Length == 0)
            Init(_eventDel, _tooltipEvent);
        LayOut();
    }

    /// <summary>
    /// Cards in order from the top, the view back at its start, and the list listening to it. A reveal or a stamp that
    /// the screen's closing cut short is over, or the screen would refuse to close again.
    /// </summary>
    void LayOut()
    {
        mPanel.ClipMoved -= OnMove;
        // The opening's scroll fills the cards where the view comes to rest, so placing them here leaves them as they are.
        onInitializeItem = null;
        PlaceCards();
        mScroll.Stop();
        mScroll.MoveRelative(gOriginalScrollViewLocalPos - mScroll.Node.LocalPosition);
        mPanel.ClipMoved += OnMove;
        (onInitializeItem, mFirstTime, isStamping, gIsProduction) = (ScrollSet, false, false, false);
    }

    void PlaceCards()
    {
        foreach (var (i, card) in gCatQuestLines.Index())
            card.Node.LocalPosition = new(0, -i * itemSize, 0);
        SortBasedOnScrollMovement();
    }

    void ScrollSet(Node _go, int _wrapIndex, int _realIndex)
    {
        if (gIsProduction)
            return;
        _go.SetActive(Math.Abs(_realIndex) < LineCount);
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
            line.questLineState == state || Quests.LineHoldsQuestIn(line.line_index, state);
    }

    IEnumerator Reveal(s_QuestLineData line)
    {
        mScroll.Enabled = false;
        if (CardOf(line.line_index) is { } card)
        {
            card.ShownRows.StartAnim();
            yield return Wait.Seconds(card.ShownRows.GetAnimLength);
            card.SetQuests();
        }
        gIsProduction = false;
        EnableScroll();
    }
}
