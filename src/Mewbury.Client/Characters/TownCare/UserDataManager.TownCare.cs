namespace Mewbury.Client.Player;

// The player's town jobs, as the server last told them.
public partial class UserDataManager
{
    /// <summary>One record for each job of the castle, in the table's order; empty until the castle is first opened.</summary>
    public List<s_UserTownWork> userTownWorkList = [];

    /// <summary>Whether a cat is at work at one of the castle's jobs.</summary>
    public bool IsAtTownWork(int userIndex) =>
        userTownWorkList.Exists(work => work.work_state == s_UserTownWork.Working && work.hero_index == userIndex);

    /// <summary>Takes the jobs that a reply lists: number, state, cat, seconds left, door openable, count.</summary>
    public void SetTownWorks(WireValue works, DateTime now) =>
        userTownWorkList = [.. works.Select(work => ReadTownWork(work, now))];

    static s_UserTownWork ReadTownWork(WireValue work, DateTime now)
    {
        var left = TimeSpan.FromSeconds(work[3].Int);
        return new()
        {
            work_index = work[0].Int,
            work_state = work[1].Int,
            hero_index = work[2].Int,
            rest_time = left,
            rest_DateTime = now + left,
            work_unlock = work[4].Int,
            product_count = work[5].Int,
        };
    }
}
