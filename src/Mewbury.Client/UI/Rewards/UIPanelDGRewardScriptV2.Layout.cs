/*
 * Builds the panel's node tree once and keeps the parts that the other methods move, fill or hide.
 * The reward cells exist in three ready arrangements, for up to four, for five and for six
 * rewards, and SetRewardItemInfo shows the one that fits. Titles and button text stay empty here,
 * because Prepare sets them at each start. A separate group offers a choice of rewards, and
 * Prepare hides it.
 */
namespace Mewbury.Client.UI;

public sealed partial class UIPanelDGRewardScriptV2
{
    private const int ChoiceCells = 4;

    public Label titleLabel = null!;
    public Button bottomBtn = null!;
    private Node topGroup = null!;
    private Node bottomGroup = null!;
    /// <summary>
    /// Refers to the same button as bottomBtn; DisableBottomButton resets its scale through this.
    /// </summary>
    private Node bottomTr = null!;
    private Label gLabelBottomBtn = null!;
    /// <summary>
    /// Pulses the button up to 1.06 and back while it can be pressed.
    /// </summary>
    private ScaleTween bottomTweenScale = null!;
    private Node itemGroup = null!;
    private Node itemGroupFour = null!;
    private Node itemGroupFive = null!;
    private Node itemGroupSix = null!;
    private Sprite bgSprite = null!;
    /// <summary>
    /// Fades the dusk from 0 to 0.5, while bgEffectAlpha takes the shine from 0 to 0.35;
    /// ReplayBackground restarts both.
    /// </summary>
    private AlphaTween bgAlpha = null!;
    private AlphaTween bgEffectAlpha = null!;
    private Picture itemTexture = null!;
    private Node EventRewardGroup = null!;
    private Label EventRewardLabel = null!;
    private Node EventItemGroup = null!;
    private Node EventRewardButtonGroup = null!;
    private Button builtBtn = null!;
    private Button invenBtn = null!;
    private Node TownSkinButtonGroup = null!;
    private Button townSkinBtn = null!;
    private PositionTween moveMsg = null!;
    private Label moveLabel = null!;
    private Node gGiftObj = null!;

    [Template(PanelNames.Folder + "UIPanelDGReward_2")]
    private Node Layout()
    {
        var screen = Screen(
            Backdrop(BackGroundClick),
            bgSprite = Dusk().WithTween(out bgAlpha),
            Shine(1300).WithTween(out bgEffectAlpha, 0.6f),
            Spot(
                    "Content",
                    topGroup = Spot("Top", Ribbon(titleLabel = Lettering(size: 56), 760).At(0, -14)).At(0, 406),
                    itemGroup = Spot(
                        "Rewards",
                        itemGroupFour = Spot("Four", Many(RowCells, _ => DGRewardItemInfo.Cell())),
                        itemGroupFive = TwoRows("Five", lowerCells: 2),
                        itemGroupSix = TwoRows("Six", lowerCells: 3)
                    ),
                    itemTexture = Picture(200).At(0, 0).Hidden(),
                    bottomGroup = Spot(
                            "Bottom",
                            bottomTr = bottomBtn =
                                Button("", Tone.Go, GetRewardAndExit).Wide(360).WithTween(out bottomTweenScale, 0.55f),
                            gGiftObj = Tag(Texts.DailyChestReady).At(380, 0)
                        )
                        .At(0, -437),
                    EventRewardGroup = Choice()
                )
                .GrowingInTallWindows(),
            Toast(moveLabel = Outlined(size: 40)).WithTween(out moveMsg).At(MessageOffscreenX, 123)
        );
        // Kept apart so that Prepare can change the button's text at each start.
        gLabelBottomBtn = bottomBtn.Label;
        (bgAlpha.From, bgAlpha.To, bgEffectAlpha.From, bgEffectAlpha.To) = (0, 0.5f, 0, 0.35f);
        (bottomTweenScale.To, bottomTweenScale.Style, bottomTweenScale.Ease) = (
            new(1.06f),
            TweenStyle.PingPong,
            Ease.InOut
        );
        return screen;
    }

    /// <summary>
    /// Builds the upper line first, so the children run in reward order: with five cells, indexes 0
    /// to 2 are above and 3 to 4 below. These positions are final, whereas the single row is placed
    /// anew for each reward count.
    /// </summary>
    private static Widget TwoRows(string name, int lowerCells)
    {
        const int UpperCells = 3;
        const float RowY = 185;
        return Spot(name, Line(UpperCells, RowY), Line(lowerCells, -RowY));

        static DGRewardItemInfo[] Line(int count, float y) =>
            Many(count, i => DGRewardItemInfo.Cell().At(CellX(i, count), y));
    }

    /// <summary>
    /// The store and place buttons and the single take button sit at the same spot, 380 below the
    /// centre, so only one of the two groups can be shown at a time without overlap. The cells are
    /// numbered from 1, not from 0.
    /// </summary>
    private Widget Choice() =>
        Spot(
            "Choice",
            EventRewardLabel = Outlined(size: 38).Sized(1400, 110).Tap(MsgAction).At(0, 270),
            EventItemGroup = Spot("Cells", Many(ChoiceCells, i => DGRewardItemInfo.Cell(i + 1))),
            Outlined(Texts.ChooseRewardHint, 30).At(0, -235),
            EventRewardButtonGroup = Row(
                    40,
                    invenBtn = Button(Texts.StoreReward, Tone.Info, StoreRewardBuilding).Wide(360),
                    builtBtn = Button(Texts.PlaceReward, Tone.Go, BuildRewardBuilding).Wide(360)
                )
                .At(0, -380),
            TownSkinButtonGroup = townSkinBtn =
                Button(Texts.TakeReward, Tone.Go, SelectiveRewardOneBtnClick).Wide(360).At(0, -380)
        );
}
