/*
 * Fills the guild manager's copy with a made-up mission board and race, then opens the contest's
 * screens on it and takes pictures. GiveBoard sets the guild, its contest and eight missions, and
 * GiveRace adds a league of twelve guilds. Exhibits of the contest screen start with
 * OpenOnMissions and then switch tabs by setting gTabState before the calls that redraw. GiveBoard
 * replaces the whole contest record, so changes to that record have to come after it.
 */
using Mewbury.Client.Social;
using Mewbury.Content;

namespace Mewbury.Tests.Client.Social;

/// <summary>The contest's screens, with a guild and a race that the guild's copy is given directly.</summary>
static class ContestGallery
{
    /// <summary>
    /// GiveRace numbers its guilds from 1, so this is also the seventh of GuildNames, which stands
    /// seventh in the race with 2400 - 190 * 6 = 1260 points.
    /// </summary>
    const int OwnGuild = 7;

    /// <summary>The depth of a screen opened over the main screen.</summary>
    const int OverMainScreen = 1100;

    static QzGuildManager Guild => QzGuildManager.Instance;

    static UiManager Ui => UiManager.Instance;

    /// <summary>The guild marks that the game draws, which the guilds of a large league share.</summary>
    const int GuildMarks = 8;

    /// <summary>
    /// The order is the ranking: a name's position gives its guild's index, place, mark, cat and
    /// points. The twelfth guild still has 310 points, but a fourteenth would fall below zero, and
    /// each name also needs a cat in Cats.All.
    /// </summary>
    static readonly string[] GuildNames =
    [
        "Whisker Wharf",
        "Purrfect Bakers",
        "The Nap Club",
        "Tuna Tuesday",
        "Moonlit Paws",
        "Yarn Bandits",
        "Sunbeam Society",
        "Catnip Corner",
        "Fishbone Fleet",
        "Velvet Tails",
        "Biscuit Brigade",
        "Lantern Whiskers",
    ];

    /// <summary>A board of eight missions: two free, one the player's own, others taken, cleared or failed.</summary>
    static void GiveBoard()
    {
        // Read once, so that the refresh time and the end times of all missions are counted from
        // the same moment.
        var now = GameTimeManager.Instance.g_ServerTime;
        long me = UserDataManager.Instance.UserGuid;
        Guild.userGuildData.guildIndex = OwnGuild;
        Guild.gCurrentRaceType = 0;
        Guild.coworkMissionData = new()
        {
            gm_LeagueIndex = 1,
            gm_LeaguePoint = 1240,
            gm_TotalMissionCnt = ContestTables.PicksPerContest,
            gm_JoinMissionCnt = 2,
            cm_RestTime = TimeSpan.FromHours(51.5),
            guildMissionRefreshTime = now.AddHours(5),
        };
        // The switch below gives each of the eight its state by position. Positions 6 and 7 fall
        // to the last arm and are both held by Noodle.
        var rows = ContestTables.Missions.Take(8).ToList();
        Guild.coworkMissionUserDataList =
        [
            .. rows.Select(
                (row, i) =>
                    i switch
                    {
                        0 or 5 => new s_CoworkMissionUserData
                        {
                            cm_Index = row.Index,
                            cm_MarkedUserName = "",
                            cm_MissionEndTime = "",
                        },
                        1 => Taken(row, me, UserDataManager.Instance.NickName, 1, row.Count / 3, now),
                        2 => Taken(row, 2, "Mittens", 1, row.Count / 2, now),
                        3 => Taken(row, 3, "Pudding", 2, row.Count, now),
                        4 => Taken(row, 4, "Biscuit", 3, 3, now),
                        _ => Taken(row, 5, "Noodle", 1, 1, now),
                    }
            ),
        ];
        // Position 1 is the mission that the switch gives to the player, and rows[1] below is its
        // table row. Moving the player's mission means changing all three places together.
        Guild.myCoworkMissionUserData = Guild.coworkMissionUserDataList[1];
        Guild.myCoworkMissionInfoData = Guild.GetCoworkInfoAllDataByIndex(rows[1].Index);
        (Guild.is_LoadCoworkMissionList, Guild.is_JoinedLeagueCowork, Guild.gIsEnterWhileRace) = (true, true, 0);
    }

    /// <summary>
    /// Builds a mission that somebody holds. Status 1 is under way, 2 is cleared, with as many done
    /// as the row asks for, and 3 is failed. The end is given both as wire text and as a date, and
    /// the two must name the same moment, three hours from now.
    /// </summary>
    static s_CoworkMissionUserData Taken(
        ContestMission row,
        long holder,
        string name,
        int status,
        int done,
        DateTime now
    ) =>
        new()
        {
            cm_Index = row.Index,
            cm_MarkedUserID = holder,
            cm_MarkedUserName = name,
            cm_Status = status,
            cm_TotalCnt = row.Count,
            cm_DoingCnt = done,
            cm_MissionEndTime = WireTime.Short.Write(now.AddHours(3)),
            cm_CompleteTime = now.AddHours(3),
        };

    /// <summary>
    /// Gives the race its guilds, best first, each 190 points behind the one before. Marks run from
    /// 1 to 8 and start over, so the ninth guild has mark 1 again, and the costumes repeat after
    /// four. The loaded flag is raised last, once the list is complete.
    /// </summary>
    static void GiveRace()
    {
        Guild.coworkMissionRankList =
        [
            .. GuildNames.Select(
                (name, i) =>
                    new s_GuildMissionRankData
                    {
                        gm_GuildIndex = i + 1,
                        gm_GuildName = name,
                        gm_GuildMark = i % GuildMarks + 1,
                        gm_catType = Cats.All[i].Index,
                        gm_UserCostumList = [CatGearTables.Costumes[i % 4].Index],
                        gm_GuildPoint = 2400 - 190 * i,
                        gm_ServerRank = i + 1,
                        gm_ListOrder = i + 1,
                        gm_AccelSpeed = 1,
                    }
            ),
        ];
        Guild.minRankingMissionCount = ContestTables.FewestMissionsToRank;
        Guild.gIsLoadedRaceRank = true;
    }

    /// <summary>
    /// Opens the contest screen on its mission tab. The board is given first, so that the screen
    /// finds it when it opens. The screen is returned so that an exhibit can move on to another
    /// tab.
    /// </summary>
    static UIPanelGuildCoworkScript OpenOnMissions(Player player)
    {
        GiveBoard();
        var screen = Ui.Open<UIPanelGuildCoworkScript>(e_UiPanel.GuildCowork);
        screen.gTabState = UIPanelGuildCoworkScript.eCoworkTabState.MISSION;
        screen.Show_Mission(true);
        screen.SetPointDay();
        player.Wait(1);
        return screen;
    }

    [Exhibit(nameof(Saves.GrownTown))]
    static void ContestMissions(Player player)
    {
        OpenOnMissions(player);
        player.Shot("board");
        player.Tap("CoworkMissionItem_co");
        player.Wait(0.5f);
        player.Shot("chosen");
    }

    [Exhibit(nameof(Saves.GrownTown))]
    static void ContestRace(Player player)
    {
        var screen = OpenOnMissions(player);
        // The race has to be in place before the tab changes, because CheckItemSet draws from the
        // guild's list.
        GiveRace();
        screen.gTabState = UIPanelGuildCoworkScript.eCoworkTabState.RANK;
        screen.ActionToggleChange(false);
        screen.CheckItemSet();
        player.Wait(1);
        player.Shot("podium");
        // A league of three guilds leaves the fourth place empty, and the three stand in the middle.
        Guild.coworkMissionRankList = [.. Guild.coworkMissionRankList.Take(3)];
        screen.CheckItemSet();
        player.Wait(1);
        player.Shot("three");
        // The list was cut to three guilds above, so the detailed ranking shows just those three.
        screen.DetailRankingClick();
        player.Wait(1);
        player.Shot("ranking");
    }

    [Exhibit(nameof(Saves.GrownTown))]
    static void ContestRewards(Player player)
    {
        var screen = OpenOnMissions(player);
        // Three rewards earned and one taken leave two boxes to open. This must follow
        // OpenOnMissions, whose GiveBoard would overwrite it.
        Guild.coworkMissionData = Guild.coworkMissionData with { gm_TotalRewardCnt = 3, gm_takenRewardCnt = 1 };
        // Six rewards to draw from. Only the third carries rewardKey 1, which agrees with the
        // single reward counted as taken above.
        Guild.coworkMissionRewardList =
        [
            .. ContestTables
                .BoxRewards.Take(6)
                .Select(
                    (reward, i) =>
                        new s_CoworkGameRewardData
                        {
                            cmr_Index = i + 1,
                            cmr_RewardItemData = new(reward.Kind, reward.Value, reward.Amount)
                            {
                                rewardKey = i == 2 ? 1 : 0,
                            },
                        }
                ),
        ];
        screen.gTabState = UIPanelGuildCoworkScript.eCoworkTabState.REWARD;
        screen.ActionToggleChange(false);
        // The popup gets its screen before its boxes are updated, as it is driven directly here
        // and not through a tap.
        screen.guildGameRewardPop.guildCoworkScript = screen;
        screen.guildGameRewardPop.UpdateRewardBoxGroup();
        player.Wait(1);
        player.Shot("boxes");
        // The node, the position, the texture and the reward must all belong to the same box, here
        // the first one.
        screen.guildGameRewardPop.SelectRewardBoxActive(
            screen.guildGameRewardPop.rewardBoxAni[0].boxAniObj,
            0,
            screen.guildGameRewardPop.rewardBoxAni[0].itemTexture.Texture,
            Guild.coworkMissionRewardList[0].cmr_RewardItemData
        );
        player.Wait(1);
        player.Shot("confirm");
    }

    [Exhibit(nameof(Saves.GrownTown))]
    static void ContestLeague(Player player)
    {
        var screen = OpenOnMissions(player);
        // The cat and its costume are set before the tab is drawn, so that the award stage has
        // somebody to show.
        Guild.CoworkMissionData_SetLeagueCat(Cats.All[3].Index, [CatGearTables.Costumes[1].Index]);
        screen.gTabState = UIPanelGuildCoworkScript.eCoworkTabState.LEAGUE;
        screen.ActionToggleChange(false);
        screen.guildCoworkAward.UpdateCoworkAwardRank();
        player.Wait(1);
        player.Shot("stage");
        // Opened over the league tab once that tab has been pictured, so the first shot stays free
        // of the popup.
        Ui.Open<GuildLeaguePopupScript>(e_UiPanel.GuildLeaguePopup).StartLeaguePopupPrefab();
        player.Wait(1);
        player.Shot("leagues");
    }

    [Exhibit(nameof(Saves.GrownTown))]
    static void ContestOverlay(Player player)
    {
        var screen = OpenOnMissions(player);
        // Both notices are shown on the same screen, the second straight after the first with no
        // closing in between.
        screen.ShowNoneInfo(UIPanelGuildCoworkScript.ePanelBlockType.JoinWhileCowork);
        player.Wait(0.5f);
        player.Shot("joined-during");
        screen.ShowNoneInfo(UIPanelGuildCoworkScript.ePanelBlockType.RankingAggregation);
        player.Wait(0.5f);
        player.Shot("tallying");
    }

    [Exhibit(nameof(Saves.GrownTown))]
    static void ContestScores(Player player)
    {
        var scores = UIPanelGuildScore.Get();
        // Test mode is set before StartUI and the rows are given after it. SetData then draws
        // those rows, whatever StartUI has put in the list.
        scores.gIsTest = true;
        scores.gTestCount = 0;
        scores.StartUI(OwnGuild, 1);
        scores.gGuildScoreDataList = [.. MemberScores.Select(ScoreRow)];
        scores.SetData();
        player.Wait(1);
        player.Shot("members");
    }

    /// <summary>The contest's members as its score board lists them: name, grade, level, points and missions.</summary>
    static readonly (string Name, int Grade, int Level, int Score, int GivenUp, int Cleared)[] MemberScores =
    [
        ("Mayor Marmalade", 1, 30, 240, 0, 4),
        ("Clementine", 2, 22, 180, 1, 3),
        ("Biscuit", 0, 20, 150, 0, 3),
        ("Wisteria", 0, 18, 90, 1, 2),
        ("Barnaby", 0, 9, 60, 0, 1),
        ("Juniper", 0, 11, 0, 2, 0),
    ];

    /// <summary>
    /// Select passes the position from 0, so idx starts at 1. The missions tried are those cleared
    /// plus those given up: Clementine's 3 and 1 make 4, Juniper's 0 and 2 make 2.
    /// </summary>
    static s_GuildMemberScoreData ScoreRow(
        (string Name, int Grade, int Level, int Score, int GivenUp, int Cleared) member,
        int place
    ) =>
        new()
        {
            idx = place + 1,
            name = member.Name,
            grade = member.Grade,
            lv = member.Level,
            score = member.Score,
            giveUp = member.GivenUp,
            successMission = member.Cleared,
            maxMission = member.Cleared + member.GivenUp,
        };

    [Exhibit(nameof(Saves.GrownTown))]
    static void ContestRewardTable(Player player)
    {
        GiveBoard();
        // Set after GiveBoard, which would otherwise replace the record and lose the rank.
        Guild.coworkMissionData = Guild.coworkMissionData with { gm_Reward_Rank = 5 };
        var table = Ui.Open<UIPanelGuildRewardScript>(e_UiPanel.GuildMissionRewardInfo);
        // The callback is handed the fewest missions needed and one row for each ranked place,
        // from the first to the last, as a server's answer would bring them.
        table.CallBackStartUI(
            ContestTables.FewestMissionsToRank,
            [
                .. Enumerable
                    .Range(1, ContestTables.RankedPlaces)
                    .Select(rank => ContestTables.Prize(rank, 1, ContestTables.RankedPlaces))
                    .Select(prize => new sGuildMissionRewardInfo
                    {
                        rank = prize.Rank,
                        keyAmount = prize.Keys,
                        grade = prize.Move,
                    }),
            ]
        );
        player.Wait(1);
        player.Shot("table");
    }

    [Exhibit(nameof(Saves.GrownTown))]
    static void ContestPrizes(Player player)
    {
        // The same open type goes to Get, which picks the popup, and to StartUI, which fills it,
        // so the two have to agree.
        var popup = UIPanelRankItemPopup.Get(UIPanelRankItemPopup.eOpenType.MISSION)!;
        popup.StartUI(UIPanelRankItemPopup.eOpenType.MISSION);
        player.Wait(1);
        player.Shot("prizes");
    }

    [Exhibit(nameof(Saves.GrownTown))]
    static void ContestOpenPopup(Player player)
    {
        Ui.Open<UIPanelGuildMissOpenScript>(e_UiPanel.GuildMissionOpen).PopupGuildMissionOpen();
        player.Wait(1);
        player.Shot("open");
    }

    [Exhibit(nameof(Saves.GrownTown))]
    static void ContestMainShortcut(Player player)
    {
        GiveBoard();
        var main = UIMain.Current;
        // The shortcut is switched on by hand. What it then shows is the player's own mission,
        // which GiveBoard has just set.
        main.guildMissionObj.SetActive(true);
        main.guildMissionObj.Require<GuildCoworkInfo>().ShowMyMissionInfo();
        player.Wait(1);
        player.Shot("shortcut");
    }

    /// <summary>The staged finish, which no screen of the game hosts yet, stood up over the town as a screen would be.</summary>
    [Exhibit(nameof(Saves.GrownTown))]
    static void ContestFinish(Player player)
    {
        GiveBoard();
        GiveRace();
        // With no host screen, the exhibit itself must do what a screen would: pick the position,
        // raise the panel above the main screen and call CheckItemSet, which needs the race given
        // above.
        var display = Assets.Instantiate(QzGuildManager.RacePrefix + "1", Ui.GetUiRoot2D());
        display.LocalPosition = new(0, 0, -500);
        display.Require<Panel>().Depth = OverMainScreen;
        display.Require<GuildCoworkItemBase>().CheckItemSet();
        // After 0.6 seconds the race is still under way. The shot at 4.6 seconds shows it
        // finished.
        player.Wait(0.6f);
        player.Shot("running");
        player.Wait(4);
        player.Shot("finished");
    }

    /// <summary>
    /// The swimming lanes, which no screen of the game hosts yet, stood up over the town: the contest screen starts
    /// them and steps aside, as its race tab would.
    /// </summary>
    [Exhibit(nameof(Saves.GrownTown))]
    static void ContestLanes(Player player)
    {
        var screen = OpenOnMissions(player);
        GiveRace();
        Guild.is_LoadRaceMissionList = true;
        var lanes = Assets.Instantiate(CoworkRaceScroll.ListPath, Ui.GetUiRoot2D());
        lanes.LocalPosition = new(0, 0, -600);
        // The lanes are started with the contest screen, so it is open at that point and is hidden
        // only afterwards, to leave the view free.
        lanes.GetInChildren<CoworkRaceScroll>()!.StartCoworkRaceScroll(screen);
        screen.Node.SetActive(false);
        player.Wait(2);
        player.Shot("swimming");
        // Thirteen seconds in all bring the swimmers to the end, so a slower race would need a
        // longer wait here.
        player.Wait(11);
        player.Shot("finished");
    }
}
