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

        player.Until(() => race.gIsAllShowed, "every place shown");
        Assert.All(race.gTopObjList, slot => Assert.True(slot.gGuildNameObj.IsActive));
        Assert.All(race.gTopObjList, slot => Assert.Equal(slot.gCharActionEndPos, slot.gCharTrf.LocalPosition));
        var rows = race.gBottomObjList.Where(row => row.Node.IsActive).ToList();
        Assert.Equal(Guilds - GuildCoworkItemBase.TopPlaces, rows.Count);
        Assert.All(rows, row => Assert.Equal(ContestArt.Place(row.gItemData.gm_rank), row.gTopRankSprite.SpriteName));
        player.Abandon();
    }
}
