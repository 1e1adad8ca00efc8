/*
 * Drives the options screen as a player would and checks what it shows, stores and opens. Tests
 * start from a fresh save, set the account or services they need, open a tab through OpenOptions
 * and find buttons by their text with Saying. The account type and rewards live in the shared
 * AuthManager, so they are set before the tab is opened and put back afterwards. Outgoing links
 * are caught by a RecordedLinks that is provided before anything is tapped.
 */
using static Mewbury.Contract.e_SocialPlatformType;

namespace Mewbury.Tests.Client.App;

/// <summary>The options screen: the account's controls, the reward for linking, the mail to us, the hidden system
/// line and the render quality.</summary>
public class OptionsTests
{
    static AuthManager Auth => AuthManager.Instance;
    static UIPanelOption Options => UiManager.Instance.Lookup<UIPanelOption>(e_UiPanel.Option)!;

    /// <summary>
    /// Searches hidden buttons too, so a test can also check that one is inactive. Single throws if
    /// no button or more than one carries the text, and the text is looked up in the current
    /// language at each call.
    /// </summary>
    static Button Saying(int text) =>
        Options
            .Node.AllInChildren<Button>(includeInactive: true)
            .Single(button => button.Label?.Text == Lang.Text(text));

    static s_RewardItemData Gems(int amount) => new() { reward_kind = e_RewardType.Cash, reward_amount = amount };

    /// <summary>
    /// The player id and the version stand after their names with a spaced colon, and in Chinese after the full-width
    /// colon alone, which carries its own room.
    /// </summary>
    [Theory]
    [InlineData("en", "Player ID : ", "Version : ")]
    [InlineData("zh-Hant-TW", "玩家ID：", "版本：")]
    public void The_player_id_and_the_version_follow_their_names_after_the_languages_colon(
        string system,
        string id,
        string version
    )
    {
        Stage.DeviceLanguage = system;
        try
        {
            using var player = Play.As(Saves.Fresh);
            player.OpenOptions(UIPanelOption.e_OptionTapType.ACCOUNT);
            player.Wait(0.2f);
            Assert.True(player.Sees(id + UserDataManager.Instance.qm_LUD.social_id));
            // Only the start of the line is compared, so the check does not depend on the version
            // number after it.
            Assert.Contains(Controls.ShownTexts(), text => text.StartsWith(version, StringComparison.Ordinal));
        }
        finally
        {
            Stage.DeviceLanguage = "en";
        }
    }

    /// <summary>
    /// Each row names the text that the two link buttons should carry. For a Google-linked player
    /// the Google button says it is linked and the Apple button still offers its link, yet neither
    /// can be pressed.
    /// </summary>
    [Theory]
    [InlineData(Guest, Texts.OptionLinkGoogle, Texts.OptionLinkApple)]
    [InlineData(Gmail, Texts.OptionGoogleLinked, Texts.OptionLinkApple)]
    [InlineData(Apple, Texts.OptionLinkGoogle, Texts.OptionAppleLinked)]
    public void The_account_tab_offers_the_links_to_a_guest_alone_and_a_linked_player_the_way_out_and_its_id(
        e_SocialPlatformType type,
        int google,
        int apple
    )
    {
        using var player = Play.As(Saves.Fresh);
        var signedInAs = Auth.curSocialType;
        Auth.curSocialType = type;
        player.OpenOptions(UIPanelOption.e_OptionTapType.ACCOUNT);
        player.Wait(0.2f);

        bool isGuest = type == Guest;
        Assert.All([Saying(google), Saying(apple)], link => Assert.Equal(isGuest, link.Interactable));
        var (delete, logout) = (Saying(Texts.WithdrawalTitle), Saying(Texts.OptionLogOut));
        // For a guest the delete button stands alone and takes the single position. For a linked
        // player it moves aside to make room for the log-out button, which keeps its own position
        // even while hidden.
        Assert.Equal(isGuest ? Options.gButtonSinglePos : Options.gAccountDeleteBtnPos, delete.Node.LocalPosition);
        Assert.Equal(!isGuest, logout.Node.IsActive);
        Assert.Equal(Options.gLogoutBtnPos, logout.Node.LocalPosition);
        // A guest is known by the player id alone, and not by the device's sign-in behind it.
        Assert.True(player.Sees(UserDataManager.Instance.qm_LUD.social_id!));
        Assert.Equal(!isGuest, player.Sees(Auth.AuthUserID!));
        Auth.curSocialType = signedInAs;
    }

    /// <summary>
    /// Changes the rewards and the account while the panel stays open: first a guest with one
    /// reward, then a linked player with two, then no reward at all. Each short wait lets the
    /// screen catch up with the new state.
    /// </summary>
    [Fact]
    public void A_reward_for_linking_stands_alone_in_the_middle_or_each_in_its_place_and_is_claimed_only_once_linked()
    {
        using var player = Play.As(Saves.Fresh);
        var (signedInAs, pending) = (Auth.curSocialType, Auth.gLinkRewards);
        (Auth.curSocialType, Auth.gLinkRewards) = (Guest, [Gems(50)]);
        player.OpenOptions(UIPanelOption.e_OptionTapType.ACCOUNT);
        player.Wait(0.3f);

        var slots = Options.Node.AllInChildren<ItemCell>(includeInactive: true);
        // Both slots exist from the start and the first is filled first, so a single reward leaves
        // the second inactive and puts the first in the middle.
        Assert.Equal([true, false], slots.Select(slot => slot.Node.IsActive));
        Assert.Equal(Options.gLinkRewardItemMiddleLocalPos, slots[0].Node.LocalPosition);
        Assert.False(Saying(Texts.OptionClaim).Interactable);
        var dot = Options.Node.AllInChildren<RedDot>(includeInactive: true).Single();
        Assert.True(dot.IsShown);
        // The swelling runs over time, so the scale is read after the 0.3 second wait above, when
        // it has already grown past 1.
        Assert.True(dot.Node.LocalScale.X > 1, "The dot on the account tab does not swell.");

        (Auth.curSocialType, Auth.gLinkRewards) = (Gmail, [Gems(50), Gems(20)]);
        player.Wait(0.1f);
        Assert.All(slots, slot => Assert.True(slot.Node.IsActive));
        Assert.Equal(Options.gLinkRewardItemLocalPos, slots.Select(slot => slot.Node.LocalPosition));
        Assert.True(Saying(Texts.OptionClaim).Interactable);

        Auth.gLinkRewards = null;
        player.Wait(0.1f);
        Assert.False(dot.IsShown);
        // Asks for activity in the whole tree, so slots hidden through a parent count as hidden
        // even if their own flag is still on.
        Assert.DoesNotContain(slots, slot => slot.Node.IsActiveInTree);
        (Auth.curSocialType, Auth.gLinkRewards) = (signedInAs, pending);
    }

    /// <summary>
    /// Reports itself as available with a known user, which is enough for the link to be offered;
    /// its other methods do nothing.
    /// </summary>
    sealed class GamePlatform : IGamePlatform
    {
        public bool IsAvailable => true;
        public string? UserId => "player";

        public void LoadAchievements(Action<string, bool> each) { }

        public void ShowAchievements() { }

        public void ReportProgress(string achievement, double percent) { }
    }

    /// <summary>
    /// The account tab offers the game platform's link only on a device that has one; there, with Google linked too, its
    /// button unlinks the platform on this device.
    /// </summary>
    [Fact]
    public void The_game_platforms_link_shows_only_where_there_is_one_and_unlinks_it_there()
    {
        using var player = Play.As(Saves.Fresh);
        var signedInAs = Auth.curSocialType;
        player.OpenOptions(UIPanelOption.e_OptionTapType.ACCOUNT);
        player.Wait(0.2f);
        // The same node is used again after the screen has been closed and reopened, which works
        // because the closed panel is kept and shown again.
        var button = Options.Node.FindDeep("GamePlatformButton")!;
        Assert.False(button.IsActive, "There is no game platform on the desktop.");
        UiManager.Instance.CloseUiPanelType(e_UiPanel.Option);

        // The platform and both stored links are in place before the tab opens, since the opening
        // decides whether the button is shown.
        SignInServices.Current.GamePlatform = new GamePlatform();
        Prefs.Set("useGmail", 1);
        Prefs.Set("useGamePlatform", 1);
        Auth.curSocialType = GooglePlay;
        player.OpenOptions(UIPanelOption.e_OptionTapType.ACCOUNT);
        player.Wait(0.2f);
        Assert.True(button.IsActiveInTree);
        player.Tap(button.Require<Button>());

        // Unlinking clears only the platform's own flag. The Google flag stays at 1, while the
        // current account type falls back to Guest.
        Assert.Equal((0, 1, Guest), (Prefs.GetInt("useGamePlatform"), Prefs.GetInt("useGmail"), Auth.curSocialType));
        (SignInServices.Current.GamePlatform, Auth.curSocialType) = (null, signedInAs);
    }

    [Fact]
    public void The_mail_to_us_carries_the_player_id_with_its_spaces_and_pluses_written_as_percent_codes()
    {
        using var player = Play.As(Saves.Fresh);
        var links = new RecordedLinks();
        player.World.Provide<ILinkOpener>(links);
        player.OpenOptions(UIPanelOption.e_OptionTapType.MORE);
        player.Tap(Lang.Text(Texts.OptionSupport));

        var mail = Assert.Single(links.Opened).OriginalString;
        Assert.StartsWith($"mailto:{Lang.Text(Texts.SupportMailAddress)}?subject=", mail);
        // Mail programs do not agree on reading a plus as a space, so neither a raw space nor a
        // plus may remain in the address.
        Assert.DoesNotContain(" ", mail);
        Assert.DoesNotContain("+", mail);
        // "Pin ID : " becomes "Pin%20ID%20%3A%20". The id is compared as it stands, so it must
        // hold only characters that need no escaping.
        Assert.Contains($"Pin%20ID%20%3A%20{UserDataManager.Instance.qm_LUD.social_id}", mail);
        Assert.Equal("a%20b%2Bc", UIPanelOption.EscapeURL("a b+c"));
    }

    [Fact]
    public void Each_outside_page_of_the_options_is_one_of_its_own_that_the_game_s_server_has()
    {
        using var player = Play.As(Saves.Fresh);
        var links = new RecordedLinks();
        player.World.Provide<ILinkOpener>(links);
        player.OpenOptions(UIPanelOption.e_OptionTapType.MORE);
        foreach (int button in (int[])[Texts.OptionHelp, Texts.OptionNews, Texts.TermsOfUse])
            player.Tap(Lang.Text(button));
        // The community's pages lie under its cover, but stay its own.
        Options.NaverLinkBtnClick();
        Options.FacebookLinkBtnClick();

        var pages = links.Opened.Select(link => link.OriginalString).ToList();
        // Three tapped buttons and two direct calls make five pages, and Distinct fails if two of
        // them lead to the same one.
        Assert.Equal(5, pages.Count);
        Assert.Distinct(pages);
        foreach (string page in pages)
        {
            // Each page is really requested, so a missing one fails here with its address and
            // error in the message.
            var call = HttpCall.Get(page);
            player.Until(() => call.IsDone, page);
            Assert.True(call.Succeeded, $"{page}: {call.Error}");
        }
    }

    /// <summary>
    /// The community tab shows its cover and none of the links that every opening hides, and the cover goes with the
    /// tab.
    /// </summary>
    [Fact]
    public void The_community_tab_shows_its_cover_and_none_of_its_links()
    {
        using var player = Play.As(Saves.Fresh);
        var links = new RecordedLinks();
        player.World.Provide<ILinkOpener>(links);
        // Emptied first, so that an invitation copied by a tap through the cover would show up
        // below.
        Clipboard.Text = "";
        player.OpenOptions(UIPanelOption.e_OptionTapType.COMMUNITY);
        var cover = Options.Node.FindDeep("CommunityCover")!;
        Assert.True(cover.IsActiveInTree);
        Assert.True(player.Sees(Lang.Text(Texts.OptionCommunityClosed)));

        foreach (int text in (int[])[Texts.OptionForum, Texts.OptionSocialPage, Texts.OptionInvite])
            Assert.False(Saying(text).Node.IsActiveInTree, Lang.Text(text));
        // Taps the middle of the cover, where a cover that let the tap through could pass it on to
        // what lies beneath. No link may open and nothing may be copied.
        player.Tap(UiRoot.WorldToScreen(cover.Require<HitArea>().WorldArea.Center));
        player.Wait(0.2f);
        Assert.Empty(links.Opened);
        Assert.Equal("", Clipboard.Text);

        player.OpenOptions(UIPanelOption.e_OptionTapType.MORE);
        Assert.False(cover.IsActiveInTree);
        // Closes the screen while the community tab is showing and waits out the fade. The next
        // opening names no tab, so the cover must not be left over from the last one.
        player.OpenOptions(UIPanelOption.e_OptionTapType.COMMUNITY);
        Options.CancelBtnClick();
        player.Wait(1);
        player.OpenOptions();
        Assert.False(cover.IsActiveInTree, "The cover stays on a tab that the opening left.");
    }

    [Fact]
    public void An_invitation_is_copied_with_the_whole_address_of_the_game_s_page_and_the_player_is_told_so()
    {
        using var player = Play.As(Saves.Fresh);
        UIPanelPopupFriend.Get().StartUI();
        player.Tap(Lang.Text(Texts.OptionShare));
        player.Wait(0.1f);

        // The address and the path are joined without a slash, so ContentAddress has to end with
        // one.
        Assert.Equal(
            $"{Lang.Text(Texts.InvitationText)} {Game.Settings.ContentAddress}pages/community",
            Clipboard.Text
        );
        Assert.True(player.Sees(Lang.Text(Texts.InvitationCopied)));
    }

    [Fact]
    public void Without_a_mail_program_the_mail_to_us_is_told_by_its_address_alone()
    {
        using var player = Play.As(Saves.Fresh);
        // This opener reports that nothing can open the link, which leads the screen to tell the
        // address in words.
        player.World.Provide<ILinkOpener>(new RecordedLinks { HasNoBrowser = true });
        player.OpenOptions(UIPanelOption.e_OptionTapType.MORE);
        player.Tap(Lang.Text(Texts.OptionSupport));

        Assert.True(player.Sees(Lang.Text(Texts.LinkNotOpened, Lang.Text(Texts.SupportMailAddress))));
    }

    /// <summary>
    /// The version's digits are run together, so 1.2.3 reads 123, and a name without a version
    /// reads 0.
    /// </summary>
    [Theory]
    [InlineData("cat_gameinfo_1.2.3", "123")]
    [InlineData("cat_gameinfo", "0")]
    public void The_version_line_shows_the_system_line_from_the_eleventh_press_until_it_is_let_go(
        string gameInfo,
        string digits
    )
    {
        using var player = Play.As(Saves.Fresh);
        var client = AppClientManager.Instance;
        var kept = client.gameInfo_Ver;
        // Set before the options open, and put back at the end of the test.
        client.gameInfo_Ver = gameInfo;
        player.OpenOptions();
        var line = Options.Node.AllInChildren<UIPanelOptionSys>(includeInactive: true).Single();

        // Stops one tap short of the count, so the line must still be hidden; the held press that
        // follows is the one that reveals it.
        for (var press = 1; press < UIPanelOptionSys.PressesToReveal; press++)
            player.Tap("Version");
        Assert.False(line.sysGroup.IsActive);
        player.Press("Version");
        // The version steps aside, so that no text shows through the line that stands over it.
        Assert.Equal((true, false), (line.sysGroup.IsActive, line.versionLabel.Node.IsActive));
        Assert.EndsWith($"  GIVer : {digits}", line.sysInfo1.Text);
        player.Release();
        Assert.Equal((false, true), (line.sysGroup.IsActive, line.versionLabel.Node.IsActive));
        client.gameInfo_Ver = kept;
    }

    [Fact]
    public void Each_quality_button_acts_only_while_the_other_quality_is_stored()
    {
        using var player = Play.As(Saves.Fresh);
        player.OpenOptions();
        var (resolution, portraits) = (ResolutionManager.Instance, GameDataManager.Instance.gCatPortraitDataDic);
        (int, float) Stored() => (resolution.GetRenderQuality(), Display.RenderScale);

        // Low comes first because a fresh player has the high quality stored, and a button acts
        // only when it changes the stored one. The second round then starts from low, so high acts
        // in its turn.
        foreach (var (text, quality, scale) in new[] { (Texts.QualityLow, 1, 0.68f), (Texts.QualityHigh, 0, 1f) })
        {
            // The planted entry shows whether a tap did anything: a change of quality empties the
            // portraits, while a second tap on the same button leaves the entry where it is.
            portraits[1] = default;
            player.Tap(Lang.Text(text));
            Assert.Equal((quality, scale), Stored());
            Assert.Empty(portraits);
            portraits[1] = default;
            player.Tap(Lang.Text(text));
            Assert.NotEmpty(portraits);
        }
    }

    [Fact]
    public void The_screen_stops_counting_as_open_as_soon_as_it_is_closed_and_not_only_when_it_has_faded()
    {
        using var player = Play.As(Saves.Fresh);
        player.OpenOptions();
        Assert.True(GameTimeManager.Instance.UpdateUIOptionState);

        Options.CancelBtnClick();
        // Right after the click the panel is still shown while it fades, but the open state is
        // already off. Code that asks for the state therefore does not have to wait for the fade,
        // which is over within the second below.
        Assert.True(UiManager.Instance.IsShown(e_UiPanel.Option));
        Assert.False(GameTimeManager.Instance.UpdateUIOptionState);
        player.Wait(1);
        Assert.False(UiManager.Instance.IsShown(e_UiPanel.Option));
    }
}
