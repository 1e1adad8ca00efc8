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
        OpenTheWarehouse(player);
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
        OpenTheWarehouse(player);
        Assert.Equal(9 - 2, Stored(e_RewardType.Mater, Goods.Wheat.Index));
        player.Restart();
    }

    /// <summary>Opens the guild's warehouse from the guild hall, on its tab of goods.</summary>
    internal static void OpenTheWarehouse(Player player)
    {
        GuildHallJourneys.EnterTheHall(player);
        player.Tap(Lang.Text(Texts.GuildWarehouseButton));
        player.Until(() => Ui.IsShown(e_UiPanel.GuildInven), "the warehouse");
    }

    static int Stored(e_RewardType kind, int index) =>
        Guild
            .GuildInvenMaterialAllData.Where(item => item.reward_kind == kind && item.reward_value == index)
            .Sum(item => item.reward_amount);

    const string ApprovalGuild = "Whiskerton";

    static UIPanelGuildSearchScript OpenTheSearch(Player player)
    {
        GuildJourneys.EnterTheHall(player, e_UiPanel.GuildSearch);
        return Ui.Shown<UIPanelGuildSearchScript>(e_UiPanel.GuildSearch)!;
    }

    static void AskToJoin(Player player, string guild)
    {
        player.Tap(RowOf(guild).JoinButton);
        player.Until(() => Ui.IsShown(e_UiPanel.GuildJoin), "the join popup");
        player.Wait(0.6f);
        player.Tap("OK");
    }

    /// <summary>
    /// The hall lists the meadow's fifteen guilds; a search finds one by a part of its name, the player joins it at
    /// once and its hall shows its floors, also after a restart. Leaving brings a wait before the next join, which a
    /// join button tells with the time left, after a restart too, and which has run out an hour later.
    /// </summary>
    [Fact]
    public void A_player_finds_and_joins_a_guild_leaves_it_and_waits_out_the_rejoin_wait()
    {
        using var player = Play.As(Saves.GuildHallTown);
        var search = OpenTheSearch(player);
        Assert.Equal(GuildHallTables.NeighbourGuilds.Length, search.guildListData.Count);
        player.Tap(search.Node.AllInChildren<TextInput>().Single());
        player.Type("patch");
        player.Tap(Lang.Text(Texts.GuildSearchButton));
        player.Until(() => search.guildListData.Count == 1, "the search's answer");
        player.Wait(0.6f);
        AskToJoin(player, AtOnceGuild);
        player.WaitFor(Lang.Text(Texts.ChatJoinedGuild, UserDataManager.Instance.NickName));
        player.Tap(Lang.Text(Texts.Confirm));
        player.Until(() => Guild.userGuildData.guildName == AtOnceGuild, "the guild's data");
        var main = GuildHallJourneys.EnterTheHall(player);
        Assert.Equal(AtOnceGuild, Guild.userGuildData.guildName);
        Assert.Contains(main.Node.AllInChildren<GuildFloorHPrefabScript>(), floor => floor.Node.IsActiveInTree);
        player.Restart();

        GuildHallJourneys.EnterTheHall(player);
        Assert.Equal(AtOnceGuild, Guild.userGuildData.guildName);
        player.Tap(Lang.Text(Texts.GuildLeaveButton));
        player.Wait(0.6f);
        player.Tap("OK");
        player.Until(() => !Guild.IsInGuild, "the leave");
        player.Wait(0.6f);
        string waitWords = Lang.Text(Texts.GuildRejoinMinutes, 59, 0)[..20];
        OpenTheSearch(player);
        player.Tap(RowOf(AtOnceGuild).JoinButton);
        player.WaitFor(waitWords);
        player.Tap(Lang.Text(Texts.Confirm));
        player.Restart();

        OpenTheSearch(player);
        player.Tap(RowOf(AtOnceGuild).JoinButton);
        player.WaitFor(waitWords);
        Assert.InRange(Guild.userGuildOutData.rejoin_RestTime, TimeSpan.FromMinutes(55), TimeSpan.FromMinutes(60));
        player.Tap(Lang.Text(Texts.Confirm));
        player.Quit(thenWait: TimeSpan.FromHours(1));

        OpenTheSearch(player);
        AskToJoin(player, AtOnceGuild);
        player.WaitFor(Lang.Text(Texts.ChatJoinedGuild, UserDataManager.Instance.NickName));
        player.Tap(Lang.Text(Texts.Confirm));
        player.Until(() => Guild.userGuildData.guildName == AtOnceGuild, "the guild's data");
        player.Restart();
    }

    /// <summary>
    /// A member who has just left finds a free name for a guild of its own, but the founding tells the wait after the
    /// leave and takes no gold; once the wait is over the same name founds the guild.
    /// </summary>
    [Fact]
    public void A_guild_is_founded_only_once_the_wait_after_a_leave_is_over()
    {
        using var player = Play.As(Saves.GuildMemberTown);
        GuildHallJourneys.EnterTheHall(player);
        player.Tap(Lang.Text(Texts.GuildLeaveButton));
        player.Wait(0.6f);
        player.Tap("OK");
        player.Until(() => !Guild.IsInGuild, "the leave");
        player.Wait(0.6f);
        OpenTheSearch(player);
        player.Tap(Lang.Text(Texts.GuildFoundButton));
        player.Until(() => Ui.IsShown(e_UiPanel.GuildMake), "the founding screen");
        player.Wait(0.6f);
        var make = Ui.Shown<UIPanelGuildMakeScript>(e_UiPanel.GuildMake)!;
        player.Tap(make.nameInput);
        player.Type("Tabbyton");
        player.Tap(Lang.Text(Texts.GuildCheckName));
        player.WaitFor(Lang.Text(Texts.GuildNameFree));
        player.Tap(Lang.Text(Texts.Ok));
        long gold = player.Gold;
        player.Tap("Found");
        player.WaitFor(Lang.Text(Texts.GuildRejoinMinutes, 59, 0)[..20]);
        Assert.Equal(gold, player.Gold);
        player.Tap(Lang.Text(Texts.Confirm));
        Assert.True(Ui.IsShown(e_UiPanel.GuildMake));
        player.Quit(thenWait: TimeSpan.FromHours(1));

        OpenTheSearch(player);
        player.Tap(Lang.Text(Texts.GuildFoundButton));
        player.Until(() => Ui.IsShown(e_UiPanel.GuildMake), "the founding screen");
        player.Wait(0.6f);
        make = Ui.Shown<UIPanelGuildMakeScript>(e_UiPanel.GuildMake)!;
        player.Tap(make.nameInput);
        player.Type("Tabbyton");
        player.Tap(Lang.Text(Texts.GuildCheckName));
        player.WaitFor(Lang.Text(Texts.GuildNameFree));
        player.Tap(Lang.Text(Texts.Ok));
        player.Tap("Found");
        player.Until(() => Ui.IsShown(e_UiPanel.GuildMakeComplete), "the founding");
        Assert.Equal(gold - GuildHallTables.FoundingGold, player.Gold);
        player.Tap(Lang.Text(Texts.Ok));
        GuildHallJourneys.EnterTheHall(player);
        Assert.Equal("Tabbyton", Guild.userGuildData.guildName);
        player.Restart();
    }

    /// <summary>
    /// A request to a guild that approves its members waits, its row reading as asked; the guild's master accepts it
    /// while the game is away, and the next start tells so once, after which the player is a member.
    /// </summary>
    [Fact]
    public void A_request_accepted_while_away_is_told_at_the_next_start_and_the_player_is_a_member()
    {
        using var player = Play.As(Saves.GuildHallTown);
        OpenTheSearch(player);
        AskToJoin(player, ApprovalGuild);
        player.WaitFor(Lang.Text(Texts.GuildJoinAsked));
        player.Tap(Lang.Text(Texts.Confirm));
        Assert.Equal(
            GuildJoinCheck.Asked,
            Guild.GuildSearchData.Single(guild => guild.name == ApprovalGuild).joinCheck
        );
        Assert.False(RowOf(ApprovalGuild).JoinButton.Interactable);
        Assert.False(Guild.IsInGuild);
        player.Quit(thenWait: TimeSpan.FromHours(2));

        player.WaitFor(Lang.Text(Texts.GuildJoinAccepted));
        Assert.Equal(ApprovalGuild, Guild.userGuildData.guildName);
        player.Tap("OK");
        player.Until(() => !Ui.IsShown(e_UiPanel.GuildJoin), "the notice closes");
        player.Restart();
        Assert.False(Ui.IsShown(e_UiPanel.GuildJoin));
        Assert.Equal(ApprovalGuild, Guild.userGuildData.guildName);
    }

    /// <summary>
    /// From the hall a player founds a guild for 1000 gold once its name is found free, then writes its notice and
    /// changes its settings; all of it stands after a restart.
    /// </summary>
    [Fact]
    public void A_player_founds_a_guild_for_its_gold_and_sets_its_notice_and_settings()
    {
        const string Name = "Tabbyton";
        const string Notice = "Bring flour on Fridays";
        const string Intro = "Cosy bakers";
        using var player = Play.As(Saves.GuildHallTown);
        OpenTheSearch(player);
        player.Tap(Lang.Text(Texts.GuildFoundButton));
        player.Until(() => Ui.IsShown(e_UiPanel.GuildMake), "the founding screen");
        player.Wait(0.6f);
        var make = Ui.Shown<UIPanelGuildMakeScript>(e_UiPanel.GuildMake)!;
        Assert.Equal(
            $"{Numerals.Grouped(GuildHallTables.FoundingGold)} {Lang.Text(Texts.GuildGoldWord)}",
            make.costLabel.Text
        );
        player.Tap(make.nameInput);
        player.Type(Name);
        player.Tap(Lang.Text(Texts.GuildCheckName));
        player.WaitFor(Lang.Text(Texts.GuildNameFree));
        player.Tap(Lang.Text(Texts.Ok));
        long gold = player.Gold;
        player.Tap("Found");
        player.Until(() => Ui.IsShown(e_UiPanel.GuildMakeComplete), "the founding");
        Assert.Equal(gold - GuildHallTables.FoundingGold, player.Gold);
        player.Tap(Lang.Text(Texts.Ok));

        var main = GuildHallJourneys.EnterTheHall(player);
        Assert.Equal(
            (Name, Mewbury.Client.Social.GuildGrades.Master),
            (Guild.userGuildData.guildName, Guild.userGuildData.userGrade)
        );
        player.Tap(main.inputInfo);
        player.Type(Notice);
        player.Tap(main.infoSendBtn);
        player.WaitFor(Lang.Text(Texts.GuildSettingsSaved));
        player.Tap(Lang.Text(Texts.Confirm));
        player.Wait(0.6f);
        player.Tap(Lang.Text(Texts.GuildSettingsButton));
        player.Until(() => Ui.IsShown(e_UiPanel.GuildMake), "the settings");
        player.Wait(0.6f);
        player.Tap("Mark more");
        player.Tap("Join type more");
        player.Tap("Join level more");
        player.Tap(make.noticeInput);
        player.Type(Intro);
        player.Tap("Save");
        player.Until(() => !Ui.IsShown(e_UiPanel.GuildMake), "the settings saved");
        var saved = Guild.userGuildData;
        Assert.Equal(
            (2, GuildHallTables.JoinAtOnce, 11, Notice, Intro),
            (saved.guildMark, saved.guildJoinType, saved.guildJoinLv, saved.guildNotice, saved.guildIntroNotice)
        );
        player.Restart();

        GuildHallJourneys.EnterTheHall(player);
        Assert.Equal(
            (Name, Notice, 2),
            (Guild.userGuildData.guildName, Guild.userGuildData.guildNotice, Guild.userGuildData.guildMark)
        );
        player.Restart();
    }

    /// <summary>
    /// A member gives to every slot of the donation board, ends a slot's rest for gems and gives again, until the guild
    /// reaches a blessing; the main screen shows it, and the board and the blessing stand after a restart.
    /// </summary>
    [Fact]
    public void A_member_donates_and_skips_rests_for_gems_until_the_guild_is_blessed()
    {
        const int MostRounds = 40;
        using var player = Play.As(Saves.GuildMemberTown.Holding(Reward.Gems(20_000)));
        GuildHallJourneys.OpenDonationBoard(player, GuildHallJourneys.EnterTheHall(player));
        var board = UIPanelGuildDonation.NAGet()!;
        int blessing = Guild.gGuildDonationData.donationPercent;
        bool skipped = false;
        for (int round = 0; round < MostRounds && Guild.gGuildDonationData.donationPercent == blessing; round++)
        {
            var slots = board.gDonationItemList.Where(slot => slot.Node.IsActiveInTree).ToList();
            if (slots.FirstOrDefault(slot => slot.gDonationItemData.isCanDonation) is { } open)
            {
                player.Tap(open.gDonationBtn);
                player.Until(() => !open.gDonationItemData.isCanDonation, "the slot's rest");
                continue;
            }
            var resting = slots[0];
            long gems = player.Gems;
            player.Tap(resting.gRefreshCashBtn);
            int price = resting.gNeedRefreshCash;
            player.Tap(resting.gRefreshCashOkBtn);
            player.Until(() => resting.gDonationItemData.isCanDonation, "the rest skipped");
            Assert.Equal(gems - price, player.Gems);
            skipped = true;
        }
        Assert.True(skipped, "a rest skipped for gems");
        int percent = Guild.gGuildDonationData.donationPercent;
        Assert.True(percent > blessing, "a blessing reached");
        player.Back();
        player.Wait(0.6f);
        player.Back();
        player.Wait(0.6f);
        player.WaitFor($"-{percent}%");
        player.Restart();

        player.WaitFor($"-{percent}%");
        Assert.Equal(percent, Guild.gGuildDonationPercent);
        player.Restart();
    }
}
