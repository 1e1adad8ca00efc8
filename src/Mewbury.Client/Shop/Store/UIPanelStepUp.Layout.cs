/*
 * Builds the step-up window: the offer tabs over one page, where the step items and the sold-out
 * note share a stack. ClickUIPanelStepUp and ResetScroll fill these widgets, so the layout must
 * exist before either runs. A tab turned on leads through ChooseTab to ResetScroll, which redraws
 * the steps.
 */
namespace Mewbury.Client.Shop;

public sealed partial class UIPanelStepUp
{
    const int MostOffers = 3;
    const int MostSteps = 3;
    const int TabGroup = 5;

    Toggle[] tabs = [];
    StepUpScrollItem[] items = [];
    Label descLabel = null!;
    Node emptyNote = null!;

    [Template(PanelNames.Folder + "UI_StepUp/UIPanelStepUp")]
    Node Layout()
    {
        tabs = Many(MostOffers, TabFor);
        items = Many(MostSteps, StepUpScrollItem.Build);
        var empty = Heading(Texts.ShopSoldOut).Hidden();
        emptyNote = empty.Node;
        var page = Well(
                Column(
                    14,
                    descLabel = Note(size: 30),
                    Stack(Row(24, [.. items.Select(item => item.Node.Require<Widget>())]), empty)
                )
            )
            .Sized(1400, 720);
        return Animated(Window(Texts.StepUpTitle, ExitPanel, Tabs(tabs, page)));
    }

    Toggle TabFor(int place)
    {
        var tab = Tab("", group: TabGroup).Named($"Step-up tab {place + 1}");
        // Only a tab whose value is now on chooses an offer, so one being turned off leaves the
        // page alone.
        tab.Changed = () =>
        {
            if (tab.Value)
                ChooseTab(place);
        };
        return tab;
    }
}
