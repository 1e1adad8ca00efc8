namespace Mewbury.Client.Progress;

/// <summary>A full-screen picture of the story, which waits above the window while it is not shown.</summary>
public abstract class StagePicture : Component
{
    const float ParkingHeight = 2000;
    const float PictureSize = 540;
    const float FrameGap = 28;
    const float FramePadding = 44;

    protected static StateManager State => StateManager.Instance;

    protected static bool IsIn(LEVEL3_WORK_STATE work) => State.GetLevel_3_State() == work;

    protected static void EndFullScreen()
    {
        State.activeFullUI = false;
        State.SetLevel_3_State(LEVEL3_WORK_STATE.L3_NO_WORK);
    }

    /// <summary>
    /// The picture on a tile in a window's frame, over its button, on the dark area that covers the town while it
    /// shows; only the button puts it away. The state manager finds the root by its tag and puts the stage's picture
    /// in it.
    /// </summary>
    protected static Node Framed(string tag, Action onConfirm)
    {
        var frame = Surface(
            Skin.Window,
            FrameGap,
            new Vector2(FramePadding),
            Picture(PictureSize).OnTile(Theme.Sky),
            Button(Texts.GotIt, Tone.Go, onConfirm).Wide(320)
        );
        var screen = Screen(Backdrop(), frame.At(0, 0)).Node;
        screen.Tag = tag;
        return screen;
    }

    protected void Park() => Node.Position += Vector3.UnitY * ParkingHeight;
}

/// <summary>Opens and closes the picture of the player's stage in the story.</summary>
public sealed class UIStageMapMain : StagePicture
{
    public void PopupOpen()
    {
        int stage = UserDataManager.Instance.Game_flow_stage;
        if (!IsIn(LEVEL3_WORK_STATE.L3_NO_WORK) || State.activeFullUI || stage < 1)
            return;
        State.activeFullUI = true;
        State.SetLevel_3_State(LEVEL3_WORK_STATE.L3_STAGE_MAP_PLAY);
        State.PopUpStageMap(stage);
    }

    public void PopupClose()
    {
        Park();
        EndFullScreen();
    }
}

/// <summary>The picture of the player's stage in the story.</summary>
public sealed class UIStageMap : StagePicture
{
    public const string Path = PanelNames.SharedFolder + "UIStageMap";

    public void PopupConfirm()
    {
        Park();
        if (!IsIn(LEVEL3_WORK_STATE.L3_STAGE_MAP_PLAY))
            return;
        EndFullScreen();
        FieldInputManager.Existing?.Clean_SelectObject(false);
    }

    [Template(Path)]
    Node Layout() => Framed("StageMap", PopupConfirm);
}

/// <summary>The picture that opens a stage of the story.</summary>
public sealed class UIStageIntro : StagePicture
{
    public const string Path = PanelNames.SharedFolder + "UIStageIntro";

    public void PopupConfirm() => Park();

    [Template(Path)]
    Node Layout() => Framed("StageIntro", PopupConfirm);
}

/// <summary>Says that a stretch of forest cannot be cleared yet.</summary>
public sealed class UITalkFog : StagePicture
{
    public const string Path = PanelNames.SharedFolder + "UITalkFog";

    public void UITalkFogExit()
    {
        if (!IsIn(LEVEL3_WORK_STATE.L3_FOG_UNLOCK_FAIL))
            return;
        EndFullScreen();
        Node.SetActive(false);
        State.nowExitFullUI = true;
    }

    [Template(Path)]
    Node Layout() =>
        Popup(
            Texts.Notice,
            width: 760,
            onClose: UITalkFogExit,
            Icon("evergreen-tree", 140).OnTile(),
            Paragraph(Texts.ForestTooThick, lines: 2, size: 38)
        );
}
