/*
 * Shows a chapter's title and text for a few seconds, then leads on to its conversation or to the
 * level-up popup. StartCastleStoryAni fills the card, starts the tweens and the reading timer;
 * CloseCastleStoryAni, called by that timer or by the overlay, picks what follows. A conv_index
 * above 0 opens the conversation, and otherwise the popup comes at once. A null fieldUnit, as the
 * upgrade screen's chapter list passes, means that no popup follows in either case.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Town;

/// <summary>The title card of a chapter of the castle's story, which leads into its conversation.</summary>
public sealed class UIPanelCastleStoryAni : Component
{
    /// <summary>
    /// The whole time of the card, with the closing fade inside it and not added to it.
    /// </summary>
    const float CardSeconds = 3.5f;
    const float FadeSeconds = 0.5f;
    static readonly Vector3 TitleStamp = new(1.6f);
    static readonly Vector3 TitleLeaving = new(0.8f);

    s_CastleStoryData castleStory;
    FieldUnit? fieldUnit;
    Label titleLabel = null!,
        contentLabel = null!;
    Dialog card = null!;
    AlphaTween titleTweenAlpha = null!,
        closeTweenAlpha = null!,
        closeBGTweenAlpha = null!;
    ScaleTween titleTweenScale = null!,
        titleCloseTweenScale = null!;

    public void StartCastleStoryAni(s_CastleStoryData castleStory, FieldUnit? fieldUnit)
    {
        SocketIOManager.Instance.uiChat.OrNull()?.Node.SetActive(false);
        (this.castleStory, this.fieldUnit, titleLabel.Text, contentLabel.Text) = (
            castleStory,
            fieldUnit,
            castleStory.title,
            castleStory.content
        );
        card.BackdropFade.Duration = card.BodyFade.Duration = FadeSeconds;
        card.BackdropFade.Play(0, 1);
        card.BodyFade.Play(0, 1);
        PlayTitleCard();
        Sfx.Play(castleStory.title_sound);
        Run(CloseAfterReading());
    }

    public void CloseCastleStoryAni()
    {
        // The card goes first, but castleStory and fieldUnit are still read below to choose the
        // next step.
        Ui.CloseUiPanelGameObj(Node);
        // A chapter without a conversation still leads to the level-up popup, which ends the upgrade.
        if (castleStory.conv_index <= 0)
        {
            ShowLevelUp();
            return;
        }
        Ui.Open<UIPanelLoading>(e_UiPanel.Loading).UseBlackScreen(true);
        StartConversation();
    }

    /// <summary>Starts the conversation over the card, which stays.</summary>
    public IEnumerator StartCastleStory()
    {
        // The delay is the one that PlayTitleCard sets, so the card must have been started before;
        // the conversation then begins as the fade does. Without a conversation nothing happens
        // here, not even the popup.
        yield return Wait.Seconds(closeTweenAlpha.Delay);
        if (castleStory.conv_index > 0)
            StartConversation();
    }

    /// <summary>The title stamps in and fades up; near the end of the card the title shrinks and everything fades away.</summary>
    void PlayTitleCard()
    {
        titleTweenAlpha.Play(0, 1);
        titleTweenScale.Play(TitleStamp, Vector3.One);
        // 3.5 - 0.5 = 3 seconds, so the closing tweens, started now, end just as CloseAfterReading
        // closes the card. The delays are set before the tweens are played.
        titleCloseTweenScale.Delay = closeTweenAlpha.Delay = closeBGTweenAlpha.Delay = CardSeconds - FadeSeconds;
        titleCloseTweenScale.Play(Vector3.One, TitleLeaving);
        closeTweenAlpha.Play(1, 0);
        closeBGTweenAlpha.Play(1, 0);
    }

    IEnumerator CloseAfterReading()
    {
        yield return Wait.Seconds(CardSeconds);
        CloseCastleStoryAni();
    }

    void StartConversation() =>
        Ui.OpenThen<UIConv>(
            e_UiPanel.Conv,
            conversation =>
            {
                // The callback reads the fields when the panel is handed over, not when it is
                // asked for, so they must still hold the same chapter.
                conversation.StartOpenConvCastleStory(castleStory.conv_index, castleStory.title, castleStory.bgm);
                if (fieldUnit != null)
                    conversation.UIConvEndCallBack = _ => ShowLevelUp();
            }
        );

    void ShowLevelUp()
    {
        if (fieldUnit != null)
            UIBuildLevelUpPopup.OpenFor(fieldUnit);
    }

    [Template(PanelNames.Folder + "UIPanelCastleStoryAni")]
    Node Layout()
    {
        (contentLabel = Paragraph(width: 1200, lines: 3, size: 44).Tinted(Theme.White)).Outline = Theme.Ink;
        // The entrance scales this node from 1.6 to 1 and the exit scales the row around it from 1
        // to 0.8, so the two scale tweens never write to the same node.
        var title = Stack(titleLabel = Title(size: 84))
            .Hug()
            .WithTween(out titleTweenScale, FadeSeconds)
            .WithTween(out titleTweenAlpha, FadeSeconds);
        var titleRow = Stack(title).Hug().WithTween(out titleCloseTweenScale, FadeSeconds);
        var body = Column(36, Box(360, 260, Shine(520), Icon("scroll", 200)), titleRow, contentLabel)
            .WithTween(out closeTweenAlpha, FadeSeconds)
            .GrowingInTallWindows();
        card = Overlay(CloseCastleStoryAni, body);
        // The backdrop belongs to the overlay, so its closing fade can be attached only once the
        // card exists.
        card.Backdrop.WithTween(out closeBGTweenAlpha, FadeSeconds);
        return card;
    }
}
