using Mewbury.Client.Social;
using Mewbury.Content;

namespace Mewbury.Tests.Journeys;

public class GuildHallJourneys
{
    /// <summary>Where the slider is left, as a drag leaves it: a tenth of the way from the least gift to the most.</summary>
    const float SmallGift = 0.1f;

    static UiManager Ui => UiManager.Instance;
    static QzGuildManager Guild => QzGuildManager.Instance;

    internal static UIPanelGuildMainScript EnterTheHall(Player player) =>
        player.Visit<UIPanelGuildMainScript>(Buildings.GuildHall, e_UiPanel.GuildMain);

    /// <summary>Opens the donation board with the enter button of its floor.</summary>
    internal static void OpenDonationBoard(Player player, UIPanelGuildMainScript main)
    {
        var floor = main
            .Node.AllInChildren<GuildFloorHPrefabScript>()
            .First(floor => floor.FloorIndex == GuildFloors.Donation);
        player.Tap(floor.gEnterBtnObj);
        player.Until(() => Ui.IsShown(e_UiPanel.GuildDonation), "the donation board");
        player.Wait(1);
    }

    /// <summary>The player's points among the donors of the week on the donation board.</summary>
    static int BoardPoints(Player player, UIPanelGuildMainScript main)
    {
        OpenDonationBoard(player, main);
        string me = UserDataManager.Instance.NickName;
        int points = Guild.gGuildDonationData.donationMemberDataList!.FirstOrDefault(row => row.memberName == me).point;
        player.Back();
        player.Wait(0.6f);
        return points;
    }

    [Fact]
    public void A_member_gives_gold_to_a_floor_is_thanked_and_its_points_stand_on_the_donation_board_after_a_restart()
    {
        using var player = Play.As(Saves.GuildMemberTown);
        var main = EnterTheHall(player);
        int pointsBefore = BoardPoints(player, main);
        var trade = main
            .Node.AllInChildren<GuildFloorHPrefabScript>()
            .First(floor => floor.FloorIndex == GuildFloors.Trade);
        player.Tap(trade.Node.Find("About")!);
        player.Until(() => Ui.IsShown(e_UiPanel.GuildFloor), "the floor's popup");
        player.Wait(0.6f);
        player.Tap(Lang.Text(Texts.GuildGiveGold));
        var gift = Node.Everywhere<GuildDonationPrefabScript>().Single();
        player.Wait(0.6f);
        gift.slider.Value = SmallGift;
        int given = gift.Gold;
        Assert.InRange(given, GuildGoldGifts.Least, GuildGoldGifts.Most / 2);
        long gold = player.Gold;
        player.Tap(gift.donationBtnSprite);
        player.Wait(0.6f);
        player.Tap("OK");
        player.Until(() => Ui.IsShown(e_UiPanel.GuildDonationSub), "the guild's thanks");
        Assert.Equal(gold - given, player.Gold);
        Assert.False(gift.Exists());
        player.Wait(0.6f);
        player.Tap(Lang.Text(Texts.Ok));
        player.Restart();

        Assert.Equal(pointsBefore + GuildGoldGifts.Points(given), BoardPoints(player, EnterTheHall(player)));
        player.Restart();
    }

    /// <summary>A floor's popup closes at its close button and at the back key, and the hall stays open under it.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_floors_popup_closes_at_its_close_button_or_the_back_key(bool button)
    {
        using var player = Play.As(Saves.GuildMemberTown);
        var trade = EnterTheHall(player)
            .Node.AllInChildren<GuildFloorHPrefabScript>()
            .First(floor => floor.FloorIndex == GuildFloors.Trade);
        player.Tap(trade.Node.Find("About")!);
        player.Until(() => Ui.IsShown(e_UiPanel.GuildFloor), "the floor's popup");
        player.Wait(0.6f);
        if (button)
            player.Tap(Ui.GetUiPanelArr(e_UiPanel.GuildFloor)!.FindDeep("Close")!);
        else
            player.Back();
        player.Until(() => !Ui.IsShown(e_UiPanel.GuildFloor), "the popup to close");
        Assert.True(Ui.IsShown(e_UiPanel.GuildMain));
    }

    /// <summary>
    /// The master's gift of gold to a closed floor offers to open it only while the guild's level allows one more open
    /// floor, as the master's desk does: the guild of this town has opened all that its level allows.
    /// </summary>
    [Fact]
    public void A_masters_gift_to_a_closed_floor_does_not_offer_to_open_it_beyond_what_the_guilds_level_allows()
    {
        using var player = Play.As(Saves.GuildMasterTown);
        var raid = EnterTheHall(player)
            .Node.AllInChildren<GuildFloorHPrefabScript>()
            .First(floor => floor.FloorIndex == GuildFloors.Raid && floor.Node.IsActiveInTree);
        player.Tap(raid.Node.Find("About")!);
        player.Until(() => Ui.IsShown(e_UiPanel.GuildFloor), "the floor's popup");
        player.Wait(0.6f);
        player.Tap(Lang.Text(Texts.GuildGiveGold));
        var gift = Node.Everywhere<GuildDonationPrefabScript>().Single();
        player.Wait(0.6f);

        Assert.Equal(0, Guild.GetUserFloorDataByFloorIndex(GuildFloors.Raid).floorLevel);
        Assert.False(player.CanReach(gift.upBtnSprite), "a floor beyond the guild's level is offered");
    }

    [Theory]
    [InlineData(nameof(Saves.GuildMasterTown), false)]
    [InlineData(nameof(Saves.RaidTown), true)]
    public void The_raid_floor_reads_coming_soon_until_it_is_opened_and_then_when_its_season_runs(
        string save,
        bool opened
    )
    {
        using var player = Play.As(Saves.Named(save));
        var raid = EnterTheHall(player)
            .Node.AllInChildren<GuildFloorHPrefabScript>()
            .First(floor => floor.FloorIndex == GuildFloors.Raid && floor.Node.IsActiveInTree);
        var texts = raid
            .Node.Tree(includeInactive: false)
            .Select(node => node.Get<Label>()?.Text)
            .OfType<string>()
            .ToList();
        Assert.Equal(!opened, texts.Contains(Lang.Text(Texts.GuildComingSoon)));
        Assert.Equal(opened, texts.Contains(Lang.Text(Texts.RaidOpensIn)));
    }
}
