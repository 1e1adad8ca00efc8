/*
 * Builds one step's card and shows a package on it in one of three states. Build makes the card
 * and its item once; Show then fills it and may be called again as the state changes. Show also
 * keeps the package that a press of the buy button hands to StorePurchase, so it has to run before
 * the button can be used.
 */
namespace Mewbury.Client.Shop;

/// <summary>One step of a step-up offer: its package, and whether it is bought, next, or waits for the one before.</summary>
public sealed class StepUpScrollItem : Element
{
    const int CellCount = 4;

    public enum Step
    {
        Bought,
        Next,
        Locked,
    }

    Label stepLabel = null!,
        nameLabel = null!;
    Sprite picture = null!;
    ItemCell[] cells = [];
    Button buyButton = null!;
    Node boughtMark = null!,
        lockedNote = null!;
    s_PackageData package;

    /// <summary>
    /// The place counts from zero and the label from one, so place 0 reads as step 1. Of the
    /// button, the bought mark and the locked note, which share one spot on the card, the state
    /// turns on exactly one.
    /// </summary>
    public void Show(int place, s_PackageData step, Step state)
    {
        package = step;
        stepLabel.Text = Lang.Text(Texts.StepUpStep, place + 1);
        nameLabel.Text = step.package_name ?? "";
        picture.SpriteName = step.package_img ?? "";
        cells.ShowRewards(step.packageProduct ?? []);
        buyButton.Node.SetActive(state == Step.Next);
        // A cost of 0 reads as the free text, while other costs are written as grouped numbers.
        buyButton.Label.Text = step.cost_value == 0 ? Lang.Text(Texts.ShopFree) : Numerals.Grouped(step.cost_value);
        buyButton.Icon.SpriteName = step.cost_type == (int)e_RewardType.Gold ? Prices.GoldIcon : Prices.GemIcon;
        boughtMark.SetActive(state == Step.Bought);
        lockedNote.SetActive(state == Step.Locked);
    }

    /// <summary>Buys the next step at once, as the store buys any package: for gold or gems, or through the buy interface.</summary>
    public void ProgressBuyProcess()
    {
        // BuyPackage raises this flag when it sends a purchase, so a second press before the
        // answer does not send another.
        if (StorePurchase.Instance.IsPurchasing)
            return;
        Sfx.Click();
        StorePurchase.Instance.BuyPackage(package);
    }

    public static StepUpScrollItem Build(int place)
    {
        // The item comes before its card because the button's callback is bound to it and the
        // card's parts are stored in its fields as they are built.
        var item = new StepUpScrollItem();
        var price = PriceButton(Prices.GemIcon, Tone.Go, item.ProgressBuyProcess).Named($"Buy step {place + 1}");
        var bought = Tag(Texts.ShopBought, Tone.Go);
        var locked = Note(Texts.StepUpLocked);
        var card = Card(
                item.stepLabel = Heading(size: 34),
                Box(160, 150, Shine(200), item.picture = Icon(size: 130)),
                item.nameLabel = Text(size: 30),
                Row(8, item.cells = Many(CellCount, _ => ItemCell(90))).Live(),
                Stack(price, bought, locked)
            )
            .Sized(400, 560)
            .Named($"Step {place + 1}");
        (item.buyButton, item.boughtMark, item.lockedNote) = (price, bought.Node, locked.Node);
        card.Node.Add(item);
        return item;
    }
}
