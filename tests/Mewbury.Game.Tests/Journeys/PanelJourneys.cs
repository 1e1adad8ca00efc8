/*
 * Plays a young town through a simulated player and checks how its screens stack, close, take
 * payment, reveal rewards and refit to the window. Each test mixes real input, such as taps,
 * visits and the back key, with direct calls on panel scripts, then compares the list of open
 * screens, the balances or the requests sent. The private helpers at the end open or close
 * something and wait for it to settle, so the next step meets a screen that is ready. Game state
 * is reached through singletons such as UiManager.Instance, so a test that changes it by hand has
 * to put it back.
 */
using System.Reflection;
using Mewbury.Content;
using static Mewbury.Driver.Samples;

namespace Mewbury.Tests.Journeys;

public sealed class PanelJourneys : IDisposable
{
    const float OpeningSeconds = 0.5f;

    /// <summary>
    /// xUnit builds a new instance for each test case, each row of a theory included, so no case
    /// sees another's gems, stock or screens; Dispose then ends that one player.
    /// </summary>
    readonly Player player = Play.As(Saves.YoungTown);

    public void Dispose() => player.Dispose();

    [Fact]
    public void Escape_closes_one_screen_at_a_time_and_then_the_town_takes_clicks()
    {
        OpenWarehouse();
        UIPanelQzPopupScript.Open().QzPopupSetting("Something to read");
        player.Wait(OpeningSeconds);

        Escape();
        Assert.Equal([e_UiPanel.Ware], player.OpenScreens);
        Escape();
        Assert.Empty(player.OpenScreens);
        // Reopening the warehouse is itself the check that the town takes clicks: the helper
        // visits the building and fails if the screen does not appear.
        OpenWarehouse();
    }

    [Fact]
    public void Escape_in_the_bare_town_lets_a_cat_ask_before_quitting()
    {
        Escape();
        Assert.NotNull(UiManager.Instance.Shown<UIPopupGamePlayEndScript>(e_UiPanel.PopupGamePlayEnd)!.gUICat);
        player.Tap("Stay");
        Assert.Empty(player.OpenScreens);
        Assert.False(player.World.QuitRequested);

        // Staying closed the popup, so a second Escape has to bring it up anew before Quit can be
        // tapped.
        Escape();
        player.Tap("Quit");
        Assert.True(player.World.QuitRequested);
    }

    [Theory]
    [InlineData("Orders", "Order board")]
    [InlineData("Shop", "Welcome gift")]
    public void Escape_puts_away_an_open_tray_of_the_main_screen_before_it_asks_to_quit(string button, string entry)
    {
        player.Tap(button);
        player.Wait(OpeningSeconds);
        Assert.True(player.CanReach(entry));
        Escape();
        // Both halves matter: a tray could be marked closed while its entry still took taps, or be
        // out of reach while the group still counted as open.
        Assert.Equal((false, false), (UIMain.Current.IsAnyGroupOpened, player.CanReach(entry)));
        Assert.Empty(player.OpenScreens);
        Escape();
        Assert.Equal([e_UiPanel.PopupGamePlayEnd], player.OpenScreens);
    }

    /// <summary>
    /// A tray left open until the main screen fades is put away by the key in sight: the screen comes back with the
    /// key, where the tray went unseen and the key seemed to do nothing.
    /// </summary>
    [Fact]
    public void Escape_brings_back_a_faded_main_screen_as_it_puts_away_its_open_tray()
    {
        player.Tap("Orders");
        player.Until(() => UIMain.Current.Alpha == 0, "the main screen fades", seconds: 60);
        // Guards the setup: had the fade closed the tray by itself, the Escape below would prove
        // nothing about it.
        Assert.True(UIMain.Current.IsAnyGroupOpened);
        Escape();
        player.Wait(1);
        Assert.Equal((false, 1f), (UIMain.Current.IsAnyGroupOpened, UIMain.Current.Alpha));
        Assert.Empty(player.OpenScreens);
        Escape();
        Assert.Equal([e_UiPanel.PopupGamePlayEnd], player.OpenScreens);
    }

    /// <summary>
    /// Escape puts down the seed ring, or the clock over a growing plot, as bare ground does, and asks to quit only
    /// after: the game asked to quit over them, and they were still up when the player stayed.
    /// </summary>
    [Fact]
    public void Escape_puts_down_a_seed_ring_or_a_plot_s_clock_before_it_asks_to_quit()
    {
        player.Visit(player.Plots[0]);
        Assert.True(UiManager.Instance.GetUIProductDragState());
        Escape();
        Assert.Empty(player.OpenScreens);
        Assert.False(UiManager.Instance.GetUIProductDragState());

        // Sowing changes what a visit to the same plot shows: the seed ring on bare ground, the
        // timer popup once wheat is growing.
        player.Sow(Goods.Wheat, player.Plots[0]);
        player.Visit(player.Plots[0]);
        Assert.True(TownOverlays.TimerPopup.Node.IsActive);
        Escape();
        Assert.Empty(player.OpenScreens);
        Assert.False(TownOverlays.TimerPopup.Node.IsActive);

        Escape();
        Assert.Equal([e_UiPanel.PopupGamePlayEnd], player.OpenScreens);
        Assert.False(player.World.QuitRequested);
    }

    [Fact]
    public void Missing_materials_are_bought_once_however_often_ok_is_clicked()
    {
        // Balances are read before the offer opens. Three flour are missing, so one purchase costs
        // three times its gem price; a second one would leave six more flour and a count of 2.
        var (gems, flour, starts) = (player.Gems, player.Stock(Goods.Flour), 0);
        var popup = OfferMissingFlour();
        popup.OkBtnClickCallback = (_, _) => starts++;
        // The two clicks follow each other with no wait between, so the second lands before the
        // first purchase has had time to close the popup.
        popup.OkBtnClick();
        popup.OkBtnClick();
        player.Until(() => player.OpenScreens is [], "the purchase is confirmed");
        Assert.Equal((gems - 3 * Goods.Flour.Gems, flour + 3, 1), (player.Gems, player.Stock(Goods.Flour), starts));
    }

    [Fact]
    public void A_missing_material_names_its_source_and_its_button_leaves_the_screens()
    {
        player.Tap(OfferMissingFlour().Node.GetInChildren<QzItemInfoScript>()!);
        // The expected name is that of the first building in Buildings.All whose products contain
        // flour, so the order of that list matters if several make it.
        Assert.True(
            player.Sees("Made at: " + Buildings.All.First(building => building.Products.Contains(Goods.Flour)).Name)
        );
        player.Tap("Take me there");
        Assert.DoesNotContain(e_UiPanel.QzMaterialCashPopup, player.OpenScreens);
    }

    [Fact]
    public void Too_few_gems_open_the_shortage_popup_and_take_nothing()
    {
        long gems = player.Gems;
        var popup = UIPanelQzCashPopupScript.Open();
        // The price is set one gem above what the player holds, the smallest shortage there can
        // be.
        popup.StartCashPopupMaterials([Need(Goods.Plank, 500)], (int)gems + 1, null);
        player.Wait(OpeningSeconds);
        player.Tap(popup.okBtn);
        Assert.Equal([e_UiPanel.QzCash, e_UiPanel.PopupLackGoldCash], player.OpenScreens);
        Assert.Equal(gems, player.Gems);
        // No purchase request may have been sent at all, so the shortage has to be caught before
        // the server is asked.
        Assert.DoesNotContain("buymtrl", player.Network.Modes);
    }

    [Fact]
    public void Missing_gold_and_social_points_are_bought_with_gems()
    {
        long gold = player.Gold;
        var forGold = UIPanelQzCashPopupScript.Open();
        forGold.StartCashPopupLackGold(130);
        forGold.OkBtnClickCallback = _ => { };
        Pay(forGold);
        var forPoints = UIPanelQzMaterialCashPopup.Open();
        forPoints.StartSocialpointCashPopup(25, null, "");
        Pay(forPoints);
        Assert.Equal(gold + 130, player.Gold);
        // Gold is checked as a rise of 130, but social points as exactly 25, so the save must
        // start with none. The gems in the saved account must also match what the client shows.
        Assert.Equal((25, player.Gems), player.Saved(account => (account.Wallet.SocialPoints, account.Wallet.Gems)));
    }

    [Fact]
    public void Rewards_are_revealed_and_then_fly_to_their_counters()
    {
        List<s_RewardItemData> rewards = [Gold(300), Some(Goods.Bread, 2)];
        // The list only feeds the reveal, while the same goods are granted separately; the two
        // have to be kept alike.
        player.Grant(Reward.Gold(300), Reward.Material(Goods.Bread.Index, 2));
        UIPanelDGRewardScriptV2.Open().StartLevelUpContentReward(rewards);
        player.WaitFor("Bread X 2");
        player.Wait(1);
        player.Tap("Claim");
        // The icons may be of two different kinds, so the counts are added up: one gold and one
        // bread make 2.
        player.Until(
            () => Node.Everywhere<FieldDropItemPrefab>().Count + Node.Everywhere<RewardItemUiEvent>().Count == 2,
            "both icons fly"
        );
        // Both curves must be seen before their absence is awaited, or the empty list would pass
        // before the flight had begun.
        player.Until(() => Node.Everywhere<FieldDropItemBezierScript>() is [_, _], "both icons are on their curves");
        player.Until(() => Node.Everywhere<FieldDropItemBezierScript>() is [], "both icons have landed", 4);
    }

    [Fact]
    public void A_start_popup_waits_for_its_level_and_for_a_quiet_town()
    {
        var ui = UiManager.Instance;
        player.Wait(10);
        ui.RestStartPopupFlag();
        UIPopupOne.Open().PopNormal("Something to read");
        // Both routines start while a popup is open: the first waits only for that to close, the
        // second also for a level one above the player's.
        ui.Run(ui.CoDequeueStartPopup(new(e_StartPopupType.SORVI_NOTICE)));
        ui.Run(ui.CoDequeueStartPopup(new(e_StartPopupType.TAPJOY_NOTICE, level: player.Level + 1)));
        player.Wait(2);
        Assert.False(ui.CheckStartPopupFlag(e_StartPopupType.SORVI_NOTICE));
        player.Tap("OK");
        player.Wait(1);
        Assert.True(ui.CheckStartPopupFlag(e_StartPopupType.SORVI_NOTICE));
        // The first flag alone reads true and the pair reads false, so the check needs both bits
        // and the second popup is still held back by its level.
        Assert.False(ui.CheckStartPopupFlag(e_StartPopupType.SORVI_NOTICE | e_StartPopupType.TAPJOY_NOTICE));
    }

    [Fact]
    public void The_offer_popup_hands_the_start_popups_on_in_another_players_town()
    {
        var ui = UiManager.Instance;
        var state = StateManager.Instance;
        state.curRunFieldState = RUN_FIELD_STATE.RUN_FRIEND_FIELD;
        try
        {
            ui.SetStartPopupQueue();
            // As when the offers' own turn has come: no greeting before them still waits.
            WaitingStartPopup(ui).Stop();
            // With the waiting routine stopped, nothing else takes from the queue, so a drop of
            // exactly one comes from the offer check below.
            int waiting = PendingStartPopups(ui);
            GameDataManager.Instance.StartCheckPeriodPackagePopup();
            Assert.Equal(waiting - 1, PendingStartPopups(ui));
        }
        finally
        {
            ui.RestStartPopupFlag();
            state.curRunFieldState = RUN_FIELD_STATE.RUN_MY_FIELD;
        }
    }

    /// <summary>
    /// Reads a private field by its name, as the queue count below does: renaming the field still
    /// compiles and fails only when the test runs.
    /// </summary>
    static Routine WaitingStartPopup(UiManager ui) =>
        (Routine)
            typeof(UiManager)
                .GetField("Co_DequeueStartPopup", BindingFlags.NonPublic | BindingFlags.Instance)!
                .GetValue(ui)!;

    // The queue is the manager's own; the test only counts what is left in it.
    internal static int PendingStartPopups(UiManager ui) =>
        (
            (Queue<CStartPopupData>)
                typeof(UiManager).GetField("startPopupQ", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(ui)!
        ).Count;

    /// <summary>
    /// The two sizes have the ratios 4:3 and 7:3, so the layout is tried both narrow and wide.
    /// </summary>
    [Theory]
    [InlineData(1440, 1080)]
    [InlineData(2520, 1080)]
    public void An_open_screen_refits_and_the_menu_stays_in_the_corner_of_a_resized_window(int width, int height)
    {
        var before = BuildButtonFromItsCorner();
        UIPopupLackGoldCash.ShowGold();
        player.ResizeWindow(width, height);
        player.Wait(OpeningSeconds);
        Assert.Empty(LayoutCheck.Problems());
        player.Tap(new Vector2(2, 2));
        Assert.Empty(player.OpenScreens);
        player.Wait(1);
        Assert.Equal(0, Vector2.Distance(before, BuildButtonFromItsCorner()), tolerance: 1);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1680, 720)]
    public void The_menu_stays_in_the_corner_of_a_resized_window_when_the_game_starts_again(int width, int height)
    {
        player.ResizeWindow(width, height);
        var before = BuildButtonFromItsCorner();
        player.Restart();
        // The offsets can be compared only if the restart kept the window size, as the first was
        // measured after the resize.
        Assert.Equal((width, height), (Display.Width, Display.Height));
        Assert.Equal(0, Vector2.Distance(before, BuildButtonFromItsCorner()), tolerance: 1);
    }

    /// <summary>
    /// Turns the button's world position into UI units and folds it into one quadrant, which gives
    /// the distance from the nearest corner whatever the window size. With a root of 1000 by 600
    /// and a button at (-450, -250), the result is (500, 300) - (450, 250) = (50, 50).
    /// </summary>
    static Vector2 BuildButtonFromItsCorner() =>
        UiRoot.Size / 2
        - Vector2.Abs(UiManager.Instance.GetBezierCurveEndWorldPosition(e_RewardType.Building).XY())
            / UiRoot.WorldPerUnit;

    void Escape()
    {
        player.Back();
        player.Wait(OpeningSeconds);
    }

    /// <summary>
    /// The pattern needs the warehouse to be the only open screen, so this also fails when another
    /// was left open.
    /// </summary>
    void OpenWarehouse()
    {
        player.Visit(player.Unit(Buildings.Warehouse));
        player.Until(() => player.OpenScreens is [e_UiPanel.Ware], "the warehouse opens");
    }

    UIPanelQzMaterialCashPopup OfferMissingFlour()
    {
        var popup = UIPanelQzMaterialCashPopup.Open();
        popup.StartMaterialCashPopup([Need(Goods.Flour, 3)], 0, 1, false);
        player.Wait(OpeningSeconds);
        return popup;
    }

    /// <summary>
    /// Waits before the tap so the button is ready, and settles afterwards because callers read the
    /// balances or open the next popup straight away.
    /// </summary>
    void Pay(PaymentPanel popup)
    {
        player.Wait(OpeningSeconds);
        player.Tap(popup.okBtn);
        player.Settle();
    }
}
