/*
 * Runs the shared feeding of a guild's kitty: members give snacks and work on daily missions, and
 * can view its step, the missions and the rankings. Player calls start at PenOf, and those that
 * show or change a member's own progress then take the member's KittyPlate, whose Today call
 * clears the day's counts when the day has changed. Earnings go through Earn, which raises plate,
 * pen and guild points together; a neighbour's daily snack writes only the pen and the guild
 * points. Days come from account.Day, while the window and the snack rest compare with
 * account.Now.
 */
namespace Mewbury.Server;

/// <summary>The guild's kitty: snacks, daily missions and the reward rankings of its three groups of steps.</summary>
static class GuildKittyModes
{
    const int SnackGiven = 1;
    const int NotGiven = 0;
    const int Joined = 1;
    const int NotRead = 0;

    /// <summary>
    /// GuildOf is called for its check alone, as its result is dropped. CatchUp runs before the pen
    /// is fetched, so the caller reads the pen as it stands after that work.
    /// </summary>
    static KittyPen PenOf(Account account, int guild)
    {
        GuildTradeModes.GuildOf(account, guild);
        Neighbourhood.CatchUp(account.Call);
        return account.Call.Shared<GuildKittyPens>().Of(guild);
    }

    /// <summary>The kitty is fed and worked for only in its floor's window, which holds its last second.</summary>
    static bool IsAwake(Account account) =>
        GuildCalendar.Of(GuildTables.KittyFloor, account.Now).Now.Holds(account.Now);

    static object Step(KittyPen pen) => new[] { pen.Step, pen.Points };

    /// <summary>
    /// The groups come in index order from 0 to BigSteps - 1, the same index that a member's points
    /// array in the pen uses.
    /// </summary>
    static object Groups() =>
        Enumerable
            .Range(0, KittyTables.BigSteps)
            .Select(group => KittyTables.StepsOfGroup(group))
            .Select(steps => new[] { steps.First, steps.Last });

    [Mode("mykt")]
    static object Mine(Account account, int guild)
    {
        var pen = PenOf(account, guild);
        // Today changes the stored plate, so merely viewing on a new day already clears the snacks
        // and missions; MyPoint and NextSnack carry over.
        var plate = account.State<KittyPlate>().Today(account.Day);
        return (
            plate.MyPoint,
            Step(pen),
            (plate.Snacks, WireTime.Short.Write(plate.NextSnack), KittyTables.SnacksADay, KittyTables.SnackPoints),
            WireTime.Short.Write(account.NextMidnight),
            Groups()
        );
    }

    [Mode("ktfeed")]
    static object Feed(Account account, int guild)
    {
        var pen = PenOf(account, guild);
        var plate = account.State<KittyPlate>().Today(account.Day);
        // A snack is allowed at the very moment NextSnack is reached. Because the rest outlives
        // midnight, a new day's first snack may still have to wait.
        if (!IsAwake(account) || plate.Snacks >= KittyTables.SnacksADay || plate.NextSnack > account.Now)
            return new[] { NotGiven };
        plate.Snacks++;
        plate.NextSnack = account.Now + KittyTables.SnackRest;
        Earn(account, guild, pen, plate, KittyTables.SnackPoints);
        // The reply is built after Earn, so the points and the step already include this snack.
        return (SnackGiven, plate.Snacks, WireTime.Short.Write(plate.NextSnack), plate.MyPoint, Step(pen));
    }

    /// <summary>
    /// All three tallies must rise by the same amount. The pen credits the group of the step
    /// reached before the points are added, so a snack that lifts the kitty into the next group
    /// still counts for the old one.
    /// </summary>
    static void Earn(Account account, int guild, KittyPen pen, KittyPlate plate, int points)
    {
        plate.MyPoint += points;
        pen.Feed(account.Id, points);
        GuildPoints.Add(account.Call, guild, account.Id, points);
    }

    /// <summary>
    /// Each mission pairs the member's own progress with how many members of the guild finished it
    /// today. FinishedOn gets the same day as the plate, so both start afresh together.
    /// </summary>
    [Mode("ktactivity")]
    static object Missions(Account account, int guild)
    {
        var pen = PenOf(account, guild);
        var plate = account.State<KittyPlate>().Today(account.Day);
        var today = DateOnly.FromDateTime(account.Day);
        return KittyTables.Missions.Select(mission =>
        {
            var finished = pen.FinishedOn(today, mission.Index);
            return (
                mission.Index,
                new[] { plate.Missions.GetValueOrDefault(mission.Index), finished.Contains(account.Id) ? Joined : 0 },
                finished.Count
            );
        });
    }

    /// <summary>Progress on a mission; finishing it feeds the kitty, while the guild still has room for it today.</summary>
    [Mode("ktactivitytask")]
    static object Progress(Account account, int guild, int missionIndex, int amount)
    {
        var pen = PenOf(account, guild);
        var plate = account.State<KittyPlate>().Today(account.Day);
        var mission = KittyTables.Missions.FirstOrDefault(each => each.Index == missionIndex);
        Refusal.Unless(mission.Index == missionIndex && amount > 0, $"Kitty mission {missionIndex} takes no {amount}.");
        Refusal.Unless(IsAwake(account), "The kitty's window is over.");
        int before = plate.Missions.GetValueOrDefault(missionIndex);
        // Progress is stored before the limit is looked at and is not capped at the mission's
        // amount.
        int now = plate.Missions[missionIndex] = before + amount;
        var finished = pen.FinishedOn(DateOnly.FromDateTime(account.Day), missionIndex);
        // Only the call that crosses the amount pays: with an amount of 3, going from 2 to 4 pays
        // and from 3 to 5 does not. If the guild's places are full at the crossing, nothing is
        // paid, and further progress that day does not make up for it.
        if (before < mission.Amount && now >= mission.Amount && finished.Count < KittyTables.MissionFamilyLimit)
        {
            finished.Add(account.Id);
            Earn(account, guild, pen, plate, KittyTables.MissionPoints);
        }
        return (new[] { missionIndex, NotRead, now }, plate.MyPoint, Step(pen));
    }

    /// <summary>
    /// One ranking per group of steps, without members who have no points in it. Equal points are
    /// ordered by the lower id and still get separate places, counted from 1.
    /// </summary>
    [Mode("ktrank")]
    static object Ranks(Account account, int guild)
    {
        var pen = PenOf(account, guild);
        return Enumerable
            .Range(0, KittyTables.BigSteps)
            .Select(group =>
                pen.Members.Where(member => member.Value[group] > 0)
                    .OrderByDescending(member => member.Value[group])
                    .ThenBy(member => member.Key)
                    .Select(
                        (member, place) =>
                            (
                                place + 1,
                                member.Key,
                                Neighbourhood.NameOf(
                                    member.Key,
                                    GuildTradeModes.Nickname(account.Call, member.Key),
                                    account
                                ),
                                member.Value[group]
                            )
                    )
            );
    }

    /// <summary>A neighbour in a guild gives the kitty a snack or two a day.</summary>
    [NeighbourDay(30, InGuild = true)]
    static void Snack(Account neighbour, NeighbourRow row, DateOnly day, Random dice)
    {
        int guild = GuildRoster.GuildOf(neighbour);
        if (guild <= 0)
            return;
        // No plate is involved here, so the snack count and rest of a player do not apply to a
        // neighbour.
        var pen = neighbour.Call.Shared<GuildKittyPens>().Of(guild);
        // Next leaves out its upper bound, so the result runs from 1 to SnacksADay - 1: with 3
        // snacks a day the dice give 0 or 1, hence 1 or 2 snacks.
        int snacks = 1 + dice.Next(KittyTables.SnacksADay - 1);
        pen.Feed(neighbour.Id, snacks * KittyTables.SnackPoints);
        GuildPoints.Add(neighbour.Call, guild, neighbour.Id, snacks * KittyTables.SnackPoints);
    }
}
