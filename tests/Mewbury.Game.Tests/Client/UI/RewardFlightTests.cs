/*
 * Starts reward flights through the panel manager and checks the stored balance and the label on
 * the main screen separately, since the two can change at different moments. A test notes the
 * values first, starts a flight, advances the stage's time and waits until no flying icon is left
 * in the tree.
 */
using Mewbury.Content;

namespace Mewbury.Tests.Client.UI;

/// <summary>Where the panel manager sends each kind of reward, and when the balances and counters change.</summary>
public sealed class RewardFlightTests : TableStage
{
    private static UIMain Main => UIMain.Current;

    private static int FlightsUnderway => Node.Everywhere<FieldDropItemPrefab>().Count();

    [Theory]
    [InlineData(e_RewardType.Gold, "gold")]
    [InlineData(e_RewardType.Stamina, "gold")]
    [InlineData(e_RewardType.Building, "build")]
    [InlineData(e_RewardType.Heart, "build")]
    [InlineData(e_RewardType.Exp, "experience")]
    [InlineData(e_RewardType.Summon, "mailbox")]
    public void A_reward_flies_to_the_counter_or_button_that_holds_its_kind(e_RewardType kind, string anchor)
    {
        var expected = anchor switch
        {
            "gold" => Main.goldSprite.Node,
            "build" => Main.buildGObj,
            "experience" => Main.levelBarGObj,
            _ => Main.mailboxGObj,
        };
        Assert.Equal(expected.Position, Ui.GetBezierCurveEndWorldPosition(kind));
        // An anchor at the origin would match an end position that was left at zero, so the
        // comparison counts only with an anchor that stands elsewhere.
        Assert.NotEqual(Vector3.Zero, expected.Position);
    }

    [Fact]
    public void Gold_given_with_a_flight_is_held_at_once_and_counted_on_the_label_when_it_lands()
    {
        long gold = UserDataManager.Instance.GetGold;
        string shown = Main.goldLabel.Text;
        Ui.GetItemEffect(UiRoot.Current.Node, Samples.Gold(500));
        Assert.Equal((gold + 500, shown), (UserDataManager.Instance.GetGold, Main.goldLabel.Text));
        stage.Until(() => FlightsUnderway == 0, "the gold lands", 5);
        // The label is read two seconds after the icon is gone, since it need not show the new sum
        // in the frame of landing.
        stage.Wait(2);
        Assert.Equal(Numerals.Grouped(gold + 500), Main.goldLabel.Text);
    }

    [Fact]
    public void A_time_attack_reward_is_credited_only_when_it_lands()
    {
        long gold = UserDataManager.Instance.GetGold;
        Ui.TimeAttackItemInsert([Samples.Gold(300)]);
        stage.Step(2);
        Assert.Equal(gold, UserDataManager.Instance.GetGold);
        stage.Until(() => FlightsUnderway == 0, "the gold lands", 5);
        Assert.Equal(gold + 300, UserDataManager.Instance.GetGold);
    }

    [Fact]
    public void A_package_flies_into_the_mailbox_one_item_after_another_and_marks_it_new()
    {
        Main.SetActiveMailNewTag(false);
        Ui.PackageItemInsert(Samples.Rewards(3));
        stage.Step(2);
        // Three rewards were given, so one flight after two steps and two after a further 0.3
        // seconds show that they leave one by one.
        Assert.Equal(1, FlightsUnderway);
        stage.Wait(0.3f);
        Assert.Equal(2, FlightsUnderway);
        stage.Until(() => FlightsUnderway == 0, "the package lands", 5);
        Assert.True(Main.postNewTag.IsShown);
    }
}
