using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Characters;

// The visitors' tables, and the roster that the server's replies keep up to date.
public abstract partial class GuestManager<T>
{
    const int NoPurchase = -1;

    public List<s_VipInfoData> vipInfoDataList = [];
    public List<s_VipAniData> vipAniDataList = [];
    public Dictionary<int, s_VipProfileData> vipProfileData = [];
    public bool load_vipInfoData,
        load_vipAniData,
        load_vipProfileData,
        load_myVipList;

    /// <summary>The invited visitors, as the server sent them.</summary>
    public List<s_VipData> myVipList = [];

    /// <summary>One entry for each row of the table.</summary>
    public List<s_VipData> myAllVipList = [];

    /// <summary>The visitors that the player has seen in the shop.</summary>
    public HashSet<int> newMarkList = [];
    public int buy_vipIndex = NoPurchase;
    protected bool vip_Cam_Focus;
    Routine? Co_RunVipProc;

    protected static SeasonEventManager Seasons => SeasonEventManager.Instance;
    protected static DateTime Now => GameTimeManager.Instance.g_ServerTime;

    public bool HasRoomForVisitor =>
        GetPlacedFieldCitizenCount() < LevelUpManager.Instance.getMaxVipCapa(User.UserLevel);

    public static bool IsEventVisitor(int vipIndex) =>
        Seasons.IsActiveSeasonEvent() && Seasons.CurrentSeasonEventData.fieldCharacter == vipIndex;

    public s_VipInfoData GetVipInfoData(int vip_index) => vipInfoDataList.FirstOrBlank(row => row.index == vip_index);

    public s_VipAniData GetVipAniData(int aniIndex)
    {
        if (!load_vipAniData)
            Loader.GetVipAniData();
        return vipAniDataList.FirstOrBlank(row => row.index == aniIndex);
    }

    public s_VipProfileData GetVipProfileData(int index)
    {
        if (!load_vipProfileData)
            Loader.GetVipProfileData();
        return vipProfileData.ValueOrBlank(index);
    }

    public s_VipData GetVipData(int vip_guid) => myAllVipList.Find(WithGuid(vip_guid));

    public s_VipData GetVipDataByIndex(int index) => myAllVipList.Find(vip => vip.vip_index == index);

    public List<s_VipInfoData> GetVipInfoDataListByCastleLevel(int _castleLv) =>
        vipInfoDataList.FindAll(row => row.castle_lv == _castleLv);

    public List<s_VipData> GetFieldCitizenListOnBuildingShop() =>
        myAllVipList.FindAll(vip => vip.ui_ok != 0 && GetVipInfoData(vip.vip_index).event_type == 0);

    public int GetRequestedVipCount() =>
        myAllVipList.Count(vip =>
            vip is { vip_inven_type: VisitorPlace.InTown, vipAskData.state: >= s_VipAskData.Open, event_vip: 0 }
        );

    public void InitMyVipList() =>
        myAllVipList = vipInfoDataList.ConvertAll(row => new s_VipData
        {
            vip_index = row.index,
            char_index = row.char_index,
            move_type = row.move_type,
            vip_inven_type = VisitorPlace.NotInvited,
            ui_ok = row.ui_ok,
            newState = !newMarkList.Contains(row.index),
            event_vip = row.event_type,
        });

    public void RenewVipListAll()
    {
        InitMyVipList();
        myVipList.ForEach(vip => UpdateVipData(vip.vip_index, vip));
    }

    public void UpdateVipData(int vipIndex, s_VipData vipData)
    {
        bool leadsEvent = IsEventVisitor(vipIndex) && Seasons.CurrentSeasonEventData.type == 0;
        bool isKnown = myAllVipList.ChangeFirst(
            vip => vip.vip_index == vipIndex,
            vip =>
                vipData with
                {
                    char_index = vip.char_index,
                    move_type = vip.move_type,
                    is_Create = vip.is_Create,
                    ui_ok = leadsEvent ? 0 : 1,
                    newState = !newMarkList.Contains(vipIndex),
                }
        );
        if (isKnown && leadsEvent)
            Seasons.CurrentEventStep = vipData.vip_grade;
    }

    /// <summary>Brings out, one to a frame, the visitors that belong in the town and are not yet there.</summary>
    public void MakeVip(bool camFocus)
    {
        vip_Cam_Focus = camFocus;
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

    public void ChangeVipHaveState(int vipGuid, int haveType) =>
        Change(vipGuid, vip => vip with { is_Create = haveType == 1, vip_inven_type = haveType });

    public void BuyPeopleCallBack(int vip_guid, DateTime help_time, DateTime tasking_time)
    {
        int index = buy_vipIndex;
        buy_vipIndex = NoPurchase;
        bool leadsEvent = IsEventVisitor(index);
        bool isKnown = myAllVipList.ChangeFirst(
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
        if (!isKnown)
            return;
        RefreshPopup(vip_guid);
        if (leadsEvent)
        {
            Seasons.CurrentEventStep = 1;
            return;
        }
        Quests.QuestStateChange(eMissionKind.FIELD_CHARACTER_BUY, index, 1);
        SendToTownIfRoom(vip_guid);
    }

    public void UpdatePeopleCallBack(int vip_guid, int vip_inven_type, int destroyEventChar)
    {
        bool leadsEvent = IsEventVisitor(GetVipData(vip_guid).vip_index);
        if (
            !Change(
                vip_guid,
                vip => vip with { vip_inven_type = vip_inven_type, is_Create = leadsEvent && vip.is_Create }
            )
        )
            return;
        if (vip_inven_type == VisitorPlace.Resting)
            SendToRest(vip_guid, destroyEventChar == 1);
        else if (vip_inven_type == VisitorPlace.InTown)
            Welcome(camFocus: !leadsEvent);
    }

    public void UpdateMtrlPeopleReward(int vip_guid, int send_type, DateTime coolTime)
    {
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

    protected virtual void MakeVipCitizen(s_VipData vipData) { }

    protected bool Change(int guid, Func<s_VipData, s_VipData> change) =>
        myAllVipList.ChangeFirst(WithGuid(guid), change);

    protected void RefreshPopup(int guid) =>
        Ui.Shown<UIPanelPopupFieldChar>(e_UiPanel.PopupFieldChar)?.SetPopupFieldChar(GetVipData(guid));

    static Predicate<s_VipData> WithGuid(int guid) => vip => guid != 0 && vip.vip_guid == guid;

    static void ShowVisitorsTab() => OpenShop?.buildScroll.ClickItem(OpenShop.vipCitizenToggle);

    void SendToTownIfRoom(int guid)
    {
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
        MakeVip(camFocus);
        if (OpenShop is not { } shop)
            return;
        shop.BuildingExit();
        TutorialGate.Report(TutorialGate.PopupOk);
    }

    IEnumerator RunVipProc()
    {
        for (int i = 0; i < myAllVipList.Count; i++)
        {
            if (myAllVipList[i] is { vip_guid: > 0, is_Create: false, vip_inven_type: VisitorPlace.InTown } vip)
                MakeVipCitizen(myAllVipList[i] = vip with { is_Create = true });
            yield return null;
        }
    }
}
