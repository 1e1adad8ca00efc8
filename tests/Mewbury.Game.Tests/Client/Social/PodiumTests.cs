using Mewbury.Client.Social;
using Mewbury.Content;

namespace Mewbury.Tests.Client.Social;

/// <summary>The race tab's podium: who stands on top, and which cats a new ranking keeps.</summary>
public class PodiumTests
{
    const int OwnGuild = 9000;

    /// <summary>A name that no cat of the podium is given, to tell a kept cat from one made again.</summary>
    const string Kept = "kept";

    static QzGuildManager Guild => QzGuildManager.Instance;

    static UIPanelGuildCoworkScript OpenPodium(Player player)
    {
        var screen = UiManager.Instance.Open<UIPanelGuildCoworkScript>(e_UiPanel.GuildCowork);
        player.Wait(1);
        Guild.userGuildData.guildIndex = OwnGuild;
        screen._guildRankingData = Guild.GuildRankingDataList[0];
        return screen;
    }

    /// <summary>Guilds in places 1 to count, the own guild in the given place (0: none).</summary>
    static List<s_GuildMissionRankData> Guilds(int count, int own = 0, int pointsDown = 0) =>
        [
            .. Enumerable
                .Range(1, count)
                .Select(place => new s_GuildMissionRankData
                {
                    gm_GuildIndex = place == own ? OwnGuild : OwnGuild + place,
                    gm_GuildName = $"Guild {place}",
                    gm_catType = Cats.All[place % Cats.All.Length].Index,
                    gm_UserCostumList = [],
                    gm_GuildPoint = 1000 - 10 * place - pointsDown,
                    gm_ServerRank = place,
                }),
        ];

    [Theory]
    [InlineData(7, new[] { 1, 2, 3, 7, 4, 5, 6, 8, 9, 10 })]
    [InlineData(4, new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10 })]
    [InlineData(1, new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10 })]
    [InlineData(0, new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10 })]
    public void The_own_guild_below_the_top_row_takes_its_last_place_and_the_others_move_down(int own, int[] places)
    {
        using var player = Play.As(Saves.GrownTown);
        var screen = OpenPodium(player);
        var ranking = Guilds(10, own);

        var shown = screen.UpdateListByRank(ranking);

        Assert.Equal(places, shown.Select(guild => guild.gm_ServerRank));
        Assert.Equal(Enumerable.Range(1, 10), ranking.Select(guild => guild.gm_ServerRank));
        player.Abandon();
    }

    /// <summary>
    /// From two guilds to six, two cats are made on top, two below and two more plates show; a ranking whose points
    /// change keeps every cat, one whose guild changes its cat's look replaces only that cat; back to two, the other
    /// cats leave and their plates hide.
    /// </summary>
    [Fact]
    public void A_new_ranking_keeps_the_cats_whose_look_is_the_same_and_replaces_or_removes_the_others()
    {
        using var player = Play.As(Saves.GrownTown);
        var screen = OpenPodium(player);
        int top = screen.gTopLeastRank;
        bool[] Plates() => [.. screen.gTopListUIInfo.Select(plate => plate.Node.IsActive)];
        void MarkKept() =>
            screen.gTopObjList.Concat(screen.gBottomObjList).ToList().ForEach(cat => cat.Node.Name = Kept);

        screen.SetItem(Guilds(2));
        Assert.Equal((2, 0), (screen.gTopObjList.Count, screen.gBottomObjList.Count));
        Assert.Equal([true, true, false, false], Plates());
        MarkKept();

        screen.SetItem(Guilds(6));
        Assert.Equal((top, 6 - top), (screen.gTopObjList.Count, screen.gBottomObjList.Count));
        Assert.Equal([Kept, Kept, "Cat_List_2", "Cat_List_3"], screen.gTopObjList.Select(cat => cat.Node.Name));
        Assert.Equal(["Cat_List_4", "Cat_List_5"], screen.gBottomObjList.Select(cat => cat.Node.Name));
        Assert.Equal([true, true, true, true], Plates());
        MarkKept();

        screen.SetItem(Guilds(6, pointsDown: 5));
        Assert.All(screen.gTopObjList.Concat(screen.gBottomObjList), cat => Assert.Equal(Kept, cat.Node.Name));

        var restyled = Guilds(6, pointsDown: 5);
        restyled[1] = restyled[1] with { gm_catType = Cats.All[0].Index };
        restyled[4] = restyled[4] with { gm_UserCostumList = [CatGearTables.Costumes[0].Index] };
        screen.SetItem(restyled);
        Assert.Equal(
            [Kept, "Cat_List_1", Kept, Kept, "Cat_List_4", Kept],
            screen.gTopObjList.Concat(screen.gBottomObjList).Select(cat => cat.Node.Name)
        );

        screen.SetItem(Guilds(2));
        Assert.Equal((2, 0), (screen.gTopObjList.Count, screen.gBottomObjList.Count));
        Assert.Equal([true, true, false, false], Plates());
        player.Abandon();
    }

    /// <summary>
    /// However many guilds a league holds, the lower places stand clear of the blocks of the top places and, with room to
    /// spare, of the full ranking's button, whose words are longest in Spanish: the row behind reached up into the
    /// blocks, and the front row's last cat touched the button, or stood under it in Spanish.
    /// </summary>
    [Theory]
    [InlineData(9, "en")]
    [InlineData(12, "en")]
    [InlineData(ContestTables.RankedPlaces, "en")]
    [InlineData(ContestTables.RankedPlaces, "es-ES")]
    [InlineData(ContestTables.RankedPlaces, "ja-JP")]
    public void The_lower_places_stand_clear_of_the_blocks_and_the_full_ranking_button(int guilds, string system)
    {
        Stage.DeviceLanguage = system;
        try
        {
            LowerPlacesStandClear(guilds);
        }
        finally
        {
            Stage.DeviceLanguage = "en";
        }
    }

    static void LowerPlacesStandClear(int guilds)
    {
        using var player = Play.As(Saves.GrownTown);
        var screen = OpenPodium(player);
        screen.SetItem(Guilds(guilds));
        player.Wait(1);

        var button = Flat(screen.DetailRankingBtn.Node.Require<Widget>());
        var blocks = screen
            .Node.AllInChildren<Widget>(includeInactive: true)
            .Where(block => block.Node.Name.StartsWith("Stand ") && block.Node.IsActive)
            .Select(Flat)
            .ToList();
        Assert.Equal(screen.gTopLeastRank, blocks.Count);
        Assert.Equal(guilds - screen.gTopLeastRank, screen.gBottomObjList.Count);
        Assert.All(
            screen.gBottomObjList,
            cat =>
            {
                var drawn = Drawn(cat.Node);
                Assert.False(
                    drawn.Grown(button.Height * RoomToSpare).Overlaps(button),
                    $"{cat.Node.Name} by the button"
                );
                Assert.All(blocks, block => Assert.False(drawn.Overlaps(block), $"{cat.Node.Name} over a block"));
            }
        );
        player.Abandon();
    }

    /// <summary>The room kept between a cat and the button, as a share of the button's height.</summary>
    const float RoomToSpare = 0.2f;

    static Rect Flat(Widget widget) => Rect.Between(widget.WorldArea.Min, widget.WorldArea.Max);

    /// <summary>Where a cat is drawn on the screen's plane, leaving out how deep it stands.</summary>
    static Rect Drawn(Node node)
    {
        var drawn = node.AllInChildren<Visual>().Select(part => part.WorldBounds).Aggregate((a, b) => a.Including(b));
        return Rect.Between(new(drawn.Min.X, drawn.Min.Y), new(drawn.Max.X, drawn.Max.Y));
    }
}
