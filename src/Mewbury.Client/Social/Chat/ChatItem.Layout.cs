/*
 * Builds the chat line's template: one box holding three overlapping groups, for talk, for notices
 * and for shared rewards. Layout creates the ChatItem first, because Talk, NoticeGroup and Share
 * are instance methods that store the widgets they make in its fields, and then adds it to the
 * finished root. The group nodes are stored next to the labels, so that the rest of the class can
 * switch groups and fill in texts. Nothing here chooses a group; only the time line and the level
 * label start hidden.
 */
namespace Mewbury.Client.Social;

public sealed partial class ChatItem
{
    public const string Path = PanelNames.SharedFolder + "ChatItem";
    public const float Width = 860;
    public const float Height = 170;
    const float IconSize = 84;
    const float NameHeight = 32;
    /// <summary>
    /// 170 - 32 - 14 leaves 124. In Talk the name line, the bubble, the time line and two gaps of 2
    /// add up to 32 + 124 + 1 + 4 = 161, which fits the item's height.
    /// </summary>
    const float BubbleHeight = Height - NameHeight - 14;
    /// <summary>
    /// The card is Height - 20 = 150 high, so the picture keeps 10 clear above and below it.
    /// </summary>
    const float SharePictureSize = 130;
    const float SharePictureInset = 36;
    static readonly Color SharePictureTint = new(1, 1, 1, 0.35f);

    static readonly Color OwnBubble = new(0.86f, 0.93f, 1f, 1);
    static readonly Color OtherBubble = Color.White;

    /// <summary>
    /// The fields below are null until Layout has run the builder methods, so a widget dropped from
    /// a builder leaves its field null.
    /// </summary>
    Label chatLabel = null!,
        chatNickName = null!,
        chatUserLv = null!,
        noticeLabel = null!,
        noticeUserInfo = null!,
        ownName = null!,
        helpOwner = null!,
        mtrlNeedName = null!,
        mtrlNeedCount = null!,
        mtrlHelpCount = null!,
        mtrlMyCount = null!,
        gStoreHelpLabel = null!,
        gHelpCategoryLabel = null!,
        gHelpLevelLabel = null!,
        gBattlePassRewardTitleLabel = null!,
        gBattlePassRewardBtnLabel = null!,
        gBattlePassRewardAmountLabel = null!,
        gBattlePassRewardPrevLabel = null!,
        gBattlePassRewardPostLabel = null!;
    /// <summary>
    /// helpObj lies inside chatObj, so hiding the talk group hides the help request too.
    /// </summary>
    Node helpObj = null!,
        chatObj = null!,
        noticeGroup = null!,
        userInfo = null!,
        friendInfo = null!,
        chatTimeInfo = null!,
        gBattlepassRewardParentObj = null!,
        gBattlePassRewardPrevObj = null!,
        gBattlePassRewardPostObj = null!;
    Picture mtrlTexture = null!,
        gBattlePassRewardTex = null!;
    Sprite emoticon = null!,
        bubble = null!,
        gBattlePassReweardBackSprite = null!;
    ProgressBar helpMaterialGage = null!;
    Button visitButton = null!,
        gHelpBtn = null!,
        gBattlePassRewardBtn = null!;

    [Template(Path)]
    static Node Layout()
    {
        var item = new ChatItem();
        // The three groups are centred on the same point, so any that are active together draw
        // over one another.
        var root = Box(Width, Height, item.Talk(), item.NoticeGroup(), item.Share()).Named("ChatItem");
        return root.Node.Add(item).Node;
    }

    Widget Talk()
    {
        // The two name rows share one line: the player's own name sits 20 in from the right edge,
        // another member's name and level 20 in from the left.
        var own = Row(8, ownName = Text("", 26)).Hug().At(Pivot.Right, -20, 0);
        var other = Row(8, chatNickName = Text("", 26), chatUserLv = Text("", 24)).Hug().At(Pivot.Left, 20, 0);
        (userInfo, friendInfo) = (own.Node, other.Node);
        // The bubble is kept in a field of its own, apart from its contents, so that its look can
        // change with the sender while the texts over it stay.
        bubble = Sprite(Skin.Bubble, Width - 40, BubbleHeight);
        // Words, emoticon and help request lie on the same spot of the bubble. The words are Width
        // - 100 = 760 wide in a bubble of 820, which leaves 30 on either side.
        var body = Stack(
            bubble,
            chatLabel = Paragraph(width: Width - 100, lines: 2, size: 28).At(0, 0),
            (emoticon = Sprite("", 96, 96)).At(0, 0),
            HelpGroup().At(0, 0)
        );
        var talk = Column(2, Box(Width - 40, NameHeight, own, other), body, Space(1).Named("Time"));
        chatObj = talk.Node;
        // The time line is found by the name given to it just above; the two strings must match,
        // or the next line fails on null.
        chatTimeInfo = talk.Node.Find("Time")!;
        chatTimeInfo.SetActive(false);
        return talk.At(0, 0);
    }

    Widget HelpGroup()
    {
        // Both buttons have the same width and lie in one stack at the end of the row, so swapping
        // one for the other does not move the rest.
        gHelpBtn = Button(Texts.ChatGive, Tone.Go, HelpClicked).Wide(170);
        visitButton = Button(Texts.PostVisit, Tone.Info, VisitClicked).Wide(170);
        // The picture's slot is 84 + 16 = 100 wide, which gives the material 8 of free space on
        // each side.
        var group = Row(
                16,
                Slot(IconSize + 16, mtrlTexture = Picture(IconSize)),
                Column(
                    2,
                    Row(8, Tag(out gHelpCategoryLabel, Tone.Info), helpOwner = Text("", 24)).Hug().Left(),
                    Row(8, mtrlNeedName = Heading("", 28), mtrlNeedCount = Heading("", 28)).Hug().Left(),
                    Row(
                            12,
                            // What the guild has given so far stands on the gauge that it fills.
                            Stack(helpMaterialGage = Gauge(220, Tone.Go, 26), mtrlHelpCount = Outlined("0", 22)),
                            mtrlMyCount = Note("", 24)
                        )
                        .Hug()
                        .Left(),
                    gStoreHelpLabel = Note("", 24).Left(),
                    gHelpLevelLabel = Text("", 1).Hidden()
                ),
                Stack(gHelpBtn, visitButton)
            )
            .Hug();
        helpObj = group.Node;
        return group;
    }

    Widget NoticeGroup()
    {
        // The bar is 780 wide and its words 720, so they wrap 30 before either end.
        var group = Sprite(Skin.Shade, Width - 80, 90)
            .Holding(
                // A member's joining or leaving has no sender's line, and its words take the middle of the bar.
                Column(
                        2,
                        noticeUserInfo = Note("", 22),
                        noticeLabel = Paragraph(width: Width - 140, lines: 2, size: 26)
                    )
                    .Live()
            );
        // The shade is dark: its words are light, as over every shade.
        (noticeUserInfo.Color, noticeLabel.Color) = (Theme.Sand, Theme.Cream);
        // The shade's own node is the switch for the group, so the bar and both texts show and
        // hide together.
        noticeGroup = group.Node;
        return group.At(0, 0);
    }

    Widget Share()
    {
        // The label is passed in as the button's content and kept in a field, so its words can
        // change without building the button again.
        gBattlePassRewardBtn = Button(Tone.Warm, BattlePassRewardBtnClick, gBattlePassRewardBtnLabel = Outlined("", 28))
            .Wide(160);
        // Slot, words, button and three gaps take 96 + 360 + 160 + 36 = 652 of the card's 820, so
        // about 168 remain for the amount.
        var claim = Row(
                12,
                Slot(96, gBattlePassRewardTex = Picture(80)),
                gBattlePassRewardAmountLabel = Outlined("", 28),
                gBattlePassRewardPrevLabel = Paragraph(width: 360, lines: 2, size: 24),
                gBattlePassRewardBtn
            )
            .Hug();
        // The claim row and this text share one place on the card. Their nodes are kept as the
        // Prev and Post objects, so the card can go from one to the other without a new layout.
        var post = gBattlePassRewardPostLabel = Paragraph(width: 600, lines: 2, size: 26);
        (gBattlePassRewardPrevObj, gBattlePassRewardPostObj) = (claim.Node, post.Node);
        // The season's picture of the gift stands faintly at the card's right end, behind the words and the button.
        gBattlePassReweardBackSprite = Icon("", SharePictureSize)
            .Tinted(SharePictureTint)
            .At(Pivot.Right, -SharePictureInset, 0);
        var group = Stack(
            Sprite(Skin.Card, Width - 40, Height - 20),
            gBattlePassReweardBackSprite,
            Column(6, gBattlePassRewardTitleLabel = Heading("", 28), Stack(claim, post))
        );
        gBattlepassRewardParentObj = group.Node;
        return group.At(0, 0);
    }
}
