/*
 * Shows which rewards a shipment will pay and sends it only when the player agrees.
 * StartUIWhaleShopDeliveryPop ticks the tiles from the board's count of complete lines and keeps
 * the mileage to come in gWhaleMileageCache. WhaleShopDeliveryOk adds that mileage, closes the
 * dialog and calls back into the board, which sends the request; the other ways out send nothing.
 */
using static Mewbury.Client.Town.Services;
using static Mewbury.Client.Trade.Trading;

namespace Mewbury.Client.Trade;

/// <summary>Asks before the whale sails: which lines pay, and the mileage that the shipment earns.</summary>
public sealed class UIWhaleShopDeliveryPop : Component, QzUIPanelInterface
{
    const string OkGate = "WhaleShopMtrlDeliveryPopOk";

    public UIWhaleShop? uiWhaleShop;
    public WhaleShopRewardItem[] whaleShopRewardItem = [];
    public int gWhaleMileageCache;
    Label deliveryDesc = null!;
    AlphaTween backTweenAlpha = null!,
        mainTweenAlpha = null!;
    ScaleTween mainTweenScale = null!;

    [Template(PanelNames.Folder + "UIPanelWhaleShopDeliveryPop")]
    Node Layout()
    {
        whaleShopRewardItem =
        [
            .. Enumerable.Range(0, UIWhaleShop.Lines).Select(line => WhaleShopRewardItem.Build(true, line)),
        ];
        var dialog = Popup(
            Texts.WhaleShipTitle,
            width: 760,
            onClose: ExitWhaleShopDeliveryPop,
            deliveryDesc = Paragraph(width: 640, lines: 2),
            Row(16, [.. whaleShopRewardItem]),
            Button(Texts.WhaleShip, Tone.Go, WhaleShopDeliveryOk).Wide(320).Named("Ship now")
        );
        (backTweenAlpha, mainTweenAlpha, mainTweenScale) = (dialog.BackdropFade, dialog.BodyFade, dialog.BodyScale);
        return dialog;
    }

    public void StartUIWhaleShopDeliveryPop(UIWhaleShop board)
    {
        Ui.UIBackAni(backTweenAlpha, false);
        Ui.UIMainAni(mainTweenAlpha, mainTweenScale, Node, false);
        uiWhaleShop = board;
        deliveryDesc.Text = Lang.Text(
            board.rewardLineCheckCount < UIWhaleShop.Lines ? Texts.WhaleShipSome : Texts.WhaleShipAll
        );
        // Starts from 0 at each opening, so the loop below does not add to an earlier count.
        gWhaleMileageCache = 0;
        var lines = Units._whaleShopProduct_DB.reward_material_info ?? [];
        for (int i = 0; i < whaleShopRewardItem.Length; i++)
        {
            // Tiles are ticked from the first by count, and each adds one to the mileage: with 2
            // complete lines, tiles 0 and 1 are ticked and the cache is 2.
            bool isChecked = i < board.rewardLineCheckCount;
            if (isChecked)
                gWhaleMileageCache++;
            whaleShopRewardItem[i].SetWhaleShopRewardItem(lines.ElementAtOrDefault(i), isChecked, false);
        }
    }

    public void WhaleShopDeliveryOk()
    {
        if (!TutorialGate.Allows(OkGate))
            return;
        // The mileage is added before Close, which sets the count to 0.
        if (gWhaleMileageCache > 0)
            Shops.MileageLocalAdd(Shops.whaleShopNum, gWhaleMileageCache);
        gWhaleMileageCache = 0;
        Close();
        uiWhaleShop?.WhaleShopMtrlDeliveryPopOk();
        TutorialGate.Report(OkGate);
    }

    public void ExitWhaleShopDeliveryPop() => TutorialGate.Exit(Close);

    void Close()
    {
        gWhaleMileageCache = 0;
        Ui.UIBackAni(backTweenAlpha, true);
        Ui.UIMainAni(mainTweenAlpha, mainTweenScale, Node, true);
    }

    public void AndroidBackBtnClick() => ExitWhaleShopDeliveryPop();

    /// <summary>
    /// Closes at once, without the tutorial check and the closing animation of the other exits.
    /// </summary>
    public void SystemCloseCall()
    {
        gWhaleMileageCache = 0;
        Ui.CloseUiPanelGameObj(Node, zoomOut: false);
    }
}
