using static Mewbury.Client.Progress.QuestContext;

namespace Mewbury.Client.Progress;

/// <summary>The toast that slides in when a step of an achievement can be claimed.</summary>
public sealed class UIAchieveOK : Component, ITopNotice
{
    /// <summary>Under the gold and gem counters, and above a quest notice that may be showing; under the ticker when it shows.</summary>
    const float ShownY = 391;
    const float CloseSize = 48;
    const float PlateSides = 22;

    /// <summary>Thin enough for the toast to fit between the counters and the notice.</summary>
    const float PlateEnds = 10;
    const float gUpOffset = 200;
    const float gMoveTime = 0.3f;
    const float dOduzActionTime = 0.2f;
    const float gStayTime = 10;

    Label achieveName = null!;
    GradeStars rank = null!;
    Vector3 gUpPos,
        gDownPos;
    bool gIsWork,
        gIsUp,
        gIsStartStarAction;
    float gMoveOffset,
        gStayTimeCheck,
        dOduzActionTimeCheck;

    /// <summary>How many stars the step has earned.</summary>
    int gUserAchieveSubIdx;

    /// <summary>Whether it waits above the window for the card about happiness, open over its place, to close.</summary>
    bool isWaiting;

    public bool IsShownAtTop => gIsWork && !gIsUp && !isWaiting && Node.IsActiveInTree;

    public Area OwnPlace => Node.Require<Widget>().WorldArea.Moved(Moved(Node.LocalPosition, gDownPos));

    /// <summary>Where it rests: its own place, or under the ticker while that shows.</summary>
    float RestY => TopNotices.Stacked(this, Node, gDownPos).Y;

    Vector2 Moved(Vector3 from, Vector3 to) =>
        Node.Parent is { } parent ? (parent.PointToWorld(to) - parent.PointToWorld(from)).AsVector2() : default;

    public void StartUIAchieveOK(s_UserAchieveData step)
    {
        if (!Node.IsActiveInTree)
        {
            Node.SetActive(false);
            return;
        }
        (gIsUp, gUserAchieveSubIdx) = (false, step.achieveSubIndex);
        float screenY = ResolutionManager.Instance.gResVec.Y;
        gDownPos = new(0, ShownY + screenY, 0);
        gUpPos = gDownPos + new Vector3(0, gUpOffset, 0);
        Node.LocalPosition = gUpPos;
        float rise = gUpPos.Y - gDownPos.Y;
        gMoveOffset = gMoveTime >= 1 ? rise / gMoveTime : gMoveTime * rise;
        achieveName.Text = step.achieveDBData.archiv_title;
        rank.Settle();
        rank.Show(gUserAchieveSubIdx);
        // Every toast plays its stars, not only the first.
        (dOduzActionTimeCheck, gIsStartStarAction, gStayTimeCheck, gIsWork) = (0, false, 0, true);
    }

    public void AchieveLink()
    {
        if (Units.GetUnitOfType(FIELD_UNIT_TYPE.FIELD_ACHIEVE) is { } hall)
            MissionLinks.Focus(hall.cur_Prefab);
        AchieveOKExit();
    }

    public void AchieveOKExit() => (gIsUp, gStayTimeCheck) = (true, 0);

    /// <summary>Each shown star pops and turns.</summary>
    public void StarAction()
    {
        for (int star = 1; star <= Math.Min(gUserAchieveSubIdx, GradeStars.Count); star++)
            rank.Pop(star);
        gIsStartStarAction = true;
    }

    /// <summary>
    /// The toast moves by a fixed step on each frame: down, a pause for the stars, a stay, and up. While the card about
    /// happiness is open over its place it goes up out of the window instead, and its stay waits for the card to close.
    /// </summary>
    protected override void OnUpdate()
    {
        if (!gIsWork)
            return;
        var (y, rest) = (Node.LocalPosition.Y, RestY);
        isWaiting = !gIsUp && TopNotices.WaitsForTheCardOver(OwnPlace);
        // Where it waits, the edge of its plate would still show at the top of the window.
        Node.Require<Widget>().Alpha = isWaiting && y >= gUpPos.Y ? 0 : 1;
        if (gIsUp)
            Leave(y);
        else if (isWaiting)
            Node.SetLocalY(Math.Min(gUpPos.Y, y + gMoveOffset));
        else if (y > rest)
            Node.SetLocalY(Math.Max(rest, y - gMoveOffset));
        else if (y < rest)
            Node.SetLocalY(Math.Min(rest, y + gMoveOffset));
        else if (dOduzActionTimeCheck < dOduzActionTime)
        {
            if (!gIsStartStarAction)
                StarAction();
            dOduzActionTimeCheck += Clock.Delta;
        }
        else if (gStayTimeCheck < gStayTime)
            gStayTimeCheck += Clock.Delta;
        else
            AchieveOKExit();
    }

    void Leave(float y)
    {
        if (y < gUpPos.Y)
        {
            Node.SetLocalY(Math.Min(gUpPos.Y, y + gMoveOffset));
            return;
        }
        gIsWork = false;
        Node.SetActive(false);
    }

    // A toast that is cut short must not keep the next one away.
    protected override void OnDisabled() => Node.SetActive(false);

    [Template(PanelNames.Folder + nameof(UIAchieveOK))]
    Node Layout() =>
        Plate(
                Row(
                    14,
                    Icon("trophy", 60),
                    Column(0, Note(Texts.AchievementReached, 22), achieveName = Heading(size: 32).Sized(320, 38)),
                    (rank = new(40)).Whole,
                    RoundButton(Skin.Cross, Tone.Danger, AchieveOKExit, CloseSize)
                )
            )
            .Padded(PlateSides, PlateEnds)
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
