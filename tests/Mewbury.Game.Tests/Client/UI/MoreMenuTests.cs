using Mewbury.Content;
using static Mewbury.Contract.eMainMenuDataType;

namespace Mewbury.Tests.Client.UI;

public sealed class MoreMenuTests
{
    static string WhatOpens(eMainMenuDataType entry) =>
        MainMoreItem.WhatOpens(UserDataManager.Instance, UserDataManager.Instance.gMainMenuDataDic[entry]);

    /// <summary>The searchlight is not sold: the old one on the map is restored into it, and the entry names that.</summary>
    [Fact]
    public void A_locked_entry_names_the_level_the_building_or_the_ruin_that_opens_it()
    {
        using var player = Play.As(Saves.GrownTown);

        Assert.Equal("Guild Hall", WhatOpens(GUILD));
        Assert.Equal($"Level {Buildings.GeneralStore.Level}", WhatOpens(OCTOPUS));
        Assert.Equal("Old Searchlight", WhatOpens(SEARCHLIGHT));
        Assert.Equal("", WhatOpens(CAT));
        player.Tap("Menu");
        Assert.True(player.Sees("Guild Hall"), "the locked guild says what it waits for");
    }

    /// <summary>
    /// The contest shuts on the day on which the week's votes are counted; its entry, locked at a level that has long
    /// opened it, says so rather than standing locked with no reason.
    /// </summary>
    [Fact]
    public void The_town_contest_locked_while_the_votes_are_counted_says_so()
    {
        using var player = Play.As(Saves.GrownTown);
        var now = GameTimeManager.Instance.g_ServerTime;
        var counting = TownContestRules.VoteEndOf(TownContestRules.RoundAt(now)) + TimeSpan.FromHours(1);
        player.Skip(counting - now);
        player.Restart();

        Assert.False(UserDataManager.Instance.IsMainItemCanUse(UserDataManager.Instance.gMainMenuDataDic[TOWNCONTEST]));
        Assert.Equal(Lang.Text(Texts.MainTownContestCounting), WhatOpens(TOWNCONTEST));
        player.Tap("Menu");
        Assert.True(player.Sees(Lang.Text(Texts.MainTownContestCounting)), "the locked contest says why");
    }

    /// <summary>The General Store's entry bears its building's name, which the hint above it would only repeat.</summary>
    [Fact]
    public void A_locked_entry_named_as_its_building_tells_the_player_to_build_it()
    {
        using var player = Play.As(Saves.GrownTown);
        var user = UserDataManager.Instance;
        var level = user.UserLevel;
        user.UserLevel = Buildings.GeneralStore.Level;

        Assert.Equal(Lang.Text(Texts.MainBuild), WhatOpens(OCTOPUS));
        Assert.Equal("Guild Hall", WhatOpens(GUILD));
        user.UserLevel = level;
    }

    /// <summary>Beside the main screen's shop, an entry called "Store" would read as the same place.</summary>
    [Fact]
    public void The_general_store_s_entry_bears_the_name_that_its_screen_shows()
    {
        using var player = Play.As(Saves.GrownTown);

        Assert.Equal(Lang.Text(Texts.StoreTitle), UserDataManager.Instance.gMainMenuDataDic[OCTOPUS].menuName);
    }

    [Fact]
    public void The_guild_opens_once_its_hall_stands()
    {
        using var player = Play.As(Saves.GuildHallTown);

        Assert.True(UserDataManager.Instance.IsMainItemCanUse(UserDataManager.Instance.gMainMenuDataDic[GUILD]));
        player.Tap("Menu");
        Assert.False(player.Sees("Guild Hall"));
    }

    [Fact]
    public void The_menu_opened_again_lists_the_same_entries_in_the_table_order_and_marks_cats_only_while_one_is_new()
    {
        using var player = Play.As(Saves.GrownTown);
        var user = UserDataManager.Instance;
        var topLevel = GameDataManager.Instance.user_max_level;
        var inOrder = user
            .gMainMenuDataDic.Values.Where(entry =>
                entry.tabType == eMainMenuTabType.MORE && entry.showLevel <= topLevel
            )
            .OrderBy(entry => entry.sort)
            .ThenBy(entry => entry.index)
            .Select(entry => $"{entry.dataType}")
            .ToList();

        foreach (var anyNew in (ReadOnlySpan<bool>)[true, false, true])
        {
            MarkEveryCat(user, anyNew);
            player.Tap("Menu");
            var shown = Node.Everywhere<MainMoreItem>();
            Assert.Equal(inOrder, shown.Select(item => item.Node.Name));
            var cats = shown.Single(item => item.Node.Name == $"{CAT}");
            Assert.Equal(anyNew, cats.Node.AllInChildren<RedDot>(includeInactive: true).Single().IsShown);
            player.BackOut();
        }
    }

    static void MarkEveryCat(UserDataManager user, bool marked)
    {
        var cats = user.userHeroAllData;
        for (var i = 0; i < cats.Count; i++)
            cats[i] = cats[i] with { get_new = marked };
    }
}
