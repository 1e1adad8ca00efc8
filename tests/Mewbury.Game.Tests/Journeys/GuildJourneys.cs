using Mewbury.Client.Social;
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Journeys;

public class GuildJourneys
{
    const string NeighbourGuild = "Sunpatch";
    const string OwnGuild = "Whiskers";

    static UiManager Ui => UiManager.Instance;
    static QzGuildManager Guild => QzGuildManager.Instance;

    /// <summary>Touches the guild hall. A player without a guild is first told of a running contest, and goes on.</summary>
    internal static void EnterTheHall(Player player, e_UiPanel screen)
    {
        player.Visit(player.Unit(Buildings.GuildHall));
        player.Until(() => Ui.IsShown(screen) || Ui.IsShown(e_UiPanel.GuildMissionOpen), $"the screen {screen}");
        player.Wait(0.6f);
        if (Ui.IsShown(e_UiPanel.GuildMissionOpen))
        {
            player.Tap(Lang.Text(Texts.ContestToTheGuild));
            player.Until(() => Ui.IsShown(screen), $"the screen {screen}");
            player.Wait(0.6f);
        }
    }

    /// <summary>
    /// A member gives to the donation board, leaves, and once the wait after the leave is over founds a guild of its own.
    /// </summary>
    /// <summary>Opens the founding of a guild from the guild hall's search, as a player out of a guild does.</summary>
    internal static UIPanelGuildMakeScript OpenTheFounding(Player player)
    {
        EnterTheHall(player, e_UiPanel.GuildSearch);
        player.Tap(Lang.Text(Texts.GuildFoundButton));
        player.Until(() => Ui.IsShown(e_UiPanel.GuildMake), "the founding screen");
        player.Wait(0.6f);
        return Ui.Shown<UIPanelGuildMakeScript>(e_UiPanel.GuildMake)!;
    }

    [Fact]
    public void A_member_of_a_neighbours_guild_donates_leaves_and_founds_a_guild_of_its_own()
    {
        using var player = Play.As(Saves.GuildMemberTown);
        EnterTheHall(player, e_UiPanel.GuildMain);
        Assert.Equal(NeighbourGuild, Guild.userGuildData.guildName);
        GuildHallJourneys.OpenDonationBoard(player, Ui.Shown<UIPanelGuildMainScript>(e_UiPanel.GuildMain)!);
        var slot = UIPanelGuildDonation.NAGet()!.gDonationItemList[0];
        var good = Goods.Find(slot.gDonationItemData.idx)!;
        int before = player.Stock(good);
        player.Tap(slot.gDonationBtn);
        player.Until(() => !slot.gDonationItemData.isCanDonation, "the slot's rest");
        Assert.Equal(before - 1, player.Stock(good));
        player.Back();
        player.Wait(0.6f);

        player.Tap(Lang.Text(Texts.GuildLeaveButton));
        player.Wait(0.6f);
        player.Tap("OK");
        player.Until(() => !Guild.IsInGuild, "the leave");
        player.Quit(thenWait: TimeSpan.FromHours(1));

        long gold = player.Gold;
        player.Tap(OpenTheFounding(player).nameInput);
        player.Type(OwnGuild);
        player.Tap(Lang.Text(Texts.GuildCheckName));
        player.WaitFor(Lang.Text(Texts.GuildNameFree));
        player.Tap(Lang.Text(Texts.Ok));
        player.Tap("Found");
        player.Until(() => Ui.IsShown(e_UiPanel.GuildMakeComplete), "the founding");
        Assert.Equal(gold - GuildHallTables.FoundingGold, player.Gold);
        player.Tap(Lang.Text(Texts.Ok));

        EnterTheHall(player, e_UiPanel.GuildMain);
        Assert.Equal((OwnGuild, 1), (Guild.userGuildData.guildName, Guild.userGuildData.userGrade));
        player.Restart();
    }

    /// <summary>The spaces and signs that a name may not hold are dropped before the field counts its letters.</summary>
    [Fact]
    public void The_player_and_guild_names_drop_what_they_may_not_hold_before_they_are_cut_to_length()
    {
        using var player = Play.As(Saves.GuildHallTown);
        player.OpenProfile();
        player.Tap(CareJourneys.Pencil());
        player.Until(() => Ui.IsShown(e_UiPanel.PopupNickName), "the name popup");
        var nickname = Ui.Shown<UIPanelPopupNickName>(e_UiPanel.PopupNickName)!.Node.GetInChildren<TextInput>()!;
        player.Tap(nickname);
        Clipboard.Text = "Mew bury town";
        player.Strike(Key.Paste);
        Assert.Equal("Mewburytown", nickname.Value);
        player.Back();
        player.Back();

        var guildName = OpenTheFounding(player).nameInput;
        player.Tap(guildName);
        Clipboard.Text = "Soft paws club";
        player.Strike(Key.Paste);
        Assert.Equal("Softpawscl", guildName.Value);
    }

    [Fact]
    public void The_kitty_that_the_other_members_feed_while_the_game_is_away_has_grown_at_the_next_start()
    {
        using var player = Play.As(
            Saves.GuildMemberTown.With(account =>
            {
                var pen = account.Call.Shared<GuildKittyPens>().Of(GuildRoster.GuildOf(account));
                pen.Points = KittyTables.CompletePoint(KittyTables.StepAt(pen.Points)) - 1;
            })
        );
        int step = KittyStep();
        player.Skip(TimeSpan.FromDays(1));
        player.Restart();
        Assert.True(KittyStep() > step);
    }

    /// <summary>
    /// The kitty's room was painted in a colour of the screen's own for each big step, whatever pictures the kitty's
    /// setting names: the kitten's room wears its first picture, and each later big step the picture of its place.
    /// </summary>
    [Fact]
    public void The_kittys_room_is_papered_with_the_picture_that_its_setting_names_for_its_big_step()
    {
        using var player = Play.As(Saves.GuildTradeTown);
        player.Quit(thenWait: TimeSpan.FromDays(1));
        var setting = Guild.GetCurrentKittySettingData();
        Assert.Equal(setting.basicImage, KittyWall(player));

        player.Server.Edit(
            player.User.UserGuid,
            account =>
                account.Call.Shared<GuildKittyPens>().Of(GuildRoster.GuildOf(account)).Points =
                    KittyTables.CompletePoint(KittyTables.StepsInABigStep)
        );
        player.Back();
        player.Restart();
        Assert.Equal(setting.backImageArr[0], KittyWall(player));
    }

    /// <summary>
    /// The kitty's second guide button opened at the sixth step while its lock named the tenth: it stays locked, naming
    /// the tenth, until the kitty reaches it.
    /// </summary>
    [Theory]
    [InlineData(KittyTables.StepsInABigStep + 1, false)]
    [InlineData(2 * KittyTables.StepsInABigStep, true)]
    public void A_guide_button_of_the_kittys_room_opens_at_the_step_that_its_lock_names(int step, bool opens)
    {
        using var player = Play.As(
            Saves.GuildTradeTown.With(account =>
                account.Call.Shared<GuildKittyPens>().Of(GuildRoster.GuildOf(account)).Points =
                    KittyTables.CompletePoint(step - 1)
            )
        );
        player.Quit(thenWait: TimeSpan.FromDays(1));
        GuildLifeJourneys.OpenTheKitty(player);
        Assert.Equal(step, Guild.KittyDBData.currentStep);
        var veil = UIPanelGuildKitty.NAGet()!.Node.FindDeep("GuideLock1")!;
        Assert.Equal(!opens, veil.IsActive);
        Assert.Contains($"{2 * KittyTables.StepsInABigStep}", veil.AllInChildren<Label>().Select(label => label.Text));
    }

    /// <summary>The name of the picture on the open kitty's wall, found among those that the setting names.</summary>
    static string? KittyWall(Player player)
    {
        GuildLifeJourneys.OpenTheKitty(player);
        var wall = UIPanelGuildKitty.NAGet()!.Node.FindDeep("KittyWall")!.Require<Picture>().Texture;
        Assert.NotNull(wall);
        var setting = Guild.GetCurrentKittySettingData();
        return ((string[])[setting.basicImage, .. setting.backImageArr]).FirstOrDefault(name =>
            GameResManager.Instance.LoadTextureResAssetBundle(e_ResourceType.UI_BG, name) == wall
        );
    }

    /// <summary>The countdown said only its hours, "New missions in 11".</summary>
    [Fact]
    public void The_kittys_missions_count_down_to_the_next_ones_in_hours_minutes_and_seconds()
    {
        using var player = Play.As(Saves.GuildTradeTown);
        player.Quit(thenWait: TimeSpan.FromDays(1));
        GuildLifeJourneys.OpenTheKitty(player);
        player.Tap("KittyDailyMission");
        var countdown = new System.Text.RegularExpressions.Regex(@"^New missions in \d\d:\d\d:\d\d$");
        player.Until(() => Controls.ShownTexts().Any(countdown.IsMatch), "the countdown to the next missions");
    }

    /// <summary>
    /// The reward ranking of a step group showed its first five places only, so that a player who had fed the kitty
    /// less than five others never found their own place.
    /// </summary>
    [Fact]
    public void The_kittys_reward_ranking_scrolls_down_to_the_players_own_place_behind_a_dozen_others()
    {
        const int Others = 12;
        using var player = Play.As(
            Saves.GuildTradeTown.With(account =>
            {
                var pen = account.Call.Shared<GuildKittyPens>().Of(GuildRoster.GuildOf(account));
                for (int i = 0; i < Others; i++)
                    pen.Members[-1 - i] = [100 + i, 0, 0];
                pen.Members[account.Id] = [1, 0, 0];
            })
        );
        GuildLifeJourneys.OpenTheKitty(player);
        player.Tap("KittyReward");
        player.Wait(1);
        var firstGroup = Node.Everywhere<KittyRewardScroll>().First();
        int places = Guild.KittyRewardRankList[0].Count;
        Assert.True(places > Others, $"{places} places");
        Assert.False(OwnPlaceInView(firstGroup));
        player.Scroll(UiRoot.WorldToScreen(firstGroup.ScrollViewPanel.WorldClipArea.Center), -3 * places);
        player.Wait(1);
        Assert.True(OwnPlaceInView(firstGroup));
        Assert.Contains($"{places}", firstGroup.gScrollItems.Where(row => row.myRank.IsActive).Select(Rank));
    }

    static bool OwnPlaceInView(KittyRewardScroll list) =>
        list.gScrollItems.Any(row =>
            row.Node.IsActive
            && row.myRank.IsActive
            && list.ScrollViewPanel.WorldClipArea.Contains(row.Node.Position.XY())
        );

    static string Rank(KittyRewardScrollItem row) => row.rankLabel.Text;

    /// <summary>The help of the kitty's reward tab showed an untitled popup of empty places.</summary>
    [Fact]
    public void The_help_of_the_kittys_reward_tab_lists_the_prizes_of_each_place()
    {
        using var player = Play.As(Saves.GuildTradeTown);
        GuildLifeJourneys.OpenTheKitty(player);
        player.Tap("KittyReward");
        player.Wait(1);
        UIPanelGuildKitty.NAGet()!.GuideBtnClick();
        var prizes = UIPanelRankItemPopup.NAGet(UIPanelRankItemPopup.eOpenType.GUILD_KITTY)!;
        player.Until(
            () =>
                prizes.gGuildRankItemPopupList.Any(place =>
                    place.guildRankItemPopupList.Any(slot => slot.obj.IsActive)
                ),
            "the prizes"
        );
        Assert.Equal(Lang.Text(Texts.KittyRankRewardsTitle), prizes.gTitleLabel.Text);
        player.Back();
    }

    static int KittyStep() =>
        Guild.userGuildData.userFloorData!.Single(floor => floor.floorIndex == GuildFloors.Kitty).floorLevel;
}
