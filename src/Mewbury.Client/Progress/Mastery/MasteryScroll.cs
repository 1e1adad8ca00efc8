using static Mewbury.Client.Progress.QuestContext;

namespace Mewbury.Client.Progress;

/// <summary>The producers of one tab of the Academy.</summary>
public sealed class MasteryScroll : VqScroll
{
    /// <summary>A tab with fewer rows lies still.</summary>
    const int ScrollingRows = 3;

    public List<s_FieldUnitMasteryData> masteryFieldUnitList = [];
    public int masteryCount;

    /// <summary>The bubbles of a grade's reward and of a needed material.</summary>
    public MasteryToolTip masteryToolTip = null!,
        mtrlToolTip = null!;
    public Node emptyNote = null!;

    /// <summary>Whether the player may scroll the rows: the tutorial holds them still.</summary>
    public bool CanScroll => masteryCount >= ScrollingRows && !TutorialGate.IsLocking;

    /// <summary>Mastered buildings come last.</summary>
    public static int CompareBySortLevelLow(s_FieldUnitMasteryData a, s_FieldUnitMasteryData b) =>
        (a.fUnit.masteryLevel >= MasteryItem.Grades, a.masterySortNum).CompareTo(
            (b.fUnit.masteryLevel >= MasteryItem.Grades, b.masterySortNum)
        );

    /// <summary>By the sort numbers alone, whatever the grades.</summary>
    public static int CompareBySortNumLow(s_FieldUnitMasteryData a, s_FieldUnitMasteryData b) =>
        a.masterySortNum.CompareTo(b.masterySortNum);

    public void StartMasteryScroll(int att_type)
    {
        HideTooTip();
        masteryFieldUnitList = Units.FieldUnitProductList(att_type);
        masteryFieldUnitList.Sort(CompareBySortLevelLow);
        masteryCount = masteryFieldUnitList.Count;
        emptyNote.SetActive(masteryCount == 0);
        ShowEntries(masteryCount);
        mScroll.Enabled = CanScroll;
        mScroll.DragStarted = HideTooTip;
    }

    /// <summary>Tells what a grade gives; a second tap on the same grade of the same building hides it again.</summary>
    public void ClickMasteryInfo(MasteryItem masteryItem, Node paretObj)
    {
        string key = masteryItem.fieldUnit.guid + paretObj.Name;
        if (masteryToolTip.fieldUnitGuid == key)
        {
            HideTooTip();
            return;
        }
        var reward = masteryItem.GradeReward(MasteryItem.GradeOfButton(paretObj.Name));
        string gain = Lang.Text(
            reward.mastery_reward_type == MasteryItem.ExperienceBonus ? Texts.MasteryExperience : Texts.MasteryGoods
        );
        masteryToolTip.MasteryToolTipSet(
            paretObj,
            key,
            $"{Lang.Text(Texts.MasteryGain, reward.mastery_reward_amount)}\n{gain}"
        );
    }

    public void HideTooTip() => masteryToolTip.MasteryToolTipSet(null, MasteryToolTip.NoKey, "");

    /// <summary>A tap on a row puts the reward's bubble away.</summary>
    public void SelectMasteryItem(MasteryItem masteryItem) => HideTooTip();

    protected override void itemCustom(Node child, int index) =>
        child.Require<MasteryItem>().itemSet(masteryFieldUnitList[Math.Abs(index)].fUnit, this, index, Math.Abs(index));
}

/// <summary>Where a drag puts the reward's bubble away.</summary>
public sealed class MasteryHideToolTip : Component, IDragHandler
{
    public MasteryScroll masteryScroll = null!;

    public void OnDragStart() => masteryScroll.HideTooTip();

    public void OnDrag(Vector2 delta) { }
}

/// <summary>The bubble over a grade's reward or a needed material.</summary>
public sealed class MasteryToolTip : Component
{
    const float Lift = 66;

    public const string NoKey = "0";

    Label rewardAmount = null!;

    /// <summary>The building and the button that it tells about; <see cref="NoKey"/> while it is hidden.</summary>
    public string fieldUnitGuid = NoKey;

    public static MasteryToolTip Build()
    {
        var tip = new MasteryToolTip();
        return Tooltip(tip.rewardAmount = Paragraph(width: 300, lines: 0, size: 28)).Driven(tip);
    }

    public void MasteryToolTipSet(Node? subject, string key, string text)
    {
        (fieldUnitGuid, rewardAmount.Text) = (key, text);
        Node.SetActive(subject is not null);
        if (subject is not null)
            Node.Position = subject.PointToWorld(new(0, Lift, 0));
    }
}
