using Mewbury.Client.Social;
using Mewbury.Content;

namespace Mewbury.Tests.Client.Social;

/// <summary>The staged finish of a contest's race, stood up over the town as a screen would be.</summary>
public class RaceDisplayTests
{
    const int Guilds = 6;

    /// <summary>The first slot's name shows 0.6 s after its turn, and the next slot's turn comes 0.3 s later.</summary>
    const float WhileTheFirstNameShows = 0.7f;

    static QzGuildManager Guild => QzGuildManager.Instance;

    static List<s_GuildMissionRankData> Ranking(string prefix) =>
        [
            .. Enumerable
                .Range(1, Guilds)
                .Select(place => new s_GuildMissionRankData
                {
                    gm_GuildIndex = place,
                    gm_GuildName = $"{prefix} {place}",
                    gm_GuildMark = place,
                    gm_UserCostumList = [],
                    gm_GuildPoint = 1000 - place,
                    gm_ServerRank = place,
                    gm_ListOrder = place,
                    gm_rank = place,
                }),
        ];

    static GuildCoworkItemBase StandUp()
    {
        var display = Assets.Instantiate(QzGuildManager.RacePrefix + "1", UiManager.Instance.GetUiRoot2D());
        return display.Require<GuildCoworkItemBase>();
    }

    /// <summary>
    /// A new ranking given while the finish is revealed lays every slot out at once for its new guild and where its
    /// reveal stands: the slot that has had its turn keeps its goal pose and badge, which does not pop in again, the
    /// next still runs with its name hidden, and the reveal goes on to its end. Each row then wears its own place's
    /// badge.
    /// </summary>
    [Fact]
    public void A_ranking_given_during_the_reveal_lays_each_slot_out_where_its_reveal_stands_and_the_reveal_goes_on()
    {
        using var player = Play.As(Saves.GrownTown);
        Guild.coworkMissionRankList = Ranking("Old");
        var race = StandUp();
        race.CheckItemSet();
        player.Wait(WhileTheFirstNameShows);
        var (first, second) = (race.gTopObjList[0], race.gTopObjList[1]);
        Assert.True(first.gIsTopCharGoaledActionEnd);
        Assert.False(second.gIsTopCharGoaled);

        race.SetItem(Ranking("New"));
        player.Step();
        Assert.Equal(("New 1", "New 2"), (first.gGuildNameLabel.Text, second.gGuildNameLabel.Text));
        Assert.Equal(first.gCharActionEndPos, first.gCharTrf.LocalPosition);
        Assert.True(first.gTopRankSprite.Node.IsActiveInTree);
        Assert.Equal(Vector3.One, first.gTopRankSprite.Node.LocalScale);
        Assert.Equal(second.gCharActionStartPos, second.gCharTrf.LocalPosition);
        Assert.False(second.gGuildNameObj.IsActive, "the second slot's name waits for its turn");
        Assert.DoesNotContain(race.gBottomObjList, row => row.Node.IsActive);

        player.Until(() => race.gIsAllShowed, "every place shown");
        Assert.All(race.gTopObjList, slot => Assert.True(slot.gGuildNameObj.IsActive));
        Assert.All(race.gTopObjList, slot => Assert.Equal(slot.gCharActionEndPos, slot.gCharTrf.LocalPosition));
        var rows = race.gBottomObjList.Where(row => row.Node.IsActive).ToList();
        Assert.Equal(Guilds - GuildCoworkItemBase.TopPlaces, rows.Count);
        Assert.All(rows, row => Assert.Equal(ContestArt.Place(row.gItemData.gm_rank), row.gTopRankSprite.SpriteName));
        player.Abandon();
    }

    /// <summary>
    /// Once every place is shown, the own guild is marked: on top by the marker over its slot, below by the row marker,
    /// which steps down the rows by the offset row of its place; a guild absent from the ranking is not marked.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 0)]
    [InlineData(5, 1, 1)]
    [InlineData(0, -1, 0)]
    public void The_own_guild_is_marked_by_its_slot_or_down_the_rows_by_its_places_offset(
        int own,
        int marker,
        int steps
    )
    {
        using var player = Play.As(Saves.GrownTown);
        Guild.userGuildData.guildIndex = own;
        Guild.coworkMissionRankList = Ranking("Guild");
        var race = (GuildCoworkItemMarathon)StandUp();
        race.gMarathonYOffsetList = [new(4, 6, 1)];
        race.CheckItemSet();
        player.Until(() => race.gIsAllShowed, "every place shown");

        var marks = race.gMyGuildCheckObjList;
        Assert.Equal([marker == 0, marker == 1], marks.Select(mark => mark.IsActive));
        if (marker == 0)
            Assert.Equal(race.gTopObjList[own - 1].Node.LocalPosition.X, marks[0].LocalPosition.X);
        if (marker == 1)
            Assert.Equal(race.gBottmOriginalY - race.gBottomMyGuildCheckYOffset * steps, marks[1].LocalPosition.Y);
        player.Abandon();
    }
}
