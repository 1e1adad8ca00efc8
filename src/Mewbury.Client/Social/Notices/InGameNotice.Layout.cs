namespace Mewbury.Client.Social;

public partial class InGameNotice
{
    const float Width = 1000;
    const float LineHeight = 64;
    const float SlideSeconds = 0.4f;

    Panel mainPanel = null!;
    Label curLabel = null!,
        nextLabel = null!;
    AlphaTween mainTweenAlpha = null!;
    PositionTween textTweenPos = null!;
    Node labelGroup = null!;
    Node strip = null!;

    [Template("Prefabs/F_UI_Prefabs/NoticePrefab")]
    static Node Layout()
    {
        var notice = new InGameNotice();
        var group = Stack(
            notice.curLabel = Outlined("", 32).Sized(Width - 120, LineHeight).At(0, 0),
            notice.nextLabel = Outlined("", 32).Sized(Width - 120, LineHeight).At(0, -LineHeight)
        );
        notice.labelGroup = group.Node;
        var strip = Sprite(Skin.Shade, Width, LineHeight + 8)
            .Holding(Icon("loudspeaker", 48).At(-Width / 2 + 48, 0), Clip(Width - 120, LineHeight, group).At(30, 0));
        notice.strip = strip.Node;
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
