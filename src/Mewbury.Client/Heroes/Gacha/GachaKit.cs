namespace Mewbury.Client.Characters;

/// <summary>The pieces that the draw screens share: framed popups over the screen, draw buttons and stars.</summary>
public static class GachaKit
{
    const float ButtonWidth = 300;
    const float ButtonHeight = 124;
    public const float TitleSize = 46;

    /// <summary>A window over a dim backdrop, hidden until it is shown; the backdrop's tap closes it.</summary>
    public static Node Overlay(Action? onClose, float width, float height, Caption title, params Piece[] items) =>
        Framed(onClose, width, height, title.IsEmpty ? null : Lettering(title, TitleSize), items);

    /// <summary>
    /// The same window, with a title band whose words the screen sets; none when there is no title. It grows in a tall
    /// window as every popup does.
    /// </summary>
    public static Node Framed(Action? onClose, float width, float height, Label? title, params Piece[] items)
    {
        var body = Sprite(Skin.Window, width, height).Holding(items).At(0, 0).GrowingInTallWindows();
        if (title is not null)
            body.Holding(Ribbon(title, Math.Min(560, width - 160)).Corner(Pivot.Top, 0, -6));
        if (onClose is not null)
            body.Holding(CloseButton(onClose).Corner(Pivot.TopRight, -26, -26));
        return OnTop(Box(UiRoot.DesignSize.X, UiRoot.DesignSize.Y, Backdrop(onClose), body));
    }

    /// <summary>A hidden layer of its own, which draws over the lists and clips of the screen below it.</summary>
    public static Node OnTop(Widget cover)
    {
        var layer = Layer(cover.At(0, 0)).Node;
        layer.SetActive(false);
        return layer;
    }

    /// <summary>A draw button: its title over the ticket and price, or a confirmation in the same place.</summary>
    public static Button DrawButton(Tone tone, sButtonState state, float width = ButtonWidth)
    {
        state.titleLabel = Lettering(size: 30);
        state.iconTex = Picture(50);
        state.priceLabel = Lettering(size: 40);
        state.titleLabel2 = Lettering(size: 30);
        var normal = Column(0, state.titleLabel, Row(8, state.iconTex, state.priceLabel)).At(0, 4);
        var collect = Column(0, state.titleLabel2, Lettering(Texts.ConfirmDraw, 40)).At(0, 4).Hidden();
        (state.normalObj, state.collectObj) = (normal.Node, collect.Node);
        state.button = Button(tone, null, Box(width - 40, ButtonHeight - 20, normal, collect))
            .Sized(width, ButtonHeight);
        return state.button;
    }

    /// <summary>A row of stars, all hidden, for a grade to show.</summary>
    public static Widget Stars(int count, float size) =>
        Spot("Stars", Many(count, _ => Icon(Skin.Star, size).Hidden()));

    /// <summary>A row of stars that takes the room of the row, for a column to keep clear.</summary>
    public static Widget StarRow(int count, float size, out Node stars)
    {
        var row = Stars(count, size);
        stars = row.Node;
        return Box(count * size, size, row.At(0, 0));
    }

    /// <summary>Shows the first stars of a row, centred with a spacing, as the hotel does.</summary>
    public static void GradeMarkReposition(Node group, int grade, float itemSize)
    {
        foreach (var (i, star) in group.Children.Index())
            star.SetActive(grade >= 1 && i < grade);
        int start = -(int)(itemSize * (grade - 1) * 0.5f);
        for (int i = 0; i < grade && i < group.Children.Count; i++)
            group.Child(i).LocalPosition = new Vector3(start + i * itemSize, 0, 0);
    }

    /// <summary>A fade in from nothing, to play when the part shows.</summary>
    public static Tween FadeIn(Node node, float seconds = 0.3f)
    {
        var fade = node.FadeTo(1, seconds);
        (fade.From, fade.Enabled) = (0, false);
        return fade;
    }

    /// <summary>A shrink from large to its size, with a little overshoot.</summary>
    public static Tween PopIn(Node node, float from = 1.6f)
    {
        var pop = node.ScaleTo(Vector3.One, 0.35f);
        (pop.From, pop.Ease, pop.Enabled) = (new Vector3(from), Ease.Overshoot, false);
        return pop;
    }

    /// <summary>True when an event draw has ended, which a popup then says.</summary>
    public static bool SaysEventEnded(DateTime end, float popupZ)
    {
        if (GameTimeManager.Instance.RemainSeccondFromSystemDateTime(end) >= 0)
            return false;
        UiManager
            .Instance.Open<UIPanelQzPopupNewScript>(e_UiPanel.QzPopupNew, popupZ)
            .StartQzPopupNewScriptOneBtn(Lang.Text(Texts.Ok), Lang.Text(Texts.EventEnded), "");
        return true;
    }
}
