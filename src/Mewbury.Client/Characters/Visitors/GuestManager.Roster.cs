/*
 * Holds the roster operations that a manager of guests shares, working on lists and flags that the
 * derived manager lends by reference. FillRoster makes a blank entry for each table row, and
 * UpdateVipData lays the server's data over it. The callbacks for purchases, moves, rewards and
 * gifts find an entry by index or guid, replace it through Change or ChangeFirst, and then tell
 * the popup, the shop, the event or the figure in the town. MakeVip runs RunVipProc, which hands
 * entries that belong in the town to MakeVipCitizen. InfoRows and Seen have to be filled before
 * the roster is.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Characters;

// The visitors' tables, and the roster that the server's replies keep up to date.
public abstract partial class GuestManager<T>
{
    protected const int NoPurchase = -1;

    // Each manager keeps these under its own names; the shared operations reach them here.
    protected abstract ref List<s_VipInfoData> InfoRows { get; }
    protected abstract ref List<s_VipAniData> AniRows { get; }
    protected abstract ref Dictionary<int, s_VipProfileData> Profiles { get; }
    protected abstract ref bool AniRowsLoaded { get; }
    protected abstract ref bool ProfilesLoaded { get; }

    /// <summary>The characters the server says the player owns.</summary>
    protected abstract ref List<s_VipData> Owned { get; }

    /// <summary>One entry for each row of the table.</summary>
    protected abstract ref List<s_VipData> Roster { get; }

    /// <summary>The indices the player has seen in the shop.</summary>
    protected abstract ref HashSet<int> Seen { get; }

    /// <summary>The index of the purchase in flight, or <see cref="NoPurchase"/>.</summary>
    protected abstract ref int Purchase { get; }
    /// <summary>
    /// Set when MakeVip starts and read on later frames, as the figures are made.
    /// </summary>
    protected abstract ref bool CamFocus { get; }
    Routine? Co_RunVipProc;

    protected static SeasonEventManager Seasons => SeasonEventManager.Instance;
    protected static DateTime Now => GameTimeManager.Instance.g_ServerTime;

    /// <summary>
    /// Room means strictly fewer than the capacity: with a capacity of 5, four placed leave room
    /// and five do not.
    /// </summary>
    public bool HasRoomForVisitor =>
        GetPlacedFieldCitizenCount() < LevelUpManager.Instance.getMaxVipCapa(User.UserLevel);

    public static bool IsEventVisitor(int vipIndex) =>
        Seasons.IsActiveSeasonEvent() && Seasons.CurrentSeasonEventData.fieldCharacter == vipIndex;

    public s_VipInfoData GetVipInfoData(int vip_index) => InfoRows.FirstOrBlank(row => row.index == vip_index);

    public s_VipAniData GetVipAniData(int aniIndex)
    {
        // The table is fetched at the first lookup that finds it not loaded.
        if (!AniRowsLoaded)
            Loader.GetVipAniData();
        return AniRows.FirstOrBlank(row => row.index == aniIndex);
    }

    public s_VipProfileData GetVipProfileData(int index)
    {
        if (!ProfilesLoaded)
            Loader.GetVipProfileData();
        return Profiles.ValueOrBlank(index);
    }

    /// <summary>
    /// Gives a blank entry, with guid 0, when the guid is 0 or unknown. To alter the roster go
    /// through Change, which puts a new entry in the old one's place.
    /// </summary>
    public s_VipData GetVipData(int vip_guid) => Roster.Find(WithGuid(vip_guid));

    public s_VipData GetVipDataByIndex(int index) => Roster.Find(vip => vip.vip_index == index);

    protected List<s_VipInfoData> RowsOfCastleLevel(int _castleLv) =>
        InfoRows.FindAll(row => row.castle_lv == _castleLv);

    /// <summary>
    /// Leaves out visitors of event rows, and those whose ui_ok was set to 0 because they lead the
    /// running event.
    /// </summary>
    public List<s_VipData> GetFieldCitizenListOnBuildingShop() =>
        Roster.FindAll(vip => vip.ui_ok != 0 && GetVipInfoData(vip.vip_index).event_type == 0);

    /// <summary>
    /// Counts visitors that stand in the town with a request whose state is Open or higher, event
    /// visitors apart.
    /// </summary>
    public int GetRequestedVipCount() =>
        Roster.Count(vip =>
            vip is { vip_inven_type: VisitorPlace.InTown, vipAskData.state: >= s_VipAskData.Open, event_vip: 0 }
        );

    /// <summary>
    /// Entries start without a guid and as not invited. A visitor is new when its index is not
    /// among the seen ones, so Seen must be up to date here.
    /// </summary>
    protected void FillRoster() =>
        Roster = InfoRows.ConvertAll(row => new s_VipData
        {
            vip_index = row.index,
            char_index = row.char_index,
            move_type = row.move_type,
            vip_inven_type = VisitorPlace.NotInvited,
            ui_ok = row.ui_ok,
            newState = !Seen.Contains(row.index),
            event_vip = row.event_type,
        });

    public void RenewVipListAll()
    {
        // The blank entries must exist first, because UpdateVipData changes entries and adds none.
        // is_Create starts out false again, so a later MakeVip brings out the visitors in town
        // anew.
        FillRoster();
        Owned.ForEach(vip => UpdateVipData(vip.vip_index, vip));
    }

    /// <summary>
    /// The server's data replaces the entry, except for char_index, move_type and is_Create, which
    /// a server row does not carry and which are kept from the roster. An index that the roster
    /// lacks changes nothing.
    /// </summary>
    public void UpdateVipData(int vipIndex, s_VipData vipData)
    {
        bool leadsEvent = IsEventVisitor(vipIndex) && Seasons.CurrentSeasonEventData.type == 0;
        bool isKnown = Roster.ChangeFirst(
            vip => vip.vip_index == vipIndex,
            vip =>
                vipData with
                {
                    char_index = vip.char_index,
                    move_type = vip.move_type,
                    is_Create = vip.is_Create,
                    ui_ok = leadsEvent ? 0 : 1,
                    newState = !Seen.Contains(vipIndex),
                }
        );
        // The grade of the visitor that leads such an event is also the event's step.
        if (isKnown && leadsEvent)
            Seasons.CurrentEventStep = vipData.vip_grade;
    }

    /// <summary>Brings out, one to a frame, the visitors that belong in the town and are not yet there.</summary>
    public void MakeVip(bool camFocus)
    {
        // Has to be set before the routine starts, since MakeVipCitizen may read it at once.
        CamFocus = camFocus;
        ExtraUtil.s_StartRoutine(this, ref Co_RunVipProc, RunVipProc());
    }

    public void StopRunVipProc() => ExtraUtil.s_StopRoutine(this, ref Co_RunVipProc);

    public bool UpdateRequestState(s_VipData vipData, int state, int event_vip) =>
        Change(
            vipData.vip_guid,
            vip => vip with { vipAskData = vip.vipAskData with { state = state }, event_vip = event_vip }
        );

    public bool ClearVipAskData(int vip_guid) => UpdateVipAskData(vip_guid, default);

    public bool UpdateVipAskData(int vip_guid, s_VipAskData askData) =>
        Change(vip_guid, vip => vip with { vipAskData = askData });

    /// <summary>
    /// A haveType of 1 also marks the visitor as already brought out, so RunVipProc passes it over.
    /// </summary>
    public void ChangeVipHaveState(int vipGuid, int haveType) =>
        Change(vipGuid, vip => vip with { is_Create = haveType == 1, vip_inven_type = haveType });

    public void BuyPeopleCallBack(int vip_guid, DateTime help_time, DateTime tasking_time)
    {
        // Taken and cleared at once, so that the purchase is settled by one reply.
        int index = Purchase;
        Purchase = NoPurchase;
        bool leadsEvent = IsEventVisitor(index);
        bool isKnown = Roster.ChangeFirst(
            vip => vip.vip_index == index,
            vip =>
                vip with
                {
                    vip_guid = vip_guid,
                    vip_grade = 1,
                    askCoolTime = help_time,
                    mtrlMakeTime = tasking_time,
                    restTime = help_time - Now,
                    is_Create = false,
                    vip_inven_type = VisitorPlace.Waiting,
                    ui_ok = leadsEvent ? 0 : 1,
                }
        );
        // A purchase that the roster does not know has no visitor to place, so nothing is sent for it.
        if (!isKnown)
            return;
        // The popup reads the roster by the new guid, so it can be refreshed only after the entry
        // has it.
        RefreshPopup(vip_guid);
        if (leadsEvent)
        {
            // The event's visitor begins at step 1 and stays Waiting: it counts for no quest here
            // and is not sent to the town.
            Seasons.CurrentEventStep = 1;
            return;
        }
        Quests.QuestStateChange(eMissionKind.FIELD_CHARACTER_BUY, index, 1);
        SendToTownIfRoom(vip_guid);
    }

    public void UpdatePeopleCallBack(int vip_guid, int vip_inven_type, int destroyEventChar)
    {
        // An ordinary visitor loses its is_Create mark, so that MakeVip can bring it out again;
        // the event's visitor keeps the mark it has.
        bool leadsEvent = IsEventVisitor(GetVipData(vip_guid).vip_index);
        if (
            !Change(
                vip_guid,
                vip => vip with { vip_inven_type = vip_inven_type, is_Create = leadsEvent && vip.is_Create }
            )
        )
            return;
        // Other places need no more than the change of the roster above.
        if (vip_inven_type == VisitorPlace.Resting)
            SendToRest(vip_guid, destroyEventChar == 1);
        else if (vip_inven_type == VisitorPlace.InTown)
            Welcome(camFocus: !leadsEvent);
    }

    public void UpdateMtrlPeopleReward(int vip_guid, int send_type, DateTime coolTime)
    {
        // Only an answered request counts as help: a count of 4 becomes 5 after Helped and stays 4
        // otherwise. The request is cleared and the cool time set in both cases.
        int helps = send_type == VisitorOutcome.Helped ? 1 : 0;
        if (
            !Change(
                vip_guid,
                vip =>
                    vip with
                    {
                        vipAskData = default,
                        vip_get_count = vip.vip_get_count + helps,
                        askCoolTime = coolTime,
                        restTime = coolTime - Now,
                    }
            )
        )
            return;
        // The entry is read again so that the figure and the event get the new count and cool
        // time, not the old ones.
        VipPeopleReward(send_type, GetVipData(vip_guid));
        Seasons.UpdateSeasonEventStep(GetVipData(vip_guid));
    }

    public void UpdatePeopleTimeTask(int vip_guid, DateTime nextMtrlTime)
    {
        if (Change(vip_guid, vip => vip with { mtrlMakeTime = nextMtrlTime }))
            VipPeopleReward(VisitorOutcome.GiftCollected, GetVipData(vip_guid));
    }

    public void VipPeopleReward(int send_type, s_VipData vipData)
    {
        // A visitor without a figure in the town gets no callback; its roster entry has changed
        // all the same.
        foreach (var visitor in Guests.OfType<VipController>().Where(visitor => visitor.Key == vipData.vip_guid))
        {
            if (send_type == VisitorOutcome.Helped)
                visitor.CallbackAskReward(vipData);
            else if (send_type == VisitorOutcome.Unanswered)
                visitor.CallbackAskRestart(vipData);
            else if (send_type == VisitorOutcome.GiftCollected)
                visitor.CallbackTaskTime(vipData);
        }
    }

    /// <summary>
    /// Does nothing by default, so a manager without visitors to place need not override it.
    /// </summary>
    protected virtual void MakeVipCitizen(s_VipData vipData) { }

    /// <summary>
    /// False when the guid is 0 or unknown; the callbacks then stop before they tell anyone of a
    /// change.
    /// </summary>
    protected bool Change(int guid, Func<s_VipData, s_VipData> change) => Roster.ChangeFirst(WithGuid(guid), change);

    protected void RefreshPopup(int guid) =>
        Ui.Shown<UIPanelPopupFieldChar>(e_UiPanel.PopupFieldChar)?.SetPopupFieldChar(GetVipData(guid));

    /// <summary>
    /// Visitors not yet invited share guid 0, so without this test a search for 0 would hit the
    /// first of them.
    /// </summary>
    static Predicate<s_VipData> WithGuid(int guid) => vip => guid != 0 && vip.vip_guid == guid;

    static void ShowVisitorsTab() => OpenShop?.buildScroll.ClickItem(OpenShop.vipCitizenToggle);

    void SendToTownIfRoom(int guid)
    {
        // In a full town the shop says so and turns to its visitors' tab, and the request below
        // still goes out, with Waiting as the place.
        if (!HasRoomForVisitor)
        {
            Units.BuildShopNewMarkCheck();
            OpenShop?.ShowMaxPlacedFieldCharMsg(Texts.TownFullOfVisitors);
            ShowVisitorsTab();
        }
        Requests.DBSend_UpdatePeople(
            e_ServerPHPType.People,
            guid,
            HasRoomForVisitor ? VisitorPlace.InTown : VisitorPlace.Waiting,
            0
        );
    }

    void SendToRest(int guid, bool eventIsWaiting)
    {
        MoveToInvenSelectVip(guid);
        // When the event waits for its character to leave, that wait is released and the shop is
        // left as it is.
        if (eventIsWaiting)
        {
            Seasons.WaitDestroyEventFieldChar = false;
            return;
        }
        ShowVisitorsTab();
        Units.BuildShopNewMarkCheck();
    }

    void Welcome(bool camFocus)
    {
        // The visitors are started whether or not a shop is open; closing it and reporting to the
        // tutorial need an open one.
        MakeVip(camFocus);
        if (OpenShop is not { } shop)
            return;
        shop.BuildingExit();
        TutorialGate.Report(TutorialGate.PopupOk);
    }

    IEnumerator RunVipProc()
    {
        // Count and entry are read afresh on each frame, because a reply may replace or change the
        // roster while this runs.
        for (int i = 0; i < Roster.Count; i++)
        {
            // The mark is written to the roster before the figure is made, so that a later run
            // does not make a second one.
            if (Roster[i] is { vip_guid: > 0, is_Create: false, vip_inven_type: VisitorPlace.InTown } vip)
                MakeVipCitizen(Roster[i] = vip with { is_Create = true });
            // Waits after entries that were passed over too: a roster of 30 takes 30 frames,
            // however few figures are made.
            yield return null;
        }
    }
}
