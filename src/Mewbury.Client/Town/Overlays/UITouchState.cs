/*
 * Decides what a touch on a widget does to the town beneath it. The three components share
 * StateManager's activeMainUI, which they raise to claim the touch. UITouchOnPress does no more
 * than that, and UITouchMoveState also passes presses and drags on the edit area to
 * FieldInputManager. UITouchState goes by the tag and name of its node: it leaves the overlays
 * open for their own widgets, treats the friend and move buttons apart, and closes the overlays
 * for the rest.
 */
namespace Mewbury.Client.Town;

/// <summary>Marks a touch as taken by the UI, so that the town leaves it alone.</summary>
public class UITouchOnPress : Component, IPressHandler
{
    /// <summary>
    /// Raised on release as well as on press.
    /// </summary>
    public void OnPress(bool pressed) => StateManager.Instance.activeMainUI = true;
}

/// <summary>On the marker over a lifted unit: dragging the marker drags the unit.</summary>
public class UITouchMoveState : Component, IPressHandler, IDragHandler
{
    /// <summary>
    /// On a node with another name this component only raises the flag and moves nothing.
    /// </summary>
    bool IsEditArea => Node.Name == TownOverlays.EditAreaName;

    [Template(PanelNames.SharedFolder + TownOverlays.EditAreaName)]
    Node Layout()
    {
        var marker = Layer(Box(200, 200));
        marker.Depth = 800;
        marker.Node.Tag = TownOverlays.EditAreaName;
        marker.Node.Add<HitArea>();
        return marker.Node;
    }

    public void OnPress(bool pressed)
    {
        StateManager.Instance.activeMainUI = true;
        if (IsEditArea && pressed)
            FieldInputManager.Instance.Touch_UIButtonDown();
    }

    public void OnDrag(Vector2 delta)
    {
        if (IsEditArea)
            FieldInputManager.Instance.Touch_UIButtonDrag(delta);
    }
}

/// <summary>Takes a touch for the UI and closes the town's passing overlays, unless the widget belongs to one.</summary>
public class UITouchState : Component, IPressHandler
{
    /// <summary>How far, in design pixels, a swipe on the friend button may stray sideways, and go up at the most.</summary>
    const float SwipeStray = 100;
    const float SwipeRise = 500;

    /// <summary>
    /// Compared with the node's name exactly, so an entry must be spelled as the widget is, as with
    /// "upgadeButton" in UIState. A widget renamed on one side only would close the overlay it
    /// belongs to when pressed.
    /// </summary>
    static readonly string[] OverlayWidgets =
    [
        "centerButton",
        "moveButton",
        "upgadeButton",
        "infoButton",
        "CompleteButton",
        "productSlot1",
        "productSlot2",
        "productSlot3",
        "productSlot4",
        "ProductItemDrag",
        "ItemImg",
        "Texture_Item",
        "ShortcutMainButton",
        "QuestIcon",
        "FarmPageInfo",
        "FarmProductCashBuy",
        "Harversting",
        "AllCompleteButton",
        "ProductV2ItemDrag",
        "UpgradeButton",
        "On",
        "Off",
        "Arrow_previous",
        "Arrow_next",
        "Object_DefenseBg",
        "Button_DgShotcut",
        "EventDg",
        "EventBlDg",
        "CashComplete",
        "Emoticon_Bg",
        "Emoticon_btn",
        "ItemMask",
        "Tooltip",
        "MtrlCompleteButton",
        "CouponButton",
    ];

    static StateManager State => StateManager.Instance;
    static FieldInputManager Town => FieldInputManager.Instance;
    static bool InTutorial => TutorialManager.Instance.TutorialState;

    public void OnPress(bool pressed)
    {
        // Stands before the flag is raised: during loading, or without a bound town, the touch is
        // not claimed at all.
        if (State.activeLoading || !Town.IsTownBound)
            return;
        State.activeMainUI = true;
        if (Node.Tag == "Block" || OverlayWidgets.Contains(Node.Name))
            return;
        if (Node.Name == "Button_Friend")
            PressFriendButton(pressed);
        else if (Node.Name == "Button_MOVE")
            Town.selectObj.isTouch = true;
        else
            CloseOverlays();
    }

    /// <summary>A short swipe upwards opens the friend's card.</summary>
    void PressFriendButton(bool pressed)
    {
        // The press closes the event overlays and the release judges the swipe. A total of (30,
        // 200) opens the card; (120, 200) strays too far, and a plain tap with a rise of 0 does
        // not count.
        if (pressed)
            CloseEventOverlays();
        else if (UiInput.Current.Touch?.TotalDelta is { X: > -SwipeStray and < SwipeStray, Y: > 0 and < SwipeRise })
            Node.GetInParents<MainFriendBtnScript>()?.FriendBtnClick();
    }

    void CloseOverlays()
    {
        // During a tutorial the production overlays and the tooltip stay open; the rest closes as
        // usual.
        if (!InTutorial)
            CloseProductionOverlays();
        CloseEventOverlays();
        FieldInputManager.ClearHud(e_FieldBalloonGroup.BlueprintHUD);
        var main = UIMain.Current;
        main.HideDGShortcut();
        main.HappyHide();
        main.HouseCatTooltipDeactive();
        // Widgets directly under these two parents keep the emoticon panel open; a node without a
        // parent closes it.
        if (Node.Parent?.Name is not ("EmoticonGroup" or "Emo"))
            main.chat.OrNull()?.Get<UIChat>()?.HideEmoticonPanel();
        // Asks for an active tooltip, so that CompleteButtonChangeInit runs only when one is
        // really being closed.
        if (InTutorial || UiManager.Instance.v3ToolTip.OrNull() is not { IsActive: true } tooltip)
            return;
        tooltip.SetActive(false);
        UiManager.Instance.Shown<UIPanelThirdProductionScript>(e_UiPanel.ThirdProduction)?.CompleteButtonChangeInit();
    }

    void CloseProductionOverlays()
    {
        // Both rings are looked up before the first is closed, so resetting the selection cannot
        // affect which are found; OfType drops those that are null.
        foreach (
            var ring in new Component?[]
            {
                FieldInputManager.ShownFarmRing,
                FieldInputManager.ShownFactoryRing,
            }.OfType<Component>()
        )
        {
            Town.Reset_SelectObject();
            ring.Node.SetActive(false);
            ProductManager.Instance.FarmFieldProductDataSend();
        }
        if (Node.Name == "UnitShopExit")
            return;
        // The getter builds the popup if the town has none yet, so this also works before it was
        // first shown.
        TownOverlays.TimerPopup.ResetData();
        TownOverlays.TimerPopup.Node.SetActive(false);
        Town.HideEventObjectCashCompHUD();
    }

    static void CloseEventOverlays()
    {
        // ClearEventHud runs on every call; only when it returns true while the field is being
        // edited does the editing end as well.
        if (!FieldInputManager.ClearEventHud() || !State.activeFieldEditState)
            return;
        State.activeFieldEditState = false;
        Town.Clean_SelectObject(false);
    }
}
