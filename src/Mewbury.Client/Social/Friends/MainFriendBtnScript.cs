/*
 * Opens the friend list from the main screen and runs the signals around its button. OnCreated
 * finds the button and the dot and builds two hidden bubbles, which the Enable and Show methods
 * then switch. AlramFriendData stores the friend that the alarm is about, and a tap on either
 * bubble passes that record to the list, so it should be set before the alarm is shown.
 */
namespace Mewbury.Client.Social;

/// <summary>
/// The friend button of the main screen: it opens the friend list, and shows a red dot while a friend needs the
/// player, a bubble that pops out with an alarm, and a bubble when friends call for help.
/// </summary>
public class MainFriendBtnScript : Component
{
    const float SlideSeconds = 0.3f;
    static readonly Vector3 AlarmShown = new(0, 29, 0);
    static readonly Vector3 AlarmHidden = new(0, -230, 0);

    public s_FriendData friendData = new();
    public Button friendBtn = null!;
    public Node alramDot = null!;
    public Node alramGroup = null!;
    public Node helpCallBubble = null!;
    Routine? slide;

    public bool IsHelpCallBubbleShown => helpCallBubble.IsActive;

    static StateManager State => StateManager.Instance;

    /// <summary>Takes the button's red dot and adds the two bubbles beside it.</summary>
    protected override void OnCreated()
    {
        base.OnCreated();
        friendBtn = Node.Require<Button>();
        // Without a RedDot below the button, a loose node takes its place, so EnableAlramDot needs
        // no null test.
        alramDot = Node.GetInChildren<RedDot>()?.Node ?? new Node("AlarmDot");
        alramGroup = Bubble(Texts.FriendAlarm, "sos-button", AlramGroupOnClick);
        // Starts at the hidden position, so the first alarm slides in from there.
        alramGroup.LocalPosition = AlarmHidden;
        helpCallBubble = Bubble(Texts.FriendHelpCalls, "raising-hands", _ => ShortcutToHelpCallTabUI());
        helpCallBubble.LocalPosition = new(0, 110, 0);
        alramGroup.SetActive(false);
        helpCallBubble.SetActive(false);
    }

    /// <summary>
    /// The handler receives the bubble's own node, which lets AlramGroupOnClick check that the tap
    /// came from the alarm bubble.
    /// </summary>
    Node Bubble(int text, string icon, Action<Node> clicked)
    {
        var bubble = Kit.Tooltip(Row(8, Icon(icon, 40), Note(text, 24))).Tap(out var button).Node;
        button.Clicked = () => clicked(bubble);
        bubble.SetParent(Node);
        return bubble;
    }

    /// <summary>
    /// Every test comes before the sound and the changes to the screen, so a refused tap has no
    /// effect here.
    /// </summary>
    public void FriendBtnClick()
    {
        var ui = UiManager.Instance;
        if (
            ui.GetUIProductDragState()
            || State.activeFullDragUI
            || State.activeFullUI
            || State.activeFieldEditState
            || !TutorialManager.Instance.TutorialPassByValue("FriendBtnClick")
            || UserDataManager.Instance.levelupChkStart
        )
            return;
        Sfx.Click();
        var main = UIMain.Current;
        main.HideDGShortcut();
        main.HappyHide();
        main.HouseCatTooltipDeactive();
        // An open product drag is closed first: the selection is reset, the drag hidden and the
        // field's product data sent before the list opens.
        if (ui.GetUIProductV2DragState())
        {
            FieldInputManager.Instance.Reset_SelectObject();
            ui.GetUIProductV2Drag().SetActive(false);
            ProductManager.Instance.FarmFieldProductDataSend();
        }
        TutorialManager.Instance.TutorialNextStep("FriendBtnClick");
        OpenList().StartUIPanelFriendList((int)e_FriendListTabType.FRIEND);
    }

    public void EnableAlramDot(bool on)
    {
        alramDot.SetActive(on);
        if (on && State.IsMyField)
            alramDot.Get<UISpriteChangeAnimation>()?.StartChangeAnimation();
    }

    public void EnableHelpCallBubble(bool on)
    {
        if (helpCallBubble.IsActive != on)
            helpCallBubble.SetActive(on);
    }

    /// <summary>
    /// Hiding switches the bubble off at once and the slide back runs unseen, ready for the next
    /// alarm. A running slide is stopped first, or two would move the bubble at the same time.
    /// </summary>
    public void ShowAlram(bool on)
    {
        alramGroup.SetActive(on);
        slide?.Stop();
        slide = Run(Slide(on ? AlarmShown : AlarmHidden));
    }

    public void AlramFriendData(s_FriendData friend, string text) => friendData = friend;

    public void AlramGroupOnClick(Node clicked)
    {
        if (clicked == alramGroup)
            OpenList().StartUIPanelFriendListSelect(friendData);
    }

    public void ShortcutToHelpCallTabUI() => OpenList().StartUIPanelFriendListHelpCall(friendData);

    static UIPanelFriendList OpenList() => UiManager.Instance.Open<UIPanelFriendList>(e_UiPanel.FriendList);

    /// <summary>
    /// Starts from the current position, so an interrupted slide turns round without a jump. From
    /// -230 to 29, the height after 0.15 seconds is -100.5.
    /// </summary>
    IEnumerator Slide(Vector3 to)
    {
        var from = alramGroup.LocalPosition;
        for (float passed = 0; passed < SlideSeconds; passed += Clock.Delta)
        {
            alramGroup.LocalPosition = Vector3.Lerp(from, to, passed / SlideSeconds);
            yield return null;
        }
        // The loop ends before the fraction reaches 1, so the exact end is set here.
        alramGroup.LocalPosition = to;
    }
}
