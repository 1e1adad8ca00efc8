/*
 * Keeps the visitors' tables, roster and loading flags, and lends them by reference to the shared
 * roster code in GuestManager. Server replies replace myVipList, and RenewVipListAll then lays it
 * over myAllVipList, where visitors are looked up. MakeVip walks that roster and calls
 * MakeVipCitizen here to put a figure into the own town. Grade-ups come back through
 * UpgradePeopleCallBack, which finds the visitor by the waiting card in upgrade_itemSlot, changes
 * the roster and then refreshes the screen.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Characters;

// Visitors in the town, and their grades.
public partial class CitizenManager
{
    public Node? vipGroup;
    public Node? vipSubGroup;
    public List<s_VipInfoData> vipInfoDataList = [];
    public List<s_VipAniData> vipAniDataList = [];

    /// <summary>The invited visitors, as the server sent them.</summary>
    public List<s_VipData> myVipList = [];

    /// <summary>One entry for each row of the table.</summary>
    public List<s_VipData> myAllVipList = [];
    public readonly List<s_VipPos> vipGoalPosList = [];
    public Dictionary<int, s_VipProfileData> vipProfileData = [];
    public bool load_vipInfoData,
        load_vipAniData,
        load_vipProfileData,
        load_myVipList;
    public bool vip_Cam_Focus;
    /// <summary>
    /// Set by DBSend_BuyPeople and put back to NoPurchase by BuyPeopleCallBack, because the reply
    /// does not say which visitor was bought.
    /// </summary>
    public int buy_vipIndex = NoPurchase;

    /// <summary>The shop's card whose visitor is being graded up.</summary>
    public BuildingItemFieldCitizen? upgrade_itemSlot;

    /// <summary>The visitors that the player has seen in the shop.</summary>
    public HashSet<int> newMarkList = [];

    public ref List<s_VipInfoData> VipInfoDataList => ref vipInfoDataList;
    public ref List<s_VipAniData> VipAniDataList => ref vipAniDataList;
    public ref List<s_VipData> MyVipList => ref myVipList;
    public ref List<s_VipData> MyAllVipList => ref myAllVipList;
    public ref Dictionary<int, s_VipProfileData> VipProfileData => ref vipProfileData;
    public ref HashSet<int> NewMarkList => ref newMarkList;
    public ref int Buy_VipIndex => ref buy_vipIndex;
    public ref BuildingItemFieldCitizen? Upgrade_ItemSlot => ref upgrade_itemSlot;

    public override List<s_VipPos> Goals => vipGoalPosList;
    protected override ref Node? MainGroup => ref vipGroup;
    protected override ref Node? SubGroup => ref vipSubGroup;
    protected override ref List<s_VipInfoData> InfoRows => ref vipInfoDataList;
    protected override ref List<s_VipAniData> AniRows => ref vipAniDataList;
    protected override ref Dictionary<int, s_VipProfileData> Profiles => ref vipProfileData;
    protected override ref bool AniRowsLoaded => ref load_vipAniData;
    protected override ref bool ProfilesLoaded => ref load_vipProfileData;
    protected override ref List<s_VipData> Owned => ref myVipList;
    protected override ref List<s_VipData> Roster => ref myAllVipList;
    protected override ref HashSet<int> Seen => ref newMarkList;
    protected override ref int Purchase => ref buy_vipIndex;
    protected override ref bool CamFocus => ref vip_Cam_Focus;

    public Node GetVipGroup() => TheMainGroup();

    public Node GetVipSubGroup() => TheSubGroup();

    public List<s_VipInfoData> GetVipInfoDataListByCastleLevel(int _castleLv) => RowsOfCastleLevel(_castleLv);

    /// <summary>
    /// Starts the roster again from the table, so guids and grades are missing from it until
    /// RenewVipListAll or UpdateVipData lays them over.
    /// </summary>
    public void InitMyVipList() => FillRoster();

    public void StopAllVipGroup()
    {
        ClearCitizenObjects();
        StopGroups();
    }

    public void DeleteAllVipGroup() => EmptyGroups();

    public void UpgradePeopleCallBack(int vip_guid, int grade, int event_vip_index)
    {
        // The waiting card names the visitor; without a card the echoed event index does. With no
        // card and an event index of 0, the index is 0 and nothing changes.
        int index = upgrade_itemSlot.OrNull()?.curVipData.vip_index ?? event_vip_index;
        if (index < 1 || !HasGrade(index, grade))
            return;
        if (SetGrade(index, vip_guid, grade))
        {
            // The event's visitor shows its new grade as the event's step; another visitor shows
            // it on its card and popup.
            if (Seasons.IsActiveSeasonEvent() && event_vip_index == index)
                Seasons.CurrentEventStep = grade;
            else
                ShowNewGrade(vip_guid);
        }
        Units.BuildShopNewMarkCheck();
        // Let go last, since ShowNewGrade still needs the card.
        upgrade_itemSlot = null;
    }

    public void UpgradePeopleByCastleSet(int vip_guid, int grade)
    {
        if (upgrade_itemSlot.OrNull()?.curVipData.vip_index is { } index && HasGrade(index, grade))
            SetGrade(index, vip_guid, grade);
    }

    /// <summary>Visitors the player has invited walk the own town; the roster marks each one placed only once.</summary>
    protected override void MakeVipCitizen(s_VipData vipData)
    {
        var row = GetVipInfoData(vipData.vip_index);
        if (
            !State.IsMyField
            || GetVipGroup().Adopt(Holder.GetCharacterPrefabByModelName(row.model_name)) is not { } model
        )
            return;
        // The table's move_type counts up from VipType0: 0 gives VipType0, which gets a starting
        // place worked out from pos_1, while other kinds stand exactly on pos_1.
        var kind = e_CitizenType.VipType0 + vipData.move_type;
        model.LocalPosition = kind == e_CitizenType.VipType0 ? StartingPlace(row.pos_1) : row.pos_1;
        // The goal is recorded from the model's position, so the position has to be set first.
        vipGoalPosList.AddGoalPos(vipData.vip_guid, model.LocalPosition);
        var visitor = model.Add<VipController>();
        visitor.InitCitizen(true);
        visitor.VipDataSetting(kind, vipData, row);
        if (vip_Cam_Focus)
            Present(model, vipData.vip_index);
    }

    /// <summary>
    /// The length of grade_data is the highest grade: three entries allow grade 3 and refuse 4. A
    /// row without grade data refuses grade 1 and up.
    /// </summary>
    bool HasGrade(int vipIndex, int grade) => grade <= (GetVipInfoData(vipIndex).grade_data?.Length ?? 0);

    /// <summary>
    /// Changes nothing unless the guid belongs to the expected visitor. The count of helps starts
    /// again at 0 with the new grade.
    /// </summary>
    bool SetGrade(int vipIndex, int guid, int grade) =>
        GetVipData(guid).vip_index == vipIndex
        && Change(guid, vip => vip with { vip_grade = grade, vip_get_count = 0 });

    void ShowNewGrade(int guid)
    {
        Ui.Shown<UIPanelCharLevelUpPopup>(e_UiPanel.CharLevelUpPopup)?.ExitBtnClick();
        upgrade_itemSlot.OrNull()?.StartUpgrade(GetVipData(guid));
        RefreshPopup(guid);
    }
}
