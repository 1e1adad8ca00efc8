namespace Mewbury.Client.Adventure;

/// <summary>Tells the continent stage that a press fell on a control of its screen, so that the map ignores it.</summary>
public sealed class CtntUiTouchState : Element, IPressHandler
{
    public void OnPress(bool isPressed) => AdventureTouch.Mark();

    /// <summary>Gives every control under a node that has none the mark, except those under the stage's tiles.</summary>
    public static void MarkControls(Node root, Node map)
    {
        foreach (var area in root.AllInChildren<HitArea>())
            if (!area.Node.IsWithin(map) && area.Node.Get<CtntUiTouchState>() is null)
                area.Node.Add<CtntUiTouchState>();
    }
}

/// <summary>The same mark for the controls of the stamina screens; nothing carries it yet.</summary>
public sealed class HealthUiTouchState : Element, IPressHandler
{
    public void OnPress(bool isPressed) => AdventureTouch.Mark();
}

/// <summary>The press on a control counts for the stage, except over the title menu and while the town loads.</summary>
static class AdventureTouch
{
    public static void Mark()
    {
        var state = StateManager.Instance;
        if (
            state.GetLevel_1_State() == LEVEL1_WORK_STATE.L1_TITLE_MENU
            || state.Get_Game_scene_num() == GAME_SCENE_NUMBER.LOADING_SCENE
            || state.activeLoading
        )
            return;
        state.ctntAdvUiTouchState = true;
    }
}
