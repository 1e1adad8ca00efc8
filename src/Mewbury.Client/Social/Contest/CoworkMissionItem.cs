/*
 * Draws one mission card of the guild's contest board and presents the player's own result on it.
 * Cell builds the card with its overlays hidden; itemSet or JoinMission then loads the mission and
 * its info by index, and UpdateUserMissionState draws what the status calls for. A result that
 * belongs to the player also plays a tween, is reported to the server and is marked as seen.
 * Success goes on to a medal flight, whose landing has the host screen update its medal label.
 * Taps and medal updates do nothing until SetGuildUI has supplied that host.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Social;

/// <summary>One mission on the guild's board: free, taken by a member, cleared or failed.</summary>
public sealed class CoworkMissionItem : Element
{
    public const float Width = 196;
    public const float Height = 214;
    const float ProfileSize = 96;
    const float MedalSize = 36;

    public Picture missionTexture = null!;
    public Sprite missionSprite = null!;
    public Label missionPoint = null!;
    public Picture memberTexture = null!;
    public Label memberName = null!;
    public Label lockLv = null!;
    public Node checkObj = null!,
        disableObj = null!,
        lockObj = null!,
        failObj = null!,
        successObj = null!,
        missionObj = null!,
        memberObj = null!,
        selectObj = null!;
    /// <summary>
    /// A struct copy of the board's entry, so a later change on the board shows here only after
    /// itemSet or JoinMission.
    /// </summary>
    public s_CoworkMissionUserData coworkMissionUserData;
    public s_CoworkMissionInfoData coworkMissionInfoData;
    public Button gTexBtn = null!;
    public UIPanelGuildCoworkScript? gCoworkUI;
    /// <summary>
    /// While true, ItemClick ignores taps. EmptySet sets it and only itemSet clears it; JoinMission
    /// leaves it as it is.
    /// </summary>
    public bool gIsEmpty;
    /// <summary>
    /// Side of the square mission picture: Cell builds both icon widgets with it, and DrawFree
    /// passes it on as the size for width and height alike.
    /// </summary>
    public int mainTexWidth = 160;
    public int mainTexHeight = 160;

    ScaleTween failTween = null!,
        successTween = null!;

    static QzGuildManager Guild => QzGuildManager.Instance;

    /// <summary>
    /// The item is created before the card so that the layout expressions can store each widget in
    /// its fields as they build it. It is added to the card's node last.
    /// </summary>
    public static CoworkMissionItem Cell()
    {
        var item = new CoworkMissionItem();
        var card = Card(
                Box(
                    Width - 24,
                    Height - 64,
                    item.missionObj = Stack(
                        item.missionTexture = Picture(item.mainTexWidth).Hidden(),
                        item.missionSprite = Icon("", item.mainTexWidth).Hidden()
                    ).Node,
                    item.memberObj = Column(
                            6,
                            Disc(ProfileSize, item.memberTexture = Picture(ProfileSize - 12)),
                            item.memberName = Text("", 24).Sized(Width - 40, 32)
                        )
                        .Hidden()
                        .Node
                ),
                Row(6, Icon(ContestArt.Medal, MedalSize), item.missionPoint = Amount("0", 28))
            )
            .Sized(Width, Height)
            .Named("CoworkMissionItem_co");
        card.Holding(
            item.disableObj = Veil().Hidden().Node,
            item.lockObj = Veil(Icon("locked", 64), item.lockLv = Outlined("", 30)).Hidden().Node,
            item.checkObj = Icon(Skin.Check, 56).Tinted(Theme.Good).Corner(Pivot.TopRight, -8, -8).Hidden().Node,
            item.successObj = Tag(Texts.ContestCleared, Tone.Go)
                .WithTween(out item.successTween, 0.4f)
                .At(0, 20)
                .Hidden()
                .Node,
            item.failObj = Tag(Texts.ContestMissionFailed, Tone.Danger)
                .WithTween(out item.failTween, 0.4f)
                .At(0, 20)
                .Hidden()
                .Node,
            item.selectObj = Selection().Hidden().Node
        );
        card.Tap(out item.gTexBtn, item.ItemClick);
        (item.successTween.From, item.failTween.From) = (new(1.6f), new(1.6f));
        return card.Node.Add(item);
    }

    public void SetGuildUI(UIPanelGuildCoworkScript host) => gCoworkUI = host;

    public void itemSet(s_CoworkMissionUserData mission)
    {
        gIsEmpty = false;
        coworkMissionUserData = mission;
        coworkMissionInfoData = Guild.GetCoworkInfoAllDataByIndex(mission.cm_Index);
        missionTexture.SetActive(false);
        missionSprite.SetActive(false);
        memberTexture.SetActive(false);
        UpdateUserMissionState();
    }

    /// <summary>Reads the mission again from the guild's board, and draws it afresh.</summary>
    public void JoinMission()
    {
        // The index already held is the key for the fresh entry, so itemSet must have run before;
        // the info is then looked up by the index of the entry that came back.
        coworkMissionUserData = Guild.GetCoworkUserAllDataByIndex(coworkMissionUserData.cm_Index);
        coworkMissionInfoData = Guild.GetCoworkInfoAllDataByIndex(coworkMissionUserData.cm_Index);
        UpdateUserMissionState();
    }

    public void UpdateUserMissionState()
    {
        // Only marks that the drawing methods may leave alone are cleared here; DrawFree and
        // DrawTaken each set checkObj, missionObj and memberObj themselves. The selection ring
        // goes too, so a redraw needs a new ShowSelectRing call.
        foreach (var mark in (Node[])[disableObj, lockObj, failObj, successObj, selectObj])
            mark.SetActive(false);
        missionPoint.Text = Numerals.Grouped(coworkMissionInfoData.cm_Reward);
        // Seen (4), Picking (10) and GivingBack (20) match no case: the marks above are off, while
        // the mission, member and check layers stay as last drawn.
        switch (coworkMissionUserData.cm_Status)
        {
            case s_CoworkMissionUserData.Free:
                DrawFree();
                break;
            case s_CoworkMissionUserData.InProgress:
                DrawTaken();
                break;
            case s_CoworkMissionUserData.Succeeded or s_CoworkMissionUserData.Failed:
                DrawTaken();
                // Must follow DrawTaken, which turns the check on for the player's own mission;
                // the result tag takes its place.
                checkObj.SetActive(false);
                DrawResult();
                break;
        }
    }

    void DrawFree()
    {
        // Show picks the widget by the icon name's first letter and hides the other; an empty name
        // leaves both hidden.
        ContestIcons.Show(coworkMissionInfoData.cm_Icon, missionTexture, missionSprite, mainTexWidth);
        missionObj.SetActive(true);
        memberObj.SetActive(false);
        checkObj.SetActive(false);
        // The required level itself is enough: for a mission of level 20, a player at 20 sees it
        // open and one at 19 sees the lock with the level. The lock is only drawn, and ItemClick
        // does not test it.
        if (User.UserLevel >= coworkMissionInfoData.cm_Level)
            return;
        lockObj.SetActive(true);
        lockLv.Text = Lang.Text(Texts.LevelShort, coworkMissionInfoData.cm_Level);
    }

    void DrawTaken()
    {
        memberTexture.Texture = Holder.GetProfileTexture(
            coworkMissionUserData.cm_MarkecProfileIndex,
            (int)coworkMissionUserData.cm_MarkedUserID
        );
        memberTexture.SetActive(true);
        bool own = Guild.IsOwn(coworkMissionUserData);
        // The player's own mission gets the check and another member's gets the veil, never both.
        checkObj.SetActive(own);
        disableObj.SetActive(!own);
        missionObj.SetActive(false);
        memberObj.SetActive(true);
        memberName.Text = coworkMissionUserData.cm_MarkedUserName;
    }

    /// <summary>Shows how a mission ended; the player's own result is presented once, and reported.</summary>
    void DrawResult()
    {
        bool succeeded = coworkMissionUserData.cm_Status == s_CoworkMissionUserData.Succeeded;
        (succeeded ? successObj : failObj).SetActive(true);
        var own = Guild.myCoworkMissionUserData;
        // The player's own record must match this card in status, mission and holder, and the
        // contest must not be calculating. With both at status 2 the result is presented; once the
        // own record reads Seen (4), 4 no longer equals 2, and a redraw shows just the tag.
        bool isPresented =
            own.IsHeld
            && own.cm_Status == coworkMissionUserData.cm_Status
            && own.cm_Index == coworkMissionUserData.cm_Index
            && own.cm_MarkedUserID == coworkMissionUserData.cm_MarkedUserID
            && !Guild.IsGuildMissionCalculating(false);
        if (!isPresented)
            return;
        if (succeeded)
            PresentSuccess();
        else
            failTween.Restart();
        // Reported as the tween starts, not when it ends, so the report does not depend on the
        // animation finishing.
        DBSendManager.Instance.DBSend_GuildMyMissionDone(e_ServerPHPType.Guild, own.cm_Index);
        Guild.UpdateMyMissionStatus(s_CoworkMissionUserData.Seen);
    }

    void PresentSuccess()
    {
        // Raised before the tween so that the host knows a medal is on its way; nothing in this
        // class lowers it, and both ways out of RewardMedalAniStart lead to the host's
        // MedalLabelUpdate.
        if (gCoworkUI is { } host)
            host.gIsMedalMoving = true;
        successTween.Finished = RewardMedalAniStart;
        successTween.Restart();
    }

    /// <summary>
    /// A medal flies from the cleared mission to the header, whose points then count up; with no header to fly to,
    /// they count up at once, so that the board does not wait for a medal that never lands.
    /// </summary>
    public void RewardMedalAniStart()
    {
        // Dropped on entry so that another finish of this tween cannot send a second medal.
        successTween.Finished = null;
        var end = Ui.GetBezierCurveEndWorldPosition(e_RewardType.Medal);
        if (end == Vector3.Zero)
        {
            gCoworkUI?.MedalLabelUpdate();
            return;
        }
        // Carries the same cm_Reward that the card prints as its points.
        var medal = new s_RewardItemData(e_RewardType.Medal, 0, coworkMissionInfoData.cm_Reward);
        var flight = FieldDropItemPrefab.Create();
        flight.StartDropItemPrefab(Node, medal, true, end);
        flight.ItemBezierCurveSingleEndCallBack = DropCurveSingleEnd;
    }

    /// <summary>
    /// The landed reward is not read; the host gets no amount from here.
    /// </summary>
    public void DropCurveSingleEnd(s_RewardItemData reward) => gCoworkUI?.MedalLabelUpdate();

    public void ShowSelectRing(bool shown) => selectObj.SetActive(shown);

    /// <summary>
    /// Blanks the card but keeps the old mission's data in the fields. memberTexture needs no line
    /// of its own, as it sits inside memberObj.
    /// </summary>
    public void EmptySet()
    {
        foreach (
            var mark in (Node[])[checkObj, disableObj, lockObj, failObj, successObj, missionObj, memberObj, selectObj]
        )
            mark.SetActive(false);
        missionTexture.SetActive(false);
        missionSprite.SetActive(false);
        missionPoint.Text = "0";
        gIsEmpty = true;
    }

    /// <summary>
    /// Hands over the card's node, not the mission, so the host has to find the item from it.
    /// </summary>
    public void ItemClick()
    {
        if (gCoworkUI is not { } host || gIsEmpty)
            return;
        host.MissionItemClick(Node);
    }
}
