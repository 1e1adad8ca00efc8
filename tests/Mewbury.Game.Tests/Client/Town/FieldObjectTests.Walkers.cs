/*
 * Puts field npcs into a young town and lets their routines run, by player steps or by direct
 * calls, until a state or a place is reached. The Monster and Warrior helpers write a row into the
 * npc table and then create an npc from it, so tests control health and attack through those rows.
 * Npcs gather in FieldNpcManager's shared list, and the order of creation matters where a helper
 * counts on being first.
 */
using static Mewbury.Client.Town.RC_WORK_MODE;

namespace Mewbury.Tests.Client.Town;

// The town's walkers: field npcs, wanderers, warriors and monsters, and the heroes at and off work.
public partial class FieldObjectTests
{
    /// <summary>
    /// The reach decides the stopping cell. From (2, 5) with reach 1.5 the npc stops at (7, 5), one
    /// cell short of (8, 5). From (8, 6) with reach 3 it backs off to (8, 8), three cells away.
    /// Standing on the target, it stays.
    /// </summary>
    [Theory]
    [InlineData(2, 5, 1.5f, 7, 5)]
    [InlineData(8, 6, 3, 8, 8)]
    [InlineData(8, 5, 1.5f, 8, 5)]
    [InlineData(7, 5, 1, 8, 5)]
    public void A_field_npc_stops_at_its_reach_from_the_target(int x, int y, float reach, int stopX, int stopY)
    {
        using var stage = new Stage();
        var npc = new FieldNpc
        {
            s_tile = (x, y),
            d_tile = (8, 5),
            sunit_range = reach,
        };

        npc.GetMoveside_LAND();

        Assert.Equal((stopX, stopY), npc.d_tile);
    }

    [Fact]
    public void Legacy_npcs_stand_where_they_are_put_and_a_looping_one_walks_and_stops()
    {
        using var player = Play.As(Saves.YoungTown);
        var npcs = FieldNpcManager.Instance;
        var monster = Monster(3, -2);
        Assert.Equal(
            (0.5f, 0.5f, new Vector3(3.5f, 0, -2.5f)),
            (monster.pos_gap_x, monster.pos_gap_z, monster.cur_Prefab!.Position)
        );
        // The model is destroyed but the npc's record stays, and the model made again by guid has
        // to stand at the same spot.
        monster.cur_Prefab.Destroy();
        player.Step();
        npcs.ReCreateMonsterByGuid("lair");
        Assert.Equal(new Vector3(3.5f, 0, -2.5f), monster.cur_Prefab!.Position);

        var robot = Assets.Instantiate(FieldNpcObject.Monster);
        // The robot has no record yet; the step after the component is added makes one from where
        // its model stands.
        robot.Position = new(2.7f, 0, -3.5f);
        robot.Add(new FieldRobotObject { createForTest = true });
        player.Step();
        var made = robot.Get<FieldRobotObject>()!.fieldNpc;
        Assert.Equal((2, 2, NPC_JOB_GROUP.NPC_ROBOT), (made.pos_x, made.pos_z, made.job_group));

        var walker = Assets.Instantiate(FieldNpcObject.Monster);
        walker.Position = new(30, 0, -10);
        walker.Add<FieldNpcObject>();
        var loop = walker.Add<Npc_Loop>();
        player.Until(() => loop.npcState == Npc_Loop.NpcState.walk, "the npc sets out");
        // Idle alone would also fit an npc that has not set out, so arrival needs Move_OK as well.
        player.Until(() => loop.Move_OK && loop.npcState == Npc_Loop.NpcState.idle, "the npc arrives and rests");
        Assert.True(Vector3.Distance(walker.Position, loop.targetPositon) <= 0.1f);
    }

    [Fact]
    public void A_bought_npc_stands_on_the_cell_under_the_finger()
    {
        using var player = Play.As(Saves.YoungTown);
        var (npcs, input) = (FieldNpcManager.Instance, FieldInputManager.Instance);
        npcs._FieldNpc_DB[3] = new() { npc_index = 3, model_name = "F_Prefabs/NPC/Monster1" };
        var centre = input.GetLookObjectMapPos();
        // The press lands in the middle of the cell, half a cell in from its corner along both
        // axes. The npc is expected at the corner.
        player.Press(new Vector3(centre.X + 0.5f, 0, centre.Z - 0.5f));
        input.currentTileCoord = new(1, 0, -1);

        npcs.CreateFieldNpc_Buy(3);
        player.Release();

        var npc = npcs.cur_FieldNpc!;
        Assert.Equal(((int)centre.X, (int)centre.Z), (npc.pos_x, npc.pos_z));
        Assert.Equal(new Vector3(centre.X, 0, centre.Z), npc.cur_Prefab!.Position);
    }

    [Fact]
    public void The_wanderers_test_routine_strays_within_five_cells_and_rests_on_arrival()
    {
        using var player = Play.As(Saves.YoungTown);
        var walker = Assets.Instantiate(FieldNpcObject.Monster);
        walker.Position = new(30, 0, -10);
        walker.Add<FieldNpcObject>();
        var dummy = walker.Add<Dummy_AI>();
        player.Step();
        // Switched off, the component no longer runs by itself each frame, so the routine advances
        // only by the calls below.
        dummy.Enabled = false;

        for (int frame = 0; frame < 61 && dummy.npcAniState == WanderingAI.NpcAniState.idle; frame++)
            dummy.Do_AI_Test();
        var target = dummy.fieldNpc.targetPositon;
        Assert.Equal(WanderingAI.NpcAniState.walk, dummy.npcAniState);
        // From (30, -10) the stray is between -5 and +4 on each axis, hence 25 to 34 and -15 to
        // -6.
        Assert.InRange(target.X, 25, 34);
        Assert.InRange(target.Z, -15, -6);

        dummy.Do_AI_Test();
        Assert.Equal(WanderingAI.NpcAniState.walk, dummy.npcAniState);
        // Putting the model on its target stands in for the walk, so the next call sees an
        // arrival.
        walker.Position = target;
        dummy.Do_AI_Test();
        Assert.Equal((WanderingAI.NpcAniState.idle, true), (dummy.npcAniState, dummy.fieldNpc.move_OK));
    }

    [Fact]
    public void A_warrior_fells_a_monster_and_its_generator_counts_the_death()
    {
        using var player = Play.As(Saves.YoungTown);
        // The guid ties this generator to the monster made below, which carries "lair" too. Its
        // count starts at 1 so that one death brings it to 0.
        var generator = new FieldEvent
        {
            event_index = 7,
            guid = "lair",
            cur_mob_cnt = 1,
        };
        FieldEventManager.Instance._fieldEventList.Add(generator);
        // The monster comes first because its helper expects to find a single npc in the list.
        Monster(41, -7);
        var warrior = Warrior(NPC_WORKSTATE.DO_WORK, attack: 30);

        player.Until(() => warrior.src_work_mode == RC_NPC_WORKING_1, "the warrior attacks", seconds: 40);
        player.Until(() => generator.cur_mob_cnt == 0, "the monster is gone", seconds: 40);

        Assert.Equal([warrior], FieldNpcManager.Instance._FieldNpcList);
    }

    [Fact]
    public void A_monster_sent_several_cells_away_plans_again_at_each_cell_until_it_is_there()
    {
        using var player = Play.As(Saves.YoungTown);
        var monster = Monster(41, -7);
        player.Step();
        var mind = monster.cur_Prefab!.Get<Monster1_AI>()!;
        monster.workstate = NPC_WORKSTATE.DO_FREE;
        var start = FieldNpc.CellOf(monster.cur_Prefab.Position);
        (int X, int Y)[] farOff = [(3, 0), (-3, 0), (0, 3), (0, -3), (3, 3), (-3, -3)];
        // Not every cell can be walked on, so the first open one three cells off is taken. First
        // throws if none of the six is open.
        var goal = farOff
            .Select(step => (start.X + step.X, start.Y + step.Y))
            .First(cell => monster.m_findpath.IsTile(cell.Item1, cell.Item2));
        (monster.s_tile, monster.d_tile) = (start, goal);
        // A path left from earlier would lead elsewhere, so it is cleared before the search for a
        // way begins.
        monster.Clear_path();
        mind.SetUnitWork(RC_SEARCH_WAY);

        player.Until(
            () => FieldNpc.CellOf(monster.cur_Prefab.Position) == goal && monster.src_work_mode == RC_STAND,
            "the monster stands on its goal",
            seconds: 40
        );
    }

    [Fact]
    public void A_hero_waits_its_whole_patience_however_long_it_was_busy_before()
    {
        using var player = Play.As(Saves.YoungTown);
        var warrior = Warrior(NPC_WORKSTATE.DO_FREE);
        player.Step();
        var mind = warrior.cur_Prefab!.Get<Warrior_AI>()!;

        mind.SetUnitWork(RC_WAIT_ACT_1);
        player.Wait(3);
        mind.SetUnitWork(RC_WAIT);
        // Seven seconds have passed since the hero became busy, but four since it began to wait,
        // and it still waits. It stands by 5.5, so its patience counts from the start of the
        // waiting.
        player.Wait(4);
        Assert.Equal(RC_WAIT, warrior.src_work_mode);
        player.Wait(1.5f);
        Assert.Equal(RC_STAND, warrior.src_work_mode);
    }

    [Theory]
    [InlineData(NPC_WORKSTATE.DO_FREE)]
    [InlineData(NPC_WORKSTATE.DO_TRIGGER)]
    public void A_hero_off_work_stays_put_measuring_its_area_or_noting_its_own_cell_each_second(NPC_WORKSTATE state)
    {
        using var player = Play.As(Saves.YoungTown);
        var hero = Warrior(state);
        player.Step();
        var model = hero.cur_Prefab!;
        model.Position += new Vector3(2, 0, -1);
        (hero.s_tile, hero.aim_grid) = ((0, 0), -2);

        // The cell and the aim were set to (0, 0) and -2 beforehand, so that an untouched value
        // shows up as a failure.
        player.Wait(1.5f);

        Assert.Equal((RC_STAND, 0), (hero.src_work_mode, hero.cur_AIState));
        float fromHome = Vector3.Distance(hero.base_pos, model.Position);
        // Off work and free, the hero records its distance from home, or -1 once that exceeds its
        // scan range.
        if (state == NPC_WORKSTATE.DO_FREE)
            Assert.Equal(fromHome <= hero.sunit_scan_range ? fromHome : -1, hero.aim_grid, 0.001f);
        else
            Assert.Equal(FieldNpc.CellOf(model.Position), hero.s_tile);
    }

    /// <summary>A monster of the lair, the only field npc, standing at home.</summary>
    static FieldNpc Monster(int x, int z)
    {
        var npcs = FieldNpcManager.Instance;
        npcs._FieldNpc_DB[2] = new() { npc_index = 2, base_hp = 30 };
        npcs.CreateFieldMob_temp(2, x, z, x, z, "lair");
        // Single throws unless this is the one npc in the town, so call this before any other is
        // made.
        return npcs._FieldNpcList.Single();
    }

    /// <summary>A warrior of the town, at home beside the lair's corner, doing what it is told.</summary>
    static FieldNpc Warrior(NPC_WORKSTATE state, int attack = 0)
    {
        // The row is replaced at each call, so the attack given here reaches the npc as its
        // base_ap.
        FieldNpcManager.Instance._FieldNpc_DB[1] = new()
        {
            npc_index = 1,
            job_group = NPC_JOB_GROUP.HERO_WARRIOR,
            model_name = "Monster1",
            base_hp = 999,
            base_ap = attack,
        };
        return FieldNpcManager.Instance.CreateFieldNpc_temp(1, 41.5f, -6.5f, 41, 6, 7, "home", state)!;
    }
}
