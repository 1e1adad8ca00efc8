namespace Mewbury.Client.Adventure;

public partial class QzFieldCombatScript : Component
{
    /// <summary>The play type shown: -1 not yet shown, then as a board's stage.</summary>
    public int stageNowPlayType = -1;

    /// <summary>The zone's dungeon board.</summary>
    public int boardIndex;

    public void StartQz_DGStagePrefab(int boardIndex, int slotIndex, int event_type, int eventIndex) { }

    public void StageUpdate() { }

    public Qz_VoidDelegate StageStartMove() => StageUpdate;

    public void AccidentPlayUpdate(int accidentIndex, bool value) { }

    public void CashPopupCheck() { }

    public void OnClickFieldCombatZone() { }

    public void OnClickFieldCombatZone(Node touched) { }

    public void CompleteBtnClick() { }

    public void CouponBtnClickCallback(eCouponItem coupon) { }
}
