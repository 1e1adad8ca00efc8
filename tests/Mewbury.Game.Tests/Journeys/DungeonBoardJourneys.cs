using Mewbury.Client.Adventure;
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Journeys;

/// <summary>The boards of three stages, the tower and the combat yard, played from their ways in on the map.</summary>
public class DungeonBoardJourneys
{
    internal static Dungeon Mine => Saves.Of(DungeonKind.Three);

    static Dungeon Tower => Saves.Of(DungeonKind.Four);

    static Dungeon Yard => Saves.Of(DungeonKind.CombatZone);

    /// <summary>What a combat zone shows before its board's first update.</summary>
    const int ZoneAsleep = -1;

    static DungeonManager Dungeons => DungeonManager.Instance;

    internal static T Enter<T>(Player player, Dungeon dungeon, e_UiPanel panel)
        where T : Component
    {
        player.TapObject(dungeon.EventObject);
        player.Until(() => UiManager.Instance.IsShown(panel), "the board opens");
        player.Wait(1);
        return UiManager.Instance.Shown<T>(panel)!;
    }

    /// <summary>Opens a won stage's box and takes what the reward panel shows, until the slot's next stage is in.</summary>
    internal static void TakeBox(Player player, Node box)
    {
        player.Tap(box.FindDeep("Reward box")!);
        TakeRewards(player);
    }

    internal static void TakeRewards(Player player)
    {
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.DGReward), "the reward panel");
        player.Wait(2);
        player.Tap(UiManager.Instance.Shown<UIPanelDGRewardScriptV2>(e_UiPanel.DGReward)!.bottomBtn);
        player.Until(() => !UiManager.Instance.IsShown(e_UiPanel.DGReward), "the rewards are taken");
        player.Until(() => Dungeons.rewardBoxServerCallback, "the next stage");
        player.Settle();
    }

    internal static int ServerFloor(Player player) =>
        player.Server.Read(
            player.User.UserGuid,
            account => account.ReadState<DungeonLedger>().Boards.Single(board => board.Index == Tower.Index).Floor
        );

    /// <summary>
    /// The full mark stands on the stamina counter: a tap on it opens the stamina store, as one on the stamina does, and
    /// the store counts the same stamina under the same picture.
    /// </summary>
    [Fact]
    public void The_full_mark_belongs_to_the_stamina_and_opens_its_store()
    {
        using var player = Play.As(Saves.WonExpedition);
        var board = Enter<UIPanelDungeonBordMainScript>(
            player,
            Mewbury.Content.Dungeons.All[0],
            e_UiPanel.DungeonBoard
        );
        var mark = board.Node.AllInChildren<Label>().Single(label => label.Text == Lang.Text(Texts.DungeonStaminaFull));
        var counter = mark.Node.Parent!;
        while (counter.Name != "Card")
            counter = counter.Parent!;
        string onBoard = counter.AllInChildren<Sprite>().Single(sprite => sprite.Node.Name == "Icon").SpriteName;
        player.Tap(Lang.Text(Texts.DungeonStaminaFull));
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.HealthStore), "the stamina store");
        var store = UiManager.Instance.Shown<UIPanelHealthStore>(e_UiPanel.HealthStore)!;
        Assert.Equal(onBoard, store.healthIconObj.Require<Sprite>().SpriteName);
    }

    /// <summary>A new level may open a board's stages, so every board whose gate stands open is asked for afresh.</summary>
    [Fact]
    public void A_new_level_asks_afresh_for_every_open_board_the_hollow_s_too()
    {
        var hollow = Mewbury.Content.Dungeons.All.Single(dungeon => dungeon.Kind == DungeonKind.Magic);
        // The hollow's map object under way, as the combat yard's is, so that both boards stand open.
        using var player = Play.As(
            Saves.DeepExplorerTown.With(account =>
                account
                    .State<EventObjects>()
                    .All.FindAll(found => found.EventIndex == hollow.EventObject)
                    .ForEach(found => found.Play = 1)
            )
        );
        int asked = player.Network.Modes.Count(mode => mode == "stagelist");
        player.Earn(Levels.At(player.Level).Experience - (int)player.User.UserExp);
        player.PassLevelUps();
        player.Settle();
        Assert.Equal(2 * asked, player.Network.Modes.Count(mode => mode == "stagelist"));
    }

    /// <summary>
    /// The combat yard sleeps below its level; the level that opens it wakes it in the running game, as a start at that
    /// level does, so that a restart finds the same yard.
    /// </summary>
    [Fact]
    public void The_level_that_opens_the_combat_yard_wakes_it_at_once()
    {
        using var player = Play.As(Saves.DeepExplorerTown.AtLevel(Yard.Level - 1));
        player.Settle();
        Assert.Equal(ZoneAsleep, Zone!.stageNowPlayType);
        player.Earn(Levels.At(player.Level).Experience - (int)player.User.UserExp);
        player.PassLevelUps();
        player.Until(() => Zone.stageNowPlayType != ZoneAsleep, "the yard wakes");
        player.Restart();
    }

    /// <summary>
    /// A combat yard that stands deep in the forest sleeps while no open land borders it, though its level is reached;
    /// clearing the forest around it wakes it in the running game, as a start after the clearing does.
    /// </summary>
    [Fact]
    public void Clearing_the_forest_around_a_sleeping_combat_yard_wakes_it_at_once()
    {
        var forest = FogAreas.Find(FogAreas.Home + 4)!;
        var (column, row) = ((forest.Columns.Start.Value + forest.Columns.End.Value) / 2, forest.Rows.End.Value);
        using var player = Play.As(
            Saves.DeepExplorerTown.With(account =>
            {
                // Inside the block at the middle of the area's far edge, which borders no open land.
                var yard = account.State<EventObjects>().All.Single(found => found.EventIndex == Yard.EventObject);
                (yard.X, yard.Z) = (column + 1, row - Island.BlockSize + 1);
            })
        );
        player.Settle();
        Assert.Equal(ZoneAsleep, Zone!.stageNowPlayType);
        player.ClearArea(forest.Index);
        player.Until(() => Zone.stageNowPlayType != ZoneAsleep, "the yard wakes");
        player.Restart();
    }

    [Fact]
    public void A_won_stage_and_a_beaten_boss_of_the_mine_pay_their_boxes_and_the_slots_are_dealt_anew()
    {
        using var player = Play.As(Saves.DeepExpedition);
        var board = Enter<UIPanelDungeonBoardTypeThree>(player, Mine, e_UiPanel.DungeonBoardTypeThree);
        var boss = Dungeons.GetUserDungeonBoardStageDataBySlotIndex(Mine.Index, 2);
        long gold = UserDataManager.Instance.GetGold;

        Assert.Equal(3, board.stagePrefabList.Count);
        Assert.True(Mewbury.Content.Dungeons.Stage(boss.stageIndex)!.IsBoss);
        foreach (int slot in new[] { 0, 2 })
        {
            TakeBox(player, board.stagePrefabList[slot].rewardBoxAniPanel!);
            CloseBossBanner(player);
        }

        Assert.True(UserDataManager.Instance.GetGold > gold);
        Assert.All(
            new[] { 0, 2 },
            slot => Assert.Empty(Dungeons.GetUserDungeonBoardStageDataBySlotIndex(Mine.Index, slot).heroIndexList)
        );
        player.Restart();
    }

    /// <summary>
    /// A won plain stage of the mine, claimed, moves the board's daily and boss gauges on by one, as the server counts
    /// them; the counts survive a restart.
    /// </summary>
    [Fact]
    public void A_claimed_stage_moves_the_boards_daily_and_boss_gauges_on_as_the_server_counts()
    {
        using var player = Play.As(Saves.DeepExpedition);
        var board = Enter<UIPanelDungeonBoardTypeThree>(player, Mine, e_UiPanel.DungeonBoardTypeThree);
        var before = Dungeons.GetUserDungeonBoardData(Mine.Index);
        Assert.Equal((before.dailyCheckCount, before.bossNowPoint), GaugeCounts(board));

        TakeBox(player, board.stagePrefabList[0].rewardBoxAniPanel!);
        CloseBossBanner(player);
        player.Wait(1.5f);

        var after = Dungeons.GetUserDungeonBoardData(Mine.Index);
        Assert.Equal(
            (before.dailyCheckCount + 1, before.bossNowPoint + 1),
            (after.dailyCheckCount, after.bossNowPoint)
        );
        Assert.Equal((after.dailyCheckCount, after.bossNowPoint), GaugeCounts(board));
        player.Restart();
    }

    /// <summary>
    /// On the hollow, a won stage whose box fills the boss gauge gives way to the boss, which the boss banner brings
    /// in over the board; the full gauge stands while the boss waits, and both ends keep the boss in its slot.
    /// </summary>
    [Fact]
    public void A_won_stage_that_fills_the_hollows_boss_gauge_brings_the_boss_in_with_its_banner()
    {
        var hollow = Saves.Of(DungeonKind.Magic);
        using var player = Play.As(
            Saves.DeepExplorerTown.With(account =>
            {
                var board = DungeonRules.Board(account, hollow.Index);
                board.BossPoints = Mewbury.Content.Dungeons.BossGaugeSize - 1;
                // The boss that the board was first dealt is beaten: its slot holds a plain stage.
                var plain = Mewbury.Content.Dungeons.StagesOf(hollow).First(stage => !stage.IsBoss);
                DungeonRules.Deal(board[2], plain, account);
                DungeonRules.Enter(account, board[0], account.Cats.All.Skip(1).Take(2).ToList());
                (board[0].Ends, board[0].Outcome) = (account.Now.AddSeconds(-1), DungeonSlot.Won);
            })
        );
        var board = Enter<UIPanelDungeonBoardTypeMagic>(player, hollow, e_UiPanel.DungeonBoardTypeMagic);

        TakeBox(player, board.stagePrefabList[0].rewardBoxAniPanel!);
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.DGBoardStartBossAni), "the boss comes on");
        CloseBossBanner(player);

        int boss = Dungeons.GetUserDungeonBoardStageDataBySlotIndex(hollow.Index, 0).stageIndex;
        Assert.True(Mewbury.Content.Dungeons.Stage(boss)!.IsBoss);
        Assert.Equal(
            boss,
            player.Saved(account =>
                account.ReadState<DungeonLedger>().Boards.Single(kept => kept.Index == hollow.Index).Slots[0].Stage
            )
        );
        Assert.Equal(Mewbury.Content.Dungeons.BossGaugeSize, GaugeCounts(board).Boss);
        player.Restart();
    }

    /// <summary>The counts that the board's daily and boss gauges read.</summary>
    static (int Daily, int Boss) GaugeCounts(DungeonBoardScreen board)
    {
        int Count(string gauge) =>
            int.Parse(board.Node.FindDeep(gauge)!.GetInChildren<ProgressBar>()!.Label.Text.Split('/')[0].Trim());
        return (Count("Daily gauge"), Count("Boss gauge"));
    }

    [Fact]
    public void The_towers_won_floor_gives_way_to_the_next_one_and_both_ends_agree_on_the_floor()
    {
        using var player = Play.As(Saves.DeepExpedition);
        var board = Enter<UIPanelDungeonBoardTypeFour>(player, Tower, e_UiPanel.DungeonBoardTypeFour);
        var first = board.nowStagePrefab!;

        Assert.Equal(0, board.userFloor);
        TakeBox(player, first.rewardBoxAniPanel!);
        player.Until(() => !Dungeons.stageMoveAni, "the floor change");

        Assert.Equal((1, 1), (board.userFloor, ServerFloor(player)));
        Assert.NotSame(first, board.nowStagePrefab);
        Assert.Equal(1, board.nowStagePrefab!.userFloor);
        player.Restart();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_lost_floor_is_tried_again_for_ten_gems_or_given_up_and_both_ends_agree(bool tryAgain)
    {
        using var player = Play.As(Saves.LostTowerFloor);
        var board = Enter<UIPanelDungeonBoardTypeFour>(player, Tower, e_UiPanel.DungeonBoardTypeFour);
        long gems = UserDataManager.Instance.GetCash;

        player.Tap(board.nowStagePrefab!);
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.QzCashTwo), "the offer to try again");
        player.Tap(tryAgain ? Lang.Text(Texts.DungeonContinue) : Lang.Text(Texts.TrainCancel));
        player.Until(() => Dungeons.rewardBoxServerCallback, "the floor is dealt again");
        player.Settle();

        var floor = Dungeons.GetUserDungeonBoardStageDataBySlotIndex(Tower.Index, 0);
        Assert.Equal((0, false), (floor.stageType, floor.IsPlaying));
        Assert.Equal(tryAgain ? gems - DungeonRules.ContinueGems : gems, UserDataManager.Instance.GetCash);
        Assert.Equal(!tryAgain, Dungeons.userGuidePanel || UiManager.Instance.IsShown(e_UiPanel.UserGuide));
        player.Restart();
    }

    [Fact]
    public void A_fight_in_the_yard_finished_now_for_gems_leaves_a_box_on_the_map_that_pays_the_fight()
    {
        using var player = Play.As(Saves.YardFight);
        player.TapObject(Yard.EventObject);
        player.Until(() => Zone is { stageNowPlayType: 2 }, "the fight shows");
        Assert.Equal(MainDungeonMenuItem.Running, YardMenuState());
        player.Wait(0.5f);
        long gems = UserDataManager.Instance.GetCash;

        player.Tap("Touch");
        player.Wait(0.3f);
        player.Tap("FinishNow");
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.QzCash), "the price");
        player.Tap(UiManager.Instance.GetUiPanelArr(e_UiPanel.QzCash)!.FindDeep("Button")!);
        player.Until(() => Zone is { stageNowPlayType: 3 }, "the box");
        Assert.True(UserDataManager.Instance.GetCash < gems);
        Assert.Equal(MainDungeonMenuItem.RewardWaits, YardMenuState());

        player.Wait(0.5f);
        player.Tap("Touch");
        TakeRewards(player);

        var slot = Dungeons.GetUserDungeonBoardStageDataBySlotIndex(Yard.Index, 0);
        Assert.Equal((0, false), (slot.stageType, slot.IsPlaying));
        Assert.Empty(slot.heroIndexList);
        player.Restart();
    }

    /// <summary>
    /// A fight about to start shows each cat and each monster exactly as its record's start entry says, at its start
    /// place; the monsters attack.
    /// </summary>
    [Fact]
    public void A_fight_at_its_start_shows_the_party_and_the_monsters_that_their_records_show_at_their_start_places()
    {
        using var player = Play.As(Saves.YardFight);
        player.TapObject(Yard.EventObject);
        player.Until(() => Zone is { stageNowPlayType: 2 }, "the fight shows");
        var zone = Zone!;
        zone.StageStartMove();
        const int start = 1;
        var groups = new[]
        {
            (zone.heroGroup, zone.stageTypeData.stageCharPositionDataList ?? []),
            (zone.monsterGroup, zone.stageTypeData.stageMonsterPositionDataList ?? []),
        };
        foreach (var (group, places) in groups)
        {
            var members = group.Children.ToList();
            Assert.NotEmpty(members);
            foreach (var (k, member) in members.Index())
            {
                var place = places.ElementAtOrDefault(k);
                Assert.Equal(place.IsShownAt(start), member.IsActive);
                if (member.IsActive)
                    Assert.Equal(place.PositionAt(start), member.LocalPosition);
            }
        }
        Assert.Contains(zone.monsterGroup.Children, monster => monster.IsActive);
        player.Restart();
    }

    /// <summary>
    /// The yard's won fight, claimed, fills its boss gauge and gives way to its boss; a touch then offers the boss
    /// rather than a second claim.
    /// </summary>
    [Fact]
    public void A_claimed_fight_in_the_yard_that_brings_on_its_boss_shows_the_boss_ready_to_enter()
    {
        using var player = Play.As(
            Saves.YardFight.With(account =>
            {
                var board = DungeonRules.Board(account, Yard.Index);
                (board[0].Ends, board[0].Outcome) = (account.Now.AddSeconds(-1), DungeonSlot.Won);
                // One more won fight fills the yard's boss gauge.
                board.BossPoints = Mewbury.Content.Dungeons.BossGaugeSize - 1;
            })
        );
        player.TapObject(Yard.EventObject);
        TakeRewards(player);
        Assert.True(UiManager.Instance.IsShown(e_UiPanel.DGBoardStartBossAni), "the boss comes on");
        Assert.Equal(1, Zone!.stageNowPlayType);

        player.Until(() => !UiManager.Instance.IsShown(e_UiPanel.DGBoardStartBossAni), "the boss banner goes");
        player.Wait(0.5f);
        player.Tap("Touch");
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.DungeonStart), "the boss's entry");
    }

    /// <summary>
    /// An accident that opens or closes, and a balloon put away, reach the stage of the slot on every kind of board;
    /// a board of slots side by side leaves alone a slot that it does not hold, while the tower has one stage for all.
    /// </summary>
    [Theory]
    [InlineData(DungeonKind.Main, 1, false)]
    [InlineData(DungeonKind.Three, 1, false)]
    [InlineData(DungeonKind.Four, 0, true)]
    public void Every_board_passes_accidents_and_a_put_away_balloon_to_the_stage_of_the_slot(
        DungeonKind kind,
        int slot,
        bool anySlotReachesTheStage
    )
    {
        using var player = Play.As(kind == DungeonKind.Main ? Saves.WonExpedition : Saves.DeepExpedition);
        var dungeon = Saves.Of(kind);
        var (board, stage) = OpenedAt(player, kind, slot);
        const int Accident = 1;
        const int NoSuchSlot = 9;

        board.AccidentUpdate(dungeon.Index, NoSuchSlot, Accident, true);
        Assert.Equal(anySlotReachesTheStage, stage.accidentAction);
        board.AccidentUpdate(dungeon.Index, slot, Accident, true);
        Assert.Equal((true, Accident), (stage.accidentAction, stage.accidentsIndex));
        board.AccidentUpdate(dungeon.Index, slot, -1, false);
        Assert.Equal((false, -1), (stage.accidentAction, stage.accidentsIndex));

        Assert.NotEmpty(stage.infoPrefab.Node.AllInChildren<Label>());
        board.StageBalloonDisable(dungeon.Index, NoSuchSlot);
        Assert.Equal(anySlotReachesTheStage, stage.infoPrefab.Node.AllInChildren<Label>().Count == 0);
        board.StageBalloonDisable(dungeon.Index, slot);
        Assert.Empty(stage.infoPrefab.Node.AllInChildren<Label>());
    }

    /// <summary>
    /// The alarm of an accident plays while the music is quiet; an accident that ends lets the music play on, and leaving
    /// the board while one still rings, to one click of its close button, brings the town's music back and silences the
    /// alarm.
    /// </summary>
    [Theory]
    [InlineData(DungeonKind.Main, 0)]
    [InlineData(DungeonKind.Four, 0)]
    public void An_accidents_alarm_quiets_the_music_which_comes_back_when_it_ends_or_the_board_is_left(
        DungeonKind kind,
        int slot
    )
    {
        using var player = Play.As(kind == DungeonKind.Main ? Saves.WonExpedition : Saves.DeepExpedition);
        var dungeon = Saves.Of(kind);
        var (board, _) = OpenedAt(player, kind, slot);
        var music = QzSoundManager.Instance.GetBgmAudioSource();
        static bool AlarmRings() =>
            SoundSource.All.Any(source => source is { IsPlaying: true, Loops: true, Node.Name: "LoopAudioSource" });
        const int Accident = 1;

        board.AccidentUpdate(dungeon.Index, slot, Accident, true);
        player.Wait(0.5f);
        Assert.Equal((true, false), (AlarmRings(), music.IsPlaying));
        board.AccidentUpdate(dungeon.Index, slot, -1, false);
        player.Wait(0.5f);
        Assert.Equal((false, true), (AlarmRings(), music.IsPlaying));

        board.AccidentUpdate(dungeon.Index, slot, Accident, true);
        player.Wait(0.5f);
        Assert.Equal(1, player.ClicksDuring(() => player.Tap(board.Node.FindDeep("Close")!)));
        player.Until(() => !UiManager.Instance.IsShown(BoardOf(kind)), "the board closes");
        Assert.Equal((false, true), (AlarmRings(), music.IsPlaying));
    }

    /// <summary>
    /// A main board's stage that finds its accident already running rings from the stage itself, heard only close by;
    /// the mine's stages and the tower's floors ring from no place. The stage's alarm ends with its accident.
    /// </summary>
    [Theory]
    [InlineData(DungeonKind.Main, 1, true)]
    [InlineData(DungeonKind.Three, 1, false)]
    [InlineData(DungeonKind.Four, 0, false)]
    public void A_stage_that_finds_its_accident_running_rings_from_where_its_board_says(
        DungeonKind kind,
        int slot,
        bool fromTheStage
    )
    {
        var dungeon = Saves.Of(kind);
        using var player = Play.As(
            kind switch
            {
                DungeonKind.Main => Saves.WonExpedition,
                DungeonKind.Three => Saves.DeepExpedition,
                _ => Saves.DeepExplorerTown.With(account =>
                    DungeonRules.Enter(
                        account,
                        DungeonRules.Board(account, dungeon.Index)[slot],
                        account.Cats.All.Skip(1).Take(1).ToList()
                    )
                ),
            }
        );
        var (_, stage) = OpenedAt(player, kind, slot);
        var timer = Dungeons.GetStageTimeDataList(dungeon.Index, slot);
        (timer.accidentPlay, timer.accidentIndex) = (true, 1);
        string alarm = QzSoundManager.Instance.GetSoundDataByIndex(Sounds.DungeonAccident).soundFileName;

        stage.StageUpdate();

        Assert.True(stage.userStageData.IsPlaying);
        var own = stage.Node.Get<SoundSource>();
        Assert.Equal(
            fromTheStage ? (true, alarm, 3.5f, 4f) : default((bool, string?, float, float)?),
            own is null ? null : (own.IsPlaying, own.Sound?.Name, own.FullRange, own.Range)
        );
        stage.AccidentPlayUpdate(-1, false);
        Assert.False(own?.IsPlaying ?? false);
    }

    /// <summary>The board of a kind of dungeon, opened by tap, and its stage at the slot.</summary>
    static (DungeonBoardScreen, QzDGStagePrefabNew) OpenedAt(Player player, DungeonKind kind, int slot) =>
        kind switch
        {
            DungeonKind.Main => OpenedAt<UIPanelDungeonBordMainScript>(player, Saves.Of(kind), BoardOf(kind), slot),
            DungeonKind.Three => OpenedAt<UIPanelDungeonBoardTypeThree>(player, Saves.Of(kind), BoardOf(kind), slot),
            _ => OpenedAt<UIPanelDungeonBoardTypeFour>(player, Saves.Of(kind), BoardOf(kind), slot),
        };

    /// <summary>The screen of a kind of dungeon's board of stages.</summary>
    static e_UiPanel BoardOf(DungeonKind kind) =>
        kind switch
        {
            DungeonKind.Main => e_UiPanel.DungeonBoard,
            DungeonKind.Three => e_UiPanel.DungeonBoardTypeThree,
            DungeonKind.Four => e_UiPanel.DungeonBoardTypeFour,
            _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "no board of stages"),
        };

    static (DungeonBoardScreen, QzDGStagePrefabNew) OpenedAt<T>(
        Player player,
        Dungeon dungeon,
        e_UiPanel panel,
        int slot
    )
        where T : DungeonBoardScreen
    {
        DungeonBoardScreen board = Enter<T>(player, dungeon, panel);
        QzDGStagePrefabNew stage = board switch
        {
            UIPanelDungeonBordMainScript main => main.stagePrefabList.Single(stage => stage.slotIndex == slot),
            UIPanelDungeonBoardTypeThree three => three.stagePrefabList[slot],
            UIPanelDungeonBoardTypeFour four => four.nowStagePrefab!,
            _ => throw new ArgumentException(panel.ToString()),
        };
        return (board, stage);
    }

    /// <summary>What the main screen's menu shows of the yard.</summary>
    static int YardMenuState()
    {
        var user = UserDataManager.Instance;
        return user.GetMainDungeonState(
            user.gMainMenuDataDic.Values.First(entry => entry.eventUnitIndex == Yard.EventObject)
        );
    }

    static QzFieldCombatScript? Zone => Node.Everywhere<QzFieldCombatScript>().FirstOrDefault();

    /// <summary>A boss dealt into a slot drops in over the board; a tap lets it go.</summary>
    internal static void CloseBossBanner(Player player)
    {
        player.Wait(0.5f);
        if (!UiManager.Instance.IsShown(e_UiPanel.DGBoardStartBossAni))
            return;
        player.Until(() => !UiManager.Instance.IsShown(e_UiPanel.DGBoardStartBossAni), "the boss banner ends", 15);
    }
}
