/*
 * Builds the widget tree of the workshop window and keeps the pieces that the panel's other
 * methods update in fields. The window holds an empty stall row, a strip with the input, the
 * product and the two arrows, and a mastery badge and finish tooltip laid over it. Taps go
 * straight to the panel's handlers: the tooltip's buttons to CashCheckBtnClick and CouponUse, the
 * backdrop to BlockObjClick. Names, pictures and counts are filled in only when
 * StartUIPanelProductV2 runs.
 */
namespace Mewbury.Client.Production;

public sealed partial class UIPanelProductV2
{
    public ProductV2DragDropItem dragItem = null!;

    Picture mainBackTexture = null!;
    Label titleLabel = null!;
    Node masteryLevelGroup = null!;
    Label masteryLevelLabel = null!;
    /// <summary>
    /// BuildSlots destroys the children of this node at each opening and each switch of workshop,
    /// so nothing lasting may be placed in it. buffStartObj is a sibling and stays.
    /// </summary>
    Node itemSlotGroup = null!;
    Picture baseMaterialTexture = null!;
    Label userMaterialCountLabel = null!;
    Picture completeMaterialTexture = null!;
    Label userCompleteMaterialCountLabel = null!;
    Node buffStartObj = null!;
    FinishTooltip cashCompleteGroup = null!;
    Label cashTitleLabel = null!;
    Label cashCountLabel = null!;

    /// <summary>The tooltip's gem button, and its second face, which finishes.</summary>
    TwoTapButton cashCheckBtn = null!;
    Node cashCompleteBtn = null!;

    /// <summary>The input and what it makes; the tooltip stands above them.</summary>
    Panel itemKeyGroup = null!;

    [Template(PanelNames.Folder + "UIPanelProductV2")]
    Node Layout()
    {
        var dialog = Window(
            "",
            PanelExit,
            Well(Box(1660, 420, itemSlotGroup = Spot("Stalls"), buffStartObj = Spot("Buffs").At(0, 180))),
            itemKeyGroup = Layer(
                Row(
                        28,
                        RoundButton(Skin.Left, Tone.Warm, LeftArrowBtnClick).Named("Previous"),
                        Space(),
                        Note(Texts.FeedHint, 30),
                        Disc(
                                170,
                                Box(150, 150, baseMaterialTexture = Picture(116))
                                    .Named("Input")
                                    .With(out HitArea _)
                                    .With(out QzItemInfoScript _)
                                    .With(out dragItem)
                            )
                            .Holding(userMaterialCountLabel = Outlined("0", 36).At(50, -54)),
                        Icon(Skin.Right, 56).Tinted(Theme.Orange),
                        Slot(150, completeMaterialTexture = Picture(110))
                            .With(out HitArea _)
                            .With(out QzItemInfoScript _)
                            .Holding(userCompleteMaterialCountLabel = Outlined("0", 36).At(46, -46)),
                        mainBackTexture = Picture(330, 170),
                        Space(),
                        RoundButton(Skin.Right, Tone.Warm, RightArrowBtnClick).Named("Next")
                    )
                    .Tall(180)
            )
        );
        (titleLabel, dragItem.pV2) = (dialog.Title, this);
        // The badge and the tooltip are created inside this call, so the lines below, which read
        // the tooltip's title and button, have to come after it.
        dialog.Holding(
            masteryLevelGroup = ProductionSprites.MasteryBadge(out masteryLevelLabel).At(-340, 350),
            cashCompleteGroup = FinishTooltip.Build(CashCheckBtnClick, CouponUse)
        );
        (cashTitleLabel, cashCheckBtn) = (cashCompleteGroup.Title, cashCompleteGroup.cashButton);
        (cashCountLabel, cashCompleteBtn) = (cashCheckBtn.Price, cashCheckBtn.Confirmation);
        return dialog.OnBackdrop(BlockObjClick);
    }
}
