/*
 * Lays out the skin screen as a popup moved to one side, and keeps in fields the parts that the
 * screen's logic shows, hides or rewrites. The list and the empty notice share one Stack, so the
 * logic has to show the notice only when there are no skins.
 */
namespace Mewbury.Client.Town;

public sealed partial class UIPanelCastleSkinScript
{
    Label m_mainTitleLabel = null!,
        m_timeLabel = null!;
    Node m_timerObject = null!,
        m_hourglassObject = null!,
        timeLabelObject = null!,
        timeTitleObject = null!,
        m_emptyGroup = null!;
    /// <summary>
    /// m_timerObject is assigned from this same sprite, so ShowTime can switch off the background
    /// while the node itself stays active.
    /// </summary>
    Sprite timeBG = null!;
    Button m_completeButton = null!,
        m_emptyButton = null!;
    CastleSkinWrapContent m_wrapContnet = null!;

    /// <summary>Where the list's right edge stands from the middle of the screen, whatever width its title gives it.</summary>
    const float RightEdge = 880;

    // The list keeps to one side, so that the castle can be seen trying the skins on.
    [Template(PanelNames.Folder + "UIPanelCastleSkin")]
    Node Layout()
    {
        // Each row is built with this screen in hand, which gives it access to
        // ClickCastleSkinListItem.
        m_wrapContnet = RecyclingList.Replacing<CastleSkinWrapContent>(
            VerticalList(500, _ => CastleSkinWrapPrefabScript.Build(this))
        );
        m_emptyGroup = Layer(
            Column(Note(Texts.NoCastleSkins, 32), m_emptyButton = Button(Texts.GoToStoreCaption, Tone.Go, ExitToShop))
        );
        var dialog = Popup(
            Texts.ShopCastleSkins,
            640,
            ExitButton,
            m_mainTitleLabel = Heading(size: 36),
            Stack(m_wrapContnet, m_emptyGroup),
            m_timerObject = timeBG =
                Well(
                        Row(
                                8,
                                m_hourglassObject = Icon("hourglass-not-done", 40),
                                timeTitleObject = Note(Texts.SkinLasts),
                                timeLabelObject = m_timeLabel = Text()
                            )
                            .Live()
                    )
                    .Padded(20, 6)
                    .Hug(),
            Row(
                RoundButton(Skin.Left, Tone.Plain, BackButton),
                m_completeButton = Button("", Tone.Go, ReleaseCastleSkinButton)
            )
        );
        dialog.Backdrop.Node.Child(0).SetActive(false);
        // Half the width is taken off because x places the middle: a body 640 wide gets 880 - 320
        // = 560, which puts its right edge at 880. The width is known only once Popup has built
        // the body.
        dialog.Body.Node.SetLocalX(RightEdge - dialog.Body.Width / 2);
        return dialog.OnBackdrop(null);
    }
}
