/*
 * Puts the general popups, the waiting screen and the passing messages on show as exhibits, with
 * sample texts in the current language. An exhibit loads the tables first, then opens a popup and
 * starts it. Where a popup has several forms, the same one is started again for each and a named
 * shot is taken in between. The last two exhibits show moving things, so their waits decide what
 * the picture catches.
 */
namespace Mewbury.Tests.Client.UI;

static class PopupsGallery
{
    [Exhibit]
    static void Shortage(Stage stage)
    {
        stage.LoadTables();
        UIPopupLackGoldCash.ShowCash();
    }

    [Exhibit]
    static void NotAvailable(Stage stage)
    {
        stage.LoadTables();
        // Placed directly under the interface root and not opened through UiManager, so the notice
        // can be seen without asking for a screen that lacks a template.
        Assets.Instantiate(UnavailablePanel.Path, UiRoot.Current);
    }

    [Exhibit]
    static void Message(Stage stage)
    {
        stage.LoadTables();
        // The three starts share one popup and differ in buttons and content, so each must undo
        // the form before it. A single step is waited here, where the popups below get half a
        // second.
        var popup = UIPanelQzPopupNewScript.Open();
        popup.StartQzPopupNewScriptOneBtn(Lang.Text(Texts.Confirm), $"{Lang.Text(Texts.ServerErrorRestarts)} [6]");
        stage.Step();
        stage.Shot("one");
        popup.StartQzPopupNewScriptFacebook(
            Lang.Text(Texts.Confirm),
            Lang.Text(Texts.Cancel),
            Lang.Text(Texts.IdentityHasAnotherTown),
            "Marmalade",
            14
        );
        stage.Step();
        stage.Shot("friend");
        popup.StartQzPopupNewScriptTwoBtn(Lang.Text(Texts.Yes), Lang.Text(Texts.No), Lang.Text(Texts.LogoutQuestion));
        stage.Step();
        stage.Shot("two");
    }

    [Exhibit]
    static void Localized(Stage stage)
    {
        stage.LoadTables();
        // Each start picks its own question; this exhibit hands over no title or button texts.
        var popup = UIPanelQzPopupScript.Open();
        popup.PopupUserInfoPhotoDel();
        stage.Step();
        stage.Shot("photo");
        popup.PopupWareVolume("");
        stage.Step();
        stage.Shot("warehouse");
    }

    [Exhibit]
    static void Three(Stage stage)
    {
        stage.LoadTables();
        // The first start fills two buttons and the second only one, so the second shot also shows
        // that the spare button has gone.
        var popup = UiManager.Instance.Open<UIPanelPopupThree>(e_UiPanel.PopupThree);
        popup.StartPopupBtnThree(
            Lang.Text(Texts.PrivacyTitle),
            Lang.Text(Texts.PrivacyText),
            Lang.Text(Texts.PrivacyPolicy),
            Lang.Text(Texts.WithdrawalTitle)
        );
        stage.Wait(0.5f);
        stage.Shot("two");
        popup.StartPopupBtnOK(Lang.Text(Texts.InviteCodeWrong), Lang.Text(Texts.Confirm));
        stage.Wait(0.5f);
        stage.Shot("one");
    }

    [Exhibit]
    static void Confirmation(Stage stage)
    {
        stage.LoadTables();
        var popup = UIPopup.Open();
        // The first form asks for gems and the second is a plain question, so the price must
        // disappear between the two shots.
        popup.QuickProductPopup(QUICK_STATE.QUICK_STATE_PRODUCT);
        stage.Wait(0.5f);
        stage.Shot("gems");
        popup.OrderCancel(Lang.Text(Texts.OrderCancelQuestion));
        stage.Wait(0.5f);
        stage.Shot("plain");
    }

    [Exhibit]
    static void OneButton(Stage stage)
    {
        stage.LoadTables();
        UIPopupOne
            .Open()
            .PopSocAlert(Lang.Text(Texts.MarketStallEnded), Lang.Text(Texts.MarketExtraSlotsReturned), null);
    }

    [Exhibit]
    static void WithPicture(Stage stage)
    {
        stage.LoadTables();
        var popup = UiManager.Instance.Open<UIPanelQzSpritePopupScript>(e_UiPanel.QzSpritePopup);
        popup.StartQzSpritePopupByTexture(
            Lang.Text(Texts.Notice),
            Lang.Text(Texts.AskRemoveFriend),
            "Marmalade",
            "cat_1002",
            null
        );
        // The visit date is a line of its own, set by a second call once the popup has been
        // started.
        popup.ShowVisitDate(Mewbury.Client.Social.UIPanelFriendList.VisitDateText(""));
    }

    [Exhibit]
    static void WithCat(Stage stage)
    {
        stage.LoadTables();
        UiManager
            .Instance.Open<UIPopupConfirmWithCat>(e_UiPanel.PopupConfirmWithCat)
            .StartUIPopupConfirmWithCat(Lang.Text(Texts.AskClearDecorations), 0);
        stage.Wait(0.5f);
    }

    [Exhibit]
    static void Quit(Stage stage)
    {
        stage.LoadTables();
        UiManager.Instance.Open<UIPopupGamePlayEndScript>(e_UiPanel.PopupGamePlayEnd).DoduzPlayEndPopup();
        stage.Wait(0.5f);
    }

    [Exhibit]
    static void ServerWait(Stage stage)
    {
        stage.LoadTables();
        UiManager.Instance.Open<UIPanelServerProgress>(e_UiPanel.ServerProgress).StartUIPanelServerProgress();
    }

    /// <summary>A message that slides in from the right, on its way and at rest.</summary>
    [Exhibit]
    static void SlidingToast(Stage stage)
    {
        stage.LoadTables();
        GameAlertManager.Slide(Texts.GuildRaidFloorClosed);
        // The waits add up: the first shot catches the message 0.1 seconds after its start, still
        // sliding, and the second at 0.6 seconds, when it has stopped.
        stage.Wait(0.1f);
        stage.Shot("arriving");
        stage.Wait(0.5f);
        stage.Shot("resting");
    }

    [Exhibit]
    static void ToastAndFloatingTexts(Stage stage)
    {
        stage.LoadTables();
        var ui = UiManager.Instance;
        var emoticon = ui.AddFieldHud<QzEmoticon>(e_FieldBalloonGroup.EmotionHUD, QzEmoticon.Path);
        // The emoticon needs a node to follow, so one is made for it on the interface layer, a
        // little below the centre.
        emoticon.StartQzEmoticon(new Node { Layer = Layers.UI, Position = new(0, -0.8f, 0) }, "icon_heart");
        // The starts are staggered so that one shot catches everything at once: by then the
        // emoticon is 2.7 seconds old, the toast and the dungeon text 0.6, and the dropped gold
        // 0.3.
        stage.Wait(2.1f);
        GameAlertManager.Toast(Lang.Text(Texts.PlayerIdCopied));
        ui.UiDungeontHud(new(-0.8f, 0.5f, 0), Lang.Text(Texts.DungeonBonusTime, 5), Color.White, Theme.Ink, 10);
        stage.Wait(0.3f);
        // The drop text takes a node as its place, while the dungeon text above takes a position.
        // They stand to the right and left so that they do not overlap.
        ui.UiHudTextFieldDrop(new Node { Position = new(0.8f, 0.5f, 0) }, e_RewardType.Gold, "120", true, 1);
        stage.Wait(0.3f);
        stage.Shot("rising");
    }
}
