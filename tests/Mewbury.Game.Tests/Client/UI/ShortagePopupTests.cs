/*
 * Checks where the shortage popup's button leads: to the store by default, or to an action given
 * for a single showing.
 */
namespace Mewbury.Tests.Client.UI;

public sealed class ShortagePopupTests : TableStage
{
    [Fact]
    public void Its_button_leaves_only_the_store_open()
    {
        UIPopupOne.Open().PopNormal("Below");
        UIPopupLackGoldCash.ShowGold();
        stage.Tap("Go to store");
        Assert.Equal([e_UiPanel.Store], stage.OpenScreens);
    }

    [Fact]
    public void A_callers_own_action_lasts_for_one_showing()
    {
        int runs = 0;
        UIPopupLackGoldCash.ShowCash();
        UIPopupLackGoldCash.Open().gConfirmDel = () => runs++;
        stage.Tap("Go to store");
        Assert.Empty(stage.OpenScreens);

        UIPopupLackGoldCash.ShowCash();
        UIPopupLackGoldCash.Open().gConfirmDel = () => runs++;
        stage.Tap("Close");
        // The second action ended unused with its showing, so the button falls back to the store
        // and the count stays at the one run from the first showing.
        UIPopupLackGoldCash.ShowCash();
        stage.Tap("Go to store");
        Assert.Equal(1, runs);
        Assert.Equal([e_UiPanel.Store], stage.OpenScreens);
    }
}
