/*
 * Declares the stage, payment and accident updates with empty bodies.
 */
namespace Mewbury.Client.Adventure;

public partial class QzFieldCombatScript
{
    public void StageUpdate() { }

    public void CashPopupCheck() { }

    public void AccidentPlayUpdate(int accidentIndex, bool isStart) { }
}
