/*
 * Fills one hidden popup with the slot gain and the price for a kind of expansion and then shows
 * it. The price button runs the callback given at construction, and each way of closing only hides
 * the node, so the same popup serves again.
 */
namespace Mewbury.Client.Characters;

/// <summary>The popup that sells more slots for cats or for costumes.</summary>
public sealed class sManagerExpandUIData : QzUIPanelInterface
{
    public readonly Node mObj;
    public readonly Button expandBtn;

    readonly Label slotLabel;
    readonly Label subLabel;

    public sManagerExpandUIData(Action onExpand) =>
        mObj = Popup(
                Texts.MoreSlots,
                680,
                Off,
                Well(
                    Row(8, Icon(Skin.Plus, 44).Tinted(Theme.Good), slotLabel = Amount(size: 72)),
                    subLabel = Heading()
                ),
                expandBtn = PriceButton("icon_cash", Tone.Gem, onExpand)
            )
            .At(0, 0)
            .Hidden();

    public void On(eExpandSlotType kind)
    {
        // Both labels come from one switch, so a kind other than CAT or COSTUME blanks them
        // together; the price is still looked up and the popup still opens.
        var offers = QzGachaManager.Instance.gUserOservatoryData;
        (slotLabel.Text, subLabel.Text) = kind switch
        {
            eExpandSlotType.CAT => ($"{offers.catExpandSlotData.onePerSlotCount}", Lang.Text(Texts.CatSlots)),
            eExpandSlotType.COSTUME => ($"{offers.cosExpandSlotData.onePerSlotCount}", Lang.Text(Texts.CostumeSlots)),
            _ => ("", ""),
        };
        expandBtn.Label.Text = Lang.Text(
            Texts.SlotPrice,
            Numerals.Grouped(GameDataManager.Instance.GetExpandCost(kind))
        );
        mObj.SetActive(true);
    }

    public void Off() => mObj.SetActive(false);

    public void AndroidBackBtnClick() => Off();

    public void SystemCloseCall() => Off();
}
