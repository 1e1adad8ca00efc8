using Mewbury.Client.Trade;
using Mewbury.Tests.Client.UI;

namespace Mewbury.Tests.Client.Exchanges;

public sealed class WhaleRewardTests : TableStage
{
    /// <summary>The cat that came with the whale stands on the popup's stage, as tall as a good part of it.</summary>
    [Fact]
    public void A_cat_won_by_a_shipment_is_shown_at_the_size_of_its_stage()
    {
        var popup = Ui.Open<UIWhaleShopCharacterReward>(e_UiPanel.WhaleShopReward);
        popup.StartUIWhaleShopCharacterReward(Samples.Cat(0, 3), [], null);
        stage.Wait(1);

        var box = popup.Node.FindDeep("Stage")!;
        float stageHeight = box.Require<Widget>().Size.Y * box.WorldScale.Y;
        var cat = popup.Node.FindDeep("Model")!.AllInChildren<Visual>().Select(part => part.WorldBounds);
        float catHeight = cat.Aggregate((a, b) => a.Including(b)).Size.Y;
        Assert.InRange(catHeight / stageHeight, 0.4f, 1);
    }
}
