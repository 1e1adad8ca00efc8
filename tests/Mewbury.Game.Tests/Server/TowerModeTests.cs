/*
 * Climbs the one dungeon of kind Four through client requests, with floors counted from 0. Play
 * enters a floor and then writes its outcome straight into the stored slot, so no test waits for a
 * run or depends on how it would have gone. Close then claims the floor's end, which moves the
 * player up, keeps them there for gems, or sends them back to the first floor. A floor has to be
 * played before it is closed.
 */
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Server;

/// <summary>A tower's floors are climbed one after another; a lost floor is tried again for gems or given up.</summary>
public sealed class TowerModeTests : IDisposable
{
    /// <summary>
    /// The index of the boss floor, so the tower has five floors, 0 to 4.
    /// </summary>
    const int Top = 4;

    readonly WireClient client = new(Saves.DeepExplorerTown);

    static Dungeon Tower => Dungeons.All.Single(dungeon => dungeon.Kind == DungeonKind.Four);

    public TowerModeTests() => client.SignIn();

    public void Dispose() => client.Dispose();

    /// <summary>
    /// Asks the server anew at each use; cell 9 of the stage list is the floor reached.
    /// </summary>
    int Floor => client.Send("stagelist", Tower.Index)[9].Int;

    DungeonSlot Slot(int floor) => client.Read(account => DungeonRules.Board(account, Tower.Index)[floor]);

    int[] Party => client.Read(account => account.Cats.All.Skip(1).Take(2).Select(cat => cat.Id).ToArray());

    void Play(int floor, int outcome)
    {
        client.Send("enterstage", Tower.Index, floor, Party, 100, 0, 0, 0, 0, 0);
        client.Edit(account =>
        {
            // An end one second in the past makes the run count as over without moving the clock.
            var slot = DungeonRules.Board(account, Tower.Index)[floor];
            (slot.Ends, slot.Outcome) = (account.Now.AddSeconds(-1), outcome);
            slot.Rewards.ForEach(reward => reward.IsTaken = true);
        });
    }

    /// <summary>
    /// The third echoed value says how a lost floor ends: 0 tries it again for gems, 1 gives it up.
    /// The echo is set back afterwards so that later requests do not carry it.
    /// </summary>
    void Close(int floor, int endKind = 0)
    {
        client.Echo = [1, 1, endKind];
        client.Send("rewardstage", Tower.Index, floor);
        client.Echo = [1];
        // Ends the cats' rest, so that the same party can enter the next floor at once.
        client.Edit(account => account.Cats.All.ForEach(cat => cat.RestsUntil = account.Now));
    }

    [Fact]
    public void Each_floor_holds_its_own_stage_and_only_the_floor_reached_can_be_entered()
    {
        var stages = Enumerable.Range(0, Top + 1).Select(floor => Dungeons.Stage(Slot(floor).Stage)!).ToList();

        Assert.Equal(Enumerable.Range(1, Top + 1), stages.Select(stage => stage.Number));
        Assert.True(stages[Top].IsBoss);
        Assert.Equal(0, Floor);
        // Floor 1 is refused while floor 0 is still the one reached.
        Assert.NotEqual(0, client.Try("enterstage", Tower.Index, 1, Party, 100, 0, 0, 0, 0, 0).Code);
    }

    [Fact]
    public void A_won_floor_leads_up_and_the_boss_floor_starts_the_tower_again()
    {
        for (int floor = 0; floor < Top; floor++)
        {
            Play(floor, DungeonSlot.Won);
            Close(floor);
            Assert.Equal(floor + 1, Floor);
        }
        Play(Top, DungeonSlot.Won);
        Close(Top);

        Assert.Equal(0, Floor);
        Assert.Equal(Tower.Index * 100 + 1, Slot(0).Stage);
    }

    [Fact]
    public void A_lost_floor_is_tried_again_for_ten_gems_or_given_up_to_the_first_floor()
    {
        Play(0, DungeonSlot.Won);
        Close(0);
        long gems = client.Read(account => account.Wallet.Gems);

        Play(1, DungeonSlot.Lost);
        Close(1);
        Assert.Equal((1, gems - DungeonRules.ContinueGems), (Floor, client.Read(account => account.Wallet.Gems)));

        Play(1, DungeonSlot.Lost);
        Close(1, endKind: 1);
        // The gems are the same as after the first loss, so giving up costs nothing.
        Assert.Equal((0, gems - DungeonRules.ContinueGems), (Floor, client.Read(account => account.Wallet.Gems)));
    }

    /// <summary>Without the ten gems a lost floor is not tried again: the floor stays lost and the party stays out.</summary>
    [Fact]
    public void A_lost_floor_is_not_tried_again_without_the_ten_gems()
    {
        Play(0, DungeonSlot.Lost);
        client.Edit(account => account.Wallet.Gems = DungeonRules.ContinueGems - 1);

        // The same echo as in Close, set by hand because this request is expected to be refused.
        client.Echo = [1, 1, 0];
        Assert.NotEqual(0, client.Try("rewardstage", Tower.Index, 0).Code);
        client.Echo = [1];

        Assert.Equal(DungeonRules.ContinueGems - 1, client.Read(account => account.Wallet.Gems));
        Assert.Equal((DungeonSlot.Lost, true), (Slot(0).State, Slot(0).Ends is not null));
        Assert.All(Party, id => Assert.Equal(Tower.Index, client.Read(account => account.Cats[id].Dungeon)));
    }
}
