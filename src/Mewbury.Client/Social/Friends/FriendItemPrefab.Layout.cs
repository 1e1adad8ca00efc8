/*
 * Builds the node tree of one friend card and fills the fields that the card's logic later
 * switches on and off. Layout is registered as a template under Path; FriendScroll instantiates it
 * and then calls StartFriendItemPrefab on each card. Pieces that show only in some states mostly
 * start hidden, and several lie in the same place, so the logic must keep no more than one of each
 * such group active.
 */
namespace Mewbury.Client.Social;

public partial class FriendItemPrefab
{
    public const string Path = PanelNames.SharedFolder + "UI_Firend/FriendItemPrefab";
    public const float Width = 290;
    public const float Height = 390;
    const float PhotoSize = 130;
    const float NeedIconSize = 52;
    const float NeedInset = 38;
    /// <summary>
    /// Comes to 60, so the three rows of needs lie 38, 98 and 158 below the card's top edge.
    /// </summary>
    const float NeedStep = NeedIconSize + 8;

    /// <summary>The button that ends the friendship is smaller than a window's close button, and stays inside the card.</summary>
    const float DeleteSize = 64;
    const float DeleteInset = DeleteSize / 2 + 8;

    Node prefabGroup = null!,
        actionHint = null!,
        outLine = null!,
        visitObj = null!,
        spGorup = null!,
        spGiftBtnObj = null!,
        spGiftCheckObj = null!;
    Sprite photoSprite = null!,
        careSprite = null!,
        whaleSprite = null!,
        elephantSprite = null!,
        spGiftSprite = null!;
    Picture photoTexture = null!,
        burstTexture = null!;
    Label nameLabel = null!,
        fbNameLabel = null!,
        levelLabel = null!,
        spGiftBtnLabel = null!,
        actionLabel = null!;
    Button delBtn = null!,
        spGiftBtn = null!,
        thanksBtn = null!,
        entryButton = null!;

    [Template(Path)]
    static Node Layout()
    {
        var entry = new FriendItemPrefab();
        // Content runs while the arguments of Holding are evaluated, so this one chain also fills
        // the fields for the pictures, labels and buttons.
        var card = Card()
            .Sized(Width, Height)
            .Tap(out entry.entryButton)
            .Holding(
                entry.prefabGroup = entry.Content().Node,
                entry.outLine = Selection().Sized(Width + 12, Height + 12).At(0, 0).Hidden().Node
            );
        entry.entryButton.Clicked = entry.OnEntryClick;
        // The component joins the card's own node, which is where FriendScroll looks for it after
        // instantiating the template.
        return card.Node.Add(entry).Node;
    }

    /// <summary>
    /// The remove button and the house share the top right corner. They don't collide because
    /// ShowNeeds leaves the button off for the town being visited, the only one that shows the
    /// house.
    /// </summary>
    Widget Content() =>
        Stack([
            Column(
                    4,
                    Disc(
                        PhotoSize,
                        photoTexture = Picture(PhotoSize - 16),
                        photoSprite = Icon(SocialManager.MascotIcon, PhotoSize - 30).Hidden()
                    ),
                    nameLabel = Heading("", 32).Sized(Width - 24, 44),
                    fbNameLabel = Note("", 24).Sized(Width - 24, 30).Hidden(),
                    levelLabel = Note("", 28).Sized(Width - 24, 32)
                )
                .At(Pivot.Top, 0, -16),
            Actions().At(Pivot.Bottom, 0, 18),
            .. Needs(),
            (delBtn = RoundButton(Skin.Cross, Tone.Danger, DeleteBtnClick, DeleteSize).Named("Remove")).Corner(
                Pivot.TopRight,
                -DeleteInset,
                -DeleteInset
            ),
            visitObj = Icon("house-with-garden", 56).Corner(Pivot.TopRight, -38, -38).Hidden().Node,
        ]);

    /// <summary>What the friend's town asks for, down the card's left edge; care and a night trouble share a place.</summary>
    Piece[] Needs() =>
        [
            careSprite = Icon("", NeedIconSize).Corner(Pivot.TopLeft, NeedInset, -NeedInset).Hidden(),
            burstTexture = Picture(NeedIconSize).Corner(Pivot.TopLeft, NeedInset, -NeedInset).Hidden(),
            whaleSprite = Icon("spouting-whale", NeedIconSize)
                .Corner(Pivot.TopLeft, NeedInset, -NeedInset - NeedStep)
                .Hidden(),
            elephantSprite = Icon("elephant", NeedIconSize)
                .Corner(Pivot.TopLeft, NeedInset, -NeedInset - 2 * NeedStep)
                .Hidden(),
        ];

    /// <summary>
    /// The gift group, the thanks button and the hint lie on top of one another. The gift group
    /// shows only on FRIEND, the thanks button only on HELPER, and ShowHint shows the hint only
    /// while both are off, so a further action must be added to that test.
    /// </summary>
    Widget Actions()
    {
        spGiftBtn = SmallButton(Texts.SendGift, Tone.Go, SendSPGiftBtnClick, "wrapped-gift");
        (spGiftBtnLabel, spGiftSprite) = (spGiftBtn.Label, spGiftBtn.Icon);
        // The button and the sent mark are kept as nodes because UpdateSPGiftBtnState swaps them
        // by spGiftState.
        spGiftBtnObj = spGiftBtn.Node;
        var sent = Tag(Texts.GiftSentMark, Tone.Info).Hidden();
        spGiftCheckObj = sent.Node;
        spGorup = Stack(spGiftBtn, sent).Sized(Width - 40, 70).Node;
        thanksBtn = SmallButton(Texts.ThankHelper, Tone.Warm, ThanksPostSend).Hidden();
        // What a tap on the card does, as a button of the same size as the gift and thanks buttons beside it.
        var hint = SmallButton(default, Tone.Info, OnEntryClick);
        (actionLabel, actionHint) = (hint.Label!, hint.Node);
        return Stack(spGorup.Require<Widget>(), thanksBtn, hint).Sized(Width - 40, 70);
    }
}
