/*
 * Holds the state of the conditional-type package and gives the period package calls empty bodies;
 * only StartCheckPeriodPackagePopup acts, handing the start popup queue on.
 */
namespace Mewbury.Client.Data;

public partial class GameDataManager
{
    public void StopPeriodPackagePopupRoutine() { }

    public void StopUpdatePeriodPackageTimeLabel() { }

    public void InitPeriodPacakgePopup() { }

    public int CurrentConditionalTypeIndex;

    public int ConditionalPopupState;

    public DateTime ConditionalTypeStartTime;

    public void StartCheckPeriodPackagePopup() => UiManager.Instance.DequeueStartPopup();
}
