/*
 * Holds the selected object and the current event reward. The calls to close, select and zoom
 * change neither, and MoveToCameraAndSelect_UnitObject returns false for every unit type, so a
 * caller must handle that answer.
 */
namespace Mewbury.Client.Town;

public partial class FieldInputManager
{
    public SelectObject selectObj = new();
    public s_EventStep_RewardData curEventRewardData = new();
    public int curEventRewardIndex;
    public Node? showEditCastleSkinUI;

    public void Close_EditUI_CANCEL(float delay, bool keepEdit) { }

    public void RecoveryZoomSize() { }

    public void ZoomPrevTarget() { }

    public void Clean_SelectObject(bool keep) { }

    public void Reset_SelectObject() { }

    public void OpenUnitBuildUI(int workState) { }

    public bool MoveToCameraAndSelect_UnitObject(FIELD_UNIT_TYPE type) => false;

    public void SelectUnitObjectTownSkin(int skinIndex, int rewardNumber) { }
}
