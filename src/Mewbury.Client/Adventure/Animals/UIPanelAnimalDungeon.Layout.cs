using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Adventure;

public sealed partial class UIPanelAnimalDungeon
{
    const int Stages = 12;
    const int PerRow = 6;
    const float SlotSize = 150;

    // The price sits on the lower part of its stage like a tag, leaving the stage itself to be tapped again.
    const float PriceTagY = -SlotSize / 3;

    public AnimalDungeonStageItem[] stageList = [];
    public Node stageTr = null!,
        adGroup = null!;
    public Label keyLabel = null!,
        timeLabel = null!,
        legendaryLabel = null!;
    public Picture legendaryPicture = null!;
    public ScaleTween keyPulse = null!;
    BalanceBar balances = null!;

    [Template(PanelNames.Folder + "UIPanelAnimalDungeon")]
    Node Layout()
    {
        stageList = Many(Stages, Slot);
        var grid = Cells(PerRow, 16, [.. stageList.Select(slot => slot.Node.Require<Widget>())]);
        stageTr = grid.Node;
        var dialog = Window(Texts.AnimalBoardTitle, ExitBtnClick, Column(18, Banner(), grid, Footer()));
        dialog.Holding(
            (balances = BalanceBar.Build()).At(Pivot.TopLeft, 48, -26),
            HelpButton(GuideBtnClick).At(Pivot.TopRight, -150, -44)
        );
        return dialog;
    }

    Widget Banner() =>
        Card(Row(18, Disc(110, legendaryPicture = Picture(90)), legendaryLabel = Heading(size: 36).Wide(700)));

    Widget Footer()
    {
        var keys = Row(8, Icon("old-key", 48), keyLabel = Amount("x0", 40).Wide(110));
        keys.WithTween(out keyPulse, 0.05f);
        var ad = Button(Texts.AnimalAdKey, Tone.Info, AdBtnClick).Wide(300);
        adGroup = ad.Node;
        return Row(40, keys, Row(8, Note(Texts.AnimalBoardRenews), timeLabel = Amount("00:00:00", 36).Wide(190)), ad);
    }

    AnimalDungeonStageItem Slot(int index)
    {
        var item = new AnimalDungeonStageItem
        {
            buyStageCallback = BuyStageClickCallback,
            clickCallback = StageClickCallback,
            openCallback = StageOpenCallback,
        };
        var cover = Icon("paw-prints", 90);
        var open = Icon(Skin.Check, 70).Tinted(Theme.Good).Hidden();
        var key = Icon("old-key", 36);
        var gem = Icon(Prices.GemIcon, 36).Hidden();
        var buy = Button(Tone.Go, item.BuyStageBtnClick, Row(4, key, gem, item.costLabel = Lettering("1", 30)))
            .Hidden();
        var confirm = SmallButton(Texts.ContinentStoreBuyButton, Tone.Warm, item.OkBuyStageBtnClick).Hidden();
        (item.rectObj, item.maskObj, item.btnKeyObj, item.btnCashObj) = (cover.Node, open.Node, key.Node, gem.Node);
        (item.buyStageBtn, item.okBuyStageBtn) = (buy, confirm);
        var face = Kit.Slot(SlotSize, cover, open).Tap(item.StageClick);
        var slot = Stack(face, buy.At(0, PriceTagY), confirm.At(0, PriceTagY));
        slot.Node.Name = $"Stage {index + 1}";
        slot.Node.Add(item);
        return item;
    }
}
