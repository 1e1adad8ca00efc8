/*
 * Runs the table tester from dial 2 to the end of its dial and checks that each table from there
 * on was read without an error in the stage's journal. The loader is a shared instance, so its
 * record of reads is cleared before the start.
 */
using Mewbury.Client.DevTools;

namespace Mewbury.Tests.Client.Data;

public sealed class TableTesterTests
{
    static LocalJsonCallManager Loader => LocalJsonCallManager.Instance;

    [Fact]
    public void The_tester_reloads_every_table_of_its_dial_in_turn_and_refuses_a_second_start()
    {
        using var stage = new Stage().WithTables();
        var tester = new Node().Add<InputJsonCheat>();
        tester.isRunAll = true;
        tester.dialNumber = 2;
        Loader.TablesRead.Clear();

        tester.InputDialOK();
        Assert.True(Loader.jsonLoadState);
        // This second press comes while a load is in progress, and the dial still at 2 shows that
        // it was refused.
        tester.InputDialOK();
        Assert.Equal(2, tester.dialNumber);
        stage.Until(() => !tester.isRunAll, "the tester runs through its dial", seconds: 60);

        Assert.False(Loader.jsonLoadState);
        Assert.Equal("65: no table", tester.timeText);
        Assert.All(
            InputJsonCheat.Dial.Where(entry => entry.Key > 1).Select(entry => entry.Value.Table),
            table => Assert.Contains(Loader.TablesRead, read => read.StartsWith(table))
        );
        Assert.DoesNotContain(stage.Journal, entry => entry.Kind == LogKind.Error);
    }
}
