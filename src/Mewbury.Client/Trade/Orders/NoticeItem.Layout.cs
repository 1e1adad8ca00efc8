namespace Mewbury.Client.Trade;

public sealed partial class NoticeItem
{
    public const string Path = PanelNames.SharedFolder + "NoticeItem";
    public const float Size = 196;

    static readonly Color gCharBGColorNormal = Theme.Meadow;
    static readonly Color gCharBGColorSpecial = Theme.Peach;
    static readonly Color gCharBGColorAd = Theme.Lilac;

    public Button gNoticeItemButton = null!;
    Picture gNpcImg = null!;
    Sprite gOrderCharBG = null!;
    Label timeLabel = null!;
    ScaleTween gSelectObjTween = null!;
    Node checkObj = null!,
        selectObj = null!,
        timeObj = null!,
        gOrderRibbonSpecial = null!,
        gOrderRibbonAd = null!;

    [Template(Path)]
    Node Layout()
    {
        var card = Sprite(Skin.Card, Size, Size)
            .Holding(
                gOrderCharBG = Sprite(Skin.Rounded, Size - 26, Size - 32).At(0, 3),
                gNpcImg = Picture(Size - 40).At(0, 0),
                timeObj = Column(4, Icon("hourglass-not-done", 80), timeLabel = Amount("00:00", 28).Sized(150, 36))
                    .At(0, 0)
                    .Hidden(),
                selectObj = Selection().Hidden(),
                gOrderRibbonSpecial = Icon("wrapped-gift", 56).At(Pivot.TopLeft, 4, -4).Hidden(),
                gOrderRibbonAd = Icon("television", 56).At(Pivot.TopLeft, 4, -4).Hidden(),
                checkObj = OrderMarks.Tick(58).At(Pivot.BottomRight).Hidden()
            )
            .Tap(out gNoticeItemButton)
            .WithTween(out gSelectObjTween, 0.15f);
        (gSelectObjTween.From, gSelectObjTween.To) = (new(1.08f), Vector3.One);
        return card;
    }
}

/// <summary>Marks that the screens of the trading places share.</summary>
internal static class OrderMarks
{
    public static Sprite Tick(float size) =>
        Sprite(Skin.RoundButton(Tone.Go), size, size).Holding(Icon(Skin.Check, size * 0.55f).At(0, size * 0.04f));
}
