/*
 * Shows one- and two-button windows, keeping the current one in a field and those it covers on a
 * stack. CreateWindow pushes the current state, instantiates a fresh canvas, reveals the body that
 * fits the type and writes its texts. The button callbacks go through the singleton to the
 * Btn_Click methods, which act on the current state, not on the window that was clicked.
 * StateManager's activePopupState is raised on creation and dropped after a click that leaves no
 * current window.
 */
namespace Mewbury.Client.App;

public enum POPUP_WINDOW_TYPE
{
    POP_ONE_BTN,
    POP_TWO_BTN,
    POP_NONE,
}

public enum POPUP_RETURN_TYPE
{
    POP_RT_TEST,
    POP_RT_NORMAL,
    POP_RT_EXIT,
    POP_RT_NONE,
}

/// <summary>One window of <see cref="PopupMan"/>.</summary>
public sealed class PopupState
{
    POPUP_WINDOW_TYPE popup_Window_Type = POPUP_WINDOW_TYPE.POP_NONE;
    POPUP_RETURN_TYPE popup_Return_Type = POPUP_RETURN_TYPE.POP_RT_NONE;
    Node? cur_UI_Canvas;

    public POPUP_WINDOW_TYPE Popup_Window_Type
    {
        get => popup_Window_Type;
        set => popup_Window_Type = value;
    }

    public POPUP_RETURN_TYPE Popup_Return_Type
    {
        get => popup_Return_Type;
        set => popup_Return_Type = value;
    }

    public Node? Cur_UI_Canvas
    {
        get => cur_UI_Canvas;
        set => cur_UI_Canvas = value;
    }

    /// <summary>
    /// Forgets the canvas without destroying it, so a window still on screen has to be destroyed
    /// through the reference first.
    /// </summary>
    public void init() =>
        (cur_UI_Canvas, popup_Window_Type, popup_Return_Type) = (
            null,
            POPUP_WINDOW_TYPE.POP_NONE,
            POPUP_RETURN_TYPE.POP_RT_NONE
        );
}

/// <summary>An older stack of one- and two-button windows, apart from the panel manager.</summary>
public class PopupMan : NamedManager<PopupMan>
{
    const string Canvas = "Prefabs/UI_Canvas_Popup";
    const int TestScatter = 10;

    readonly Stack<PopupState> _popUpStateList = new();

    /// <summary>
    /// Null means no window is current, though the stack may still hold some.
    /// </summary>
    public PopupState? curPopupState;

    /// <summary>The shown window's body, its title's ground, object and text, and its main text's object and text.</summary>
    Node? UI_field;
    Node? UI_title_bg;
    Node? UI_title_text;
    Label? UI_title_ui_text;
    Node? UI_main_text;
    Label? UI_main_ui_text;

    /// <summary>
    /// Both bodies start hidden and CreateWindow shows one of them. The lambdas look Instance up at
    /// the click, since the layout is static.
    /// </summary>
    [Template(Canvas)]
    static Node Layout() =>
        Spot(
            "",
            Body("Popup_One", Button(Texts.Confirm, Tone.Go, () => Instance.Btn_Click_OK())),
            Body(
                "Popup_Two",
                Row(
                    32,
                    Button(Texts.No, Tone.Plain, () => Instance.Btn_Click_No()),
                    Button(Texts.Yes, Tone.Go, () => Instance.Btn_Click_Yes())
                )
            )
        );

    static Dialog Body(string name, Piece buttons) =>
        Popup("", 800, null, Paragraph().Named("Popup_Text"), buttons).Named(name).Hidden();

    /// <summary>
    /// Only lets go of the references. A window that was pushed beforehand therefore stays on
    /// screen, and its state lives on in the stack.
    /// </summary>
    public void Init()
    {
        curPopupState = null;
        (UI_field, UI_title_bg, UI_title_text, UI_main_text) = (null, null, null, null);
        (UI_title_ui_text, UI_main_ui_text) = (null, null);
    }

    public void PushPopUpState(PopupState getPopUpstate) => _popUpStateList.Push(getPopUpstate);

    public int GetPopUpListCount() => _popUpStateList.Count;

    /// <summary>
    /// With an empty stack the current state is returned unchanged, which is null when Close has
    /// just run. The body and text fields are not restored for the window that comes back.
    /// </summary>
    public PopupState? PopPopupState() => _popUpStateList.TryPop(out var below) ? curPopupState = below : curPopupState;

    public void CreateWindow(
        POPUP_WINDOW_TYPE t_popup_win_type,
        POPUP_RETURN_TYPE t_popup_rt_type,
        string t_title_name,
        string t_pop_string
    )
    {
        StateManager.Instance.activePopupState = true;
        if (curPopupState != null)
        {
            // The push has to come before Init, which sets curPopupState to null.
            PushPopUpState(curPopupState);
            Init();
        }
        curPopupState = new();
        curPopupState.init();
        var canvas = curPopupState.Cur_UI_Canvas = Assets.Instantiate(Canvas, UiRoot.Current);
        (curPopupState.Popup_Window_Type, curPopupState.Popup_Return_Type) = (t_popup_win_type, t_popup_rt_type);
        UI_field = t_popup_win_type switch
        {
            POPUP_WINDOW_TYPE.POP_TWO_BTN => canvas.FindDeep("Popup_Two"),
            POPUP_WINDOW_TYPE.POP_ONE_BTN => canvas.FindDeep("Popup_One"),
            _ => UI_field,
        };
        // POP_NONE picks no body, and UI_field is null by now, so the window becomes current with
        // its canvas up but both bodies hidden.
        if (UI_field == null)
            return;
        UI_field.SetActive(true);
        // A random nudge on both axes keeps test windows stacked by Yes from usually lining up
        // exactly.
        if (t_popup_rt_type == POPUP_RETURN_TYPE.POP_RT_TEST)
            UI_field.LocalPosition += new Vector3(Dice.Range(0, TestScatter), Dice.Range(0, TestScatter), 0);
        var body = UI_field.Require<Dialog>();
        (UI_title_bg, UI_title_ui_text) = (body.Ribbon.Node, body.Title);
        (UI_title_text, UI_title_ui_text.Text) = (UI_title_ui_text.Node, t_title_name);
        // The search starts at the chosen body because both bodies hold a node of this name.
        UI_main_text = UI_field.FindDeep("Popup_Text")!;
        UI_main_ui_text = UI_main_text.Require<Label>();
        UI_main_ui_text.Text = t_pop_string;
    }

    /// <summary>A window stacked below stays where it is, and is no longer the current one.</summary>
    public void Btn_Click_OK()
    {
        Close(POPUP_WINDOW_TYPE.POP_ONE_BTN);
        ReleaseWhenEmpty();
    }

    public void Btn_Click_Yes()
    {
        if (
            curPopupState is
            { Popup_Window_Type: POPUP_WINDOW_TYPE.POP_TWO_BTN, Popup_Return_Type: POPUP_RETURN_TYPE.POP_RT_TEST }
        )
            CreateWindow(
                POPUP_WINDOW_TYPE.POP_TWO_BTN,
                POPUP_RETURN_TYPE.POP_RT_TEST,
                Lang.Text(Texts.NoticeTitle),
                Lang.Text(Texts.SortByRarity)
            );
        ReleaseWhenEmpty();
    }

    public void Btn_Click_No()
    {
        // The window below becomes current only if this click really closed one.
        if (Close(POPUP_WINDOW_TYPE.POP_TWO_BTN))
            PopPopupState();
        ReleaseWhenEmpty();
    }

    /// <summary>
    /// Returns false, changing nothing, when no window is current or its type differs. The canvas
    /// is destroyed before Init drops the last handle on it.
    /// </summary>
    bool Close(POPUP_WINDOW_TYPE type)
    {
        if (curPopupState?.Popup_Window_Type != type)
            return false;
        curPopupState.Cur_UI_Canvas?.Destroy();
        Init();
        return true;
    }

    /// <summary>
    /// The &amp;= can clear the flag but never raise it.
    /// </summary>
    void ReleaseWhenEmpty() => StateManager.Instance.activePopupState &= curPopupState != null;
}
