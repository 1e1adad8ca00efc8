using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Characters;

// Visitors in the town, and their grades.
public partial class CitizenManager
{
    /// <summary>The shop's card whose visitor is being graded up.</summary>
    public BuildingItemFieldCitizen? upgrade_itemSlot;

    public void StopAllVipGroup()
    {
        ClearCitizenObjects();
        StopGroups();
    }

    public void DeleteAllVipGroup() => EmptyGroups();

    public void UpgradePeopleCallBack(int vip_guid, int grade, int event_vip_index)
    {
        int index = upgrade_itemSlot.OrNull()?.curVipData.vip_index ?? event_vip_index;
        if (index < 1 || !HasGrade(index, grade))
            return;
        if (SetGrade(index, vip_guid, grade))
        {
            if (Seasons.IsActiveSeasonEvent() && event_vip_index == index)
                Seasons.CurrentEventStep = grade;
            else
                ShowNewGrade(vip_guid);
        }
        Units.BuildShopNewMarkCheck();
        upgrade_itemSlot = null;
    }

    public void UpgradePeopleByCastleSet(int vip_guid, int grade)
    {
        if (upgrade_itemSlot.OrNull()?.curVipData.vip_index is { } index && HasGrade(index, grade))
            SetGrade(index, vip_guid, grade);
    }

    protected override void MakeVipCitizen(s_VipData vipData)
    {
        var row = GetVipInfoData(vipData.vip_index);
        if (
            !State.IsMyField
            || GetVipGroup().Adopt(Holder.GetCharacterPrefabByModelName(row.model_name)) is not { } model
        )
            return;
        var kind = e_CitizenType.VipType0 + vipData.move_type;
        model.LocalPosition = kind == e_CitizenType.VipType0 ? StartingPlace(row.pos_1) : row.pos_1;
        vipGoalPosList.AddGoalPos(vipData.vip_guid, model.LocalPosition);
        var visitor = model.Add<VipController>();
        visitor.InitCitizen(true);
        visitor.VipDataSetting(kind, vipData, row);
        if (vip_Cam_Focus)
            Present(model, vipData.vip_index);
    }

    bool HasGrade(int vipIndex, int grade) => grade <= (GetVipInfoData(vipIndex).grade_data?.Length ?? 0);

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
