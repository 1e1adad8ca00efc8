using static Mewbury.Client.Progress.QuestContext;

namespace Mewbury.Client.Progress;

/// <summary>The toast that slides in when a step of an achievement can be claimed.</summary>
public sealed class UIAchieveOK : Component
{
    const float ShownY = 400;
    const float gUpOffset = 200;
    const float gMoveTime = 0.3f;
    const float gStayTime = 10;

    Label achieveName = null!;
    GradeStars rank = null!;
    Routine? visit;
    bool gIsUp;

    public void StartUIAchieveOK(s_UserAchieveData step)
    {
        (gIsUp, achieveName.Text) = (false, step.achieveDBData.archiv_title);
        rank.Show(step.achieveSubIndex);
        if (Node.IsActiveInTree)
            ExtraUtil.s_StartRoutine(this, ref visit, Visit(Math.Min(step.achieveSubIndex, GradeStars.Count)));
        else
            Node.SetActive(false);
    }

    public void AchieveLink()
    {
        if (Units.GetUnitOfType(FIELD_UNIT_TYPE.FIELD_ACHIEVE) is { } hall)
            MissionLinks.Focus(hall.cur_Prefab);
        AchieveOKExit();
    }

    public void AchieveOKExit() => gIsUp = true;

    IEnumerator Visit(int stars)
    {
        var gDownPos = new Vector3(0, ShownY + ResolutionManager.Instance.gResVec.Y, 0);
        var gUpPos = Node.LocalPosition = gDownPos + new Vector3(0, gUpOffset, 0);
        Node.MoveTo(gDownPos, gMoveTime);
        yield return Wait.Seconds(gMoveTime);
        for (int star = 1; star <= stars; star++)
            rank.Pop(star);
        for (float stayed = 0; stayed < gStayTime && !gIsUp; stayed += Clock.Delta)
            yield return null;
        Node.MoveTo(gUpPos, gMoveTime);
        yield return Wait.Seconds(gMoveTime);
        Node.SetActive(false);
    }

    // A toast that is cut short must not keep the next one away.
    protected override void OnDisabled() => Node.SetActive(false);

    [Template(PanelNames.Folder + nameof(UIAchieveOK))]
    Node Layout() =>
        Plate(
                Row(
                    18,
                    Icon("trophy", 84),
                    Column(0, Note(Texts.AchievementReached), achieveName = Heading(size: 36).Sized(340, 46)),
                    (rank = new(46)).Whole
                )
            )
            .Holding(RoundButton(Skin.Cross, Tone.Danger, AchieveOKExit, 56).Corner(Pivot.TopRight, -8, -8))
            .Tap(AchieveLink);
}

/// <summary>Marks where the overlays of the lasting achievements hang.</summary>
public sealed class SHAchieveNormalHUDRoot : Component
{
    public static Node? go => Node.Everywhere<SHAchieveNormalHUDRoot>(includeInactive: true).LastOrDefault()?.Node;
}

/// <summary>Marks where the overlays of the passing achievements hang.</summary>
public sealed class SHAchievePeriodHUDRoot : Component
{
    public static Node? go => Node.Everywhere<SHAchievePeriodHUDRoot>(includeInactive: true).LastOrDefault()?.Node;
}
