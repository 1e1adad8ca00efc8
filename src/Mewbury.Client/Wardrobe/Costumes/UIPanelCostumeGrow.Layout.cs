/*
 * Builds the widgets of the costume growth screen and keeps them in the fields that the rest of
 * the panel reads. Build makes the component and runs Layout, which first creates the card, the
 * added stars, the two popups and the material slots, and then puts the window together from
 * Costume, Slots and Price. Those three assign fields while they return widgets, so the fields can
 * be used once Layout has returned. StartUI later decides which of the overlapping pieces are
 * visible.
 */
namespace Mewbury.Client.Characters;

public sealed partial class UIPanelCostumeGrow
{
    /// <summary>The most costumes that one growth uses up.</summary>
    const int MaterialSlots = 5;

    CostumeFace card = null!;
    public Picture gMainAcceTex = null!;
    Sprite gSkillSprite = null!;
    Label gCurrentSkillLabel = null!,
        gUpgradeSkillLabel = null!,
        gUpgradeGoldLabel = null!;
    Node gUpgradeSkillPlusObj = null!,
        gMainStarPlusObj = null!,
        gMainAddStarParentObj = null!,
        gUpgradeNormalObj = null!,
        gUpgradeMaxObj = null!,
        gUpgradePriceNormalBGObj = null!,
        gUpgradePriceDisabledBGObj = null!;
    public Button gUpgradeBtn = null!;

    /// <summary>The stars of the grade now, on the card, and those that the materials add, beside it.</summary>
    StarRow gMainCurrentStarObjList = null!,
        gMainAddStarObjList = null!;

    /// <summary>The screen and its component, made with the growth popup's panel.</summary>
    public static UIPanelCostumeGrow Build(out Dialog layout)
    {
        var screen = new UIPanelCostumeGrow();
        // Arguments run from left to right, so the out parameter is assigned here and the same
        // dialog is handed to Hidden.
        return Hidden(screen, layout = screen.Layout());
    }

    Dialog Layout()
    {
        // The card comes before the window because Costume places card.Holder, and its picture is
        // also where the materials fly to in FlyMaterialsIn.
        card = new(200);
        (gMainAcceTex, gMainCurrentStarObjList) = (card.picture, card.stars);
        gMainAddStarObjList = new(44, 48);
        // No click handlers are given here: MaxGrowSelectItem sets them for the costume in
        // question each time it shows this popup.
        gCostumeMaxGrowPop = sCostumeMaxGrowPop.Build();
        // The confirm handler passed here is what sends the growth; the grow button's own handler
        // goes no further than AskToPay.
        gCostumeCostConfirm = sCostumeCostConfirm.Build(
            Texts.CostumeGrowth,
            Texts.CostumeMaterialsUsedUp,
            UpgradeConfirmBtnClick,
            UpgradeCancelBtnClick
        );
        // Slots are built with the indexes 0 to 4. SetCostumeProfile compares the number of chosen
        // materials with this list's Count, so a change to MaterialSlots moves that limit too.
        gCostumeUpgradeCostList = [.. Enumerable.Range(0, MaterialSlots).Select(sCostumeUpgradeCost.Build)];
        var window = Window(
            Texts.CostumeGrowWithCostumes,
            ExitBtnClick,
            Counters(),
            Row(
                30,
                Column(20, Costume(), Slots(), Price()),
                CandidateList(CostumeGrowItem.Build, Texts.CostumeMaterial)
            ),
            gExplainBtn = CatScreens.Help(ExplainBtnClick),
            gMaxSelectNoticeObj = Notice(),
            gCostumeCostConfirm.obj,
            gCostumeMaxGrowPop.obj
        );
        gExitBtn = window.CloseButton;
        return window;
    }

    Widget Costume()
    {
        // These pieces are kept as nodes because the screen has nothing to change on them but
        // whether they show.
        gMainStarPlusObj = Icon(Skin.Plus, 40).Tinted(Theme.Good).Node;
        gMainAddStarParentObj = gMainAddStarObjList.Holder.Tinted(Theme.Good).Node;
        gUpgradeSkillPlusObj = Icon("up-arrow", 44).Node;
        return Row(
            24,
            card.Holder,
            Column(
                12,
                Row(10, gMainStarPlusObj, gMainAddStarParentObj),
                Row(12, gSkillSprite = Icon(size: 56), gCurrentSkillLabel = Paragraph(width: 340, lines: 2, size: 28)),
                Row(12, gUpgradeSkillPlusObj, gUpgradeSkillLabel = Heading(size: 34).Tinted(Theme.Good))
            )
        );
    }

    Widget Slots() =>
        Card(
            Note(Texts.CostumeChooseMaterials),
            Row(12, [.. gCostumeUpgradeCostList.Select(slot => (Piece)slot.itemBtn)])
        );

    Widget Price()
    {
        // Both coins are stacked in one place, and ShowPrice receives the pair together with the
        // button and the label.
        gUpgradePriceNormalBGObj = Icon("icon_gold", 44).Node;
        gUpgradePriceDisabledBGObj = Icon("icon_gold", 44).Tinted(Theme.Faded).Node;
        gUpgradeGoldLabel = Amount(size: 40);
        gUpgradeBtn = Button(Texts.GrowUp, Tone.Go, UpgradeBtnClick, "sparkles").Wide(320).Named("GrowWithThese");
        gUpgradeNormalObj = gUpgradeBtn.Node;
        // The tag shares its place with the grow button; StartUI turns on one of the two by
        // whether the costume has reached TopGrade.
        gUpgradeMaxObj = Tag(Texts.CostumeTopGrade).Node;
        return Row(
            16,
            Stack(gUpgradePriceNormalBGObj, gUpgradePriceDisabledBGObj),
            gUpgradeGoldLabel,
            Space(),
            Stack(gUpgradeNormalObj, gUpgradeMaxObj)
        );
    }
}
