/*
 * Opens the roulette reward popup with one material prize and one gold prize, then presses the
 * material's icon and reads the shared tooltip state while it is held and after it is released.
 */
using Mewbury.Client.Events;
using Mewbury.Content;
using Mewbury.Tests.Client.UI;

namespace Mewbury.Tests.Client.Events;

public sealed class RoulettePrizeTests : TableStage
{
    /// <summary>A good won at the wheel tells what it is while pressed; the gold beside it has no tooltip.</summary>
    [Fact]
    public void A_won_good_tells_what_it_is_while_pressed_and_gold_does_not()
    {
        var popup = Ui.Open<UIPanelRouletteReward>(e_UiPanel.RouletteReward);
        popup.StartUIPanelRouletteReward(
            null!,
            [new(e_RewardType.Mater, Goods.CatTreat.Index, 2), new(e_RewardType.Gold, 0, 300)],
            starMode: false
        );
        stage.Wait(1.5f);
        var (good, gold) = (Icon(popup, "Prize 1"), Icon(popup, "Prize 2"));

        stage.Press(good);
        stage.Wait(0.2f);
        Assert.True(Ui.IsItemTooltipShown);
        stage.Release();
        stage.Wait(0.2f);
        Assert.False(Ui.IsItemTooltipShown);
        // Gold is checked through its disabled hit area instead of a press, so no wait is needed
        // to show that a tooltip stays away.
        Assert.False(gold.Require<HitArea>().Enabled, "gold takes a press");
    }

    static Node Icon(UIPanelRouletteReward popup, string prize) =>
        popup.Node.FindDeep(prize)!.AllInChildren<QzItemInfoScript>(includeInactive: true).Single().Node;
}
