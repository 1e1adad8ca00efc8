/*
 * Slides a bar with a castle skin's name, term and price up from below the screen, and back down
 * when it is hidden. Showing and hiding share one position tween, whose Finished handler switches
 * the node off after the bar has sunk. The two buttons pass the player's answer to the running
 * CFieldGame.
 */
namespace Mewbury.Client.Town;

/// <summary>The bar that names and prices a castle skin while it is tried on.</summary>
public sealed partial class UIFieldEditCastleSkin : Component
{
    const int Depth = 1050;
    static readonly Vector3 Away = new(0, -1200, 0);

    Label titleLabel = null!,
        periodLabel = null!,
        priceLabel = null!;
    Sprite payTypeSprite = null!;
    Button okBtn = null!;
    PositionTween tweenPos = null!;

    /// <summary>Fades the bar in as it rises and out as it sinks.</summary>
    AlphaTween tweenAlpha = null!;

    public void ActiveFieldEditCastleSkin(int castleLevel, FieldCastleSkinData_DB skin)
    {
        Node.SetActive(true);
        titleLabel.Text = Lang.Text(Texts.CastleTitle, castleLevel, skin.skin_name);
        periodLabel.Text = skin.use_day > 0 ? $"{Lang.Text(Texts.SkinPeriod)} {skin.GetPeriodDay()}" : "";
        (payTypeSprite.SpriteName, priceLabel.Text) = (Prices.IconOf(skin.pay_type), Prices.TextOf(skin.skin_pay));
        // An earlier hide may have left its handler here, which would switch the bar off at the
        // end of this rise.
        tweenPos.Finished = null;
        tweenPos.Play(Away, Vector3.Zero);
        // A bar that is already opaque does not fade in again.
        if (tweenAlpha.Value < 1)
            tweenAlpha.PlayForward();
    }

    public void HideFieldEditCastleSkin()
    {
        if (!Node.IsActive)
            return;
        tweenPos.Finished = DisableFieldEditCastleSkin;
        // Starts from the present position, so hiding a bar that is still rising causes no jump.
        tweenPos.Play(tweenPos.Value, Away);
        tweenAlpha.PlayReverse();
    }

    public void DisableFieldEditCastleSkin() => Node.SetActive(false);

    [Template(PanelNames.SharedFolder + "FieldEditUICastleSkin")]
    Node Layout()
    {
        // Looked up at each click rather than at layout; a CFieldGame must exist by then, or the
        // index throws.
        static CFieldGame Relay() => Node.Everywhere<CFieldGame>()[0];
        var bar = Plate(
            titleLabel = Heading(),
            periodLabel = Note(),
            Row(
                24,
                Button(Texts.PopupCancel, Tone.Plain, () => Relay().Close_EditUI_CANCEL()),
                okBtn = PriceButton("", Tone.Go, () => Relay().Buy_CastleSkinEditUI_OK())
            )
        );
        (payTypeSprite, priceLabel) = (okBtn.Icon, okBtn.Label);
        var screen = Screen(bar.Padded(36, 24).Edge(Pivot.Bottom, 0, 28))
            .WithTween(out tweenPos)
            .WithTween(out tweenAlpha);
        (screen.Depth, tweenAlpha.From, tweenAlpha.To, tweenAlpha.Factor) = (Depth, 0, 1, 1);
        return screen;
    }
}
