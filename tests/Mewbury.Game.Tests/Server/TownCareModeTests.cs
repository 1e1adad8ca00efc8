/*
 * Exercises the castle's jobs for cats: a job is unlocked by the castle's level, opened, given a
 * cat, and then ends by time or is stopped. Requests pair a job with a cat, where cat 0 opens the
 * job without putting one to work. In a job's row, cell 1 is its state: 0 while shut, 11 when open
 * and idle, 12 while a cat works. Cell 4 tells whether it is unlocked.
 */
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Server;

public class TownCareModeTests
{
    const int NightWatch = 1;
    const int Gardener = 2;
    const int Librarian = 4;
    /// <summary>
    /// The id of a cat that already works at a building, used to show that such a cat is refused.
    /// </summary>
    const int AtTheWindmill = 1;

    static WireClient Town(int castleLevel)
    {
        var client = new WireClient(Saves.CatTown);
        client.Edit(account => account.Town.Placed(Buildings.Castle)!.Level = castleLevel);
        return client;
    }

    /// <summary>
    /// Takes a cat of exactly this grade that no building of the town holds, so a refusal cannot
    /// come from work there.
    /// </summary>
    static int FreeCat(WireClient client, int grade) =>
        client.Read(account =>
            account.Cats.All.First(cat => cat.Grade == grade && account.Town.Units.All(unit => unit.Cat != cat.Id)).Id
        );

    static WireValue Job(WireValue jobs, int index) => jobs.First(job => job[0].Int == index);

    [Fact]
    public void A_door_opens_with_the_castle_and_a_cat_works_the_jobs_time()
    {
        using var client = Town(castleLevel: 1);
        Assert.Equal(ReturnCodes.NotAllowed, client.Try("settowncare", new[] { (Gardener, 0) }).Code);
        var jobs = client.Send("towncareli");
        Assert.Equal((0, 0), (Job(jobs, NightWatch)[1].Int, Job(jobs, NightWatch)[4].Int));
        // The client tells when it finds a job unlocked, and only a castle of the job's level makes it so.
        Assert.Equal(ReturnCodes.NotAllowed, client.Try("updatetowncareunlock", Gardener, 0, 0).Code);
        // Unlocking sets only the flag in cell 4; the state stays 0 until the job is opened.
        var unlocked = Job(client.Send("updatetowncareunlock", NightWatch, 0, 0), NightWatch);
        Assert.Equal((0, 1), (unlocked[1].Int, unlocked[4].Int));
        Assert.Equal(0, Job(client.Send("towncareli"), Gardener)[4].Int);

        Assert.Equal(11, Job(client.Send("settowncare", new[] { (NightWatch, 0) }), NightWatch)[1].Int);
        int cat = FreeCat(client, grade: 3);
        var working = Job(client.Send("settowncare", new[] { (NightWatch, cat) }), NightWatch);
        Assert.Equal((12, cat, TownCareTable.Jobs[0].Minutes * 60), (working[1].Int, working[2].Int, working[3].Int));
        // A cat two grades above the job's adds two percent to its effect.
        Assert.Equal(2, working[6].Int);

        client.Wait(TimeSpan.FromMinutes(TownCareTable.Jobs[0].Minutes));
        var done = Job(client.Send("towncareli"), NightWatch);
        // When the time is over the job is open again, its cat, time and extra percent are
        // cleared, and cell 7 is 1 until the end is told.
        Assert.Equal((11, 0, 0, 0, 1), (done[1].Int, done[2].Int, done[3].Int, done[6].Int, done[7].Int));
        // Stopping an ended work marks its end as told.
        Assert.Equal(0, Job(client.Send("cleartowncare", NightWatch), NightWatch)[7].Int);
    }

    [Fact]
    public void A_cat_is_refused_by_a_shut_or_taken_job_a_higher_grade_or_other_work()
    {
        // The librarian's index serves as the castle's level here, high enough for all three jobs
        // to be opened below.
        using var client = Town(castleLevel: Librarian);
        var (low, other) = (FreeCat(client, grade: 1), FreeCat(client, grade: 3));
        Assert.Equal(ReturnCodes.NotAllowed, client.Try("settowncare", new[] { (NightWatch, low) }).Code);
        client.Send("settowncare", new[] { (NightWatch, 0), (Librarian, 0), (Gardener, 0) });
        // The job is open and the cat is free, so its grade of 1 is what is too low.
        Assert.Equal(ReturnCodes.NotAllowed, client.Try("settowncare", new[] { (Librarian, low) }).Code);
        Assert.Equal(ReturnCodes.NotAllowed, client.Try("settowncare", new[] { (NightWatch, AtTheWindmill) }).Code);
        client.Send("settowncare", new[] { (NightWatch, low) });
        // The first refusal is for a cat already on watch, the second for a watch already taken.
        Assert.Equal(ReturnCodes.NotAllowed, client.Try("settowncare", new[] { (Gardener, low) }).Code);
        Assert.Equal(ReturnCodes.NotAllowed, client.Try("settowncare", new[] { (NightWatch, other) }).Code);

        var stopped = Job(client.Send("cleartowncare", NightWatch), NightWatch);
        Assert.Equal((11, 0), (stopped[1].Int, stopped[2].Int));
        // The gardener's job was refused to this same cat above; with the watch stopped it is free
        // to take it.
        client.Send("settowncare", new[] { (Gardener, low) });
    }
}
