/*
 * Builds the widgets of the costume evolution screen and stores the ones that the rest of the
 * class shows, hides and moves. Build makes the component, lets Layout fill its fields and returns
 * it hidden, with the window in the out parameter. Layout therefore has to finish before StartUI
 * is called. The buttons are wired here to the click methods of the other half of the class.
 */
namespace Mewbury.Client.Characters;

public sealed partial class UIPanelCostumeEvolution
{
    const float CardSize = 160;
    const float CardText = 240;

    CostumeEvolCard mainCard = null!,
        nextCard = null!;
    CostumeFace costCard = null!;
    Node gLeftItemTrf = null!,
        gRightItemTrf = null!,
        gLeftGlowItemObj = null!,
        gRightGlowItemObj = null!,
        gCostOnObj = null!,
        gCostOffObj = null!,
        gEvolutionPriceNormalBGObj = null!,
        gEvolutionPriceDisabledBGObj = null!;
    public Button gCostItemBtn = null!,
        gEvolutionBtn = null!;
    Label gEvolutionGoldLabel = null!;

    /// <summary>The screen and its component, made with the evolution popup's panel.</summary>
    public static UIPanelCostumeEvolution Build(out Dialog layout)
    {
        var screen = new UIPanelCostumeEvolution();
        // Layout runs inside this call, so the fields are set by the time the screen is returned.
        return Hidden(screen, layout = screen.Layout());
    }

    /// <summary>
    /// The order matters: the three cards come first because Cards and Material place their
    /// holders, and the confirm box comes before the window that contains it. The close button can
    /// be read only from the finished window.
    /// </summary>
    Dialog Layout()
    {
        (mainCard, nextCard, costCard) = (
            new(CardSize, CardText),
            new(CardSize, CardText),
            new(sCostumeUpgradeCost.Size)
        );
        gCostumeCostConfirm = sCostumeCostConfirm.Build(
            Texts.CostumeEvolution,
            Texts.CostumeMaterialsUsedUp,
            EvolutionConfirmBtnClick,
            EvolutionCancelBtnClick
        );
        var window = Window(
            Texts.CostumeEvolveWithCostume,
            ExitBtnClick,
            Counters(),
            Row(
                30,
                Column(20, Cards(), Material(), Price()),
                CandidateList(CostumeEvolutionItem.Build, Texts.CostumeMaterial)
            ),
            gExplainBtn = CatScreens.Help(ExplainBtnClick),
            gMaxSelectNoticeObj = Notice(),
            gCostumeCostConfirm.obj
        );
        gExitBtn = window.CloseButton;
        return window;
    }

    Widget Cards()
    {
        gLeftGlowItemObj = Shine(360).Hidden().Node;
        gRightGlowItemObj = Shine(360).Hidden().Node;
        // The glow lies in the same node as its card, and this node is what the evolution
        // animation moves, so the two travel together. The glow comes first in the stack, before
        // the card.
        gLeftItemTrf = Stack(gLeftGlowItemObj, mainCard.Holder).Node;
        gRightItemTrf = Stack(gRightGlowItemObj, nextCard.Holder).Node;
        return Row(20, gLeftItemTrf, Icon(Skin.Right, 60).Tinted(Theme.Orange), gRightItemTrf);
    }

    Widget Material()
    {
        gCostOnObj = costCard.Holder.Node;
        gCostOffObj = Slot(sCostumeUpgradeCost.Size, Icon(Skin.Plus, 44).Tinted(Theme.Faded)).Node;
        // The filled and the empty look share one tap area. SetSelectItem and EmptySlot switch
        // between them, and tapping the empty slot plays the click sound and changes nothing.
        var slot = Stack(gCostOffObj, gCostOnObj).Tap(out gCostItemBtn, CostItemBtnClick).Named("EvolutionMaterial");
        return Card(Row(20, slot, Paragraph(Texts.CostumeChooseEvolutionMaterial, 380, 2, 28)));
    }

    Widget Price()
    {
        gEvolutionPriceNormalBGObj = Icon("icon_gold", 44).Node;
        gEvolutionPriceDisabledBGObj = Icon("icon_gold", 44).Tinted(Theme.Faded).Node;
        gEvolutionBtn = Button(Texts.Evolve, Tone.Go, EvolutionBtnClick, "sparkles").Wide(320).Named("EvolveWithThis");
        // The normal and the faded gold icon occupy the same spot. ShowPrice receives both, along
        // with the button and the label, so that they change together with the price.
        return Row(
            16,
            Stack(gEvolutionPriceNormalBGObj, gEvolutionPriceDisabledBGObj),
            gEvolutionGoldLabel = Amount(size: 40),
            Space(),
            gEvolutionBtn
        );
    }
}
