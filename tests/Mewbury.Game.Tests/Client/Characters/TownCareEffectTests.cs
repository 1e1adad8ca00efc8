using Mewbury.Client.Characters;
using Mewbury.Content;

namespace Mewbury.Tests.Client.Characters;

public sealed class TownCareEffectTests
{
    const int RunSeconds = 1000;
    static readonly TownJobRow Gardener = TownCareTable.Jobs[1];
    static readonly TownJobRow Librarian = TownCareTable.Jobs[3];

    static int ProductionSecondsSaved => TownBuffManager.Instance.Is_Active_ReduceTime_Pro(0, RunSeconds);

    static int ExtraRoom => GameDataManager.Instance.gExtraWareVolume;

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
        var (seconds, room) = (ProductionSecondsSaved, ExtraRoom);
        int capacity = FieldUnitManager
            .Instance.GetUnitOfType(FIELD_UNIT_TYPE.FIELD_STORAGE)!
            ._upgrade_DB.warehouse_capa;

        PutToWork(player, Gardener, extra: 2);
        PutToWork(player, Librarian, extra: 0);
        Assert.Equal(seconds + RunSeconds * (Gardener.Percent + 2) / 100, ProductionSecondsSaved);
        Assert.Equal(room + (int)Math.Ceiling(capacity * Librarian.Percent / 100.0), ExtraRoom);

        player.Skip(TimeSpan.FromMinutes(Librarian.Minutes));
        player.Until(() => (ProductionSecondsSaved, ExtraRoom) == (seconds, room), "the works to end");
        player.WaitFor(Librarian.Done);
        // The works were only booked here, and the server has never heard of them.
        player.Abandon();
    }
}
