/*
 * Plays a town in a temporary folder, drops it without an orderly end, and compares the store on
 * disk with a log of the server's answers. The log lies beside the data folder and outlives the
 * players, so its counts run on from one life to the next. StartAgain opens a life: it checks the
 * store against the log, has the log follow the new player, then compares the loaded town with the
 * store. What one life left behind is therefore judged by the next start or by a direct call to
 * Check.
 */
using System.Text.Json;
using Mewbury.Client.Social;
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Journeys;

/// <summary>
/// The game ended without warning in the middle of play, as a kill ends it, and started again on the same folder: the
/// store holds every answer that the server gave, and the town that loads is the store's. The workbench's
/// <c>kills</c> does the same with real kills of a process, at any instant.
/// </summary>
public sealed class KillJourneys : IDisposable
{
    const int Cuts = 4;
    /// <summary>
    /// Counted in game steps. The dice's upper bound is exclusive, so a life runs from 1 to
    /// LongestLife - 1 frames.
    /// </summary>
    const int LongestLife = 12 * World.StepsPerSecond;

    readonly DirectoryInfo root = Directory.CreateTempSubdirectory("mewbury-cuts-");
    readonly AnswerLog log;

    /// <summary>
    /// Built here because a field initializer cannot read another instance field, and the path
    /// needs root.
    /// </summary>
    public KillJourneys() => log = new(Path.Combine(root.FullName, "answers.log"));

    string Folder => Path.Combine(root.FullName, "data");

    public void Dispose() => root.Delete(recursive: true);

    [Fact]
    public void A_game_cut_off_at_random_moments_of_farming_starts_again_with_all_that_the_server_answered()
    {
        // The fixed seed gives the same cut frames on a rerun, so a failure can be repeated.
        var dice = new Random(16);
        for (var cut = 0; cut < Cuts; cut++)
            LiveUntilCut(life: cut, frames: dice.Next(1, LongestLife));

        // The fifth start judges the fourth cut, which nothing would check otherwise.
        using var player = StartAgain(life: Cuts);
        // Five checks have run, but the first met an empty folder and counts as neither held nor
        // cut short, which leaves four.
        Assert.Equal(Cuts, log.Checked.Held + log.Checked.CutShort);
    }

    [Fact]
    public void A_store_that_has_lost_an_answer_or_a_town_that_is_not_the_store_is_told()
    {
        using (var player = StartAgain(life: 0))
        {
            // Changes the gold in the store behind the running client's back, so the two sides
            // differ in one thing.
            player.Server.Edit(player.User.UserGuid, account => account.Wallet.Gold += 1);
            Assert.Equal("gold and gems", Assert.Single(player.DifferencesFromTheStore()).Split(':')[0]);
            player.Abandon();
        }
        // The edit was no answer of the server's, so the log's last record does not match the
        // store.
        Assert.StartsWith("The store is not as it was", log.Check(Folder));
    }

    [Fact]
    public void What_the_guild_chat_stores_by_itself_after_the_last_answer_is_held_and_not_told_as_lost()
    {
        using (var player = StartAgain(life: 0, Saves.GuildMemberTown))
        {
            var auth = new Dictionary<string, string>
            {
                [ChatHub.UserIdField] = $"{player.User.UserGuid}",
                [ChatHub.SessionKeyField] = UserDataManager.Instance.Session_Key,
            };
            var room = player.Server.Chat.Open(auth, (_, _) => { })!;
            int guild = player.Saved(GuildRoster.GuildOf);
            var user = new AddUser("Whiskers", $"{guild}", $"{player.User.UserGuid}", "1", "9");
            room.Receive(ChatModes.AddUser, JsonSerializer.Serialize(user.ToMap()));
            // Taken after joining the room, so that the chat line alone accounts for the change.
            var answered = AnswerLog.Digest(Path.Combine(Folder, "mewbury.db"));
            room.Receive(ChatModes.SendChat, JsonSerializer.Serialize(new ChatMessage("Anyone up?", 0, 9, -1).ToMap()));
            // Proves that the line reached the store; otherwise the check below would have nothing
            // to tolerate.
            Assert.NotEqual(answered, AnswerLog.Digest(Path.Combine(Folder, "mewbury.db")));
            player.Abandon();
        }
        Assert.Null(log.Check(Folder));
        Assert.Equal(1, log.Checked.Held);
    }

    Player StartAgain(int life) => StartAgain(life, Saves.YoungTown);

    Player StartAgain(int life, Save save)
    {
        // Must come before the server opens the folder and writes to it. Following before Start
        // puts the answers given while loading in the log too.
        Assert.Null(log.Check(Folder));
        var player = Play.InFolder(Folder, log.ResumeTime, save, seed: life + 1);
        log.Follow(player);
        player.Start();
        Assert.Empty(player.DifferencesFromTheStore());
        return player;
    }

    void LiveUntilCut(int life, int frames)
    {
        using var player = StartAgain(life);
        // Counted from here because starting has already played frames: after 300 of them, a life
        // of 50 is cut at 350.
        var cutAt = player.FramesPlayed + frames;
        player.Stepped = () =>
        {
            // Thrown from inside a step, so it unwinds out of whatever action Farm is in the
            // middle of.
            if (player.FramesPlayed >= cutAt)
                throw new CutOff();
        };
        try
        {
            while (true)
                Farm(player);
        }
        catch (CutOff)
        {
            player.Abandon();
        }
    }

    /// <summary>Harvests what is ripe, or sows what is bare, or waits for the wheat to grow.</summary>
    static void Farm(Player player)
    {
        // These cells must hold plots in the young town.
        FieldUnit[] plots = [player.UnitAt(32, 9), player.UnitAt(34, 9), player.UnitAt(34, 7)];
        var ripe = plots.Where(plot => plot.SlotLook == ProductionLook.Complete).ToArray();
        var bare = plots.Where(plot => !plot.BusySlots.Any()).ToArray();
        if (ripe.Length > 0)
            player.Harvest(ripe);
        else if (bare.Length > 0)
            player.Sow(Goods.Wheat, bare);
        else
            player.Skip(TimeSpan.FromSeconds(Goods.Wheat.Seconds));
        player.BackOut();
    }

    /// <summary>
    /// A type of its own, so that the catch lets a real failure through.
    /// </summary>
    sealed class CutOff : Exception;
}
