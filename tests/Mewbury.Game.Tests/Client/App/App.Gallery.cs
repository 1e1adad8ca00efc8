/*
 * Puts the screens around the game itself on show: start-up, login, loading, notices, popups and
 * options. Each method marked Exhibit drives a Player, or a bare Stage, to the state it wants and
 * takes named shots on the way. Show handles panels that UiManager opens, while the local Place in
 * OlderPopups handles templates that are instantiated directly. Exhibits that change shared
 * managers for a picture do so before the screen reads them, and several put the old values back
 * afterwards.
 */
namespace Mewbury.Tests.Client.App;

static class AppGallery
{
    /// <summary>
    /// Holds the maintenance texts and the update texts together, because StartGameCheckPopup and
    /// StartGameUpdatePopup are given the same object. Only the English fields are filled.
    /// </summary>
    static readonly s_ServerCheckData Notices = new()
    {
        chkMentTitle_Eng = "Maintenance",
        chkMent_Eng = "The cats are sweeping the streets.\nPlease come back a little later.",
        chkMentBtn_Eng = "Read more",
        chkType = "1",
        chkLinkBtnType = "1",
        updateTitle_Eng = "Update",
        updateMent_Eng = "A new version of Mewbury is ready.",
        updateBtn_Eng = "Update",
        updateLinkBtnType = "1",
    };

    /// <summary>
    /// Opens the panel, lets start fill it, waits half a second and closes it after the shot, so
    /// that it does not lie over the next one. The shot is named after the panel alone, so two
    /// calls for one panel within an exhibit would give the same name.
    /// </summary>
    static void Show<T>(Player player, e_UiPanel panel, Action<T> start)
        where T : Component, new()
    {
        var screen = UiManager.Instance.Open<T>(panel);
        start(screen);
        player.Wait(0.5f);
        player.Shot($"{panel}");
        UiManager.Instance.CloseUiPanelGameObj(screen.Node);
    }

    [Exhibit]
    static void StartUp(Player player)
    {
        // The stored consent has to go before the relaunch, or the terms would not be asked for
        // again.
        Prefs.Delete(UIPanelPopupUse.AgreedKey);
        player.Close();
        player.Launch();
        player.Wait(1);
        player.Shot("Logo");
        player.WaitFor("(1/10)");
        player.Shot("Title");
        player.WaitFor("Welcome to Mewbury");
        player.Wait(0.5f);
        player.Shot("Terms");
        player.AgreeToTerms();
        // Compares with "at least", so a load stage that is passed between two looks still ends
        // the wait.
        player.Until(() => StateManager.Instance.game_Load_Stage >= GAME_LOAD_STAGE.LOAD_DATA_900, "the gauge fills");
        player.Shot("Loading");
        player.Abandon();
    }

    [Exhibit]
    static void Returns(Player player)
    {
        DBSendManager.Instance.MoveStartScene();
        player.Until(() => Node.Named(StartSceneController.ReadyButton) is not null, "the title waits for a tap");
        player.Wait(0.5f);
        player.Shot("TouchToStart");
        // The first GoToTown leaves the title. Only from the town can MoveMyTown start the journey
        // whose loading text is waited for, and the last call lets that journey end.
        player.GoToTown();
        StateManager.Instance.MoveMyTown();
        player.WaitFor(Lang.Text(Texts.LoadingTravel));
        player.Shot("LoadingScene");
        player.GoToTown();
    }

    /// <summary>The guest button, which no step shows, and the last line of the login chain, shown for a moment.</summary>
    [Exhibit]
    static void StartPanels(Player player)
    {
        player.Close();
        // The failure is announced as expected before the network stalls and the game is launched,
        // since the stall is what brings it about.
        player.Expect("The server does not answer");
        player.Network.IsStalled = true;
        player.Launch();
        player.WaitFor("(1/10)");
        var panels = UiRoot.Current.Node;
        // The login chain is held at its first step by the stalled network, so the Login panel can
        // be switched on by hand without the chain moving on under it.
        Node.Everywhere<StartSceneController>().Single().ActivitePanel(panels.FindDeep("Login"));
        player.Wait(0.5f);
        player.Shot("Login");

        // The network runs again before the popup is answered, so that the chain can go on after
        // the tap. The long limit of 25 seconds leaves time for the stalled request to be given
        // up.
        player.Network.IsStalled = false;
        // The popup's words are built into the game in each language; its button says the same in all of them.
        player.WaitFor(LocalizationManager.Instance.GetNowLanguageMessage_Yes(), seconds: 25);
        player.Tap(LocalizationManager.Instance.GetNowLanguageMessage_Yes());
        player.Until(() => panels.FindDeep("LoginStart")!.IsActive, "the login chain ends");
        // Taken straight after the wait, with no pause to settle, because the panel stays only for
        // a moment.
        player.Shot("LoginStart");
        player.Abandon();
    }

    [Exhibit]
    static void OlderLoadingScene(Stage stage)
    {
        // The state is set before CLoading is added, so the component finds it from its first
        // step. This exhibit takes no shot of its own and only leaves the scene running for 2.5
        // seconds.
        StateManager.Instance.SetLevel_2_State(LEVEL2_WORK_STATE.L2_EXIT_FIELD_GAME_MOVE_TITLE);
        new Node("Loading").Add<CLoading>();
        stage.Wait(2.5f);
    }

    [Exhibit]
    static void StartPopups(Player player)
    {
        // Sets the end of the maintenance 95 minutes ahead, an hour and 35 minutes, before the
        // popup is started.
        StateManager.Instance.gServerCheckInfo.end_DateTime = Clock.UtcNow.AddMinutes(95);
        Show<UIPanelGameCheckPopup>(
            player,
            e_UiPanel.GameCheckPopup,
            popup => popup.StartGameCheckPopup(Notices, false)
        );
        Show<UIPanelPopupTerms>(player, e_UiPanel.TermsPopup, popup => popup.StartTermsPopup());
        Show<UIPanelPopupAgree>(player, e_UiPanel.PopupAgree, popup => popup.StartPopupAgree(true));
        var words = LocalizationManager.Instance;
        Show<UIPanelPopupATT>(
            player,
            e_UiPanel.PopupATT,
            popup =>
                popup.StartPopupBtn(
                    words.GetNowLanguageMessage_ATT_Title(),
                    words.GetNowLanguageMessage_ATT(),
                    words.GetNowLanguageMessage_Continue()
                )
        );
        Show<UIPanelLoadingActiveUI>(player, e_UiPanel.AdLoadingUI, _ => { });
        Show<UIPanelIntroPopup>(player, e_UiPanel.PopupIntroVideoSkip, popup => popup.StartUI(null));
        Show<UIPanelVideo>(player, e_UiPanel.IntroVideo, movie => movie.StartUI(VideoPlayerManager.MovieFile));
    }

    [Exhibit]
    static void UpdatePopup(Player player) =>
        Show<UIPanelGameCheckPopup>(
            player,
            e_UiPanel.GameCheckPopup,
            popup => popup.StartGameUpdatePopup(Notices, false)
        );

    [Exhibit]
    static void OlderPopups(Player player)
    {
        // Shows a screen that is built from a template instead of being opened by UiManager. The
        // template must carry a Panel on its root and a T, and the depth is raised before the
        // start so that the screen lies above lower panels. DestroyNow removes it at once, so the
        // next one is not drawn together with it.
        void Place<T>(string template, Action<T> start)
            where T : Component
        {
            var screen = Assets.Instantiate(template, UiRoot.Current);
            screen.Require<Panel>().Depth = 2000;
            start(screen.Require<T>());
            player.Wait(0.5f);
            player.Shot(typeof(T).Name);
            screen.DestroyNow();
        }

        Place<UIPopupAlert>(UIPopupAlert.Path, alert => alert.LoginPopupAlert());
        Place<UIPanelPopupLanguage>(UIPanelPopupLanguage.Path, popup => popup.StartUIPanelPopupLanguage());
        // PopupMan makes this window itself, so it is shot here by hand and dismissed through its
        // No button.
        PopupMan.Instance.CreateWindow(
            POPUP_WINDOW_TYPE.POP_TWO_BTN,
            POPUP_RETURN_TYPE.POP_RT_NORMAL,
            Lang.Text(Texts.NoticeTitle),
            Lang.Text(Texts.SortByRarity)
        );
        player.Wait(0.5f);
        player.Shot("Canvas");
        PopupMan.Instance.Btn_Click_No();
        // The wait stands for a request that is still out: the town's own replies must not end it before it shows.
        var transport = DBSendManager.Instance;
        transport.server_call_count++;
        StateManager.Instance.ShowNetLoading();
        StateManager.Instance.ShowInfoString(Lang.Text(Texts.LoadingTownOf), isPlay: true);
        player.Wait(1.2f);
        player.Shot("Waiting");
        // Undoes the one call added above before the wait is hidden, so the count again matches
        // the requests that are really out.
        transport.server_call_count--;
        StateManager.Instance.HideNetLoading();
    }

    [Exhibit]
    static void Options(Player player)
    {
        // Goes by the enum, so a tab added to it is shown without a change here.
        foreach (var tab in Enum.GetValues<UIPanelOption.e_OptionTapType>())
        {
            player.OpenOptions(tab);
            player.Shot($"{tab}");
        }
        GuestAdviceAndLinkReward(player);
        player.OpenOptions();
        // Taps one time fewer than needed and then holds the last press, because the system line
        // shows only while the press lasts. If 11 presses reveal it, these are ten taps and a held
        // eleventh.
        for (var press = 1; press < UIPanelOptionSys.PressesToReveal; press++)
            player.Tap("Version");
        player.Press("Version");
        player.Shot("SystemLine");
        player.Release();
        UiManager.Instance.CloseUiPanelType(e_UiPanel.Option);
        Show<UIpanelPopupLangScroll>(player, e_UiPanel.LanguageSelectPopup, popup => popup.LanguageScrollStart());
        Show<UIPanelPopupPush>(player, e_UiPanel.PushSettingPopup, popup => popup.StartPopupPush());
        Show<UIPanelPopupCoupon>(player, e_UiPanel.CouponPopup, popup => popup.StartPopupCoupon());
        Show<UIPanelCredit>(
            player,
            e_UiPanel.Credit,
            credits =>
            {
                // The wait inside this start comes on top of the half second in Show, so the shot
                // is taken 11.3 seconds after the credits begin.
                credits.StartPanelCredit();
                // Where the whole text is in sight, under the title.
                player.Wait(10.8f);
            }
        );
    }

    /// <summary>The notifications of a Korean player, who also chooses whether to hear from the game at night.</summary>
    [Exhibit]
    static void KoreanNotifications(Player player)
    {
        player.OpenOptions();
        player.TapAll("LanguageButton", "한국어", "Confirm");
        // Waits for the town after the language is confirmed, so that the popup is opened in the
        // new language.
        player.GoToTown();
        Show<UIPanelPopupPush>(player, e_UiPanel.PushSettingPopup, popup => popup.StartPopupPush());
    }

    /// <summary>The account tab of a Google-linked player with a reward for it, and of a guest with the advice to guests.</summary>
    static void GuestAdviceAndLinkReward(Player player)
    {
        var auth = AuthManager.Instance;
        // The account type and rewards are kept here and put back at the end, since both belong to
        // the shared AuthManager and the exhibit goes on after this method.
        var (type, rewards) = (auth.curSocialType, auth.gLinkRewards);
        (auth.curSocialType, auth.gLinkRewards) = (
            e_SocialPlatformType.Gmail,
            [new() { reward_kind = e_RewardType.Cash, reward_amount = 50 }]
        );
        player.OpenOptions(UIPanelOption.e_OptionTapType.ACCOUNT);
        player.Wait(0.3f);
        player.Shot("LinkedWithReward");
        (auth.curSocialType, auth.gLinkRewards) = (e_SocialPlatformType.Guest, null);
        // The panel is still open from the first shot. It follows the changed account while it is
        // shown, so a short wait is enough and it is not opened again.
        var options = UiManager.Instance.Lookup<UIPanelOption>(e_UiPanel.Option)!;
        options.guestLabelState = true;
        player.Wait(0.3f);
        player.Shot("GuestAdvice");
        options.guestLabelState = false;
        (auth.curSocialType, auth.gLinkRewards) = (type, rewards);
    }

    /// <summary>The developer's log over the town, with the switch to another user under it.</summary>
    [Exhibit]
    static void DeveloperLog(Player player)
    {
        var log = LogManager.Instance;
        // The switch to another user depends on this flag, which is set back after the shot.
        log.gIsChangeUser = true;
        log.WriteGUILog("uinfo in 0.21 s");
        log.WriteGUILog("[unitlist] 118 units");
        log.WriteGUILog("The town is playable");
        player.Wait(0.5f);
        player.Shot("DeveloperLog");
        log.gIsChangeUser = false;
    }

    [Exhibit(nameof(Saves.Inviting))]
    static void Invitations(Player player)
    {
        var user = UserDataManager.Instance;
        // The block list is filled before UpdatePopupBlock lays out its rows.
        user.GuestBookBlockList = [new(7, "Scratchy", 0), new(8, "Hiss Majesty", 0), new(9, "Sir Knocks-a-Lot", 0)];
        Show<UIPanelPopupFriend>(player, e_UiPanel.FriendInvitePopup, popup => popup.StartUI());
        Show<UIPanelPopupInvite>(player, e_UiPanel.FriendInvite, popup => popup.StartPopupInvite());
        Show<UIPanelPopupBlock>(player, e_UiPanel.GuestBookBlock, popup => popup.UpdatePopupBlock(0));
    }
}
