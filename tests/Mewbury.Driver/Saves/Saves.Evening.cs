/*
 * Turns the visited town into a busy one by running three helpers on the same account, each
 * changing it in place. Cats and quests are chosen by the account's level and run times are set
 * from its clock, so the helpers come after the changes that set the level and place the
 * buildings.
 */
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Driver;

public static partial class Saves
{
    const int MostCatsAtWork = 9;

    /// <summary>
    /// The visited town as a player leaves it after some weeks: cats at work, half of the workshops busy and half
    /// ready to collect, the earlier quest lines paid and the current one under way.
    /// </summary>
    public static Save LivedInTown =>
        VisitedTown
            .Holding(Rewards.Of(Goods.CatTreat, 20))
            .With(account =>
            {
                PutCatsToWork(account);
                StartRuns(account);
                BeginQuests(account);
            });

    static void PutCatsToWork(Account account)
    {
        var workshops = account.Town.Units.Where(unit => PlacesOf(ePlaceType.WORK).Contains(unit.Building)).ToList();
        var cats = Cats.All.Skip(1).Where(cat => cat.Level <= account.Standing.Level).Take(MostCatsAtWork);
        foreach (var (i, cat) in cats.Index())
        {
            var owned = account.Cats.Add(cat, grade: 1 + i % 3);
            owned.IsSeen = true;
            // Cats beyond the number of workshops are still owned, but stay idle.
            if (i < workshops.Count)
                workshops[i].Cat = owned.Id;
        }
    }

    static void StartRuns(Account account)
    {
        foreach (var (i, unit) in account.Town.Units.Where(unit => unit.Building.Products is not []).Index())
        {
            var good = unit.Building.Products[0];
            // Even positions ended five minutes ago and can be collected; odd ones are still
            // running, so position 1 ends in 17 minutes and position 3 in 31.
            var end = i % 2 == 0 ? account.Now.AddMinutes(-5) : account.Now.AddMinutes(10 + 7 * i);
            unit.Runs =
            [
                new()
                {
                    Slot = 1,
                    Material = good.Index,
                    End = end,
                    Amount = good.Yield,
                    Experience = good.Experience,
                },
            ];
        }
    }

    static void BeginQuests(Account account)
    {
        var log = account.State<QuestLog>();
        int level = account.Standing.Level;
        // Lines above the account's level get no entry in the log.
        foreach (var line in QuestLines.All.Where(line => line.Level <= level))
        {
            var isCurrent = line.Level == level;
            if (!isCurrent)
                log.PaidLines.Add(line.Index);
            // Earlier lines have every quest rewarded; a line at exactly the account's level has
            // only its first rewarded, the others in progress at zero.
            foreach (var (slot, quest) in line.Quests.Index())
                log.Quests[quest] = !isCurrent || slot == 0 ? new(QuestLog.Rewarded, 1) : new(QuestLog.InProgress, 0);
        }
    }
}
