/*
 * Keeps the unit index given to DecoSellPopup and, on confirmation, hands it to the UIBuilding
 * found on contentsObject, which the opener has to set or nothing is sold.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Town;

/// <summary>Asks whether to sell a stored decoration.</summary>
public sealed partial class UIPopupDecoSell : AnimatedPanel
{
    public Node? contentsObject;
    public int selUnitIndex = -1;

    public void DecoSellPopup(int unitIndex)
    {
        selUnitIndex = unitIndex;
        PlayOpening();
        var row = Units.GetFieldUnitShopData_DB(unitIndex);
        // A missing row still opens the popup, with an empty question and a price of 0.
        picture.Texture = BuildIcon(row?.model_name, row?.bundle ?? 0);
        question.Text = row is null ? "" : Lang.Text(Texts.AskToSellDecoration, row.name);
        price.Show(row?.sellgold ?? 0);
    }

    public void PopupConfirm()
    {
        Sfx.Click();
        PlayClosing();
        contentsObject.OrNull()?.Get<UIBuilding>()?.Sell_DecoUnit(selUnitIndex);
        // Dropped so that another tap during the closing animation sells nothing more.
        contentsObject = null;
    }

    public void UIPopupExit()
    {
        Sfx.Click();
        Ui.CloseUiPanelGameObj(Node);
    }

    public override void AndroidBackBtnClick() => UIPopupExit();
}
