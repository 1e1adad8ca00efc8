namespace Mewbury.Widgets;

public static partial class Kit
{
    /// <summary>What a ribbon leaves of its window's width, for the corners and the close button.</summary>
    internal const float BesideRibbon = 220;

    const float WindowMargin = 48;

    /// <summary>The content that a window holds at most, with its margins.</summary>
    const float WidestPopup = 1720 + 2 * WindowMargin;
    const float UnderRibbon = 88;
    const float RibbonHeight = 104;

    const float EmptyIconSize = 130;

    /// <summary>How far a ribbon's ears rise over its top.</summary>
    public const float EarRise = 46;

    /// <summary>
    /// A framed column over a dark backdrop, with a title ribbon, and a close button when there is a handler. The width
    /// is the least it takes.
    /// </summary>
    public static Dialog Popup(Caption title, float width, Action? onClose, params Piece[] items)
    {
        var heading = Lettering(title, 50);
        var body = Hold(
            Sprite(Skin.Window, WideEnoughFor(heading, width), 320).Named("Body"),
            FlowKind.Column,
            24,
            default,
            items
        );
        var flow = body.Node.Require<Flow>();
        flow.Padding = (new Vector2(WindowMargin), new Vector2(WindowMargin, UnderRibbon));
        flow.Wrap();
        var face = Sprite(Skin.Face, 200, 64).At(0, 3).Hidden();
        var ribbon = Ribbon(heading).Holding(face);
        ribbon.Node.Add(new FittedRibbon { Title = heading, Face = face });
        var close = CloseButton(onClose).Corner(Pivot.TopRight, -26, -26);
        close.Node.SetActive(onClose != null);
        body.Holding(ribbon.Corner(Pivot.Top, 0, -6), close).Node.Add<HitArea>();
        body.Node.Add(new RibbonRoom { Ribbon = ribbon });
        body.Node.Add(new TallWindowZoom { OnlyOutsideWindows = true });
        var dialog = Overlay(onClose, body.At(0, -24));
        (dialog.Title, dialog.Ribbon, dialog.CloseButton) = (heading, ribbon, close);
        return dialog;
    }

    /// <summary>
    /// At least the width asked for, and wide enough that the title fits its ribbon at its own size rather than shrunk
    /// into small print, as far as a popup may be wide.
    /// </summary>
    static float WideEnoughFor(Label title, float width) =>
        Math.Max(width, Math.Min(title.Width + 2 * FittedRibbon.Margin + BesideRibbon, WidestPopup));

    /// <summary>A popup that is as wide as its content, for the large screens. 1720 by 800 of content fit.</summary>
    public static Dialog Window(Caption title, Action? onClose, params Piece[] items) =>
        Popup(title, 1000, onClose, items);

    /// <summary>A body without a frame over a dark backdrop, for rewards and results.</summary>
    public static Dialog Overlay(Action? onBackdrop, Piece body)
    {
        var content = body.Widgets.Single();
        if (!content.Placement.Floats)
            content.At(0, 0);
        var backdrop = Backdrop(onBackdrop);
        var dialog = Screen(backdrop, content).Node.Add<Dialog>();
        (dialog.Backdrop, dialog.Body) = (backdrop, content);
        backdrop.WithTween(out AlphaTween backdropFade);
        content.WithTween(out AlphaTween bodyFade).WithTween(out ScaleTween bodyScale);
        bodyScale.Ease = Ease.Overshoot;
        (dialog.BackdropFade, dialog.BodyFade, dialog.BodyScale) = (backdropFade, bodyFade, bodyScale);
        return dialog;
    }

    /// <summary>Covers the whole window and takes its taps; dark unless it is to be clear.</summary>
    public static Button Backdrop(Action? onClick = null, bool clear = false)
    {
        var cover = Box(UiRoot.DesignSize.X, UiRoot.DesignSize.Y, clear ? null : Dusk());
        cover.Named("Backdrop").At(0, 0).Tap(out var button, onClick).Node.Add<ScreenFit>();
        button.Quiet = true;
        return button;
    }

    /// <summary>The dark colour of a backdrop over the whole window, which covers what lies beneath every window.</summary>
    public static Sprite Dusk() => Wallpaper(Theme.Dusk).With(out DarkBackdrop _);

    /// <summary>One colour over the whole window.</summary>
    public static Sprite Wallpaper(Color colour) =>
        Sprite(Skin.Solid, UiRoot.DesignSize.X, UiRoot.DesignSize.Y).Tinted(colour).At(0, 0).With(out ScreenFit _);

    /// <summary>A landscape of light and hills in a rich colour over the whole window, for screens that hide the town.</summary>
    public static Sprite Scenery(Color ground) =>
        Sprite(Skin.Scenery, UiRoot.DesignSize.X, UiRoot.DesignSize.Y).Tinted(ground).At(0, 0).With(out ScreenFit _);

    /// <summary>The orange title band with its cat's ears.</summary>
    public static Widget Ribbon(Label title, float width = 560)
    {
        var band = Hold(Sprite(Skin.Ribbon, 0, 0), FlowKind.Stack, 0, new Vector2(36, 0), title.Nudged(0, 5));
        var (left, right) = (Sprite(Skin.Ear, 96, 68), Sprite(Skin.Ear, 96, 68));
        right.FlipX = true;
        Grounding(band).Stretch();
        return Box(
                width,
                RibbonHeight,
                left.At(Pivot.TopLeft, 18, EarRise),
                right.At(Pivot.TopRight, -18, EarRise),
                band
            )
            .Named("Ribbon");
    }

    /// <summary>A raised white column.</summary>
    public static Sprite Card(params Piece[] items) => Surface(Skin.Card, 12, CardPadding, items).Named("Card");

    /// <summary>The room a card keeps between its edges and what it holds.</summary>
    public static readonly Vector2 CardPadding = new(20, 18);

    /// <summary>A sunken sandy column that groups things.</summary>
    public static Sprite Well(params Piece[] items) => Surface(Skin.Well, 16, new Vector2(24), items).Named("Well");

    /// <summary>A cream column in a wooden edge, for what stands over the town. It takes the pointer.</summary>
    public static Sprite Plate(params Piece[] items) =>
        Surface(Skin.Plate, 8, new Vector2(22, 16), items).Named("Plate").With(out HitArea _);

    /// <summary>A column on any sprite.</summary>
    public static Sprite Surface(string sprite, float gap, Vector2 padding, params Piece[] items)
    {
        var surface = Hold(Sprite(sprite, 0, 0), FlowKind.Column, gap, padding, items);
        surface.Placement.Stretch = Stretch.InLine;
        return Grounding(surface);
    }

    /// <summary>
    /// The faint outline of a card that is not there yet, for the free places of a shelf or a grid; marked with a paw
    /// unless something else will stand over its middle.
    /// </summary>
    public static Widget EmptyPlace(float width, float height, bool marked = true)
    {
        var place = Sprite(Skin.Card, width, height).Tinted(Theme.Biscuit.WithAlpha(0.45f));
        var paw = Icon(Skin.Paw, Math.Min(width, height) * 0.4f).Tinted(Theme.Biscuit);
        paw.Node.SetActive(marked);
        return Stack(place, paw).Named("EmptyPlace");
    }

    /// <summary>
    /// What an empty list or panel shows in place of a bare frame: a picture over a friendly line. It shows and hides as
    /// one.
    /// </summary>
    public static Widget EmptyState(string icon, Label line) =>
        Column(12, Icon(icon, EmptyIconSize), line).Named("EmptyState");

    /// <summary>A square frame with its items stacked inside.</summary>
    public static Sprite Slot(float size, params Piece[] items) => Stacked(Skin.Slot, size, items).Named("Slot");

    /// <summary>A round frame with its items stacked inside.</summary>
    public static Sprite Disc(float size, params Piece[] items) => Stacked(Skin.Disc, size, items).Named("Disc");

    /// <summary>
    /// How wide the balloons over the town's buildings are, all alike: small beside the buildings that they stand over,
    /// so that several can show at once without hiding the town.
    /// </summary>
    public const float TownBalloon = 104;

    /// <summary>A disc with a tail, for over a building or a cat.</summary>
    public static Sprite Balloon(float size, params Piece[] items) =>
        Disc(size, items).Holding(Tail(BalloonTailDrop(size))).Named("Balloon");

    /// <summary>
    /// Makes a balloon take a press on its tail too, which hangs below the disc that a hit area covers by itself: else
    /// a tap on the tail would reach the building or the ground behind it. Beside the tail what lies behind shows, a
    /// balloon farther down such as a building's ready goods, and takes the press.
    /// </summary>
    public static Sprite TakingTail(this Sprite balloon)
    {
        var area = balloon.Node.GetOrAdd<HitArea>();
        (area.ReachBelow, area.ReachBelowWidth) = (TailReach(balloon.Size.X), TailWidth);
        return balloon;
    }

    /// <summary>How far below the disc of a balloon of this size its tail reaches.</summary>
    public static float TailReach(float size) => TailHeight / 2 + TailSink - BalloonTailDrop(size);

    /// <summary>How wide a balloon's tail is, whatever the size of its disc.</summary>
    public const float TailWidth = 44;

    static float BalloonTailDrop(float size) => -size * 0.02f - 3;

    /// <summary>
    /// A speech bubble that keeps hugging its items. It grows upwards from the foot of its tail, and slides sideways
    /// into the window where it would reach past an edge.
    /// </summary>
    public static Sprite Tooltip(params Piece[] items) => Bubble(Pivot.Bottom, Tail(-7), items);

    /// <summary>A speech bubble that hangs down from the foot of its tail, which points up at what it names.</summary>
    public static Sprite TooltipBelow(params Piece[] items) =>
        Bubble(Pivot.Top, Sprite(Skin.BubbleTail, 44, 30).Turned(180).Corner(Pivot.Top, 0, 9).Named("Tail"), items);

    static Sprite Bubble(Pivot foot, Sprite tail, Piece[] items)
    {
        var bubble = Surface(Skin.Bubble, 10, new Vector2(30, 24), items).Holding(tail).Hug().Named("Tooltip");
        bubble.Pivot = foot;
        bubble.Node.Add(new KeepInWindow { Tail = tail });
        return bubble;
    }

    /// <summary>
    /// Points a speech bubble's tail at that point of the UI world, wherever its owner has moved the bubble from it.
    /// </summary>
    public static void AimTail(this Sprite tooltip, Vector2 point) => tooltip.Node.Require<KeepInWindow>().Aim = point;

    /// <summary>A speech bubble that slides inside <paramref name="frame"/> too, as one over a window's edge must.</summary>
    public static Sprite KeptWithin(this Sprite tooltip, Widget frame)
    {
        tooltip.Node.Require<KeepInWindow>().Frame = frame;
        return tooltip;
    }

    /// <summary>
    /// A dark band that keeps hugging a row of items, for passing messages. The words in the row are white and
    /// outlined, as on a button, since ink would not read on the band.
    /// </summary>
    public static Sprite Toast(params Piece[] items)
    {
        foreach (var node in items.SelectMany(item => item.Nodes))
            if (node.Get<Label>() is { } label)
                Whitened(label);
        return Hold(Sprite(Skin.Shade, 0, 0), FlowKind.Row, 18, new Vector2(44, 20), items).Hug().Named("Toast");
    }

    /// <summary>The room a tag keeps on either side of its text.</summary>
    public const float TagInset = 15;

    /// <summary>A small coloured pill that keeps hugging its text: "NEW", "Lv. 3".</summary>
    public static Sprite Tag(Caption text, Tone tone = Tone.Warm) => Tag(out _, tone, text);

    public static Sprite Tag(out Label label, Tone tone = Tone.Warm, Caption text = default)
    {
        label = Lettering(text, 26);
        label.Placement.Wanted = default;
        var tag = Hold(Sprite(Skin.Tag(tone), 46, 46), FlowKind.Row, 0, new Vector2(TagInset, 0), label.Nudged(0, 1));
        return Grounding(tag).Hug().Named("Tag");
    }

    /// <summary>A red mark on the top right corner of its holder.</summary>
    public static Sprite Badge() => Badge(out _, "!");

    public static Sprite Badge(out Label count, Caption text = default) =>
        Tag(out count, Tone.Danger, text).Corner(Pivot.TopRight, -12, -12).Named("Badge");

    /// <summary>
    /// A green tick on the top right corner of its holder, for one that is chosen: the red of a badge would read as
    /// something wrong.
    /// </summary>
    public static Sprite ChosenMark() => Tag(out _, Tone.Go, "✓").Corner(Pivot.TopRight, -12, -12).Named("Chosen");

    /// <summary>The glowing frame around its holder that marks the chosen one.</summary>
    public static Sprite Selection() => Sprite(Skin.Selection, 0, 0).At(0, 0).Stretch().Named("Selection");

    /// <summary>Darkens its holder, with items on top: for what is locked or sold out.</summary>
    public static Sprite Veil(params Piece[] items) =>
        Hold(Sprite(Skin.Veil, 0, 0), FlowKind.Column, 8, new Vector2(12), items).At(0, 0).Stretch().Named("Veil");

    public static ItemCell ItemCell(float size = 132)
    {
        var icon = Picture(size * 0.72f);
        var count = Outlined(size: Math.Max(24, size * 0.22f));
        count.MaxWidth = size - 12;
        var frame = Slot(size, icon.Nudged(0, size * 0.04f), count.At(Pivot.BottomRight, -11, 5));
        var cell = frame.Node.Add<ItemCell>();
        (cell.Frame, cell.Icon, cell.Count) = (frame, icon, count);
        return cell;
    }

    public static CostRow CostRow(string icon = "", float size = 36)
    {
        var (sprite, amount) = (Icon(icon, size * 1.4f), Amount(size: size));
        var cost = Row(10, sprite, amount).Node.Add<CostRow>();
        (cost.Icon, cost.Amount) = (sprite, amount);
        return cost;
    }

    /// <summary>A bar with a text on it. Without a width it is as wide as its column.</summary>
    public static ProgressBar Gauge(float width = 0, Tone tone = Tone.Go, float height = 40) =>
        Bar<ProgressBar>(width, tone, height);

    /// <summary>
    /// A gauge to lay over another of the same size: its fill alone, without a track, so that the fill of the gauge
    /// beneath shows beyond its own.
    /// </summary>
    public static ProgressBar OverGauge(float width, Tone tone, float height)
    {
        var bar = Gauge(width, tone, height);
        bar.Node.Require<Sprite>().SpriteName = "";
        return bar;
    }

    static T Bar<T>(float width, Tone tone, float height)
        where T : ProgressBar, new()
    {
        var fill = Sprite(Skin.Fill(tone), 0, 0).Stretch().Named("Fill");
        var text = Lettering(size: Math.Max(20, height * 0.62f));
        var track = Hold(
            Sprite(Skin.Track, 0, 0),
            FlowKind.Stack,
            0,
            new Vector2(height / 11),
            fill,
            text.Nudged(0, 1)
        );
        Grounding(track).Sized(width > 0 ? width : 200, height).Named("Gauge");
        track.Placement.Stretch = width > 0 ? Stretch.Never : Stretch.Sideways;
        var bar = track.Node.Add<T>();
        (bar.Foreground, bar.Label, bar.Value) = (fill, text, 0);
        return bar;
    }

    static Sprite Stacked(string sprite, float size, Piece[] items) =>
        Hold(Sprite(sprite, 0, 0), FlowKind.Stack, 0, new Vector2(8), items).Sized(size, size);

    const float TailHeight = 30,
        TailSink = 2;

    /// <summary>A tail whose middle stands on the bottom edge, lowered by <paramref name="drop"/> and a little more.</summary>
    static Sprite Tail(float drop) =>
        Sprite(Skin.BubbleTail, TailWidth, TailHeight).Corner(Pivot.Bottom, 0, drop - TailSink).Named("Tail");
}
