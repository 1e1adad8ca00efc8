using static Mewbury.Client.Progress.QuestContext;

namespace Mewbury.Client.Progress;

/// <summary>The producers of one tab of the Academy.</summary>
public sealed class MasteryScroll : VqScroll
{
    public List<s_FieldUnitMasteryData> masteryFieldUnitList = [];
    public MasteryToolTip masteryToolTip = null!;
    public Node emptyNote = null!;

    /// <summary>Mastered buildings come last.</summary>
    public static int CompareBySortLevelLow(s_FieldUnitMasteryData a, s_FieldUnitMasteryData b) =>
        (a.fUnit.masteryLevel >= MasteryItem.Grades, a.masterySortNum).CompareTo(
            (b.fUnit.masteryLevel >= MasteryItem.Grades, b.masterySortNum)
        );

    public void StartMasteryScroll(int att_type)
    {
        HideTooTip();
        masteryFieldUnitList = Units.FieldUnitProductList(att_type);
        masteryFieldUnitList.Sort(CompareBySortLevelLow);
        emptyNote.SetActive(masteryFieldUnitList.Count == 0);
        ShowEntries(masteryFieldUnitList.Count);
        mScroll.DragStarted = HideTooTip;
    }

    /// <summary>Tells what a grade gives; a second tap hides it again.</summary>
    public void ClickMasteryInfo(s_MasteryRewardData reward, Node paretObj)
    {
        string gain = Lang.Text(
            reward.mastery_reward_type == MasteryItem.ExperienceBonus ? Texts.MasteryExperience : Texts.MasteryGoods
        );
        if (masteryToolTip.Subject == paretObj)
            HideTooTip();
        else
            masteryToolTip.MasteryToolTipSet(
                paretObj,
                $"{Lang.Text(Texts.MasteryGain, reward.mastery_reward_amount)}\n{gain}"
            );
    }

    public void HideTooTip() => masteryToolTip.MasteryToolTipSet(null, "");

    protected override void itemCustom(Node child, int index) =>
        child.Require<MasteryItem>().itemSet(masteryFieldUnitList[Math.Abs(index)].fUnit, Math.Abs(index));
}

/// <summary>The bubble over a grade's reward or a needed material.</summary>
public sealed class MasteryToolTip : Component
{
    const float Lift = 66;

    Label rewardAmount = null!;

    /// <summary>The widget that it tells about; null while it is hidden.</summary>
    public Node? Subject { get; private set; }

    public static MasteryToolTip Build()
    {
        var tip = new MasteryToolTip();
        return Tooltip(tip.rewardAmount = Paragraph(width: 300, lines: 2, size: 28)).Driven(tip);
    }

    public void MasteryToolTipSet(Node? subject, string text)
    {
        (Subject, rewardAmount.Text) = (subject, text);
        Node.SetActive(subject is not null);
        if (subject is not null)
            Node.Position = subject.PointToWorld(new(0, Lift, 0));
    }
}
