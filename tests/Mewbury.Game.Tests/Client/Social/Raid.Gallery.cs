/*
 * Shows the guild raid's screens, from the map and its tabs through the lobby and party to the
 * results, with named shots on the way. Most exhibits open the map through a shared helper and
 * hand sample data straight to the methods that start a screen or tab. The attack goes the
 * player's way by taps instead. Where a raid day is needed, the game is quit and time passes
 * before anything opens.
 */
using Mewbury.Client.Social;
using Mewbury.Content;

namespace Mewbury.Tests.Client.Social;

static class RaidGallery
{
    static UIPanelGuildRaid OpenRaid(Player player)
    {
        // The samples are prepared before the screen is fetched and started, and its stages are
        // then given directly.
        RaidSamples.Prepare();
        var raid = UIPanelGuildRaid.Get();
        raid.CallBackStartUI(RaidSamples.Stages());
        player.Wait(1);
        return raid;
    }

    /// <summary>The party screen of the first stage, over its lobby, with no cat picked yet.</summary>
    static UIPanelGuildRaidEnter OpenParty(Player player)
    {
        // The party screen stands over the lobby and the lobby over the map, so they are opened in
        // that order, both for stage 1.
        OpenRaid(player);
        UIPanelGuildRaidLobby.Get().StartUI(1);
        player.Wait(0.5f);
        var party = UIPanelGuildRaidEnter.Get();
        party.StartUI(1);
        player.Wait(1);
        return party;
    }

    /// <summary>The map of a raid day: the saves begin on a Monday, between seasons, when the screen opens on its rewards.</summary>
    [Exhibit(nameof(Saves.RaidTown))]
    static void RaidMap(Player player)
    {
        // The time has to pass before the map opens, because the day decides what the screen opens
        // on.
        player.Quit(thenWait: Saves.ToTheRaid);
        var raid = OpenRaid(player);
        player.Shot("map");
        raid.SelectStage(raid.gRaidMapStageItemList[0]);
        player.Wait(0.5f);
        player.Shot("stage chosen");
    }

    [Exhibit(nameof(Saves.RaidTown))]
    static void RaidTabs(Player player)
    {
        var raid = OpenRaid(player);
        raid.ShowTab(eRaidUITabType.RANK);
        // Showing a tab and filling it are separate steps here: the tab is switched to first, then
        // handed its sample data. The reward and global tabs below go the same way.
        raid.CallBackStartRankTab(RaidSamples.Ranks());
        // Two seconds catch the ranking while it is still being presented; the six that follow let
        // it finish.
        player.Wait(2);
        player.Shot("rank presenting");
        player.Wait(6);
        player.Shot("rank");
        raid.ShowTab(eRaidUITabType.REWARD);
        raid.CallBackStartRewardTab(RaidSamples.Boxes());
        player.Wait(0.5f);
        player.Shot("rewards");
        // The league tab is clicked as a player would and is given no samples.
        raid.TabClick(eRaidUITabType.LEAGUE);
        player.Wait(1);
        player.Shot("league");
        raid.ShowTab(eRaidUITabType.GLOBAL);
        // The own guild's row is passed apart from the list, and is taken from its place in that
        // same list.
        raid.CallBackStartGlobalTab(RaidSamples.Global()[RaidSamples.OwnGlobalRank], RaidSamples.Global());
        player.Wait(0.5f);
        player.Shot("all guilds");
    }

    [Exhibit(nameof(Saves.RaidTown))]
    static void RaidLobby(Player player)
    {
        OpenRaid(player);
        UIPanelGuildRaidLobby.Get().StartUI(1);
        player.Wait(1.5f);
        player.Shot("lobby");
        // The lobby already open is started again for stage 3, without being closed in between.
        UIPanelGuildRaidLobby.NAGet()!.StartUI(3);
        player.Wait(1.5f);
        player.Shot("nobody yet");
    }

    /// <summary>A party sent against the first boss on a raid day, from the lobby as the server keeps it.</summary>
    [Exhibit(nameof(Saves.RaidTown))]
    static void RaidAttack(Player player)
    {
        player.Quit(thenWait: Saves.ToTheRaid);
        // This is the player's own way in, not the helper above, so no sample stages are given.
        player.OpenRaid();
        player.Tap(RaidTables.Stages[0].Boss);
        player.Tap(Lang.Text(Texts.RaidToLobby));
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.GuildRaidLobby), "the lobby");
        player.Wait(3);
        player.Shot("waiting");
        player.Tap(Lang.Text(Texts.RaidSendParty));
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.GuildRaidEnter), "the party");
        player.Wait(0.6f);
        player.Tap(Lang.Text(Texts.RaidAuto));
        player.Wait(2);
        player.Tap(Lang.Text(Texts.RaidAttack));
        var lobby = UIPanelGuildRaidLobby.NAGet()!;
        // The raid counts as under way while the party is still walking in, so both flags are
        // needed to shoot the attack itself.
        player.Until(() => lobby.gIsDuringRaid && !lobby.gIsDoingEnterAction, "the party's entrance");
        player.Wait(1);
        player.Shot("attacking");
    }

    [Exhibit(nameof(Saves.RaidTown))]
    static void RaidParty(Player player)
    {
        var party = OpenParty(player);
        player.Shot("empty party");
        party.AutoSelectBtnClick();
        player.Wait(2);
        player.Shot("auto party");
        // The press is held through the wait, since the shot is of what shows during a hold, and
        // released before the screen closes.
        player.Press(party.Node.AllInChildren<LongPressToolTip>().First(tip => tip.Node.IsActiveInTree).Node);
        player.Wait(1);
        player.Shot("held");
        player.Release();
        party.SystemCloseCall();
        player.Wait(1);
        // A guild that has climbed to the top league asks more of its cats than a young town's have.
        QzGuildManager.Instance.gGuildRaidLeague = RaidTables.Leagues - 1;
        // Each cat is replaced by a copy of grade 1 under its own position. This and the league
        // have to be set before the party screen starts again for the last stage, so that no cat
        // meets what it asks.
        var cats = UserDataManager.Instance.userHeroAllData;
        for (int i = 0; i < cats.Count; i++)
            cats[i] = cats[i] with { grade = 1 };
        UIPanelGuildRaidEnter.Get().StartUI(RaidTables.Stages[^1].Number);
        player.Wait(1);
        player.Shot("no cat good enough");
    }

    /// <summary>A party of travelling cats, whose luck and quick skills show beside the gauge.</summary>
    [Exhibit(nameof(Saves.RaidTownOfTravellers))]
    static void RaidPartyOfTravellers(Player player)
    {
        var party = OpenParty(player);
        // The "or" joins only the three cat numbers, so a cell must be active whichever of them it
        // holds. The list is made before the first tap, so that changes to the screen cannot
        // disturb the loop.
        foreach (
            var cell in party
                .Node.AllInChildren<GuildRaidEnterCharacter>()
                .Where(cell => cell.Node.IsActiveInTree && cell.gUserHeroData.heroIndex is 1013 or 1015 or 1016)
                .ToList()
        )
        {
            player.Tap(cell.Node);
            // The gauge has to come to rest after each cat before the next is tapped.
            player.Until(() => !party.gIsDoingGradeAction, "the gauge");
        }
        player.Shot("travellers");
    }

    [Exhibit(nameof(Saves.RaidTown))]
    static void RaidResults(Player player)
    {
        OpenRaid(player);
        // Each results screen is closed before the next one opens, so the shots do not show one
        // over another.
        var clears = UIPanelGuildRaidClearInfo.Get();
        clears.StartUI();
        player.Wait(1);
        player.Shot("stage rewards");
        clears.ExitUI();
        var honor = UIPanelGuildRaidHonor.Get();
        honor.CallBackStartUI(RaidSamples.Honor());
        player.Wait(1);
        player.Shot("hall of fame");
        honor.ExitUI();
        var keys = UIPanelGuildRaidRewardInfo.Get();
        keys.CallBackStartUI(RaidSamples.KeysByRank());
        player.Wait(1);
        player.Shot("keys by rank");
        keys.ExitUI();
        var scores = UIPanelGuildRaidScore.Get();
        scores.CallBackStartUI(RaidSamples.Scores());
        player.Wait(1);
        player.Shot("member scores");
    }

    /// <summary>A boss that the guild has beaten: its banner crosses the map, and then its rewards show.</summary>
    [Exhibit(nameof(Saves.RaidTown))]
    static void RaidClear(Player player)
    {
        player.Quit(thenWait: Saves.ToTheRaid);
        var raid = OpenRaid(player);
        // Index 1 is used both here and for the rewards below, so the stage's number and its
        // rewards belong to the same stage.
        var stage = RaidSamples.Stages()[1];
        raid.gStageClearInfoDataList.Add(
            new()
            {
                stageNum = stage.stageNum,
                stageClearData = stage.clearData,
                rewardDataList = [.. RaidTables.Stages[1].Rewards.Select(reward => (s_RewardItemData)reward)],
            }
        );
        // The check is pointed at the list's first entry, so the clear has to be added before
        // CheckRaidClear runs.
        raid.gClearInfoIdx = 0;
        raid.CheckRaidClear();
        // The wait follows the banner's own moving time with a little added, so the shot still
        // fits if that time is changed.
        player.Wait(raid.gClearInfoMoveTime + 0.1f);
        player.Shot("banner");
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.DGReward), "the clear's rewards");
        player.Wait(2);
        player.Shot("clear rewards");
    }
}
