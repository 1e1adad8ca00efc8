/*
 * Checks what a town job adds while a cat works at it: a percent off production time, or a percent
 * more room in the warehouse. Both tests wait for the jobs to load, because PutToWork rewrites a
 * job's existing record on the client. They then compare the totals that the client's managers
 * report with sums worked out from the job table.
 */
using Mewbury.Client.Characters;
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Client.Characters;

public sealed class TownCareEffectTests
{
    const int RunSeconds = 1000;
    static readonly TownJobRow Gardener = TownCareTable.Jobs[1];
    static readonly TownJobRow Librarian = TownCareTable.Jobs[3];

    /// <summary>
    /// Asks for the seconds taken off a run of 1000, so that one percent shows as ten whole seconds
    /// and a whole percent leaves no fraction to round.
    /// </summary>
    static int ProductionSecondsSaved => TownBuffManager.Instance.Is_Active_ReduceTime_Pro(0, RunSeconds);

    static int ExtraRoom => GameDataManager.Instance.gExtraWareVolume;

    /// <summary>
    /// Marks the job as worked by cat 1, ending the job's full minutes after the present server
    /// time; extra is in percentage points, which come on top of the job's own percent.
    /// </summary>
    static void PutToWork(Player player, TownJobRow job, int extra) =>
        player.User.ChangeTownWork(
            job.Index,
            work =>
                work with
                {
                    work_state = s_UserTownWork.Working,
                    hero_index = 1,
                    rest_DateTime = GameTimeManager.Instance.g_ServerTime.AddMinutes(job.Minutes),
                    plus_buff = extra,
                }
        );

    [Fact]
    public void A_job_speeds_every_product_or_widens_the_warehouse_by_its_percent_until_their_works_end()
    {
        using var player = Play.As(Saves.CatTown);
        player.Until(
            () => player.User.userTownWorkList.Count == TownCareTable.Jobs.Length,
            "the jobs at the town's load"
        );
        // Read before the works start, since the save may bring savings and room of its own: the
        // asserts add the jobs' shares to these, and the wait at the end expects exactly these
        // back.
        var (seconds, room) = (ProductionSecondsSaved, ExtraRoom);
        int capacity = FieldUnitManager
            .Instance.GetUnitOfType(FIELD_UNIT_TYPE.FIELD_STORAGE)!
            ._upgrade_DB.warehouse_capa;

        PutToWork(player, Gardener, extra: 2);
        PutToWork(player, Librarian, extra: 0);
        Assert.Equal(seconds + RunSeconds * (Gardener.Percent + 2) / 100, ProductionSecondsSaved);
        // A fraction of room is rounded up: 5 percent of 50 would be 2.5 and count as 3.
        Assert.Equal(room + (int)Math.Ceiling(capacity * Librarian.Percent / 100.0), ExtraRoom);

        player.Skip(TimeSpan.FromMinutes(Librarian.Minutes));
        player.Until(() => (ProductionSecondsSaved, ExtraRoom) == (seconds, room), "the works to end");
        player.WaitFor(Librarian.Done);
        // The works were only booked here, and the server has never heard of them.
        player.Abandon();
    }

    [Fact]
    public void The_room_that_a_job_and_a_percent_buff_add_grows_with_the_warehouse_s_upgrade()
    {
        const int BuffPercent = 20;
        using var player = Play.As(
            Saves.GrownTown.With(account =>
            {
                Goods.All.Where(good => good.Level < 20).ToList().ForEach(good => account.Stock[good.Index] = 10);
                account
                    .State<StorageBuffs>()
                    .All.Add(new(1, (int)eExtraStorageType.WARE_PERCENT, BuffPercent, account.Now.AddHours(1)));
            })
        );
        player.Until(
            () => player.User.userTownWorkList.Count == TownCareTable.Jobs.Length,
            "the jobs at the town's load"
        );
        var data = GameDataManager.Instance;
        PutToWork(player, Librarian, extra: 0);
        // Buff and job are both reckoned from the bare capacity and rounded up apart. With a job
        // of 5 percent, a capacity of 101 would give 21 + 6 = 27, where 25 percent taken at once
        // would give 26.
        int Expected(int capacity) =>
            (int)Math.Ceiling(capacity * BuffPercent / 100.0) + (int)Math.Ceiling(capacity * Librarian.Percent / 100.0);
        // The sum must hold at the old capacity first, so that a later change can be laid to the
        // upgrade.
        player.Until(() => ExtraRoom == Expected(data.UserStorageMax), "the buff and the job to add their room");

        // As the new level is taken, before the server has said anything of it.
        var warehouse = player.Unit(Buildings.Warehouse);
        int level = warehouse.level + 1;
        player.StartUpgrade(warehouse);
        player.Until(() => warehouse.level == level, "the warehouse grows");
        int grown = new Upgrade(Buildings.Warehouse, level).Capacity;
        // There is no further wait here, so the extra room must already follow the new capacity
        // when the new level is first seen.
        Assert.Equal((grown, Expected(grown)), (data.UserStorageMax, ExtraRoom));
        // The job was only booked here, and the server has never heard of it.
        player.Abandon();
    }
}
