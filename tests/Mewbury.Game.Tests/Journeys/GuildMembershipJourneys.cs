using Mewbury.Client.Social;
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Journeys;

/// <summary>Finding, joining and leaving guilds, and the donation board's rests and window.</summary>
public class GuildMembershipJourneys
{
    const string AtOnceGuild = "Sunpatch";

    static UiManager Ui => UiManager.Instance;
    static QzGuildManager Guild => QzGuildManager.Instance;

    static GuildSearchPrefabScript RowOf(string guild) =>
        Node.Everywhere<GuildSearchPrefabScript>()
            .Single(row => row.Node.IsActiveInTree && row.guildData.name == guild);

    /// <summary>
    /// The master raised the entry level while the list stood open: the server refuses the join, which counts for no
    /// join, leaves the chat without the guild's room and does not mark the row as asked.
    /// </summary>
    [Fact]
    public void A_join_that_the_server_refuses_keeps_no_chat_room_and_leaves_the_row_unasked()
    {
        using var player = Play.As(Saves.GuildHallTown);
        GuildJourneys.EnterTheHall(player, e_UiPanel.GuildSearch);
        var row = RowOf(AtOnceGuild);
        player.Server.Edit(call =>
        {
            GuildWorld.Read(call).Guilds.Values.Single(guild => guild.Name == AtOnceGuild).JoinLevel =
                GuildHallTables.HighestJoinLevel;
            return call;
        });

        player.Tap(row.JoinButton);
        player.Wait(0.6f);
        player.Tap("OK");
        player.WaitFor(Lang.Text(Texts.GuildJoinRefused));

        Assert.Equal(0, SocketIOManager.Instance.guildRequestId);
        Assert.Equal(GuildJoinCheck.AtOnce, Guild.GuildSearchData.Single(guild => guild.name == AtOnceGuild).joinCheck);
        Assert.False(Guild.IsInGuild);
        player.Tap(Lang.Text(Texts.Confirm));
        player.Restart();
    }

    /// <summary>
    /// Late on the board's last evening a member gives, prices the slot's rest and waits past the window's end: the
    /// skip then tells that the window is over and takes no gems.
    /// </summary>
    [Fact]
    public void A_rest_skipped_after_the_donation_window_closed_costs_no_gems()
    {
        using var player = Play.As(Saves.GuildMemberTown);
        player.Quit(thenWait: new TimeSpan(6, 9, 30, 0));
        GuildJourneys.EnterTheHall(player, e_UiPanel.GuildMain);
        GuildHallJourneys.OpenDonationBoard(player, Ui.Shown<UIPanelGuildMainScript>(e_UiPanel.GuildMain)!);
        var slot = UIPanelGuildDonation.NAGet()!.gDonationItemList[0];
        player.Tap(slot.gDonationBtn);
        player.Until(() => !slot.gDonationItemData.isCanDonation, "the slot's rest");
        player.Wait(0.6f);
        player.Tap(slot.gRefreshCashBtn);
        long gems = player.Gems;

        player.Time.Advance(TimeSpan.FromMinutes(91));
        player.Until(() => UIPanelGuildDonation.NAGet()!.gIsDonationEnd, "the end of the window");
        player.Tap(slot.gRefreshCashOkBtn);
        player.WaitFor(Lang.Text(Texts.GuildDonationOver));

        Assert.Equal(gems, player.Gems);
        player.Tap(Lang.Text(Texts.Ok));
        player.Until(() => !Ui.IsShown(e_UiPanel.GuildDonation), "the board closes");
        player.Restart();
    }

    /// <summary>
    /// A member takes wheat out of the guild's warehouse and puts eggs in, then puts a piece of gear in and takes it out
    /// again; the stock and the gear stand so after a restart, and the warehouse holds what was left in it.
    /// </summary>
    [Fact]
    public void A_member_takes_and_puts_goods_and_gear_in_the_guild_warehouse()
    {
        const int Gear = 1;
        using var player = Play.As(Saves.GuildMemberTown.Holding(new Reward(e_RewardType.Accessory, Gear, 1)));
        GuildHallJourneys.EnterTheHall(player);
        player.Tap(Lang.Text(Texts.GuildWarehouseButton));
        player.Until(() => Ui.IsShown(e_UiPanel.GuildInven), "the warehouse");
        player.Wait(0.6f);
        var (wheat, eggs) = (player.Stock(Goods.Wheat), player.Stock(Goods.Egg));

        player.Tap(Goods.Wheat.Name);
        player.Wait(0.4f);
        player.Tap("More");
        player.Tap("Take");
        player.Until(() => player.Stock(Goods.Wheat) == wheat + 2, "the wheat taken");
        player.Tap("Put in");
        var picker = player.PickFromWarehouse(Goods.Egg);
        int given = picker.count;
        player.Tap("Confirm choice");
        player.Until(() => player.Stock(Goods.Egg) == eggs - given, "the eggs put in");
        player.Wait(0.6f);
        Assert.Equal(9 - 2, Stored(e_RewardType.Mater, Goods.Wheat.Index));
        Assert.Equal(9 + given, Stored(e_RewardType.Mater, Goods.Egg.Index));

        player.Tap(Lang.Text(Texts.GuildTabTrinkets));
        player.Wait(0.4f);
        player.Tap("Put in");
        player.Until(() => Ui.IsShown(e_UiPanel.GuildDonationAccessory), "the gear to put in");
        player.Wait(0.6f);
        var gearPicker = Ui.Shown<UIPanelGuildDonationAccessoryScript>(e_UiPanel.GuildDonationAccessory)!;
        player.Tap(gearPicker.Node.AllInChildren<GuildInvenAccessoryPrefabScript>().Single().button);
        player.Tap(Lang.Text(Texts.PickerGuildConfirm));
        player.Until(() => Stored(e_RewardType.Accessory, Gear) == 1, "the gear put in");
        Assert.Empty(UserDataManager.Instance.userAccessoryInvenList);
        player.Back();
        player.Wait(0.6f);
        var stored = Ui.Shown<UIPanelGuildInvenScript>(e_UiPanel.GuildInven)!
            .Node.AllInChildren<GuildInvenAccessoryPrefabScript>()
            .Single();
        player.Tap(stored.button);
        player.Tap(stored.getBtn);
        player.Until(() => UserDataManager.Instance.userAccessoryInvenList.Count == 1, "the gear taken back");
        player.Wait(0.6f);
        Assert.Equal(0, Stored(e_RewardType.Accessory, Gear));
        player.Restart();

        Assert.Equal((wheat + 2, eggs - given), (player.Stock(Goods.Wheat), player.Stock(Goods.Egg)));
        GuildHallJourneys.EnterTheHall(player);
        player.Tap(Lang.Text(Texts.GuildWarehouseButton));
        player.Until(() => Ui.IsShown(e_UiPanel.GuildInven), "the warehouse");
        Assert.Equal(9 - 2, Stored(e_RewardType.Mater, Goods.Wheat.Index));
        player.Restart();
    }

    static int Stored(e_RewardType kind, int index) =>
        Guild
            .GuildInvenMaterialAllData.Where(item => item.reward_kind == kind && item.reward_value == index)
            .Sum(item => item.reward_amount);
}
