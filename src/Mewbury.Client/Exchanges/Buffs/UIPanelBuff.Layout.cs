/*
 * Builds the widget tree of the buff visitor's screen and keeps hold of the parts that its
 * handlers fill later. Layout sets the visitor's column beside the goods' column in a window, then
 * adds the tooltip and the confirmation, both hidden. Buttons and tabs are wired to their handlers
 * while they are made, so nothing has to be bound afterwards.
 */
namespace Mewbury.Client.Trade;

public sealed partial class UIPanelBuff
{
    const float GridWidth = 760;
    const float GridHeight = 480;
    const float TrustWidth = 520;
    const float RewardSize = 120;
    const float VisitorHeight = 1.3f;

    Toggle[] gToggles = [];
    BuffScroll gScroll = null!;
    BuffTooltip gTooltip = null!;
    Node gModelHolder = null!;
    ItemCell[] gRewardDatas = [];
    ProgressBar gTrustBar = null!,
        gPlusTrustBar = null!;
    Label gCurrentTrustLabel = null!,
        gPlusTrustLabel = null!,
        gMaxTrustLabel = null!,
        gExceededLabel = null!,
        gBuffNameLabel = null!,
        gModelNameLabel = null!,
        gPopupCountLabel = null!,
        gPopupTrustLabel = null!,
        gPopupExceedLabel = null!;
    Sprite gBuffRewardIcon = null!,
        gShine = null!,
        gClover = null!,
        gPopupCard = null!;
    Node gPopup = null!;
    Picture gPopupIcon = null!;
    Button gGuideBtn = null!;

    [Template(PanelNames.Folder + "BuffPopup/UIPanelBuff")]
    Node Layout()
    {
        var dialog = Window(Texts.BuffTitle, ExitBtnClick, Row(24, Visitor(), Goods()));
        gTooltip = BuffTooltip.Build(this);
        // Both layers lie ready but hidden; SetBuffToolTip and OpenTrustPopup bring them up
        // through InFront.
        dialog.Body.Holding(gTooltip.Node.Require<Widget>().At(0, 0).Hidden(), Confirmation().At(0, 0));
        return dialog;
    }

    Widget Visitor()
    {
        // The stage starts without the visitor; SetAniController later puts the model under its
        // node.
        var stage = Kit.Stage(380, 380, modelHeight: VisitorHeight);
        gModelHolder = stage.Node;
        return Column(
            12,
            Row(12, gGuideBtn = HelpButton(GuideBtnClick), gModelNameLabel = Heading().Sized(320, 48).Left()),
            Stack(gShine = Shine(360).Hidden(), stage, gClover = Icon("four-leaf-clover", 80).At(130, 120).Hidden()),
            Card(
                Row(
                        8,
                        Text(Texts.BuffTrust),
                        gCurrentTrustLabel = Amount(size: 32),
                        gPlusTrustLabel = Amount(size: 32).Tinted(Theme.Orange),
                        gMaxTrustLabel = Amount(size: 32)
                    )
                    .Live(),
                Stack(gPlusTrustBar = Gauge(TrustWidth, Tone.Warm), gTrustBar = Gauge(TrustWidth, Tone.Go)),
                gExceededLabel = Note().Sized(TrustWidth, 34).Tinted(Theme.Bad)
            )
        );
    }

    Widget Goods()
    {
        var grid = ScrollGrid(GridWidth, GridHeight, new(BuffItem.Size));
        grid.Node.Name = "Goods";
        // Grid and screen are given at once, because the scroll needs the grid to place its cells
        // and the screen to bind them.
        gScroll = grid.Node.Add(new BuffScroll { grid = grid, screen = this });
        // The captions must keep the order of Categories, since ClickToggleItem uses the tab's
        // index in that array: the third tab, BuffMade, has index 2 and picks WARE_CATEGORY_COM.
        gToggles =
        [
            .. new[] { Texts.BuffAll, Texts.BuffGrown, Texts.BuffMade, Texts.BuffFound }.Select(
                (caption, i) => Tab(caption, onChange: () => ClickToggleItem(i))
            ),
        ];
        // The length of this array limits what SetRewardLabels shows, so a third reward would need
        // a third cell here and in the row below.
        gRewardDatas = [ItemCell(RewardSize), ItemCell(RewardSize)];
        return Column(
            12,
            Tabs(gToggles, grid),
            Card(
                Row(
                    16,
                    Text(Texts.BuffFullTrust),
                    gRewardDatas[0],
                    gRewardDatas[1],
                    gBuffRewardIcon = Icon("", 96),
                    gBuffNameLabel = Text(size: 30).Sized(220, 44).Left()
                )
            )
        );
    }

    Widget Confirmation()
    {
        // The card is kept apart from its layer: FlyEarnings hands the card's node to the item
        // effect, while showing and hiding go through gPopup, the layer.
        gPopupCard = Tooltip(
                Heading(Texts.BuffGiveQuestion),
                Row(
                    16,
                    Slot(130, gPopupIcon = Picture(96)),
                    gPopupCountLabel = Amount("x1", 40),
                    gPopupTrustLabel = Amount("+0", 40).Tinted(Theme.Good)
                ),
                gPopupExceedLabel = Note().Tinted(Theme.Bad),
                Row(
                    24,
                    Button(Texts.PopupCancel, Tone.Plain, PopupExitBtnClick),
                    Button(Texts.BuffGive, Tone.Go, AddTrustBtnClick).Named("Give all")
                )
            )
            .Named("GivePopup");
        var layer = Layer(gPopupCard).Named("Give layer");
        gPopup = layer.Node;
        return gPopup.Require<Widget>().Hidden();
    }

    /// <summary>Says how far the goods go past full trust, while they do.</summary>
    public void ShowExcess(int excess)
    {
        // OpenTrustPopup copies this text into the confirmation, so it has to be up to date before
        // that opens; the tooltip sees to it by calling here whenever it rewrites its count.
        gExceededLabel.Text = excess > 0 ? Lang.Counted(Texts.BuffExceeded, excess) : "";
        gExceededLabel.SetActive(excess > 0);
    }

    static void ShowReward(ItemCell cell, s_RewardItemData reward)
    {
        cell.Icon.ShowIcon(reward);
        cell.Count.Text = Numerals.Grouped(reward.reward_amount);
    }
}
