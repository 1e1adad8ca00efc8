/*
 * Opens the game's message and confirmation popups on a bare stage, without a played town, and
 * checks their size, their answers and what stays open after them. A test fills a popup through
 * its start method, sets its callbacks, lets the stage step, and calls the button handlers
 * directly. Closing may take time, so the open screens are often read only after a wait. The
 * guide's flag lives in a shared manager: a test that raises it lowers it again before its last
 * close.
 */
using Mewbury.Client.Progress;

namespace Mewbury.Tests.Client.UI;

public sealed class MessagePopupTests : TableStage
{
    /// <summary>
    /// Ordered from the shortest to the tallest, by a line break and then by repetition; the height
    /// checks rely on this order.
    /// </summary>
    static readonly string[] Messages =
    [
        "Do you really want to sign out?",
        "The connection was lost. The game will return to the title screen.\n(code 6)",
        string.Join(' ', Enumerable.Repeat("The town could not be saved, and it will be loaded again.", 3)),
    ];

    [Theory]
    [InlineData(e_UiPanel.QzPopupNew)]
    [InlineData(e_UiPanel.PopupThree)]
    public void The_window_grows_with_its_message_and_keeps_it_over_the_buttons(e_UiPanel panel)
    {
        // The list is built at once, because each pass over a lazy query would open and measure
        // the popups again.
        var shown = Messages.Select(text => Show(panel, text)).ToList();
        // A body that equals its union with the text holds the whole text.
        Assert.All(shown, each => Assert.Equal(each.Body, each.Body.Union(each.Text)));
        Assert.All(shown, each => Assert.True(each.Text.Min.Y > each.Button.Max.Y, "the text runs into the buttons"));
        Assert.True(shown[0].Body.Height < shown[1].Body.Height, "a longer message has no more room");
        Assert.True(shown[1].Body.Height < shown[2].Body.Height, "a longer message has no more room");
        var roomsAbove = shown.Select(each => each.Body.Max.Y - each.Text.Max.Y).ToList();
        // The room above the text stays the same within one unit, so the growth of the window goes
        // to the message.
        Assert.All(roomsAbove, room => Assert.Equal(roomsAbove[0], room, 1f));
    }

    [Fact]
    public void Cancel_the_back_key_and_a_forced_close_all_answer_with_the_return_value()
    {
        var answers = new List<string>();
        foreach (
            var close in new Action<UIPanelQzPopupNewScript>[]
            {
                popup => popup.CancelBtnClick(),
                _ => Ui.AndroidBackBtnClickCall(),
                popup => popup.SystemCloseCall(),
            }
        )
        {
            var popup = UIPanelQzPopupNewScript.Open();
            popup.StartQzPopupNewScriptTwoBtn("Sign out", "Cancel", Messages[0], "sign-out");
            // The OK callback records another word, so a close that took the wrong route would
            // show in the answers.
            popup.OkBtnRetutn = _ => answers.Add("ok");
            popup.CancelBtnRetutn = answers.Add;
            stage.Step();
            close(popup);
            stage.Step();
            Assert.Empty(stage.OpenScreens);
        }
        Assert.Equal(["sign-out", "sign-out", "sign-out"], answers);
    }

    [Fact]
    public void The_picture_popup_answers_the_latest_asker_keeps_its_answer_for_one_that_sets_none_and_waits_for_the_guide()
    {
        var answers = new List<object?>();
        Ask("first", answers.Add).OkBtnClick();
        Ask("second", answers.Add).OkBtnClick();
        Ask("third", null).OkBtnClick();
        // The third asker sets neither callback nor value, so the popup answers with those of the
        // second.
        Assert.Equal(["first", "second", "second"], answers);
        Assert.Empty(stage.OpenScreens);

        TutorialManager.Instance.tutorialState = true;
        var held = Ask("fourth", answers.Add);
        // While the guide runs, both buttons are ignored: no fourth answer arrives and the popup
        // stays. The same cancel closes it once the flag is down.
        held.OkBtnClick();
        held.CancelBtnClick();
        Assert.Equal(3, answers.Count);
        Assert.Equal([e_UiPanel.QzSpritePopup], stage.OpenScreens);
        TutorialManager.Instance.tutorialState = false;
        held.CancelBtnClick();

        float OkY(bool lowered)
        {
            var popup = Ask("", null);
            popup.StartQzSpritePopupByTexture("", "Block this writer?", "Marmalade", null, null, lowered);
            return popup.Node.AllInChildren<Button>().Single(button => button.Label?.Text == "OK").Node.LocalPosition.Y;
        }
        // Y grows upwards, so the lowered layout puts the OK button 30 units below the usual one.
        Assert.Equal(30, OkY(lowered: false) - OkY(lowered: true));

        UIPanelQzSpritePopupScript Ask(string who, UIPanelQzSpritePopupScript.VoidDelegateMethod? answer)
        {
            var popup = Ui.Open<UIPanelQzSpritePopupScript>(e_UiPanel.QzSpritePopup);
            popup.StartQzSpritePopup("", "Add this neighbour?", who, null);
            // Callback and value are set together or left alone, which lets a later asker without
            // an answer meet what the popup still holds.
            if (answer is not null)
                (popup.OkBtnResponse, popup.returnValue) = (answer, who);
            stage.Step();
            return popup;
        }
    }

    [Fact]
    public void A_confirmation_runs_its_callers_action_once_and_without_one_just_closes()
    {
        int runs = 0;
        var popup = UIPopup.Open();
        popup.gConfirmDelegate = () => runs++;
        popup.BlockOrderCancel("Cancel this trade?");
        popup.PopupConfirm();
        // The action is dropped on confirmation, before the popup has finished closing; kept, it
        // could run again for the next question.
        Assert.Null(popup.gConfirmDelegate);
        stage.Wait(0.5f);
        Assert.Empty(stage.OpenScreens);

        var without = UIPopup.Open();
        without.EventPointOrderCancel("Refresh this order?");
        stage.Step();
        without.PopupConfirm();
        stage.Wait(0.5f);
        Assert.Equal(1, runs);
        Assert.Empty(stage.OpenScreens);
    }

    [Fact]
    public void A_confirmation_waits_for_the_guide_and_an_order_is_not_cancelled_away_from_the_server()
    {
        // Away from the real server the confirmation of an order's cancelling does nothing, and
        // the popup remains open for the next part.
        StateManager.Instance.activeRealServer = false;
        var popup = UIPopup.Open();
        popup.OrderCancel("Turn this visitor away?");
        stage.Step();
        popup.PopupConfirm();
        stage.Wait(0.5f);
        Assert.Equal([e_UiPanel.Popup], stage.OpenScreens);

        TutorialManager.Instance.tutorialState = true;
        // Puts another question in the popup that is still open, so that now only the guide holds
        // back both the confirmation and the exit.
        popup.DragonShopTestPop("Anything");
        popup.PopupConfirm();
        popup.UIPopupExit();
        stage.Wait(0.5f);
        Assert.Equal([e_UiPanel.Popup], stage.OpenScreens);
        TutorialManager.Instance.tutorialState = false;
        popup.UIPopupExit();
        stage.Wait(0.5f);
        Assert.Empty(stage.OpenScreens);
    }

    [Theory]
    [InlineData(LEVEL1_WORK_STATE.L1_TITLE_MENU, GAME_SCENE_NUMBER.START_SCENE)]
    [InlineData(LEVEL1_WORK_STATE.L1_FIELD_GAME, GAME_SCENE_NUMBER.LOADING_SCENE)]
    [InlineData(LEVEL1_WORK_STATE.L1_FIELD_GAME, GAME_SCENE_NUMBER.FIELD_GAME_SCENE)]
    public void The_quit_question_closed_without_quitting_lets_the_game_run_on(
        LEVEL1_WORK_STATE work,
        GAME_SCENE_NUMBER scene
    )
    {
        var state = StateManager.Instance;
        state.SetLevel_1_State(work);
        state.Set_Game_scene_num(scene);
        var popup = UIPopup.Open();
        popup.ExitPopup();
        // Asking pauses the game, so the exit must lift the pause again in each of the three
        // combinations of state and scene.
        Assert.True(state.activeGamePause);
        popup.UIPopupExit();
        stage.Wait(0.5f);
        Assert.Empty(stage.OpenScreens);
        Assert.False(state.activeGamePause, "the game stays paused, and a loading screen would wait for ever");
    }

    [Fact]
    public void The_cat_popup_answers_once_keeps_the_town_in_edit_mode_and_forgets_its_callbacks()
    {
        int answered = 0;
        var popup = Ui.Open<UIPopupConfirmWithCat>(e_UiPanel.PopupConfirmWithCat);
        // The 9 is the value handed to the OK callback, which adds it: a second answer would make
        // 18, and a cancel would leave -1.
        popup.StartUIPopupConfirmWithCat("Put all decorations into storage?", 9);
        (popup.OKBtnCallBack, popup.CancelBtnCallBack) = (value => answered += value, _ => answered = -1);
        stage.Step();
        popup.OkBtnClick();
        Assert.Equal(9, answered);
        Assert.True(StateManager.Instance.activeFieldEditState);
        Assert.Equal((null, null), (popup.OKBtnCallBack, popup.CancelBtnCallBack));
        Assert.Empty(stage.OpenScreens);
    }

    [Fact]
    public void A_purchase_refused_for_want_of_gems_leads_to_the_gem_store_alone()
    {
        // Opened first and not closed by the test, so the last check also proves that the way to
        // the store clears what was open before.
        UIPopupOne.Open().PopNormal("Below");
        var refusal = UIPopupOne.Open();
        refusal.BuyNo("You need more gems.");
        stage.Step();
        refusal.PopupConfirm();
        stage.Until(() => Ui.IsShown(e_UiPanel.CashStore), "the gem store");
        stage.Step(3);
        Assert.Equal([e_UiPanel.CashStore], stage.OpenScreens);
    }

    (Area Body, Area Text, Area Button) Show(e_UiPanel panel, string text)
    {
        // Shows one popup with the text, and returns the world areas of its body, its message and
        // its first button. The component found on the panel decides which start method fills it.
        var popup = Ui.GetUIPanelGameObjectActive(panel);
        if (popup.Get<UIPanelQzPopupNewScript>() is { } message)
            message.StartQzPopupNewScriptOneBtn("OK", text);
        else
            popup.Require<UIPanelPopupThree>().StartPopupBtnThree("Two towns", text, "This one", "The other");
        stage.Wait(0.5f);
        var shown = (
            popup.Require<Dialog>().Body.WorldArea,
            popup.AllInChildren<Label>().Single(label => label.Text == text).WorldArea,
            popup
                .AllInChildren<Button>()
                .First(button => button.Label?.Text is "OK" or "This one")
                .Node.Require<Widget>()
                .WorldArea
        );
        // The areas are already measured by now; closing everything and waiting gives the next
        // message a clear stage.
        Ui.AllPanelClose();
        stage.Wait(0.5f);
        return shown;
    }
}
