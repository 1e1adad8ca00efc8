using Mewbury.Client.Player;
using Mewbury.Content;
using static Mewbury.Contract.eMainMenuDataType;

namespace Mewbury.Tests.Client.UI;

public sealed class MoreMenuTests
{
    static string WhatOpens(eMainMenuDataType entry) =>
        MainMoreItem.WhatOpens(UserDataManager.Instance, UserDataManager.Instance.gMainMenuDataDic[entry]);

    [Fact]
    public void A_locked_entry_names_the_level_or_the_building_that_opens_it()
    {
        using var player = Play.As(Saves.GrownTown);

        Assert.Equal("Guild Hall", WhatOpens(GUILD));
        Assert.Equal($"Level {Buildings.GeneralStore.Level}", WhatOpens(OCTOPUS));
        Assert.Equal("", WhatOpens(SEARCHLIGHT));
        Assert.Equal("", WhatOpens(CAT));
        player.Tap("Menu");
        Assert.True(player.Sees("Guild Hall"), "the locked guild says what it waits for");
    }

    [Fact]
    public void The_guild_opens_once_its_hall_stands()
    {
        using var player = Play.As(Saves.GuildHallTown);

        Assert.True(UserDataManager.Instance.IsMainItemCanUse(UserDataManager.Instance.gMainMenuDataDic[GUILD]));
        player.Tap("Menu");
        Assert.False(player.Sees("Guild Hall"));
    }
}
