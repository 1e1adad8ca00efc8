/*
 * Works the options window, its notification and language popups and the terms, by taps or by
 * calling a popup's own methods, and then reads widget areas, switches and stored consents. Areas
 * are in screen coordinates that run from -1 at the foot to 1 at the top, which is what the bounds
 * in the layout tests refer to. Consents live in UserDataManager.Instance and in Util's groups,
 * while the notification popup edits a working copy that reaches them when it closes. Tests of
 * that popup therefore compare the state before and after closing. OptionsWindow does the
 * measuring for the test of the guests' advice.
 */
namespace Mewbury.Tests.Client.App;

// The options window and the terms: the notification groups, the master switch and the advice to guests.
public partial class ShellInTownTests
{
    /// <summary>
    /// Measures the window without the advice, with it, and without it again; the last measurement
    /// must equal the first, so the growth has to be undone and not pile up.
    /// </summary>
    [Fact]
    public void The_advice_to_guests_stands_at_the_foot_of_the_options_window_which_grows_to_hold_it_on_screen_ears_and_all()
    {
        using var player = Play.As(Saves.Fresh);
        var plain = OptionsWindow(player, guestAdvice: false).Background;
        var (background, version, advice) = OptionsWindow(player, guestAdvice: true);
        Assert.True(background.Height > plain.Height);
        // Larger Y is higher up, so the advice lies above the window's lower edge and wholly below
        // the version line.
        Assert.True(advice.Min.Y > background.Min.Y && advice.Max.Y < version.Min.Y, $"{advice} in {background}");
        // The screen's foot is at -1; its top rises by at most 30 of the 540 units of half the design height.
        Assert.True(background.Min.Y > -1, $"{background} below the screen");
        // Multiplying by half the design height turns screen coordinates into design units: a rise
        // of 0.05 is 0.05 * 540 = 27 units. The range leaves half a unit of tolerance above 30.
        Assert.InRange((background.Max.Y - plain.Max.Y) * UiRoot.DesignSize.Y / 2, 0, 30.5f);
        Assert.Empty(LayoutCheck.Problems());
        Assert.Equal(plain, OptionsWindow(player, guestAdvice: false).Background);
    }

    [Fact]
    public void Every_group_of_notifications_has_its_whole_card_inside_the_window_at_once()
    {
        using var player = Play.As(Saves.Fresh);
        player.OpenOptions();
        player.Tap("Change");
        player.Wait(0.5f);
        var popup = UiManager.Instance.Lookup<UIPanelPopupPush>(e_UiPanel.PushSettingPopup)!;
        var body = popup.Node.AllInChildren<Sprite>().First(sprite => sprite.Node.Name == "Body").WorldArea;
        // The query is deferred: the count and the check of the cards each walk the nodes again
        // and read the areas as they are then.
        var cards = popup.Node.AllInChildren<PushScrollItem>().Select(item => item.Node.Require<Widget>().WorldArea);
        Assert.Equal(Util.IsPushTypeAgreeList.Count, cards.Count());
        // A card wholly inside the body equals its intersection with it. One that sticks out is
        // cut: a card from 0.1 to 0.5 in a body that ends at 0.4 becomes 0.1 to 0.4 and differs.
        Assert.All(cards, card => Assert.Equal(card, card.Intersect(body)));
        Assert.True(body.Min.Y > -1 && body.Max.Y < 1, $"{body} off the screen");
        Assert.Empty(LayoutCheck.Problems());
    }

    [Fact]
    public void The_language_alone_on_the_last_row_stands_in_the_middle_of_the_two_above_it()
    {
        using var player = Play.As(Saves.Fresh);
        player.OpenOptions();
        player.Tap("English");
        player.Wait(0.5f);
        // Sorts the cells into reading order, top row first and left to right within a row.
        // Rounding Y to three places makes cells of one row tie despite tiny differences, so that
        // X decides between them.
        var cells = UiManager
            .Instance.Lookup<UIpanelPopupLangScroll>(e_UiPanel.LanguageSelectPopup)!
            .Node.AllInChildren<LangItem>()
            .Select(item => item.Node.Require<Widget>().WorldArea)
            .OrderByDescending(cell => MathF.Round(cell.Center.Y, 3))
            .ThenBy(cell => cell.Center.X)
            .ToList();
        Assert.Equal(5, cells.Count);
        // In rows of two the cells are 0 and 1, 2 and 3, then 4 alone. With the upper centres at
        // -0.2 and 0.2, for instance, the last must be at 0, to three decimals.
        Assert.Equal((cells[0].Center.X + cells[1].Center.X) / 2, cells[4].Center.X, 3);
        Assert.Empty(LayoutCheck.Problems());
    }

    [Fact]
    public void A_tapped_language_takes_the_one_mark_and_confirming_the_language_in_use_keeps_the_list_open()
    {
        using var player = Play.As(Saves.Fresh);
        player.OpenOptions();
        player.Tap("English");
        player.Wait(0.5f);
        var cells = UiManager
            .Instance.Lookup<UIpanelPopupLangScroll>(e_UiPanel.LanguageSelectPopup)!
            .Node.AllInChildren<LangItem>()
            .ToList();
        // Gives the text of each marked cell, so comparing it with a list of one proves both which
        // language is marked and that no second mark remains.
        string[] Marked() =>
            [.. cells.Where(cell => cell.chcekMark.IsActive).Select(cell => cell.cur_LanguageData.text_cur)];
        // Single throws if the language is missing or listed twice.
        LangItem Cell(string language) => cells.Single(cell => cell.cur_LanguageData.text_cur == language);

        Assert.Equal(["English"], Marked());
        player.Tap(Cell("Japanese"));
        Assert.Equal(["Japanese"], Marked());
        // Going back to English makes the choice equal to the language in use, which is the case
        // that Confirm is tested with.
        player.Tap(Cell("English"));
        Assert.Equal(["English"], Marked());
        // Forgets the requests sent so far, so that a "setlang" found below could come from
        // Confirm alone.
        player.Network.Modes.Clear();
        player.Tap("Confirm");
        player.Wait(0.5f);
        // Confirming must change nothing: the list stays open, the town stays the current scene,
        // no request goes out and the stored language is the same.
        Assert.NotNull(UiManager.Instance.Shown<UIpanelPopupLangScroll>(e_UiPanel.LanguageSelectPopup));
        Assert.Equal(SceneNames.Town, Scenes.Current);
        Assert.DoesNotContain("setlang", player.Network.Modes);
        Assert.Equal("English", Prefs.GetText("Language"));
    }

    /// <summary>
    /// Opens the options on the account tab, forces the guests' advice on or off, and returns the
    /// areas measured before closing the window again. Each call starts from a closed window, so
    /// results of several calls can be compared.
    /// </summary>
    static (Area Background, Area Version, Area Advice) OptionsWindow(Player player, bool guestAdvice)
    {
        player.OpenOptions(UIPanelOption.e_OptionTapType.ACCOUNT);
        var options = UiManager.Instance.Lookup<UIPanelOption>(e_UiPanel.Option)!;
        options.guestLabelState = guestAdvice;
        // Setting the flag is not enough for the layout; this call applies it, and the wait lets
        // the window settle before it is measured.
        options.UpdateButtonState();
        player.Wait(0.5f);
        var background = options.Node.AllInChildren<Sprite>().First(sprite => sprite.Node.Name == "Body").WorldArea;
        var version = options.Node.AllInChildren<Widget>().First(widget => widget.Node.Name == "Version").WorldArea;
        // The advice is told from other sprites named "Toast" by its text. Inactive nodes are
        // searched as well, since with the advice off the sprite may be hidden and Single would
        // throw on finding none.
        var advice = options
            .Node.AllInChildren<Sprite>(includeInactive: true)
            .Single(toast =>
                toast.Node.Name == "Toast"
                && toast.Node.GetInChildren<Label>(includeInactive: true) is { } label
                && label.Text == Lang.Text(Texts.GuestNotice, Lang.Text(Texts.OptionsAccountTab))
            )
            .WorldArea;
        player.Back();
        return (background, version, advice);
    }

    [Fact]
    public void The_last_group_of_notifications_takes_the_master_switch_with_it()
    {
        using var player = Play.As(Saves.Fresh);
        var popup = UiManager.Instance.Open<UIPanelPopupPush>(e_UiPanel.PushSettingPopup);
        popup.StartPopupPush();
        // Each call flips one group, and a fresh save has them all on, so the loop switches all of
        // them off.
        Util.IsPushTypeAgreeList.ForEach(popup.SetPushPopup);
        // The stored master switch still stands, because the popup has changed its working copy
        // alone; closing it below writes the result.
        Assert.True(UserDataManager.Instance.PushTerms);
        popup.ExitBtnClick();
        Assert.False(UserDataManager.Instance.PushTerms);
        Assert.True(Util.CheckPushTypeDisagreeAll());
    }

    /// <summary>
    /// The master switch takes the night and every group down with it and brings the groups back without the night; the
    /// night answers only while the master is on; a group switched on wakes the master alone. Nothing is kept until the
    /// popup closes, by whatever way.
    /// </summary>
    [Fact]
    public void The_master_switch_rules_the_night_and_the_groups_and_is_kept_only_on_closing()
    {
        using var player = Play.As(Saves.Fresh);
        var user = UserDataManager.Instance;
        (user.PushTerms, user.NightPushTerms) = (true, true);
        var popup = UiManager.Instance.Open<UIPanelPopupPush>(e_UiPanel.PushSettingPopup);
        popup.StartPopupPush();
        var groups = Util.IsPushTypeAgreeList;
        // Reads the switch as drawn, not the stored consent, which may differ while the popup is
        // open.
        bool Shown(string name) => popup.Node.FindDeep(name)!.Require<Toggle>().Value;
        // The working copy of every group, and the switch of its card.
        bool AllGroups(bool agreed) =>
            groups.TrueForAll(group => popup.IsGroupAgreed(group) == agreed && Shown($"Group{group}") == agreed);

        popup.SetPushAgree();
        Assert.True(AllGroups(false) && !Shown("AllNotifications"));
        // The master is off at this point, so the night's switch must ignore the request.
        popup.SetNightPushAgree();
        Assert.False(Shown("NightNotifications"));
        popup.SetPushPopup(groups[0]);
        Assert.True(Shown($"Group{groups[0]}") && Shown("AllNotifications") && !Shown("NightNotifications"));
        Assert.True(user is { PushTerms: true, NightPushTerms: true }, "nothing is kept while the popup is open");

        // The master was woken by a single group, so the first call switches everything off and
        // the second brings all the groups back.
        popup.SetPushAgree();
        popup.SetPushAgree();
        Assert.True(AllGroups(true) && Shown("AllNotifications"));
        // Leaves by the back action, where the test of the last group uses the exit button; both
        // ways must keep the changes.
        player.Back();
        Assert.False(UiManager.Instance.IsShown(e_UiPanel.PushSettingPopup));
        Assert.True(user is { PushTerms: true, NightPushTerms: false });
        // The consents must reach the saved account too, not just the user data in memory.
        Assert.Equal(
            (true, false),
            player.Saved(account => (account.Profile.Consents.Push, account.Profile.Consents.NightPush))
        );
    }

    /// <summary>The way in opens with the two required consents alone; night notifications come and go with notifications.</summary>
    [Fact]
    public void The_terms_let_the_player_in_once_both_required_lines_are_ticked_and_tie_night_notifications_to_the_others()
    {
        using var player = Play.As(Saves.Fresh);
        var user = UserDataManager.Instance;
        UiManager.Instance.Open<UIPanelPopupUse>(e_UiPanel.PopupUse).Show();
        player.Wait(0.5f);
        // Looks the button up afresh at each call; Single requires that exactly one control
        // carries the text.
        bool CanEnter() => Controls.Matching(Lang.Text(Texts.TermsEnter)).Single().Require<Button>().Interactable;
        Assert.False(user.GameTerms || user.PersnalTerms || user.PushTerms || user.NightPushTerms || CanEnter());

        // Ticking the night alone ticks notifications with it, and unticking notifications below
        // clears both.
        player.Tap(Lang.Text(Texts.TermsNightPush));
        Assert.True(user is { NightPushTerms: true, PushTerms: true });
        player.Tap(Lang.Text(Texts.TermsPush));
        Assert.False(user.PushTerms || user.NightPushTerms);

        player.Tap(Lang.Text(Texts.TermsGame));
        // One required line is not enough. Both optional lines are unticked by now, so the entry
        // that opens next cannot depend on them.
        Assert.False(CanEnter());
        player.Tap(Lang.Text(Texts.TermsPersonalData));
        Assert.True(CanEnter());
        player.Tap(Lang.Text(Texts.TermsEnter));
        Assert.Equal(1, Prefs.GetInt(UIPanelPopupUse.AgreedKey));
        Assert.False(UiManager.Instance.IsShown(e_UiPanel.PopupUse));
        player.Abandon();
    }
}
