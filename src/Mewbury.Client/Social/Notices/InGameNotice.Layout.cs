namespace Mewbury.Client.Social;

public partial class InGameNotice
{
    const float Width = 1000;
    const float LineHeight = 64;
    const float StripHeight = LineHeight + 8;

    /// <summary>The strip's width that its text does not get: the loudspeaker on the left, and a margin on the right.</summary>
    const float TextMargin = 120;
    const float SpeakerSize = 48;
    const float SpeakerInset = 48;

    /// <summary>How far right of the strip's middle its text is centred, beside the loudspeaker.</summary>
    const float TextShift = 30;
    const float SlideSeconds = 0.4f;

    Panel mainPanel = null!;
    Label curLabel = null!,
        nextLabel = null!;
    AlphaTween mainTweenAlpha = null!;
    PositionTween textTweenPos = null!;
    Node labelGroup = null!;
    Node strip = null!,
        speaker = null!;
    Panel textRoom = null!;

    [Template("Prefabs/F_UI_Prefabs/NoticePrefab")]
    static Node Layout()
    {
        var notice = new InGameNotice();
        var group = Stack(
            notice.curLabel = Outlined("", 32).Sized(Width - TextMargin, LineHeight).At(0, 0),
            notice.nextLabel = Outlined("", 32).Sized(Width - TextMargin, LineHeight).At(0, -LineHeight)
        );
        notice.labelGroup = group.Node;
        // Held by the strip's ends, so that they stay there when the strip is shortened.
        var speaker = Icon("loudspeaker", SpeakerSize).At(Pivot.Left, SpeakerInset - SpeakerSize / 2);
        var textRoom = Clip(Width - TextMargin, LineHeight, group).At(Pivot.Right, TextShift - TextMargin / 2);
        var strip = Sprite(Skin.Shade, Width, StripHeight).Holding(speaker, textRoom);
        (notice.strip, notice.speaker, notice.textRoom) = (strip.Node, speaker.Node, textRoom);
        notice.mainPanel = Layer(strip).Named("NoticePrefab");
        notice.mainTweenAlpha = notice.mainPanel.Node.Add<AlphaTween>();
        notice.textTweenPos = group.Node.Add<PositionTween>();
        (notice.textTweenPos.From, notice.textTweenPos.To, notice.textTweenPos.Duration) = (
            Vector3.Zero,
            new Vector3(0, LineHeight, 0),
            SlideSeconds
        );
        notice.textTweenPos.Enabled = false;
        return notice.mainPanel.Node.Add(notice).Node;
    }
}
