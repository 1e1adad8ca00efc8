/*
 * Builds the widgets of the stall screen and stores in fields those that the rest of the class
 * fills, shows or hides later. Layout puts Side and Slots next to each other in one window; Side
 * stacks the owner, the stage for the models, the bonuses, the greeting and the buttons. The
 * builders work by side effect, so the fields hold nothing usable until Layout has run. Greeting
 * has to run before Buttons, because it starts the sellParts list that Buttons extends.
 */
namespace Mewbury.Client.Social;

public sealed partial class UISocialShopMtrlSell
{
    const float SideWidth = 560;
    const float StageHeight = 330;

    /// <summary>In front of the stall, on its right, where a counter as tall as a cat hides no part of it.</summary>
    static readonly Vector3 ClerkPlace = new(-0.6f, 0, 0.35f);
    const float SlotsHeight = 2 * SocialShopMtrlSellItem.Height + 30;
    const int ColumnsInView = 4;
    /// <summary>
    /// One column's share of the list's width: the slot itself and a gap of 14.
    /// </summary>
    const float ColumnStep = SocialShopMtrlSellItem.Width + 14;
    const float ManageWidth = 320;
    const float ButtonGap = 12;

    public TextInput input = null!;
    public Sprite inputIcon = null!,
        userPhotoSprite = null!;
    public ScaleTween inputIconScale = null!,
        shopManagerButtonScale = null!;
    public Label inputLengthLabel = null!,
        shopMent = null!,
        friendShopTitle = null!,
        goldbonusLabel = null!,
        adverbonusILabel = null!,
        slotAddTimeLabel = null!,
        goldAddTimeLabel = null!;
    public Button shopManagerButton = null!,
        guideBtn = null!,
        clerkLineButton = null!;
    public Picture userPhotoTexture = null!;
    /// <summary>
    /// Each time group sits under the tag that it belongs to: goldAddTimeGroup under the clerk's
    /// gold bonus, slotAddTimeGroup under the rented stall's slot bonus.
    /// </summary>
    public Node photoArea = null!,
        goldbonusIcon = null!,
        adverbonusIcon = null!,
        slotAddTimeGroup = null!,
        goldAddTimeGroup = null!,
        charParent = null!,
        shopParent = null!;
    public SocialShopMtrlSellScroll slotList = null!;
    Label stallTitle = null!;
    /// <summary>
    /// ShowKind switches these two sets against each other, so a widget meant for one kind of stall
    /// has to be in the matching array; one left out of both stays visible on both kinds.
    /// </summary>
    Node[] sellParts = [],
        buyParts = [];

    /// <summary>
    /// Both panels share this one tree, with the parts for selling and for buying built together;
    /// ShowKind picks between them at opening.
    /// </summary>
    [Template(PanelNames.Folder + "UIPanelUserMarket")]
    [Template(PanelNames.Folder + "UIPanelFriendMarket")]
    Node Layout()
    {
        var dialog = Window(Texts.MarketYourStall, ExitBtnClick, Row(28, Side(), Slots()));
        stallTitle = dialog.Title;
        return Animated(dialog.Holding(guideBtn = HelpButton(GuideBtnClick).Corner(Pivot.TopLeft, 30, -30)));
    }

    Widget Side()
    {
        var stage = Stage(SideWidth - 40, StageHeight, modelHeight: 1.4f);
        shopParent = new Node("Stall", stage.Node);
        charParent = new Node("Clerk", stage.Node) { LocalPosition = ClerkPlace };
        return Column(12, Owner(), stage, Bonuses(), Greeting(), Buttons()).Wide(SideWidth);
    }

    Widget Owner()
    {
        var owner = Row(
                12,
                Disc(84, userPhotoSprite = Icon("social_profile_icon00", 70).Hidden(), userPhotoTexture = Picture(70)),
                friendShopTitle = Heading().Sized(SideWidth - 120, 50).Left()
            )
            .Tap(PhotoAreaClick);
        // The whole row is the photo area, so a tap on the name opens the owner's details just as
        // one on the picture does.
        photoArea = owner.Node;
        return owner;
    }

    Widget Bonuses() =>
        Row(
                12,
                Column(
                        4,
                        goldbonusIcon = Tag(out goldbonusLabel, Tone.Warm).Node,
                        goldAddTimeGroup = Row(6, Icon("hourglass-not-done", 32), goldAddTimeLabel = Note(size: 24))
                            .Hug()
                            .Node
                    )
                    .Hug(),
                Column(
                        4,
                        adverbonusIcon = Tag(out adverbonusILabel, Tone.Info).Node,
                        slotAddTimeGroup = Row(6, Icon("hourglass-not-done", 32), slotAddTimeLabel = Note(size: 24))
                            .Hug()
                            .Node
                    )
                    .Hug()
            )
            .Hug();

    Widget Greeting()
    {
        input = InputField(Texts.MarketGreeting, SideWidth - 100, GreetingLimit).Named("Greeting");
        // Typed text goes through the game's own check, while the two handlers below split the
        // work: InputText only refreshes the pen and the counter, InputOkClick saves.
        input.Cleaner = text => GameUtilManager.Instance.CheckInputTextWithSpace(text);
        (input.Changed, input.Submitted) = (InputText, InputOkClick);
        var writing = Row(
            8,
            input,
            Column(2, inputIcon = Icon("memo", 48).WithTween(out inputIconScale), inputLengthLabel = Note("0/20", 22))
        );
        (inputIconScale.To, inputIconScale.Style) = (new Vector3(1.15f), TweenStyle.PingPong);
        var said = Tooltip(shopMent = Paragraph(width: SideWidth - 80, lines: 2, size: 30));
        sellParts = [writing.Node];
        buyParts = [said.Node];
        // The field and the tooltip take the same place in the column, which works because
        // ShowKind leaves just one of them active.
        return Stack(writing, said);
    }

    Widget Buttons()
    {
        shopManagerButton = Button(Texts.MarketManage, Tone.Info, MarketManagerOpen, "shopping-cart")
            .Wide(ManageWidth)
            .Named("Manage stall")
            .WithTween(out shopManagerButtonScale);
        (shopManagerButtonScale.To, shopManagerButtonScale.Style) = (new Vector3(1.08f), TweenStyle.PingPong);
        clerkLineButton = SmallButton(Texts.MarketClerkGreeting, Tone.Plain, MarketNpcMentEdit)
            .Named("Clerk's greeting");
        // Both fit the side's width; without a clerk the manage button stands alone in the middle.
        var row = Row(ButtonGap, shopManagerButton, clerkLineButton.Wide(SideWidth - ManageWidth - ButtonGap)).Live();
        // Appends to what Greeting stored. Were Side to build the buttons first, Greeting would
        // overwrite the array and the row would stay visible on another player's stall.
        sellParts = [.. sellParts, row.Node];
        return row;
    }

    Widget Slots()
    {
        var list = HorizontalList(
            ColumnInViewWidth,
            _ => Column(14, Many(SocialShopMtrlSellScroll.PerColumn, _ => SocialShopMtrlSellItem.Build())),
            SocialShopMtrlSellScroll.Columns
        );
        slotList = VqScroll.Replacing<SocialShopMtrlSellScroll>(list);
        // The window's row needs the outer widget around the scroll view, not the list inside it,
        // so this climbs from the list to the scroll view and takes its parent.
        return list.Node.GetInParents<ScrollView>()!.Node.Parent!.Require<Widget>();
    }

    /// <summary>
    /// Room for four columns with their gaps and 20 to spare: a slot 150 wide would give 4 * 164 +
    /// 20 = 676.
    /// </summary>
    const float ColumnInViewWidth = ColumnsInView * ColumnStep + 20;
}
