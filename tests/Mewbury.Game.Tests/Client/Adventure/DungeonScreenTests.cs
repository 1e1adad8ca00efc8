/*
 * Drives the dungeon screens piece by piece: the daily gift info, hero roster, boss stage, board
 * buttons, layout tool, party place, text lines, combat panel and drag items. The tests build a
 * component from a template or on a bare node, set the fields it needs and call its methods
 * directly or press it through the stage. Several results appear after a step or a wait, so the
 * order of set-up, action and step matters. Server time, the hero list and the dungeon data live
 * in shared managers, which a test fills before the screen reads them.
 */
using Mewbury.Client.Adventure;
using Mewbury.Tests.Client.UI;

namespace Mewbury.Tests.Client.Adventure;

public sealed class DungeonScreenTests : TableStage
{
    /// <summary>
    /// The first midnight after the day on which the stage's clock begins, in UTC.
    /// </summary>
    static readonly DateTime Midnight = Stage.Dawn.UtcDateTime.Date.AddDays(1);

    /// <summary>
    /// Starting 0.2 seconds before midnight, the panel is still open 0.4 seconds past it and closed
    /// one full second past it. The last row stays open because midnight is still almost an hour
    /// away.
    /// </summary>
    [Theory]
    [InlineData(-0.2, 0.6, true)]
    [InlineData(-0.2, 1.2, false)]
    [InlineData(-3600, 5, true)]
    public void The_daily_gift_info_closes_by_itself_once_midnight_has_passed(double before, float after, bool open)
    {
        GameTimeManager.Instance.g_ServerTime = Midnight.AddSeconds(before);
        UIPanelDGItemInfo.Open().StartUIPanelDGDailyInfo(1, "Glimmer Mine");
        stage.Wait(after);
        Assert.Equal(open, Ui.IsShown(e_UiPanel.DGItemInfo));
    }

    [Fact]
    public void The_daily_gift_info_counts_whole_hours_at_midnight()
    {
        GameTimeManager.Instance.g_ServerTime = Midnight;
        UIPanelDGItemInfo.Open().StartUIPanelDGDailyInfo(1, "Glimmer Mine");
        stage.Step();
        // A full day must read as 24 hours. The hours part of a one-day time span is 0, so
        // formatting that part alone would show 00:00:00.
        Assert.True(stage.Sees("Starts over in 24:00:00"));
    }

    [Theory]
    [InlineData(new NPC_JOB_GROUP[0], false)]
    [InlineData(new[] { NPC_JOB_GROUP.HERO_WARRIOR, NPC_JOB_GROUP.HERO_MINER }, false)]
    [InlineData(
        new[]
        {
            NPC_JOB_GROUP.HERO_FARMER,
            NPC_JOB_GROUP.HERO_CHEF,
            NPC_JOB_GROUP.HERO_WARRIOR,
            NPC_JOB_GROUP.HERO_MINER,
        },
        true
    )]
    public void The_hero_roster_shows_a_row_for_each_hero_and_drags_from_four(NPC_JOB_GROUP[] jobs, bool drags)
    {
        var list = new Node("Roster", UiRoot.Current.Node).Add<DungeonHeroList>();
        // The five rows must exist before DungeonHeroListSet, which fills them and makes none.
        // Five is more than the longest case uses, so at least one row has to be hidden each time.
        var rows = Kit.Many(5, i => Row(list.Node, i));
        var heroes = FieldNpcManager.Instance.DungeonHeroList;
        // The list belongs to a shared manager, so heroes already in it would add rows to the
        // count.
        heroes.Clear();
        heroes.AddRange(
            jobs.Select(
                (job, i) =>
                    new FieldNpc
                    {
                        _npc_DB = new()
                        {
                            name = $"Hero{i}",
                            level = i + 1,
                            job_group = job,
                        },
                    }
            )
        );
        list.DungeonHeroListSet();

        Assert.Equal(jobs.Length, rows.Count(row => row.IsActive));
        // Checks the hidden rows too: dragging is switched for the whole list, not row by row.
        Assert.All(rows, row => Assert.Equal(drags, row.Require<HitArea>().Enabled));
        // Zip stops at the shorter list, so the hidden rows are left out here.
        foreach (var (row, job) in rows.Zip(jobs))
        {
            var shown = row.Find("Char")!.Children.Where(picture => picture.IsActive).Select(picture => picture.Name);
            // The miner has no entry of its own: its row keeps the sprite it was made with and
            // shows no job picture.
            var (sprite, picture) = job switch
            {
                NPC_JOB_GROUP.HERO_FARMER => ("icon_job_07", "Job0"),
                NPC_JOB_GROUP.HERO_WARRIOR => ("icon_job_06", "Job1"),
                NPC_JOB_GROUP.HERO_CHEF => ("icon_job_08", "Job2"),
                _ => ("unchanged", null),
            };
            Assert.Equal(picture is null ? [] : [picture], shown);
            Assert.Equal(sprite, row.Find("Texture")!.Require<Sprite>().SpriteName);
        }
        // Heroes were given levels 1, 2, 3 and so on, so a row's level is its place plus one. This
        // also proves that the list keeps the manager's order.
        Assert.All(
            rows.Zip(jobs),
            pair =>
                Assert.Equal(
                    Lang.Text(Texts.LevelShort, Array.IndexOf(rows, pair.First) + 1),
                    pair.First.Find("Level")!.Require<Label>().Text
                )
        );
    }

    /// <summary>
    /// The pictures start switched on and the sprite starts as "unchanged", so the test can tell a
    /// part that the list set from one it left alone. The child names are those by which the parts
    /// are looked up.
    /// </summary>
    static Node Row(Node list, int place)
    {
        var row = new Node($"Row{place}", list);
        row.Add<HitArea>();
        Kit.Text().Named("Name").Node.SetParent(row);
        Kit.Text().Named("Level").Node.SetParent(row);
        Kit.Sprite("unchanged", 10, 10).Named("Texture").Node.SetParent(row);
        var pictures = new Node("Char", row);
        for (int job = 0; job < 3; job++)
            new Node($"Job{job}", pictures).SetActive(true);
        return row;
    }

    /// <summary>
    /// A boss stage entered: the boss is made again and walks in from the right facing the party, and it stays for
    /// the fight once the walk has ended.
    /// </summary>
    [Fact]
    public void A_boss_walks_onto_its_stage_with_the_party_and_stays_to_fight_it()
    {
        const int board = 3;
        var loader = LocalJsonCallManager.Instance;
        loader.GetDungeonStageData();
        loader.GetDungeonStageTypeData();
        loader.Thread_GetDungeonBoardData();
        // The boards are read in the background, so the test waits for them before it asks for
        // board data.
        stage.Until(() => !loader.IsLoading("DungeonBoard"), "the boards are read");
        var dungeons = DungeonManager.Instance;
        var boss = Mewbury.Content.Dungeons.StagesOf(Mewbury.Content.Dungeons.Find(board)!).Last();
        // Guards the set-up: the rest proves nothing if the board's last stage is not a boss
        // stage.
        Assert.True(boss.IsBoss);
        dungeons.AddUserDungeonBoardData(new(board));
        // The stage still has 600 seconds to run, so it cannot finish during the walk.
        dungeons.AddUserDungeonStageData(
            board,
            new()
            {
                slotIndex = 0,
                stageIndex = boss.Index,
                stageEndTime = 600,
                stageEndTime_DateTime = GameTimeManager.Instance.g_ServerTime.AddSeconds(600),
            },
            false
        );
        var stageObject = Templates
            .At(QzDGStagePrefabNew.Path)
            .Instantiate(UiRoot.Current.Node)
            .Require<QzDGStagePrefabNew>();
        stageObject.Node.SetActive(true);
        stageObject.StartQz_DGStagePrefab(board, 0);
        stageObject.StageUpdate();
        // Read before the walk begins, as the place where the boss has to end up.
        var place = stageObject.stageTypeData.stageMonsterPositionDataList.Single().PositionAt(1);

        stageObject.StageStartMove();
        // Single also proves that making the boss again leaves no second one in the group.
        var walker = stageObject.monsterGroup.Children.Single();
        Assert.True(walker.IsActive);
        Assert.Equal(new Vector3(2.5f, 0, -0.75f), walker.LocalPosition);
        // The angle comes from the quaternion's W: cos 135 degrees is about -0.707, and twice its
        // arc cosine is 270. The same facing stored with the opposite sign would read as 90, so
        // the check depends on how the turn is stored.
        Assert.Equal(270, float.RadiansToDegrees(2 * MathF.Acos(walker.LocalRotation.W)), 0.01f);

        stage.Wait(1.3f);
        Assert.False(stageObject.startAni);
        // The node that walked in must itself remain, not a copy put in its place.
        Assert.Same(walker, stageObject.monsterGroup.Children.Single());
        Assert.True(walker.IsActive);
        Assert.Equal(place, walker.LocalPosition);
    }

    [Fact]
    public void A_three_boards_ready_button_closes_the_finish_now_group_that_another_stage_left_open()
    {
        const int boardIndex = 3;
        var loader = LocalJsonCallManager.Instance;
        loader.Thread_GetDungeonBoardData();
        stage.Until(() => !loader.IsLoading("DungeonBoard"), "the boards are read");
        var board = new Node("Board", UiRoot.Current.Node).Add<UIPanelDungeonBoardTypeThree>();
        QzDGStageThreePrefabNew MakeStage(int slot)
        {
            var made = Templates
                .At(QzDGStageThreePrefabNew.ThreePath)
                .Instantiate(UiRoot.Current.Node)
                .Require<QzDGStageThreePrefabNew>();
            made.StartQz_DGStagePrefab(boardIndex, slot);
            return made;
        }
        var (pressed, open) = (MakeStage(0), MakeStage(1));
        // Both stages must be in the board's list, through which a press on one can reach the
        // group left open on the other.
        board.stagePrefabList = [pressed, open];
        stage.Wait(0.1f);
        // Set just for the stage that is pressed, since the other one merely has to be closed.
        pressed.mainPanelScript = board;
        pressed.clickCheck = true;
        open.infoPrefab.EnableCompleteGroup(true);

        pressed.StageClick(pressed.Node);

        Assert.False(open.infoPrefab.GetcompleteGroupActive());
    }

    [Fact]
    public void The_layout_tool_makes_fresh_placements_and_skips_entries_without_a_model()
    {
        var tool = LayoutTool();
        tool.HeroCapacity(3);
        // A new entry has six values in each list, switched on and placed at zero.
        Assert.All(tool.heroList, entry => Assert.Equal(Enumerable.Repeat("1", 6), entry.objEnable));
        Assert.All(tool.heroList, entry => Assert.All(entry.posXList, x => Assert.Equal(0, x)));

        tool.HeroDataChange(tool.heroList[1] with { objIndex = 1001 }, 1);
        tool.HeroDataChange(tool.heroList[2] with { objIndex = 1002 }, 2);
        tool.MakeHero();
        // Three entries make two heroes, because entry 0 was given no objIndex.
        Assert.Equal(2, tool.heroParent.Children.Count);

        var placed = tool.heroList[1] with { posXList = [.. Enumerable.Repeat(2.5, 6)] };
        // Writes the moved copy of entry 1 over entry 0. The first hero was made from entry 1, yet
        // it takes its place from here.
        tool.HeroDataChange(placed, 0);
        tool.stageState = 2;
        tool.StageAniPlayType();
        // The six X values are equal, so the result does not depend on which of them stageState 2
        // selects.
        Assert.Equal(2.5f, tool.heroParent.Children[0].LocalPosition.X);
    }

    [Fact]
    public void The_layout_tool_leaves_everything_for_stage_zero_of_the_tables()
    {
        var tool = LayoutTool();
        var earlier = new Node("Earlier", tool.mainModelParent);
        (tool.jsonLoad, tool.stageIndex) = (true, 0);
        tool.Apply();
        // The same node must still be there alone: Apply neither clears the old model nor adds one
        // when the index is 0.
        Assert.Same(earlier, tool.mainModelParent.Children.Single());
    }

    /// <summary>
    /// Gives the tool the six parent nodes under which it places its models. Each has a node of its
    /// own, so a test can count what was added to one group.
    /// </summary>
    static DungeonStageSetting LayoutTool()
    {
        var tool = new Node("StageSetting", UiRoot.Current.Node).Add<DungeonStageSetting>();
        (tool.heroParent, tool.monsterParent, tool.mainModelParent) = (Part("Heroes"), Part("Monsters"), Part("Main"));
        (tool.subModelParent, tool.charObjParent, tool.subEffParent) = (Part("Subs"), Part("Chars"), Part("Effect"));
        return tool;

        Node Part(string name) => new(name, UiRoot.Current.Node);
    }

    [Fact]
    public void A_party_place_shows_its_info_button_only_while_it_holds_a_cat()
    {
        var slot = Templates
            .At(DgCharPositionPrefabScript.Path)
            .Instantiate(UiRoot.Current.Node)
            .Require<DgCharPositionPrefabScript>();
        var touched = new List<int>();
        slot.PrefabClickCallBack = touched.Add;
        stage.Step();
        Assert.False(slot.gInfoBtn.Node.IsActive);
        // Setting the index updates the button at once, with no step in between. An index of 0
        // means an empty place.
        slot.userHeroIndex = 7;
        Assert.True(slot.gInfoBtn.Node.IsActive);
        slot.PrefabClick();
        slot.userHeroIndex = 0;
        Assert.False(slot.gInfoBtn.Node.IsActive);
        // The click passes on the index held at that moment, and emptying the place afterwards
        // calls nothing.
        Assert.Equal([7], touched);
    }

    /// <summary>
    /// A requirement of two conditions and a stage's ready bubble each join two texts into one line: a blank stands
    /// between them, but none in Japanese and Chinese, which set no blanks between words.
    /// </summary>
    [Theory]
    [InlineData("English", "grade 4 or more and rare", " ")]
    [InlineData("Japanese", "グレード4以上かつレア", "")]
    [InlineData("ChineseTraditional", "等級4以上且稀有", "")]
    public void A_two_part_dungeon_line_sets_a_blank_between_its_parts_only_where_the_language_does(
        string language,
        string requirement,
        string gap
    )
    {
        // The language has to be set before the tables are loaded, so that their texts come in
        // that language.
        Prefs.Set("Language", language);
        stage.WithTables();
        Assert.Equal(requirement, DungeonManager.Instance.GetRequireText(2));

        var info = Templates
            .At(QzDGStageInfoPrefab.Path)
            .Instantiate(UiRoot.Current.Node)
            .Require<QzDGStageInfoPrefab>();
        var first = DungeonManager.Instance.GetDungeonStageDataByStageIndex(1);
        info.SetDgStageInfoType(QzDGStageInfoPrefab.Ready, 1, first, isRequire: true);
        // The expected line is put together from the loaded title and the ready text, so just the
        // blank between them is fixed by the test.
        Assert.Contains(
            $"{first.stageTitle}{gap}{Lang.Text(Texts.DungeonReady)}",
            info.Node.AllInChildren<Label>().Select(label => label.Text)
        );
    }

    [Fact]
    public void A_combat_zones_panel_shows_one_state_and_takes_touches_only_where_the_state_wants_them()
    {
        var hud = Templates.At(FieldCombatHud.Path).Instantiate(UiRoot.Current.Node).Require<FieldCombatHud>();
        // The panel is given no target to follow here, so following is switched off before the
        // first step.
        hud.Node.Require<QzUIFollowTarget>().Enabled = false;
        stage.Step();
        Node[] groups =
        [
            hud.stageInfo0,
            hud.stageInfo1,
            hud.stageInfo2,
            hud.stageInfo3,
            hud.stageInfo4,
            hud.stageInfo5,
        ];
        // States 1 to 3 take touches, and 0 and 4 do not. The sixth group has no turn of its own
        // but must stay hidden throughout.
        foreach (var (type, touched) in new[] { (0, false), (1, true), (2, true), (3, true), (4, false) })
        {
            hud.StageInfo(type);
            Assert.Equal([.. groups.Select((_, i) => i == type)], groups.Select(group => group.IsActive));
            Assert.Equal(touched, hud.infoGroup.IsActive);
            if (touched)
                Assert.True(hud.infoGroup.IsWithin(groups[type]));
        }
        // An unknown state hides every group and leaves none from the state before.
        hud.StageInfo(99);
        Assert.DoesNotContain(groups, group => group.IsActive);

        hud.CashCompleteObjActive("", 600, true);
        // The panel and the input manager both hold this state, and the two must agree.
        Assert.True(hud.cashComplete.IsActive && FieldInputManager.Instance.fieldDgCashCompActive);
        Assert.False(hud.CouponBtnObj.IsActive);
        Assert.Equal(196, hud.bgSprite.Height);
        // The first click opens the confirmation and the second closes it and returns the state to
        // 0.
        hud.CouponBtnClick();
        Assert.True(hud.couponConfirmObj.IsActive);
        hud.CouponBtnClick();
        Assert.Equal((false, 0), (hud.couponConfirmObj.IsActive, hud.couponState));
    }

    [Fact]
    public void A_press_and_hold_drag_item_lifts_no_copy_however_long_it_is_held()
    {
        var item = Kit.Sprite(Skin.Card, 160, 160)
            .Named("Held")
            .With(out HitArea _)
            .With(out QzDragDropItemScript drag);
        item.Node.SetParent(UiRoot.Current.Node);
        var started = 0;
        drag.restriction = e_QzRestriction.PressAndHold;
        drag.dragStartCall = _ => started++;
        stage.Press(item);
        stage.Wait(1);
        // Counted while the press is still held, because letting go could clear the group and hide
        // a copy that had been made.
        var copies = UiManager.Instance.GetDragItemGroup().Children.Count;
        stage.Release();

        Assert.Equal((0, 0), (copies, started));
    }

    /// <summary>
    /// The pointer moves 300 sideways and 60 in height, mostly across. That is no vertical drag,
    /// and moving at once is no hold, so just the unrestricted item makes a copy.
    /// </summary>
    [Theory]
    [InlineData(e_QzRestriction.Vertical, false)]
    [InlineData(e_QzRestriction.PressAndHold, false)]
    [InlineData(e_QzRestriction.None, true)]
    public void A_copied_drag_item_drags_its_copy_only_the_way_it_may_and_drops_it_over_nothing(
        e_QzRestriction restriction,
        bool drags
    )
    {
        var item = Kit.Sprite(Skin.Card, 160, 160)
            .Named("Dragged")
            .With(out HitArea _)
            .With(out QzDragDropItemScript drag);
        item.Node.SetParent(UiRoot.Current.Node);
        item.Node.LocalPosition = Vector3.Zero;
        var (started, ended) = (0, new List<Node?>());
        drag.restriction = restriction;
        (drag.dragStartCall, drag.dragEndCall) = (_ => started++, (_, surface) => ended.Add(surface));
        stage.Press(item);
        stage.MoveTo(Pointer.Position + new Vector2(300, 60));
        // Counted before the release, since the group must be empty again afterwards.
        var copies = UiManager.Instance.GetDragItemGroup().Children.Count;
        stage.Release();
        stage.Step(2);

        Assert.Equal(drags ? 1 : 0, copies);
        Assert.Equal(drags ? 1 : 0, started);
        // A null surface means that the copy was dropped over nothing. Without a drag the end call
        // is not made at all.
        Assert.Equal(drags ? [null] : [], ended);
        Assert.Empty(UiManager.Instance.GetDragItemGroup().Children);
        // The copy does the moving, so the item itself must still be where it was put.
        Assert.Equal(Vector3.Zero, item.Node.LocalPosition);
    }
}
