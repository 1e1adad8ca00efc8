/*
 * Checks which keys and units a tutorial row lets through while it waits, and which controls act
 * only outside the tutorial. Each test writes its state straight into the singletons
 * TutorialManager, UiManager and ProductManager and then asks a gate for its answer. xUnit builds
 * a new instance of the class for each case, so each one gets a Stage of its own, which Dispose
 * gives up again.
 */
using Mewbury.Client.Production;
using Mewbury.Client.Progress;

namespace Mewbury.Tests.Client.Progress;

public sealed class TutorialGateTests : IDisposable
{
    const int Bakery = 7;

    readonly Stage stage = new();

    static TutorialManager Tutorial => TutorialManager.Instance;

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Where the row names a unit at a place, a unit at hand decides and not the key: the bakery at
    /// 3 and 4 passes "7,3,0,4" with the key "anything" but fails "7,3,0,5" even with the key "7".
    /// Kinds 12 and 4 refuse a unit although the key fits, and kind 4 still takes "BuildOk" when no
    /// unit comes with it.
    /// </summary>
    [Theory]
    [InlineData("PopupOk", 0, 0, "PopupOk", false, true)]
    [InlineData("PopupOk", 0, 0, "ExitButton", false, false)]
    [InlineData("7,3,0,4", 0, 0, "7", false, true)]
    [InlineData("7,3,0,4", 0, 21, "7", false, false)]
    [InlineData("7,3,0,4", 0, 0, "anything", true, true)]
    [InlineData("7,3,0,5", 0, 0, "7", true, false)]
    [InlineData("7,3,0,4", 12, 0, "7", true, false)]
    [InlineData("MtrlReap", 0, 0, "MtrlReap", true, true)]
    [InlineData("MtrlReap101", 0, 0, "7", true, false)]
    [InlineData("ActiveReposition", 0, 0, "anything", true, true)]
    [InlineData("BuildOk", 4, 0, "BuildOk", true, false)]
    [InlineData("BuildOk", 4, 0, "BuildOk", false, true)]
    public void A_row_lets_only_its_own_action_pass(
        string awaited,
        int kind,
        int finger,
        string key,
        bool withUnit,
        bool passes
    )
    {
        Tutorial.tutorialState = true;
        Tutorial.tutorialData = new()
        {
            value = awaited,
            kind = kind,
            finger_type = finger,
            finger_position_index = Bakery,
        };
        var idleBakery = new FieldUnit
        {
            _unit_DB = new() { unit_index = Bakery },
            pos_x = 3,
            pos_z = 4,
        };
        Assert.Equal(passes, Tutorial.TutorialPassByValue(key, withUnit ? idleBakery : null));
    }

    [Fact]
    public void The_touch_lock_shuts_every_gate_but_a_half_free_rows()
    {
        Assert.True(TutorialGate.Allows("Build"));
        UiManager.Instance.UITouchLockState = true;
        Assert.False(TutorialGate.Allows("Build"));
        // The touch lock is still on here, so only the row's half-free mark can open the gate
        // again.
        Tutorial.tutorialData.tutorial_halffree = 1;
        Assert.True(TutorialGate.Allows("Build"));
    }

    [Fact]
    public void A_production_on_its_way_shuts_even_the_awaited_key_until_its_reply()
    {
        Tutorial.tutorialState = true;
        Tutorial.tutorialData = new() { value = "PopupOk" };
        var production = ProductManager.Instance;
        production.farmUnitProductStartDataSendChk = true;
        // The row and the key stay the same in both checks, which leaves the pending send as the
        // sole reason for the refusal.
        Assert.False(Tutorial.TutorialPassByValue("PopupOk"));
        production.farmUnitProductStartDataSendChk = false;
        Assert.True(Tutorial.TutorialPassByValue("PopupOk"));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_control_kept_outside_the_tutorial_acts_only_while_none_runs(bool tutorialRuns, int acts)
    {
        Tutorial.tutorialState = tutorialRuns;
        int done = 0;
        TutorialGate.OutsideTutorial(() => done++);
        Assert.Equal(acts, done);
    }

    [Theory]
    [InlineData("First", true)]
    [InlineData("Current", true)]
    [InlineData("Later", false)]
    public void A_row_is_passed_once_the_tutorial_has_reached_it(string value, bool passed)
    {
        // With index 2 current, index 1 lies behind it, index 2 itself already counts as passed,
        // and index 3 does not.
        Tutorial.tutorialAllData =
        [
            new() { index = 1, value = "First" },
            new() { index = 2, value = "Current" },
            new() { index = 3, value = "Later" },
        ];
        Tutorial.tutorialData = Tutorial.tutorialAllData[1];
        Assert.Equal(passed, Tutorial.IsPassTutorialByValueDirect(value));
    }
}
