/*
 * Checks how the race's runners are dressed, first on bare lists of costume indexes given to
 * ContestRunners.Dressed, then on a race display run to its finish. Both tests start from the
 * GrownTown save before they touch the client's managers. The display takes its guilds from
 * QzGuildManager's rank list.
 */
using Mewbury.Client.Characters;
using Mewbury.Client.Social;
using Mewbury.Content;

namespace Mewbury.Tests.Client.Social;

/// <summary>The costumed runners of the contest's race displays.</summary>
public class ContestRunnerTests
{
    static readonly int CatCostume = CatGearTables.Costumes[0].Index;

    /// <summary>
    /// With only QueenHead given, the preset TomBody fills the gap and stands ahead of the guild's
    /// own piece. With both given, no preset is added and 224 passes through unchanged.
    /// </summary>
    [Theory]
    [InlineData(new int[0], new[] { Outfits.TomHead, Outfits.TomBody })]
    [InlineData(new[] { Outfits.QueenHead }, new[] { Outfits.TomBody, Outfits.QueenHead })]
    [InlineData(
        new[] { Outfits.QueenHead, Outfits.QueenBody, 224 },
        new[] { Outfits.QueenHead, Outfits.QueenBody, 224 }
    )]
    public void A_runner_wears_a_preset_head_and_body_only_where_its_guild_gives_none(int[] own, int[] worn)
    {
        using var player = Play.As(Saves.GrownTown);
        Assert.Equal(worn, ContestRunners.Dressed([.. own]));
        player.Abandon();
    }

    [Fact]
    public void The_staged_finish_shows_a_whole_runner_for_a_guild_that_sends_only_cat_costumes()
    {
        using var player = Play.As(Saves.GrownTown);
        var guild = QzGuildManager.Instance;
        // The list is in place before CheckItemSet runs. Points fall from 999 as the place rises,
        // so points and ranks agree on the order.
        guild.coworkMissionRankList =
        [
            .. Enumerable
                .Range(1, GuildCoworkItemBase.TopPlaces)
                .Select(place => new s_GuildMissionRankData
                {
                    gm_GuildIndex = place,
                    gm_GuildName = $"Guild {place}",
                    gm_GuildMark = place,
                    gm_UserCostumList = [CatCostume],
                    gm_GuildPoint = 1000 - place,
                    gm_ServerRank = place,
                    gm_ListOrder = place,
                }),
        ];
        var display = Assets.Instantiate(QzGuildManager.RacePrefix + "1", UiManager.Instance.GetUiRoot2D());
        var race = display.Require<GuildCoworkItemBase>();
        race.CheckItemSet();
        player.Until(() => race.gIsAllShowed, "every place shown");

        // A slot fails if its character, that character's CustomCharScript or its partsBody is
        // missing.
        Assert.All(
            race.gTopObjList,
            slot => Assert.NotNull(slot.gActionCharObj?.Get<CustomCharScript>()?.partsBody.OrNull())
        );
        player.Abandon();
    }
}
