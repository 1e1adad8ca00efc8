namespace Mewbury.Client.Adventure;

public partial class QzFieldCombatScript : Component
{
    /// <summary>The play type shown: -1 not yet shown, then as a board's stage.</summary>
    public int stageNowPlayType = -1;

    public void StartQz_DGStagePrefab(int boardIndex, int slotIndex, int event_type, int eventIndex) { }

    public void StageUpdate() { }

    public Qz_VoidDelegate StageStartMove() => StageUpdate;

    public void AccidentPlayUpdate(int accidentIndex, bool value) { }

    public void CashPopupCheck() { }

    public void OnClickFieldCombatZone() { }
}

public partial class FieldCombatHud : Component
{
    public void CashCompleteObjActive(string title, int remainderTime, bool enable) { }
}
