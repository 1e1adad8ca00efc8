/*
 * Builds the card as two looks in one box, the plain one and the chosen one, each with its own
 * background, customer picture, ribbons and tick. The wait's display and the selection frame are
 * siblings of both, so they can be shown with either look. Layout fills the node fields, and the
 * rest of the class then switches these nodes on and off instead of rebuilding the card. What a
 * card shows must therefore be set on both looks.
 */
namespace Mewbury.Client.Trade;

public sealed partial class NoticeItem
{
    public const string Path = PanelNames.SharedFolder + "NoticeItem";
    /// <summary>
    /// The inner parts are measured from this: at 196 the character background is 170 by 164 and
    /// the plain picture 156, so a change here resizes them too.
    /// </summary>
    public const float Size = 196;

    /// <summary>
    /// ShowWait picks among these three: an advert wins over a special reward, and a waiting card
    /// without an advert is plain.
    /// </summary>
    static readonly Color gCharBGColorNormal = Theme.Meadow;
    static readonly Color gCharBGColorSpecial = Theme.Peach;
    static readonly Color gCharBGColorAd = Theme.Lilac;

    public Button gNoticeItemButton = null!;

    /// <summary>The wait's display, which chooses the card too. Its first child is the hourglass.</summary>
    public Button timeButton = null!;
    Picture gNpcImg = null!,
        gSelectNpcImg = null!;
    Sprite orderBack = null!,
        gOrderCharBG = null!,
        gSelectCharBG = null!;
    Label timeLabel = null!;
    ScaleTween gSelectObjTween = null!;
    /// <summary>
    /// Two of these nodes also hold state: IsTicked reads whether checkObj is active, and IsWaiting
    /// reads the same of timeObj. Hiding either for looks alone would change how the card behaves.
    /// </summary>
    Node checkObj = null!,
        selectCheckObj = null!,
        selectObj = null!,
        selectFrame = null!,
        timeObj = null!,
        gOrderRibbonSpecial = null!,
        gOrderRibbonAd = null!,
        gSelectRibbonSpecial = null!,
        gSelectRibbonAd = null!;

    [Template(Path)]
    Node Layout()
    {
        // The hourglass must stay first in the wait's column, since ShowWait hides the first child
        // when an advert is offered. The parts that start hidden wait for SetNoticeItem or
        // SellItemAniSet to show them.
        var card = Box(
                Size,
                Size,
                orderBack = Sprite(Skin.Card, Size, Size)
                    .Holding(
                        gOrderCharBG = CharacterBack(),
                        gNpcImg = Picture(Size - 40).At(0, 0),
                        gOrderRibbonSpecial = Ribbon("wrapped-gift"),
                        gOrderRibbonAd = Ribbon("television"),
                        checkObj = OrderMarks.Tick(58).At(Pivot.BottomRight).Hidden()
                    ),
                selectObj = Sprite(Skin.Card, Size, Size)
                    .Tinted(Theme.Gold)
                    .Holding(
                        gSelectCharBG = CharacterBack(),
                        gSelectNpcImg = Picture(Size - 28).At(0, 4),
                        gSelectRibbonSpecial = Ribbon("wrapped-gift"),
                        gSelectRibbonAd = Ribbon("television"),
                        selectCheckObj = OrderMarks.Tick(64).At(Pivot.BottomRight).Hidden()
                    )
                    .Hidden(),
                timeObj = Column(4, Icon("hourglass-not-done", 80), timeLabel = Amount("00:00", 28).Sized(150, 36))
                    .Tap(out timeButton)
                    .At(0, 0)
                    .Hidden(),
                selectFrame = Selection().Hidden()
            )
            .Tap(out gNoticeItemButton)
            .WithTween(out gSelectObjTween, 0.15f);
        (gSelectObjTween.From, gSelectObjTween.To) = (new(1.08f), Vector3.One);
        return card;
    }

    /// <summary>
    /// Shared by both looks, so that their backgrounds have the same size and place.
    /// </summary>
    static Sprite CharacterBack() => Sprite(Skin.Rounded, Size - 26, Size - 32).At(0, 3);

    static Node Ribbon(string icon) => Icon(icon, 56).At(Pivot.TopLeft, 4, -4).Hidden();
}

/// <summary>Marks that the screens of the trading places share.</summary>
internal static class OrderMarks
{
    public static Sprite Tick(float size) =>
        Sprite(Skin.RoundButton(Tone.Go), size, size).Holding(Icon(Skin.Check, size * 0.55f).At(0, size * 0.04f));
}
