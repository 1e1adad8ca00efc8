/*
 * Handles the buttons of building-information popups, mostly by hiding their node and clearing the
 * full-screen flag on StateManager. The handlers read the level 3 work state to decide what a
 * press means, then finish or reset that work. ResetSelection and Hide hold the shared steps, and
 * UIinfo2 uses ForgetSelection so that both classes drop the selected object in the same way.
 * Several handlers change the very state they branch on, so the order of reading and resetting
 * matters.
 */
using static Mewbury.Client.App.LEVEL3_WORK_STATE;

namespace Mewbury.Client.UI;

/// <summary>The button handlers of the older building-information popups.</summary>
public sealed class UIinfo : Component
{
    private const int PayWithGold = 0;
    private const int PayWithGems = 1;

    private static StateManager State => StateManager.Instance;

    private static FieldInputManager Input => FieldInputManager.Instance;

    private static LEVEL3_WORK_STATE Work => State.GetLevel_3_State();

    public void UIExit()
    {
        FieldUnitManager.Instance.FieldUnitNoRoadIconCheck();
        // Read once at the start: ResetSelection sets the two menu states to L3_NO_WORK, after
        // which the zoom test below could no longer match.
        var work = Work;
        if (work == L3_FOG_UNLOCK)
            State.SetLevel_3_State(L3_NO_WORK);
        else
            ResetSelection();
        if (work is L3_OPEN_MENU_PRODUCT or L3_OPEN_MENU_UPGRADE)
            Input.ZoomPrevTarget();
        Hide();
        State.activeFullDragUI = false;
        UIMain.Current.UiPanelAlpha(1, false);
    }

    public void ArchivePeriodExit() => ArchiveNormalExit();

    public void ArchiveNormalExit()
    {
        ResetSelection();
        Hide();
        State.activeFullDragUI = false;
    }

    public void ProductExit()
    {
        UiManager.Instance.GetUIPanelGameObjectActive(e_UiPanel.Product);
        State.activeFullUI = false;
    }

    public void HeroBuyUIExit() => Node.SetActive(false);

    public void UIBuy()
    {
        // Read before UIBuy_Gold, so the answer does not depend on what that call does to the work
        // state. In L3_EVENT_UNLOCK the call only hides the popup, because UnlockFog buys only in
        // L3_FOG_UNLOCK.
        bool unlocksEvent = Work == L3_EVENT_UNLOCK;
        UIBuy_Gold();
        if (unlocksEvent)
            Input.OpenUnitBuildUI(0);
    }

    public void UIBuy_Gold() => UnlockFog(PayWithGold);

    public void UIBuy_Cash() => UnlockFog(PayWithGems);

    public void UIUpgrade_Castle()
    {
        Hide();
        if (Work != L3_FOG_UNLOCK)
            return;
        State.SetLevel_3_State(L3_NO_WORK);
        // Hide has cleared activeFullUI; it is set again only once the castle is selected, so a
        // failed selection leaves the field without a full-screen UI.
        if (!Input.MoveToCameraAndSelect_UnitObject(FIELD_UNIT_TYPE.FIELD_CASTLE))
            return;
        State.activeFullUI = true;
        Input.selectObj.editMode = e_EditMode.None;
        if (UiManager.Instance.GetUiRoot2D().Find("UIState")?.Get<UIState>() is not { } unitMenu)
            return;
        unitMenu.Node.SetActive(true);
        // Upgrade takes no argument, so the menu must first be given the selected castle.
        unitMenu.StartUIState(Input.selectObj);
        unitMenu.Upgrade();
    }

    internal static void ForgetSelection()
    {
        Input.selectObj.selectObject = null;
        Input.selectObj.editMode = e_EditMode.None;
    }

    /// <summary>Also ends the work that the selection was made for.</summary>
    private static void ResetSelection()
    {
        // Only these three kinds of work end with the selection; any other state is left as it is.
        if (Work is L3_EVENT_UNLOCK or L3_OPEN_MENU_PRODUCT or L3_OPEN_MENU_UPGRADE)
            State.SetLevel_3_State(L3_NO_WORK);
        Input.Reset_SelectObject();
        ForgetSelection();
    }

    private void UnlockFog(int payType)
    {
        Hide();
        if (Work == L3_FOG_UNLOCK)
            FieldMapManager.Instance.fieldFogData.DoFogUnlock(payType);
    }

    private void Hide()
    {
        Node.SetActive(false);
        State.activeFullUI = false;
    }
}

/// <summary>The exit button of the second kind of older information popup.</summary>
public sealed class UIinfo2 : Component
{
    public void UIExit()
    {
        var state = StateManager.Instance;
        // Both tests below use this copy, since the first may change the state. L3_FOG_UNLOCK ends
        // the work but keeps the selection, L3_EVENT_UNLOCK drops both, and any other state drops
        // only the selection.
        var work = state.GetLevel_3_State();
        if (work is L3_FOG_UNLOCK or L3_EVENT_UNLOCK)
            state.SetLevel_3_State(L3_NO_WORK);
        if (work != L3_FOG_UNLOCK)
            UIinfo.ForgetSelection();
        Node.SetActive(false);
        state.activeFullUI = false;
    }
}
