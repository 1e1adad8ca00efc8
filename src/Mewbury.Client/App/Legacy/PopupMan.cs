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
public sealed record PopupState(
    POPUP_WINDOW_TYPE Popup_Window_Type,
    POPUP_RETURN_TYPE Popup_Return_Type,
    Node Cur_UI_Canvas
);

/// <summary>An older stack of one- and two-button windows, apart from the panel manager.</summary>
public class PopupMan : NamedManager<PopupMan>
{
    const string Canvas = "Prefabs/UI_Canvas_Popup";
    const int TestScatter = 10;

    readonly Stack<PopupState> _popUpStateList = new();

    public PopupState? curPopupState;

    [Template(Canvas)]
    static Node Layout() =>
        Spot(
            "",
            Body("Popup_One", Button(Texts.Confirm, Tone.Go, () => Instance.Btn_Click_OK())),
            Body(
                "Popup_Two",
                Row(
                    32,
                    Button("No", Tone.Plain, () => Instance.Btn_Click_No()),
                    Button("Yes", Tone.Go, () => Instance.Btn_Click_Yes())
                )
            )
        );

    static Dialog Body(string name, Piece buttons) =>
        Popup("", 800, null, Paragraph().Named("Popup_Text"), buttons).Named(name).Hidden();

    public void Init() => curPopupState = null;

    public void PushPopUpState(PopupState getPopUpstate) => _popUpStateList.Push(getPopUpstate);

    public int GetPopUpListCount() => _popUpStateList.Count;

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
            PushPopUpState(curPopupState);
        curPopupState = new(t_popup_win_type, t_popup_rt_type, Assets.Instantiate(Canvas, UiRoot.Current));
        if (t_popup_win_type == POPUP_WINDOW_TYPE.POP_NONE)
            return;
        var body = curPopupState.Cur_UI_Canvas.Child((int)t_popup_win_type);
        body.SetActive(true);
        if (t_popup_rt_type == POPUP_RETURN_TYPE.POP_RT_TEST)
            body.LocalPosition += new Vector3(Dice.Range(0, TestScatter), Dice.Range(0, TestScatter), 0);
        body.Require<Dialog>().Title.Text = t_title_name;
        body.FindDeep("Popup_Text")!.Require<Label>().Text = t_pop_string;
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
        if (Close(POPUP_WINDOW_TYPE.POP_TWO_BTN))
            PopPopupState();
        ReleaseWhenEmpty();
    }

    bool Close(POPUP_WINDOW_TYPE type)
    {
        if (curPopupState?.Popup_Window_Type != type)
            return false;
        curPopupState.Cur_UI_Canvas.Destroy();
        Init();
        return true;
    }

    void ReleaseWhenEmpty() => StateManager.Instance.activePopupState &= curPopupState != null;
}
