using static Mewbury.Client.Characters.s_UserTownWork;

namespace Mewbury.Client.Player;

// The player's town jobs, as the server last told them.
public partial class UserDataManager
{
    /// <summary>One record for each job of the castle, in the table's order; asked for as the own town loads.</summary>
    public List<s_UserTownWork> userTownWorkList = [];

    /// <summary>Whether a cat is at work at one of the castle's jobs.</summary>
    public bool IsAtTownWork(int userIndex) =>
        userTownWorkList.Exists(work => work.work_state == Working && work.hero_index == userIndex);

    /// <summary>Jobs whose work has ended, here or while the game was closed, that the player has not been told of.</summary>
    public readonly List<int> endedTownWorks = [];

    /// <summary>
    /// Takes the jobs that a reply lists: number, state, cat, seconds left, unlocked, count, the cat's extra percent, and
    /// whether the work has ended untold.
    /// </summary>
    public void SetTownWorks(WireValue works, DateTime now)
    {
        userTownWorkList = [.. works.Select(work => ReadTownWork(work, now))];
        foreach (var work in works.Where(work => work[7].Int == 1))
            NoteEndedTownWork(work[0].Int);
        GameData.TotalStorageBuffs();
    }

    /// <summary>Changes one job, and what its effect does for the town.</summary>
    public void ChangeTownWork(int job, Func<s_UserTownWork, s_UserTownWork> change)
    {
        userTownWorkList.ChangeFirst(work => work.work_index == job, change);
        GameData.TotalStorageBuffs();
    }

    /// <summary>Ends the works whose time has run out, as the server ends them, and keeps their jobs to be told.</summary>
    public void EndTownWorks(DateTime now)
    {
        foreach (var work in userTownWorkList.Where(work => IsWorking(work) && !IsAtWork(work, now)).ToList())
        {
            ChangeTownWork(work.work_index, Finished);
            NoteEndedTownWork(work.work_index);
        }
    }

    void NoteEndedTownWork(int job)
    {
        if (!endedTownWorks.Contains(job))
            endedTownWorks.Add(job);
    }

    /// <summary>
    /// What the jobs with that effect (a <see cref="TownCareEffect"/>) give the town in percent, each while its cat works:
    /// the job's own percent and what its cat adds.
    /// </summary>
    public int TownWorkPercent(int effect, DateTime now) =>
        userTownWorkList
            .Where(work => IsAtWork(work, now))
            .Select(work => (Job: GameData.GetTownCareAllDataByCareIndex(work.work_index), work.plus_buff))
            .Where(work => work.Job.effect_kind == effect)
            .Sum(work => work.Job.effect_amount + work.plus_buff);

    static bool IsWorking(s_UserTownWork work) => work is { work_state: Working, hero_index: > 0 };

    /// <summary>A work ends once less than a second of it is left.</summary>
    static bool IsAtWork(s_UserTownWork work, DateTime now) =>
        IsWorking(work) && work.rest_DateTime - now >= TimeSpan.FromSeconds(1);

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
            plus_buff = work[6].Int,
        };
    }
}
