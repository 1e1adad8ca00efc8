using static Mewbury.Client.Progress.GuideMaskScript;

namespace Mewbury.Client.Progress;

/// <summary>The arrow, text and picture of one element of a guide.</summary>
public sealed class TutorialUiArrow : Component
{
    const int ArrowAndPicture = 2;
    const int PictureAndText = 3;
    const int TextOnly = 4;
    const float QuarterTurn = 90;
    const float TextSize = 36;

    /// <summary>The room between the text and the edge of the plate behind it.</summary>
    static readonly Vector2 PlateMargin = new(56, 36);

    public Sprite tutorialUiArrow = null!;
    public Label tutorialUiLabel = null!;
    public Picture tutorialUiImage = null!;

    /// <summary>Behind the text, so that it reads on the darkened screen.</summary>
    Sprite textPlate = null!;
    AlphaTween m_arrowTweenAlpha = null!;
    ScaleTween m_labelTweenScale = null!;
    ScaleTween m_imageTweenScale = null!;
    s_UiTutorialInfo m_uiTutorialInfo;
    Node m_gameObject = null!;
    Node arrowTransform = null!;
    Node labelTransform = null!;
    Node imageTransform = null!;

    /// <summary>What decides which edge of the window all three keep to.</summary>
    Node resoultionTransform = null!;

    public Node ArrowTransform => arrowTransform;
    public Node LabelTransform => labelTransform;
    public Node ImageTransform => imageTransform;

    public static TutorialUiArrow Build()
    {
        var parts = new TutorialUiArrow();
        parts.tutorialUiArrow = Icon().At(0, 0).WithTween(out parts.m_arrowTweenAlpha).Hidden();
        parts.tutorialUiImage = Picture(100).At(0, 0).WithTween(out parts.m_imageTweenScale).Hidden();
        parts.tutorialUiLabel = Heading(size: TextSize).At(0, 0);
        parts.textPlate = Sprite(Skin.Plate, 0, 0).At(0, 0);
        var note = Spot("Note", parts.textPlate, parts.tutorialUiLabel).WithTween(out parts.m_labelTweenScale).Hidden();
        parts.m_imageTweenScale.Ease = parts.m_labelTweenScale.Ease = Ease.Overshoot;
        (parts.arrowTransform, parts.labelTransform, parts.imageTransform) = (
            parts.tutorialUiArrow.Node,
            note.Node,
            parts.tutorialUiImage.Node
        );
        parts.m_gameObject = Spot("Arrow", parts.tutorialUiArrow, parts.tutorialUiImage, note).Node;
        return parts.m_gameObject.Add(parts);
    }

    public void TutorialUiArrowSet(s_UiTutorialInfo info, Node maskTransform)
    {
        m_uiTutorialInfo = info;
        resoultionTransform = info.type switch
        {
            LitBox => maskTransform,
            TextOnly => LabelTransform,
            _ => ImageTransform,
        };
        HideAll();
        SetArrow();
        m_arrowTweenAlpha.Finished = null;
        if (info.type is LitBox or TextOnly)
            SetText();
        else if (info.type == ArrowAndPicture && info.guide_arrow_kind != 0)
            m_arrowTweenAlpha.Finished = SetTextAndImage;
        else if (info.type is ArrowAndPicture or PictureAndText)
            SetTextAndImage();
    }

    public void HideAll()
    {
        foreach (var part in m_gameObject.Children)
            part.SetActive(false);
    }

    public void SetArrow()
    {
        var info = m_uiTutorialInfo;
        if (info.type is PictureAndText or TextOnly || info.guide_arrow_kind == 0)
            return;
        var size = Pair(info.guide_arrow_scale);
        (tutorialUiArrow.SpriteName, tutorialUiArrow.Size) = (info.guide_arrow_name, size);
        Place(
            ArrowTransform,
            CentreOf(info.guide_arrow_position, info.guide_arrow_rotate % 2 == 1 ? size : new(size.Y, size.X))
        );
        ArrowTransform.LocalEuler = new(0, 0, QuarterTurn - QuarterTurn * info.guide_arrow_rotate);
        tutorialUiArrow.FlipY = info.guide_arrow_type != 1;
        m_arrowTweenAlpha.Play(0, 1);
    }

    public void SetText()
    {
        var (info, label) = (m_uiTutorialInfo, tutorialUiLabel);
        label.Overflow = info.text_size is { Length: >= 2 } ? Overflow.Shrink : Overflow.Free;
        (label.Size, label.Text, label.Spacing) = (Pair(info.text_size), info.text, new(0, info.spacingY));
        Place(
            LabelTransform,
            CentreOf(info.text_postition, label.Size) - Vector3.UnitY * MathF.Ceiling(info.spacingY / 2f)
        );
        label.Align = info.text_allign_type is >= 1 and <= 3 ? (Align)(info.text_allign_type - 1) : Align.Center;
        var printed = label.PrintedArea;
        textPlate.Size = printed.Size + PlateMargin;
        textPlate.Node.LocalPosition = new(printed.Center, 0);
        m_labelTweenScale.Play(Vector3.Zero, Vector3.One);
    }

    public void SetImage()
    {
        var (info, image) = (m_uiTutorialInfo, tutorialUiImage);
        image.Texture = GameResManager.Instance.LoadTextureResAssetBundle(e_ResourceType.UI_BG, info.image);
        if (info.guide_box_scale is { Length: 2 })
            image.Size = Pair(info.guide_box_scale);
        else
            image.UseNaturalSize();
        Place(ImageTransform, CentreOf(info.image_position, image.Size));
        m_imageTweenScale.Play(Vector3.Zero, Vector3.One);
    }

    // The picture first, since the text keeps to the same edge.
    void SetTextAndImage()
    {
        SetImage();
        SetText();
    }

    void Place(Node part, Vector3 centre)
    {
        part.LocalPosition = centre;
        KeepToEdge(part, m_uiTutorialInfo.resolution, resoultionTransform.LocalPosition);
        part.SetActive(true);
    }
}
