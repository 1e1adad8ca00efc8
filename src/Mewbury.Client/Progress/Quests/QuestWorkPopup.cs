using static Mewbury.Client.Progress.QuestContext;

namespace Mewbury.Client.Progress;

/// <summary>The notice that slides in at the top of the town, to suggest a quest or to say that one is done.</summary>
public sealed class QuestWorkPopup : Component, ITopNotice
{
    public enum eQusetWorkType
    {
        work,
        complete,
    }

    const float gAnimSpeed = 9;
    const float gEndYOffset = -8;
    const float NearEnough = 0.1f;

    /// <summary>Nearer than this to its place, the notice reads as resting there: the rest of its slide is too slow to see.</summary>
    const float LooksSettled = 4;

    /// <summary>Over a product ring that is open in the town, as the other screens are.</summary>
    internal const int NoticeDepth = ProductRing.RingDepth + 1;

    /// <summary>Above the top edge, and where it rests, before the screen's fitting and the safe area.</summary>
    static readonly Vector3 gStartPos = new(0, 640, 0),
        gEndPos = new(0, 270, 0);

    public eQusetWorkType questWorkType;
    public s_QuestData gQuestData;

    /// <summary>Set by a level-up, by a screen that closes, and by leaving a shop's screen.</summary>
    public bool gIsLevelUp,
        gIsUIExit,
        gIsV3;
    public Button gIntoBtn = null!;
    int gLimitedLv;
    float gDurationTime,
        gWaitTime,
        gTime;
    bool gIsExit;

    /// <summary>Whether the notice has stepped out of the way of a balloon of the town under its place.</summary>
    bool isGivingWay;

    /// <summary>Whether the notice has slid all the way into its place and rests there.</summary>
    bool isAtRest;

    /// <summary>Where the notice is sliding to, or rests.</summary>
    Vector3 goal;
    Routine? gCoQuestCompleteWorkFlow,
        gCoWaitFieldLaod,
        gCoQuestWorkFlow,
        gCoStartMove;
    Node body = null!,
        gWorkObj = null!,
        gMainLabelObj = null!,
        gSubLabelObj = null!,
        gCompleteObj = null!,
        completeTag = null!;
    Label gWorkBodyLabel = null!,
        gCompleteBodyLabel = null!;
    Picture icon = null!;

    Vector3 gResolutionStartPos => new(Node.LocalPosition.X, gStartPos.Y + ResolutionManager.Instance.gResVec.Y, 0);

    Vector3 gResolutionEndPos =>
        new(
            Node.LocalPosition.X,
            gEndPos.Y + ResolutionManager.Instance.GetSafeArea4Dir(eResMoveDir.UP) + gEndYOffset,
            0
        );

    /// <summary>Where it rests while it is shown: its own place, or below the ticker and an achievement's toast that show.</summary>
    Vector3 RestPos => TopNotices.Stacked(this, Node, gResolutionEndPos);

    /// <summary>Where the plate rests while the notice is shown, wherever it is now.</summary>
    Area RestArea => PlateAt(RestPos);

    /// <summary>With the tag that stands over the plate's top edge.</summary>
    public Area OwnPlace =>
        HudClearance
            .DrawnArea(body, drawn)
            .Moved((Node.Parent!.PointToWorld(gResolutionEndPos) - Node.Position).AsVector2());

    /// <summary>Where the notice rests with its tag while it is on its way in or at rest; nowhere while it is away.</summary>
    public Area ShownPlace =>
        IsShownAtTop
            ? HudClearance
                .DrawnArea(body, drawn)
                .Moved((Node.Parent!.PointToWorld(RestPos) - Node.Position).AsVector2())
            : Area.Nowhere;

    readonly List<Graphic> drawn = [];

    public bool IsShownAtTop => body.IsActive && Node.IsActiveInTree && goal != gResolutionStartPos;

    Area PlateAt(Vector3 place) =>
        body.Require<Widget>().WorldArea.Moved((Node.Parent!.PointToWorld(place) - Node.Position).AsVector2());

    bool IsReachedFor => UiInput.Current.Reaches(Node);

    /// <summary>
    /// Whether the notice rests in its place as the player sees it: its slide slows for long after it has come to look
    /// still, and a player who has seen it arrive reaches for its button well before the slide has crept its last pixel.
    /// </summary>
    bool LooksAtRest =>
        isAtRest || goal != gResolutionStartPos && Vector3.Distance(Node.LocalPosition, RestPos) < LooksSettled;

    bool IsAnnouncing => gCoQuestCompleteWorkFlow is { IsDone: false };

    /// <summary>The finished quest on display has had its reward taken elsewhere, so there is nothing to announce.</summary>
    bool IsCollected =>
        questWorkType == eQusetWorkType.complete && !Quests.QuestCompleteUseDataList.ContainsKey(gQuestData.Key);

    /// <summary>A finished quest that is being announced keeps the notice; its cycle starts again when it is done.</summary>
    public void Open(bool isFirst)
    {
        (gLimitedLv, gDurationTime, gWaitTime) = (Tables.QuestNotice[0], Tables.QuestNotice[1], Tables.QuestNotice[2]);
        Node.SetActive(true);
        if (Node.IsActiveInTree && !IsAnnouncing)
            ExtraUtil.s_StartRoutine(this, ref gCoWaitFieldLaod, CoLoadField(isFirst));
    }

    public void StartCompleteWorkFlow(s_QuestData quest)
    {
        if (!Node.IsActiveInTree)
            return;
        ExtraUtil.s_StopRoutine(this, ref gCoWaitFieldLaod);
        ExtraUtil.s_StopRoutine(this, ref gCoQuestWorkFlow);
        ExtraUtil.s_StartRoutine(this, ref gCoQuestCompleteWorkFlow, CoCompleteWorkFlow(quest));
    }

    public void MoveStartPos()
    {
        ExtraUtil.s_StopRoutine(this, ref gCoStartMove);
        Node.LocalPosition = goal = gResolutionStartPos;
        body.SetActive(false);
        (isGivingWay, isAtRest) = (false, false);
    }

    public void MoveEndPos()
    {
        Node.LocalPosition = goal = RestPos;
        body.SetActive(true);
    }

    public void StartMove(Vector3 destination)
    {
        goal = destination;
        ExtraUtil.s_StartRoutine(this, ref gCoStartMove, CoStartMove(destination));
    }

    public void IntoBtnClick()
    {
        if (TutorialGate.IsLocking)
            return;
        MissionViews.RemoveProductRings();
        if (questWorkType == eQusetWorkType.complete)
            Ui.Open<UIPanelQuest>(e_UiPanel.Quest).StartUI(gQuestData);
        else
            gQuestData.FollowLink();
        gIsExit = true;
    }

    public void ExitBtnClick() => gIsExit = true;

    IEnumerator CoStartMove(Vector3 destination)
    {
        isAtRest = false;
        body.SetActive(body.IsActive || destination != gResolutionStartPos);
        yield return Node.Glide(destination, gAnimSpeed, NearEnough);
        body.SetActive(destination != gResolutionStartPos);
        isAtRest = destination != gResolutionStartPos;
    }

    /// <summary>A notice on its way in, or at rest, follows its place as the notices above it come and go.</summary>
    void KeepBelowNoticesAbove()
    {
        if (goal != gResolutionStartPos && goal != RestPos)
            StartMove(RestPos);
    }

    IEnumerator CoLoadField(bool isFirst)
    {
        MoveStartPos();
        if (isFirst)
            yield return Pause();
        ExtraUtil.s_StopRoutine(this, ref gCoQuestCompleteWorkFlow);
        ExtraUtil.s_StartRoutine(this, ref gCoQuestWorkFlow, CoQuestWorkFlow());
    }

    /// <summary>
    /// Asks for a quest a second on, not a frame: the shop that asks for a suggestion as it closes is still closing a
    /// frame later, and a suggestion that found it open would stay hidden until its time had run out.
    /// </summary>
    IEnumerator CoQuestWorkFlow()
    {
        do yield return Wait.Seconds(1);
        while ((gQuestData = Quests.GetQuestWorkData()).quest_index == -1);
        FillSuggestion();
        yield return Show();
        Open(false);
    }

    IEnumerator CoCompleteWorkFlow(s_QuestData quest)
    {
        gQuestData = quest;
        MoveStartPos();
        Fill(eQusetWorkType.complete, "");
        yield return null;
        yield return Show();
        gCoQuestCompleteWorkFlow = null;
        Open(false);
    }

    void FillSuggestion()
    {
        var (count, goal) = gQuestData.ShownProgress;
        Fill(
            eQusetWorkType.work,
            gQuestData.main_ok == 1 ? "" : $" {Numerals.Grouped(count)} / {Numerals.Grouped(goal)}"
        );
    }

    /// <summary>
    /// A suggestion follows the count of its quest, which moves on while the notice waits behind a screen or a ring as
    /// the player works at it.
    /// </summary>
    void FollowProgress()
    {
        if (
            questWorkType == eQusetWorkType.work
            && Quests.QuestUseDataList.TryGetValue(gQuestData.Key, out var quest)
            && quest.ShownProgress != gQuestData.ShownProgress
        )
        {
            gQuestData = quest;
            FillSuggestion();
        }
    }

    void Fill(eQusetWorkType form, string progress)
    {
        questWorkType = form;
        bool isComplete = form == eQusetWorkType.complete;
        gWorkObj.SetActive(!isComplete);
        gCompleteObj.SetActive(isComplete);
        completeTag.SetActive(isComplete);
        gMainLabelObj.SetActive(!isComplete && gQuestData.main_ok == 1);
        gSubLabelObj.SetActive(!isComplete && gQuestData.main_ok != 1);
        icon.Texture = MissionViews.GetQuestIconTexture(gQuestData.icon);
        (isComplete ? gCompleteBodyLabel : gWorkBodyLabel).Text = gQuestData.OneLineSubject + progress;
        // The finished quest's button opens the quest screen, where its reward is collected: it collects nothing itself.
        gIntoBtn.Label.Text = Lang.Text(form == eQusetWorkType.complete ? Texts.QuestNoticeView : Texts.Go);
        gIntoBtn.Tone = form == eQusetWorkType.complete ? Tone.Go : Tone.Info;
    }

    IEnumerator Show()
    {
        (gTime, gIsExit, gIsLevelUp, gIsUIExit, gIsV3, isGivingWay) = (0, false, false, false, false, false);
        StartMove(RestPos);
        while (
            gTime <= gDurationTime
            && !gIsExit
            && !IsCollected
            && !TutorialManager.Instance.tutorialState
            && User.UserLevel < gLimitedLv
        )
        {
            FollowProgress();
            if (State.IsFriendField || Ui.ActivePanelCount() > 0 || gIsLevelUp)
                MoveStartPos();
            else if (!GivesWay())
            {
                KeepBelowNoticesAbove();
                RunClock();
            }
            yield return null;
        }
        // A lesson holds the screen, and a notice whose button does nothing then must not linger over it; nor does news
        // that is no longer true.
        if (TutorialManager.Instance.tutorialState || IsCollected)
            MoveStartPos();
        else
            StartMove(gResolutionStartPos);
        gTime = 0;
        yield return Pause();
    }

    /// <summary>
    /// The notice gets out of the way at once of a balloon of the town that lies under its place as it slides in, so
    /// that the balloon can be tapped, and its clock stands still until the place is clear again, when it slides back;
    /// once it rests in its place, or looks as if it did, only a building's popup sends it away (the rule that every
    /// widget with a place over the town keeps, <see cref="TownOverlays.KeepsOutOfTheWayIn"/>). A ring of things to drag that
    /// reaches under its place sends it away whenever it opens, whether the notice is sliding in or at rest: the player
    /// has just tapped a building for the seed or the recipe that it would hide. A notice that falls due meanwhile waits
    /// for the ring. So it does for the card about happiness, when that hangs into its place: resting below the card
    /// would take it down into the town, among the balloons, and the player who has just opened the card is reading it.
    /// </summary>
    bool GivesWay()
    {
        bool isCovering =
            TopNotices.WaitsForTheCardOver(OwnPlace)
            || TownOverlays.HasRingIn(RestArea, isGivingWay)
            || TownOverlays.KeepsOutOfTheWayIn(RestArea, isGivingWay, IsReachedFor, LooksAtRest);
        if (isCovering && !isGivingWay)
            MoveStartPos();
        else if (!isCovering && isGivingWay)
            StartMove(RestPos);
        isGivingWay = isCovering;
        return isCovering;
    }

    /// <summary>
    /// News of a finished quest comes back in full after a screen has covered it. The clock stands still while the
    /// mouse rests on the notice: the player is reading it or reaching for its button, and a notice that slid away from
    /// under the mouse would leave the click to the castle behind.
    /// </summary>
    void RunClock()
    {
        if (questWorkType == eQusetWorkType.complete && (gIsUIExit || gIsV3))
        {
            StartMove(RestPos);
            (gIsUIExit, gIsV3, gTime) = (false, false, 0);
        }
        if (!IsReachedFor)
            gTime += Clock.Delta;
    }

    IEnumerator Pause()
    {
        for (; gTime < gWaitTime; gTime += Clock.Delta)
            yield return null;
    }

    /// <summary>The plate takes the pointer, so that a press on it never reaches the town behind.</summary>
    [Template(PanelNames.Folder + nameof(QuestWorkPopup))]
    Node Layout()
    {
        var notice = Box(
            0,
            0,
            body = Surface(
                    Skin.Plate,
                    0,
                    new(22, 16),
                    Row(
                        18,
                        icon = Picture(84),
                        Stack(
                            gWorkObj = (gWorkBodyLabel = Heading(size: 32).Sized(430, 84).Left()).Node,
                            gCompleteObj = (gCompleteBodyLabel = Heading(size: 32).Sized(430, 84).Left()).Node
                        ),
                        gIntoBtn = SmallButton(Texts.QuestNoticeView, Tone.Info, IntoBtnClick)
                            .Named("QuestNoticeButton")
                    )
                )
                .Holding(
                    gMainLabelObj = Tag(Texts.MainQuestTag).Corner(Pivot.Top),
                    gSubLabelObj = Tag(Texts.SideQuestTag, Tone.Info).Corner(Pivot.Top),
                    completeTag = Tag(Texts.QuestComplete, Tone.Go).Corner(Pivot.Top),
                    RoundButton(Skin.Cross, Tone.Danger, ExitBtnClick, 56).Corner(Pivot.TopRight, -8, -8)
                )
                .With(out HitArea _)
                .At(0, 0)
                .Hidden()
        );
        notice.Node.Add<Panel>().Depth = NoticeDepth;
        return notice.Node;
    }
}
