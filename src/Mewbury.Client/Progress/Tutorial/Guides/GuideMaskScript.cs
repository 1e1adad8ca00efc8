namespace Mewbury.Client.Progress;

/// <summary>One lit box of a screen's guide. Its arrow, text and picture follow once it has opened.</summary>
public sealed class GuideMaskScript : Component
{
    public const int LitBox = 1;

    const float OpeningSeconds = 0.3f;

    /// <summary>The hole in the <see cref="GuideShade"/>; it is open while its alpha is above 0.</summary>
    public Widget m_maskTexture = null!;
    public TutorialUiArrow m_arrow = null!;
    public bool m_isEndAnimation;
    Sprite m_outlineSprite = null!;
    ScaleTween m_maskTweenScale = null!;
    AlphaTween m_outlineTweenAlpha = null!;
    s_UiTutorialInfo m_info;
    Node m_gameObject = null!;
    Node maskTransform = null!;

    public Node MaskTransform => maskTransform;

    /// <summary>The rule by which the element keeps to an edge of the window.</summary>
    public int Resolution => m_info.resolution;

    public static GuideMaskScript Build()
    {
        var mask = new GuideMaskScript { m_arrow = TutorialUiArrow.Build() };
        mask.m_outlineSprite = Sprite(Skin.Selection, 0, 0).At(0, 0).WithTween(out mask.m_outlineTweenAlpha);
        mask.m_maskTexture = Spot("Box", mask.m_outlineSprite).WithTween(out mask.m_maskTweenScale);
        mask.maskTransform = mask.m_maskTexture.Node;
        mask.m_gameObject = Spot("GuideMask", mask.m_maskTexture, mask.m_arrow).Hidden().Node;
        return mask.m_gameObject.Add(mask);
    }

    /// <summary>Moves a node to the window's corner (rule 1), side (2) or end (3) that a point is nearest to.</summary>
    public static void KeepToEdge(Node node, int rule, Vector3 point)
    {
        var direction = (rule, point.X > 0, point.Y > 0) switch
        {
            (1, true, true) => eResMoveDir.RIGHT_UP,
            (1, true, false) => eResMoveDir.RIGHT_DOWN,
            (1, false, true) => eResMoveDir.LEFT_UP,
            (1, false, false) => eResMoveDir.LEFT_DOWN,
            (2, var isRight, _) => isRight ? eResMoveDir.RIGHT : eResMoveDir.LEFT,
            (3, _, var isUp) => isUp ? eResMoveDir.UP : eResMoveDir.DOWN,
            _ => eResMoveDir.NONE,
        };
        ResolutionManager.Instance.SetResPosSafe(node, direction, isReset: true);
    }

    /// <summary>A pair of the table; a shorter list counts as zero.</summary>
    public static Vector2 Pair(int[]? values) => values is [var x, var y, ..] ? new(x, y) : default;

    public static Vector3 CentreOf(int[]? topLeft, Vector2 size) =>
        new(Pair(topLeft) + size * new Vector2(0.5f, -0.5f), 0);

    public void StartGuideMask(s_UiTutorialInfo info)
    {
        m_info = info;
        bool isLit = info.type == LitBox;
        var size = isLit ? Pair(info.guide_box_scale) : default;
        m_maskTexture.Alpha = isLit ? 1 : 0;
        StartGuideMask(isLit ? CentreOf(info.guide_spawn_position, size) : default, size.X, size.Y);
        m_maskTweenScale.Finished = EndTweenAnimation;
    }

    public void StartGuideMask(Vector3 centre, float width, float height)
    {
        MaskTransform.LocalPosition = centre;
        KeepToEdge(MaskTransform, m_info.resolution, centre);
        m_maskTexture.Size = m_outlineSprite.Size = new(width, height);
        m_maskTweenScale.Duration = m_outlineTweenAlpha.Duration = OpeningSeconds;
        m_maskTweenScale.Play(Vector3.Zero, Vector3.One);
        m_outlineTweenAlpha.Play(0, 1);
        m_isEndAnimation = false;
        m_gameObject.SetActive(true);
    }

    public void SkipGuideMask()
    {
        if (!m_isEndAnimation)
            m_maskTweenScale.Duration = m_outlineTweenAlpha.Duration = 0;
    }

    public void EndGuideMask()
    {
        m_gameObject.SetActive(false);
        m_arrow.HideAll();
    }

    public void EndTweenAnimation()
    {
        m_isEndAnimation = true;
        m_arrow.TutorialUiArrowSet(m_info, MaskTransform);
    }
}
