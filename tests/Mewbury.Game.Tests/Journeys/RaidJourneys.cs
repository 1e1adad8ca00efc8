using Mewbury.Client.Social;
using Mewbury.Client.Trade;
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Journeys;

public class RaidJourneys
{
    static QzGuildManager Guild => QzGuildManager.Instance;

    static UserDataManager User => UserDataManager.Instance;

    /// <summary>From the raid's map, through the stage's lobby, to the screen of the party to send.</summary>
    internal static UIPanelGuildRaidEnter OpenParty(Player player, RaidStage stage)
    {
        player.Tap(stage.Boss);
        player.Tap(Lang.Text(Texts.RaidToLobby));
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.GuildRaidLobby), "the lobby");
        player.Wait(0.6f);
        player.Tap(Lang.Text(Texts.RaidSendParty));
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.GuildRaidEnter), "the party");
        player.Wait(0.6f);
        return UiManager.Instance.Shown<UIPanelGuildRaidEnter>(e_UiPanel.GuildRaidEnter)!;
    }

    /// <summary>What the phone books of a box's reward: gold, gems, experience and social points; the rest is mailed.</summary>
    static (long Gold, long Gems, long Exp, long Social) Balances() =>
        (User.GetGold, User.GetCash, User.cur_UserData.exp, User.GetSocialPoint);

    static (long Gold, long Gems, long Exp, long Social) Plus(
        (long Gold, long Gems, long Exp, long Social) sum,
        s_RewardItemData reward
    ) =>
        reward.reward_kind switch
        {
            e_RewardType.Gold => sum with { Gold = sum.Gold + reward.reward_amount },
            e_RewardType.Cash => sum with { Gems = sum.Gems + reward.reward_amount },
            e_RewardType.Exp => sum with { Exp = sum.Exp + reward.reward_amount },
            e_RewardType.SocialPoint => sum with { Social = sum.Social + reward.reward_amount },
            _ => sum,
        };

    /// <summary>Sends an automatic party against the first boss, and waits for its entrance.</summary>
    static void AttackTheFirstBoss(Player player)
    {
        OpenParty(player, RaidTables.Stages[0]);
        player.Tap(Lang.Text(Texts.RaidAuto));
        player.Wait(2);
        player.Tap(Lang.Text(Texts.RaidAttack));
        var lobby = UiManager.Instance.Shown<UIPanelGuildRaidLobby>(e_UiPanel.GuildRaidLobby)!;
        player.Until(() => lobby.gIsDuringRaid && !lobby.gIsDoingEnterAction, "the party's entrance");
    }

    /// <summary>
    /// Opens the post box by its letter button, where the raid's gifts of one title hold just the rewards expected, and
    /// claims each by its open and claim buttons: its goods are then in the store, and the gift is gone.
    /// </summary>
    static void ClaimThePosted(Player player, int title, IEnumerable<s_RewardItemData> expected)
    {
        var post = SocialShopManager.Instance;
        var screen = player.OpenPostBox();
        bool IsRaids(s_PostDataInfo mail) => mail.postTitle == Lang.Text(title);
        List<(e_RewardType, int, int)> Posted() =>
            [
                .. post
                    .postDataInfoList.Where(IsRaids)
                    .SelectMany(mail => mail.postRewardList)
                    .Select(reward => (reward.Kind, reward.postRewardValue, reward.postRewardAmount)),
            ];
        Assert.Equal(
            expected.Select(reward => (reward.reward_kind, reward.reward_value, reward.reward_amount)).Order(),
            Posted().Order()
        );
        while (Posted().Count > 0)
        {
            var row = screen
                .Node.AllInChildren<PostItem>()
                .First(item => item.Node.IsActiveInTree && IsRaids(item.postData));
            var reward = Assert.Single(row.postData.postRewardList);
            Assert.Equal(e_RewardType.Mater, reward.Kind);
            int held = GameDataManager.Instance.MaterialInvenCountByIndex(reward.postRewardValue);
            int left = post.postDataInfoList.Count;
            player.Tap(row.rewardButton.Node);
            player.Until(() => UiManager.Instance.IsShown(e_UiPanel.PopupPostReward), "the gift");
            player.Wait(0.5f);
            player.Tap("Claim");
            player.Until(() => post.postDataInfoList.Count == left - 1, "the gift to go");
            player.Wait(1);
            Assert.Equal(
                held + reward.postRewardAmount,
                GameDataManager.Instance.MaterialInvenCountByIndex(reward.postRewardValue)
            );
        }
        player.BackOut();
    }

    static void CloseEverything(Player player)
    {
        while (player.OpenScreens.Length > 0)
        {
            player.Back();
            player.Wait(0.6f);
        }
    }

    /// <summary>When the fighting of the saves' first raid season ends, on Sunday night.</summary>
    static readonly DateTimeOffset SeasonsEnd = new(2026, 5, 10, 22, 0, 0, TimeSpan.Zero);

    /// <summary>Long enough before the season's end to send a party.</summary>
    static readonly TimeSpan LastMinutes = TimeSpan.FromMinutes(2);

    /// <summary>
    /// A member fights in the last minutes of a season; once it ends the standings are tallied a while, and then every
    /// key opens a box.
    /// The player leaves each reward by OK, by the back key or by closing the raid, and each reward of the kinds that
    /// the phone books is booked once, as the server books it; a restart agrees.
    /// </summary>
    [Fact]
    public void After_the_season_s_end_and_its_tally_a_member_opens_boxes_with_keys_until_none_is_left()
    {
        using var player = Play.OnDay(SeasonsEnd - LastMinutes, Saves.RaidTown);
        player.OpenRaid();
        AttackTheFirstBoss(player);
        CloseEverything(player);

        // The season ends while the player plays on.
        player.Until(
            () => GameTimeManager.Instance.g_ServerTime >= SeasonsEnd.UtcDateTime,
            "the season's end",
            seconds: (float)LastMinutes.TotalSeconds
        );
        var main = player.Visit<UIPanelGuildMainScript>(Buildings.GuildHall, e_UiPanel.GuildMain);
        var floor = main
            .Node.AllInChildren<GuildFloorHPrefabScript>()
            .First(each => each.FloorIndex == UIPanelGuildRaid.RaidFloor && each.Node.IsActiveInTree);
        player.Tap(floor.gEnterBtnObj);
        player.WaitFor(Lang.Text(Texts.ContestSettling));
        Assert.False(UiManager.Instance.IsShown(e_UiPanel.GuildRaid));
        CloseEverything(player);

        player.Quit(thenWait: TimeSpan.FromSeconds(ContestTables.TallySeconds));
        var raid = player.OpenRaid();
        player.Until(() => raid.gRaidRewardBoxList.Any(box => box.Node.IsActive), "the boxes");
        Assert.Equal(eRaidUITabType.REWARD, raid.gRaidUITabType);
        int keys = raid.gGuildRaidRewardData.remainKeyCount;
        Assert.InRange(keys, 2, UIPanelGuildRaid.BoxCount);
        var expected = Balances();
        List<s_RewardItemData> mailed = [];
        for (int opened = 0; opened < keys; opened++)
        {
            var box = raid.gRaidRewardBoxList.First(each => !each.IsOpened);
            player.Tap(box.Node);
            player.Until(() => box.IsOpened, "the box's reward");
            expected = Plus(expected, raid.gRewardItemData);
            if (!RaidRanks.IsGivenAtOnce(raid.gRewardItemData.reward_kind))
                mailed.Add(raid.gRewardItemData);
            bool last = opened == keys - 1;
            if (last || opened % 2 == 1)
                player.Back();
            else
                player.Tap("RewardOk");
            player.Wait(3);
            if (!last && !UiManager.Instance.IsShown(e_UiPanel.GuildRaid))
                raid = player.OpenRaid();
        }
        Assert.Equal(expected, Balances());
        CloseEverything(player);
        ClaimThePosted(player, Texts.RaidBoxParcel, mailed);
        player.Restart();

        Assert.Equal(expected, Balances());
        raid = player.OpenRaid();
        player.Until(() => raid.gRaidRewardBoxList.Count(box => box.IsOpened) == keys, "the opened boxes");
        Assert.Equal(0, raid.gGuildRaidRewardData.remainKeyCount);
        CloseEverything(player);
        player.Restart();
    }

    /// <summary>Opens one of the raid screen's side panels by its button, waits for its rows, and closes it again.</summary>
    static void LookAtPanel(Player player, string button, e_UiPanel panel, string? request = null)
    {
        int asked = player.Network.Modes.Count(mode => mode == request);
        player.Tap(button);
        player.Until(() => UiManager.Instance.IsShown(panel), $"the {panel} panel");
        if (request is not null)
            player.Until(() => player.Network.Modes.Count(mode => mode == request) > asked, $"the {request} reply");
        player.Wait(1);
        player.Back();
        player.Until(() => !UiManager.Instance.IsShown(panel), $"the {panel} panel to close");
        player.Wait(0.6f);
    }

    /// <summary>
    /// In a season a member looks at the group's rank, the league and the league-wide rank, with the guild marked
    /// among its rivals, and at the four panels of clears, past seasons, keys by rank and members' scores.
    /// </summary>
    [Fact]
    public void A_member_sees_the_group_the_league_and_the_league_wide_rank_and_the_four_result_panels()
    {
        using var player = Play.As(Saves.RaidTown);
        player.Quit(thenWait: Saves.ToTheRaid);
        var raid = player.OpenRaid();
        Assert.Equal(eRaidUITabType.MAP, raid.gRaidUITabType);
        AttackTheFirstBoss(player);
        player.Back();
        player.Until(() => !UiManager.Instance.IsShown(e_UiPanel.GuildRaidLobby), "the lobby to close");
        player.Wait(0.6f);

        player.Tap(nameof(eRaidUITabType.RANK));
        player.Until(() => raid.gRankPrefabObj is { } rank && rank.gMyGuildRank > 0, "the group's rank");
        player.Wait(1);
        Assert.Contains(raid.gRankPrefabObj!.gMyGuildCheckObjList, marker => marker.IsActiveInTree);
        Assert.True(player.Sees(Guild.userGuildData.guildName));

        player.Tap(nameof(eRaidUITabType.LEAGUE));
        player.Until(() => raid.gLeagueCharObj.Exists(), "the league's cat");
        Assert.True(player.Sees(Lang.Text(Texts.RaidLeague1 + Guild.gGuildRaidLeague)));

        player.Tap(nameof(eRaidUITabType.GLOBAL));
        player.Until(() => raid.gRaidGlobalItemList.Any(row => row.gMyGuildSelectObj.IsActive), "the own row");
        var mine = raid.gRaidGlobalItemList.Single(row => row.gMyGuildSelectObj.IsActive);
        Assert.Equal(Guild.userGuildData.guildName, mine.gGuildNameLabel.Text);
        Assert.InRange(
            raid.gRaidGlobalItemList.Count(row => row.gGuildNameLabel.Text != ""),
            2,
            UIPanelGuildRaid.GlobalRows
        );

        LookAtPanel(player, "Stages", e_UiPanel.GuildRaidClearInfo);
        LookAtPanel(player, "Honor", e_UiPanel.GuildRaidHonor, "raidhof");
        LookAtPanel(player, "KeysByRank", e_UiPanel.GuildRaidRewardInfo, "raidfinreward");
        LookAtPanel(player, "Members", e_UiPanel.GuildRaidScore, "raidscore");
        Assert.Equal(e_UiPanel.GuildRaid, player.OpenScreens[^1]);
        CloseEverything(player);
        player.Restart();
    }

    /// <summary>Attacks the most a young guild's member can: a party, and then the attack finished at once for gems.</summary>
    static void AttackAndFinish(Player player, RaidStage stage)
    {
        OpenParty(player, stage);
        player.Tap(Lang.Text(Texts.RaidAuto));
        player.Wait(2);
        player.Tap(Lang.Text(Texts.RaidAttack));
        player.Until(() => !UiManager.Instance.IsShown(e_UiPanel.GuildRaidEnter), "the attack's reply");
        player.Wait(3);
        if (UiManager.Instance.Shown<UIPanelGuildRaidLobby>(e_UiPanel.GuildRaidLobby) is not { } lobby)
            return;
        player.Until(() => lobby.gIsDuringRaid && !lobby.gIsDoingEnterAction, "the party's entrance");
        long gems = UserDataManager.Instance.GetCash;
        player.Tap(Lang.Text(Texts.RaidFinishNow));
        player.Tap("Pay");
        player.Tap("ConfirmFinish");
        player.Until(() => !lobby.gIsDuringRaid && UserDataManager.Instance.GetCash < gems, "the attack's end");
        player.Back();
        player.Until(() => !UiManager.Instance.IsShown(e_UiPanel.GuildRaidLobby), "the lobby to close");
        player.Wait(0.6f);
    }

    /// <summary>
    /// A member attacks the first boss again and again until the guild beats it: the points fly, the banner and the
    /// clear's rewards show once, and the stage carries the guild's mark, also after a restart, until the boss returns.
    /// </summary>
    [Fact]
    public void A_member_beats_the_first_boss_sees_the_clear_once_and_the_stage_keeps_the_guild_s_mark_until_it_returns()
    {
        using var player = Play.As(Saves.RaidTown.Holding(Contract.Reward.Gems(2000)));
        player.Quit(thenWait: Saves.ToTheRaid);
        var raid = player.OpenRaid();
        var first = RaidTables.Stages[0];
        int guild = Guild.userGuildData.guildIndex;
        // How many times the clear's reward panel comes up.
        int clears = 0;
        bool shown = false;
        player.Stepped = () =>
        {
            bool now = UiManager.Instance.IsShown(e_UiPanel.DGReward);
            clears += now && !shown ? 1 : 0;
            shown = now;
        };
        for (
            int attack = 0;
            attack < 20 && Guild.GetRaidStageServerData(first.Number).clearData.guildIdx == 0;
            attack++
        )
            AttackAndFinish(player, first);
        var cleared = Guild.GetRaidStageServerData(first.Number).clearData;
        Assert.Equal(guild, cleared.guildIdx);

        // The banner, then the clear's reward panel, once.
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.DGReward), "the clear's rewards", seconds: 10);
        player.Back();
        player.Until(() => !raid.IsActionOrMoving, "the announcements' end");
        player.Wait(3);
        Assert.Equal(1, clears);
        Assert.True(raid.gRaidMapStageItemList[0].gLockGuildObj.IsActive);
        player.Stepped = null;
        CloseEverything(player);
        // The clear's rewards come by post, once.
        ClaimThePosted(
            player,
            Texts.RaidClearParcel,
            first.Rewards.Select(reward => new s_RewardItemData
            {
                reward_kind = reward.Kind,
                reward_value = reward.Value,
                reward_amount = reward.Amount,
            })
        );
        player.Restart();

        raid = player.OpenRaid();
        player.Wait(3);
        Assert.False(UiManager.Instance.IsShown(e_UiPanel.DGReward));
        Assert.Equal(guild, Guild.GetRaidStageServerData(first.Number).clearData.guildIdx);
        Assert.True(raid.gRaidMapStageItemList[0].gLockGuildObj.IsActive);
        CloseEverything(player);

        player.Quit(thenWait: Mewbury.Server.RaidCalendar.BossReturnsAfter);
        raid = player.OpenRaid();
        Assert.Equal(0, Guild.GetRaidStageServerData(first.Number).clearData.guildIdx);
        Assert.False(raid.gRaidMapStageItemList[0].gLockGuildObj.IsActive);
        CloseEverything(player);
        player.Restart();
    }

    /// <summary>
    /// A member picks a party by tap, the weakest cat first and then the strongest: the gauge's grade climbs from A to
    /// SS and never falls. The cats then enter one after another, and the boss's health falls by their attack.
    /// </summary>
    [Fact]
    public void A_member_picks_a_party_by_tap_the_gauge_climbs_to_SS_and_the_cats_enter_one_by_one()
    {
        using var player = Play.As(Saves.RaidTown);
        player.Quit(thenWait: Saves.ToTheRaid);
        player.OpenRaid();
        var first = RaidTables.Stages[0];
        int before = Guild.GetRaidStageServerData(first.Number).remainHP;
        var party = OpenParty(player, first);
        var cells = party
            .Node.AllInChildren<GuildRaidEnterCharacter>()
            .Where(cell => cell.Node.IsActiveInTree && !cell.gIsCoolTime)
            .OrderBy(cell => cell.gUserHeroData.point_tot)
            .ToList();
        // The weakest first, and then the strongest, so that the grade rises with each pick.
        List<GuildRaidEnterCharacter> picks = [cells[0], .. cells.Skip(1).Reverse().Take(RaidPartyRules.PartySize - 1)];
        List<int> grades = [];
        foreach (var cell in picks)
        {
            player.Tap(cell.Node);
            player.Until(() => !party.gIsDoingGradeAction, "the gauge");
            grades.Add(party.gPersonalPoint);
            if (party.gPersonalPoint == RaidPartyRules.BestPoint)
                break;
        }
        Assert.Equal(RaidPartyRules.FairPoint, grades[0]);
        Assert.Equal(RaidPartyRules.BestPoint, grades[^1]);
        Assert.Equal(grades.Order(), grades);
        int attack = party.gAttackPoint;

        var lobby = UiManager.Instance.Shown<UIPanelGuildRaidLobby>(e_UiPanel.GuildRaidLobby)!;
        List<int> entered = [];
        player.Stepped = () =>
        {
            if (entered.LastOrDefault() != lobby.gMyCharObjList.Count)
                entered.Add(lobby.gMyCharObjList.Count);
        };
        player.Tap(Lang.Text(Texts.RaidAttack));
        player.Until(() => lobby.gIsDuringRaid && !lobby.gIsDoingEnterAction, "the party's entrance");
        player.Stepped = null;
        Assert.Equal(Enumerable.Range(1, grades.Count), entered.Where(count => count > 0));
        Assert.Equal(before - attack, Guild.GetRaidStageServerData(first.Number).remainHP);
        CloseEverything(player);
        player.Restart();
    }

    /// <summary>What the player's guild has struck off the boss of a stage, as the server counts it.</summary>
    static int OwnDamage(Player player, RaidStage stage) =>
        player.Saved(account =>
        {
            var world = RaidSeasons.World(account.Call);
            var ours = RaidSeasons.Entrant(world, GuildWorld.Read(account.Call).Of(account.Id)!.Index);
            return RaidSeasons.Boss(world, ours, stage, account.Now).Damage.GetValueOrDefault(ours.Guild);
        });

    /// <summary>Another guild of the player's raid group lands a blow on the boss of a stage.</summary>
    static void AnotherGuildStrikes(Player player, RaidStage stage, int damage) =>
        player.Server.Edit(
            player.User.UserGuid,
            account =>
            {
                var world = RaidSeasons.World(account.Call);
                var ours = RaidSeasons.Entrant(world, GuildWorld.Read(account.Call).Of(account.Id)!.Index);
                var rival = RaidSeasons.Group(world, ours.League, ours.Group).First(each => each.Guild != ours.Guild);
                var blow = new RaidAttack
                {
                    Struck = account.Now,
                    Ends = account.Now,
                    Damage = damage,
                    Points = 1,
                };
                RaidBattle.Strike(world, rival, RaidSeasons.Boss(world, rival, stage, account.Now), blow);
            }
        );

    /// <summary>
    /// The guilds of a raid group fight the same boss: under the guild's name the map counts what the guild itself has
    /// struck off it, the member's own attack included, and none of the other guilds' blows.
    /// </summary>
    [Fact]
    public void The_maps_total_attack_counts_the_guilds_own_blows_and_not_the_other_guilds()
    {
        using var player = Play.As(Saves.RaidTown);
        player.Quit(thenWait: Saves.ToTheRaid);
        var first = RaidTables.Stages[0];
        const int TheirBlow = 700;
        AnotherGuildStrikes(player, first, TheirBlow);
        var raid = player.OpenRaid();
        player.Tap(first.Boss);
        int before = OwnDamage(player, first);
        var stage = Guild.GetRaidStageServerData(first.Number);
        Assert.InRange(stage.maxHP - stage.remainHP, before + TheirBlow, stage.maxHP);
        Assert.Equal(Numerals.Grouped(before), raid.gStageInfo.gMyGuildTotalAttackLabel.Text);

        AttackTheFirstBoss(player);
        CloseEverything(player);
        raid = player.OpenRaid();
        player.Tap(first.Boss);
        Assert.True(OwnDamage(player, first) > before);
        Assert.Equal(Numerals.Grouped(OwnDamage(player, first)), raid.gStageInfo.gMyGuildTotalAttackLabel.Text);
        CloseEverything(player);
        player.Restart();
    }

    /// <summary>
    /// A member sends the three travelling cats: the luck of the Fruit Press's cat strengthens the party's attack by
    /// its share, the legends' quick skills take their seconds and their share off the attack's time, and the boss
    /// falls and the attack ends as the party screen said, also after a restart.
    /// </summary>
    [Fact]
    public void Travelling_cats_strike_harder_and_come_back_sooner_as_their_skills_say()
    {
        using var player = Play.As(Saves.RaidTownOfTravellers);
        player.Quit(thenWait: Saves.ToTheRaid);
        player.OpenRaid();
        var first = RaidTables.Stages[0];
        int before = Guild.GetRaidStageServerData(first.Number).remainHP;
        var party = OpenParty(player, first);
        int[] travellers = [1013, 1015, 1016];
        foreach (int traveller in travellers)
        {
            var cell = party
                .Node.AllInChildren<GuildRaidEnterCharacter>()
                .First(each => each.Node.IsActiveInTree && each.gUserHeroData.heroIndex == traveller);
            player.Tap(cell.Node);
            player.Until(() => !party.gIsDoingGradeAction, "the gauge");
        }
        var cats = UserDataManager.Instance.SelectDungeonUserHeroDataList();
        Assert.Equal(travellers, cats.Select(cat => cat.heroIndex).Order());
        // Treasure Nose at grade 3: 6 per cent more of its cat's points, rounded up.
        var lucky = cats.First(cat => cat.heroIndex == 1013);
        int luck = (int)Math.Ceiling(lucky.point_tot * 0.06m);
        Assert.Equal(cats.Sum(cat => cat.point_tot) + luck, party.gAttackPoint);
        Assert.True(player.Sees($"+6% {Lang.Text(Texts.DungeonLuck)}"));
        // Pathfinder at grade 3 takes 90 s off and Shortcut at grade 2 two per cent of the stage's time.
        int raidTime = Guild.GetRaidStageServerData(first.Number).raidTime;
        int cut = 90 + raidTime * 2 / 100;
        Assert.Equal(cut, party.gReduceTime);
        int attack = party.gAttackPoint;

        var lobby = UiManager.Instance.Shown<UIPanelGuildRaidLobby>(e_UiPanel.GuildRaidLobby)!;
        var sent = GameTimeManager.Instance.g_ServerTime;
        player.Tap(Lang.Text(Texts.RaidAttack));
        player.Until(() => lobby.gIsDuringRaid && !lobby.gIsDoingEnterAction, "the party's entrance");
        var stage = Guild.GetRaidStageServerData(first.Number);
        Assert.Equal(before - attack, stage.remainHP);
        var ends = stage.currentRaidTime;
        Assert.InRange((ends - sent).TotalSeconds, raidTime - cut - 2, raidTime - cut + 2);
        CloseEverything(player);
        player.Restart();

        player.OpenRaid();
        Assert.Equal(before - attack, Guild.GetRaidStageServerData(first.Number).remainHP);
        Assert.Equal(ends, Guild.GetRaidStageServerData(first.Number).currentRaidTime);
        CloseEverything(player);
        player.Restart();
    }

    static Toggle TabOf(UIPanelGuildRaid raid, eRaidUITabType tab) => raid.Node.FindDeep($"{tab}")!.Require<Toggle>();

    [Fact]
    public void Between_seasons_the_clock_counts_to_the_next_season_and_in_one_to_its_end()
    {
        using var player = Play.As(Saves.RaidTown);
        var raid = player.OpenRaid();
        Assert.True(player.Sees(Lang.Text(Texts.RaidNextSeasonIn)));
        Assert.False(player.Sees(Lang.Text(Texts.RaidSeasonEndsIn)));
        Assert.True(player.Sees("3d "));
        // No map to show between seasons: the rewards stay, and so does their tab.
        player.Tap(nameof(eRaidUITabType.MAP));
        Assert.Equal(eRaidUITabType.REWARD, raid.gRaidUITabType);
        Assert.Equal((false, true), (TabOf(raid, eRaidUITabType.MAP).Value, TabOf(raid, eRaidUITabType.REWARD).Value));
        player.Back();
        player.Back();

        player.Quit(thenWait: Saves.ToTheRaid);
        player.OpenRaid();
        Assert.True(player.Sees(Lang.Text(Texts.RaidSeasonEndsIn)));
        Assert.True(player.Sees("2d "));
    }

    [Theory]
    [InlineData("Honor")]
    [InlineData("Members")]
    public void The_hall_of_fame_and_the_scores_close_at_once_and_the_raid_with_them_while_the_season_is_settled(
        string button
    )
    {
        using var player = Play.As(Saves.RaidTown);
        player.OpenRaid();
        var floors = Guild.userGuildData.userFloorData!;
        int raid = floors.FindIndex(floor => floor.floorIndex == GuildFloors.Raid);
        var ended = GameTimeManager.Instance.g_ServerTime.AddSeconds(-1);
        floors[raid] = floors[raid] with { nowPlayEndTime = WireTime.Short.Write(ended) };

        player.Tap(button);
        player.Settle();

        Assert.DoesNotContain(
            player.OpenScreens,
            screen => screen is e_UiPanel.GuildRaidHonor or e_UiPanel.GuildRaidScore
        );
        Assert.False(UiManager.Instance.IsShown(e_UiPanel.GuildRaid));
        Assert.DoesNotContain(player.Network.Modes, mode => mode is "raidhof" or "raidscore");
    }

    [Fact]
    public void The_hall_of_fame_s_help_tells_what_it_keeps_and_closes_back_onto_it()
    {
        using var player = Play.As(Saves.RaidTown);
        player.OpenRaid();
        player.Tap(Lang.Text(Texts.RaidHonorButton));
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.GuildRaidHonor), "the hall of fame");
        player.Tap("?");
        player.WaitFor("Here stand the guilds that led each past raid season, with the points they won.");
        player.Wait(2);
        player.Tap(new System.Numerics.Vector2(Display.Width, Display.Height) / 2);
        player.Until(() => !UiManager.Instance.IsShown(e_UiPanel.TutoExplain), "the help closes");
        Assert.Equal(e_UiPanel.GuildRaidHonor, player.OpenScreens[^1]);
    }

    /// <summary>
    /// A guild starts in the first league, whose stages take a cat of any grade, so a player who has just reached the
    /// guild can send the cats of a young town; only the higher leagues ask for grown cats.
    /// </summary>
    [Fact]
    public void A_guild_new_to_the_raid_takes_every_cat_of_a_young_town_on_every_stage()
    {
        using var player = Play.As(Saves.GuildMemberTown);
        player.Quit(thenWait: Saves.ToTheRaid);
        player.OpenRaid();
        var cats = UserDataManager.Instance.userHeroAllData;
        Assert.Equal(0, Guild.gGuildRaidLeague);
        Assert.NotEmpty(cats);
        Assert.All(
            Guild.gGuildRaidStageDataList,
            stage =>
                Assert.Equal(
                    cats.Count,
                    UserDataManager
                        .Instance.GetGuildRaidQualificationHeroList(
                            stage.stageClass,
                            RaidTexts.RequiredGrade(stage, Guild.gGuildRaidLeague)
                        )
                        .Count
                )
        );

        // A guild that has climbed to the top league asks for grown cats: the party says so, and offers no pick.
        Guild.gGuildRaidLeague = RaidTables.Leagues - 1;
        OpenParty(player, RaidTables.Stages[0]);
        Assert.True(player.Sees(Lang.Text(Texts.RaidNoCats)));
        Assert.False(player.CanReach("Auto"));
        Assert.True(player.CanReach("Inn"));
    }

    [Fact]
    public void A_member_sends_a_party_against_the_first_boss_finishes_the_attack_at_once_and_a_restart_agrees()
    {
        using var player = Play.As(Saves.RaidTown);
        player.Quit(thenWait: Saves.ToTheRaid);
        var raid = player.OpenRaid();
        var first = RaidTables.Stages[0];
        int before = Guild.GetRaidStageServerData(first.Number).remainHP;
        OpenParty(player, first);
        player.Tap(Lang.Text(Texts.RaidAuto));
        player.Wait(2);
        var party = UserDataManager.Instance.SelectDungeonUserHeroDataList();
        Assert.InRange(party.Count, 1, RaidPartyRules.PartySize);
        int attack = party.Sum(cat => cat.point_tot);
        player.Tap(Lang.Text(Texts.RaidAttack));
        var lobby = UiManager.Instance.Shown<UIPanelGuildRaidLobby>(e_UiPanel.GuildRaidLobby)!;
        player.Until(() => lobby.gIsDuringRaid && !lobby.gIsDoingEnterAction, "the party's entrance");
        Assert.False(UiManager.Instance.IsShown(e_UiPanel.GuildRaidEnter));
        Assert.Equal(before - attack, Guild.GetRaidStageServerData(first.Number).remainHP);
        Assert.All(party, cat => Assert.Equal(first.Number, UserDataManager.Instance.GetGuildRaidUseHero(cat.index)));
        player.Restart();

        raid = player.OpenRaid();
        Assert.True(Guild.gGuildRaidPoint > 0);
        // Before a stage is chosen the box does not claim that nobody attacked; the stage then shows who did.
        Assert.True(player.Sees(Lang.Text(Texts.RaidChooseStage)));
        Assert.False(player.Sees(Lang.Text(Texts.RaidNoLeaders)));
        player.Tap(first.Boss);
        Assert.False(player.Sees(Lang.Text(Texts.RaidChooseStage)) || player.Sees(Lang.Text(Texts.RaidNoLeaders)));
        player.Tap(Lang.Text(Texts.RaidToLobby));
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.GuildRaidLobby), "the lobby");
        lobby = UiManager.Instance.Shown<UIPanelGuildRaidLobby>(e_UiPanel.GuildRaidLobby)!;
        Assert.True(lobby.gIsDuringRaid);
        long gems = UserDataManager.Instance.GetCash;
        player.Tap(Lang.Text(Texts.RaidFinishNow));
        player.Tap("Pay");
        player.Tap("ConfirmFinish");
        player.Until(() => !lobby.gIsDuringRaid, "the attack's end");
        Assert.True(UserDataManager.Instance.GetCash < gems);
        Assert.All(
            party,
            cat => Assert.True(UserDataManager.Instance.GetUserHeroDataByUserIndex(cat.index).raidStageIdx == 0)
        );
        player.Restart();
    }
}
