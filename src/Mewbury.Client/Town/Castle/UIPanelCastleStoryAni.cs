using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Town;

/// <summary>The title card of a chapter of the castle's story, which leads into its conversation.</summary>
public sealed class UIPanelCastleStoryAni : Component
{
    const float CardSeconds = 3.5f;
    const float FadeSeconds = 0.5f;

    s_CastleStoryData castleStory;
    FieldUnit? fieldUnit;
    Label titleLabel = null!,
        contentLabel = null!;
    Dialog card = null!;

    public void StartCastleStoryAni(s_CastleStoryData castleStory, FieldUnit? fieldUnit)
    {
        SocketIOManager.Instance.uiChat.OrNull()?.Node.SetActive(false);
        (this.castleStory, this.fieldUnit, titleLabel.Text, contentLabel.Text) = (
            castleStory,
            fieldUnit,
            castleStory.title,
            castleStory.content
        );
        card.BackdropFade.Duration = card.BodyFade.Duration = card.BodyScale.Duration = FadeSeconds;
        card.BackdropFade.Play(0, 1);
        card.BodyFade.Play(0, 1);
        card.BodyScale.Play(new(0.6f), Vector3.One);
        Sfx.Play(castleStory.title_sound);
        Run(CloseAfterReading());
    }

    public void CloseCastleStoryAni()
    {
        Ui.CloseUiPanelGameObj(Node);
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
        yield return Wait.Seconds(CardSeconds);
        if (castleStory.conv_index > 0)
            StartConversation();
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
                conversation.StartOpenConvCastleStory(castleStory.conv_index, castleStory.title, castleStory.bgm);
                if (fieldUnit != null)
                    conversation.UIConvEndCallBack = _ => ShowLevelUp();
            }
        );

    void ShowLevelUp()
    {
        if (fieldUnit != null)
            Ui.Open<UIBuildLevelUpPopup>(e_UiPanel.BuildLevelUp)
                .UIBuildLevelUpPopupStart(fieldUnit, default(s_ThirdProductMakeMaterialData));
    }

    [Template(PanelNames.Folder + "UIPanelCastleStoryAni")]
    Node Layout()
    {
        (contentLabel = Paragraph(width: 1200, lines: 3, size: 44).Tinted(Theme.White)).Outline = Theme.Ink;
        return card = Overlay(
            CloseCastleStoryAni,
            Column(36, Box(360, 260, Shine(520), Icon("scroll", 200)), titleLabel = Title(size: 84), contentLabel)
        );
    }
}
