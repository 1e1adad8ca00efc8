/*
 * Builds the controls that a player presses, switches, slides, types into or opens. A method makes
 * the pieces, lays them out in a holder, adds the component that reacts to input and hands it the
 * pieces that it drives. Captioned and plain buttons run through Pressable, and tabs, checkboxes,
 * switches and choices through Toggling. Order matters where a state is set: the marks, label or
 * thumb must be assigned first for the state to show on them.
 */
namespace Mewbury.Widgets;

public static partial class Kit
{
    const float ButtonHeight = 96;
    const float ButtonWidth = 260;
    internal const float TabOverlap = 6;

    /// <summary>A button's face lies above its lip, by this share of its height.</summary>
    const float FaceLift = 0.045f;

    /// <summary>How far a menu button's caption keeps inside its edges.</summary>
    const float MenuCaptionInset = 4;

    public static Button Button(Caption text, Tone tone = Tone.Go, Action? onClick = null, string? icon = null) =>
        Captioned(text, tone, onClick, icon, ButtonWidth, ButtonHeight);

    /// <summary>For the rows of a list and for cards.</summary>
    public static Button SmallButton(Caption text, Tone tone = Tone.Go, Action? onClick = null, string? icon = null) =>
        Captioned(text, tone, onClick, icon, 180, 74);

    /// <summary>A button with a row of any items on it; use <see cref="Lettering"/> for its texts.</summary>
    public static Button Button(Tone tone, Action? onClick, params Piece[] items) =>
        Pressable(Skin.Button(tone), ButtonWidth, ButtonHeight, onClick, items);

    /// <summary>A button whose <c>Label</c> is a price and whose <c>Icon</c> is its currency, after a word if given.</summary>
    public static Button PriceButton(string icon, Tone tone = Tone.Go, Action? onClick = null, Caption text = default)
    {
        var (currency, price) = (Icon(icon, 52), Lettering());
        // Without a word the first item is null, so the row holds only the currency and the price.
        var button = Button(tone, onClick, text.IsEmpty ? null : Lettering(text), currency, price);
        (button.Icon, button.Label) = (currency, price);
        return button;
    }

    /// <summary>A round button with an icon, or with one of the skin's white marks.</summary>
    public static Button RoundButton(string icon, Tone tone = Tone.Info, Action? onClick = null, float size = 80)
    {
        // The path prefix picks the share: at size 80 a skin mark is 36.8 units, another icon
        // 49.6.
        var mark = Icon(icon, size * (icon.StartsWith("skin/") ? 0.46f : 0.62f));
        // Raises the mark onto the face by hand, 3.6 units at size 80, since this button bypasses
        // Pressable, which does so for its items.
        var face = Stacked(Skin.RoundButton(tone), size, [mark.Nudged(0, size * FaceLift)]);
        face.Named("Button").Tap(out var button, onClick);
        button.Icon = mark;
        return button;
    }

    /// <summary>
    /// Also built when the handler is null; Popup then switches it off.
    /// </summary>
    public static Button CloseButton(Action? onClick) =>
        RoundButton(Skin.Cross, Tone.Danger, onClick, 92).Named("Close");

    /// <summary>The small round "?" that opens an explanation.</summary>
    public static Button HelpButton(Action? onClick, string mark = "?") =>
        Pressable(Skin.RoundButton(Tone.Info), 64, 64, onClick, Lettering(mark))
            .Padded(0, 0)
            .Sized(64, 64)
            .Named("Help");

    /// <summary>A cream square with a large icon and a caption over its foot, for menus over the town.</summary>
    public static Button MenuButton(string icon, Caption text = default, Action? onClick = null, float size = 132)
    {
        // The caption shrinks with the button, 27.7 at size 132, but stops at 22, which is reached
        // below a size of about 105.
        var (picture, caption) = (Icon(icon, size * 0.7f), Outlined(text, Math.Max(22, size * 0.21f)));
        caption.MaxWidth = size - 2 * MenuCaptionInset;
        var face = Stacked(
            Skin.Plate,
            size,
            [picture.Nudged(0, text.IsEmpty ? 0 : 6), caption.Corner(Pivot.Bottom, 0, 8)]
        );
        face.Named("Button").Tap(out var button, onClick);
        (button.Icon, button.Label) = (picture, caption);
        return button;
    }

    /// <summary>One tab. Its handler runs when it is turned on and when it is turned off.</summary>
    public static Toggle Tab(Caption text, string? icon = null, Action? onChange = null, int group = 1)
    {
        var (off, on) = (Behind(Skin.TabOff), Behind(Skin.TabOn));
        var label = Text(text);
        // With an icon alone the empty label floats at the middle, so it takes no room in the row,
        // yet the toggle still has a label to hold.
        var face = Hold(
            Make<Widget>("Tab", 150, 80),
            FlowKind.Row,
            12,
            new Vector2(26, 0),
            off,
            on,
            icon == null ? null : Icon(icon, 50),
            text.IsEmpty && icon != null ? label.At(0, 0) : label
        );
        face.Node.Require<Flow>().Padding = (new Vector2(26, 0), new Vector2(26, 6));
        var toggle = Toggling(face.Grow(), on, off, onChange, group);
        (toggle.Label, toggle.LabelColors) = (label, (Theme.Ink, Theme.Faded));
        // Toggling switched it off before the label and its colours were assigned; setting it
        // again colours the label, without running the handler.
        toggle.Set(false, notify: false);
        return toggle;
    }

    /// <summary>A row of tabs, the first one on, joined to the well or list under them.</summary>
    public static Widget Tabs(Toggle[] tabs, Piece page)
    {
        // Needs at least one tab. The handler does not run, so the page must already show what the
        // first tab stands for.
        tabs[0].Set(true, notify: false);
        // Tabs become equally wide only if that fills at most nine tenths of the page's width.
        // Three tabs, the widest 200, need 600: a page of 700 allows 630 and evens them out, one
        // of 640 allows 576 and leaves each its own width.
        var widest = tabs.Max(tab => tab.Node.Require<Widget>().Width);
        if (widest * tabs.Length <= page.Widgets.Max(widget => widget.Width) * 0.9f)
            Array.ForEach(tabs, tab => tab.Wide(widest));
        var row = Row(8, tabs).Padded(30, 0).Named("Tabs").At(Pivot.Top);
        row.Placement.Stretch = Stretch.Sideways;
        // The box only keeps room in the column for the floating row. Being TabOverlap shorter
        // than the row, it lets the tabs' feet reach over the page's top edge.
        return Column(0, Box(row.Width, row.Height - TabOverlap), page).Holding(row);
    }

    public static Toggle Checkbox(Caption text = default, Action? onChange = null, int group = 0)
    {
        var tick = Icon(Skin.Check, 42).Tinted(Theme.Good);
        var label = Text(text);
        // Stacked pads by 8, which leaves 44 of the 60 units for the tick of 42.
        var box = Stacked(Skin.Field, 60, [tick]);
        var row = Row(14, box, text.IsEmpty ? label.At(0, 0) : label);
        var toggle = Toggling(row.Named("Checkbox"), tick, null, onChange, group);
        (toggle.Label, toggle.Button.Swelling) = (label, box);
        return toggle;
    }

    /// <summary>A sliding switch, for settings.</summary>
    public static Toggle Switch(Action? onChange = null)
    {
        var (off, on) = (Side(Tone.Off, Pivot.Left), Side(Tone.Go, Pivot.Right));
        return Toggling(Box(124, 64, off, on).Named("Switch"), on, off, onChange, 0);

        // Each state is a whole picture with its own knob. The knob stands 4 units past the end of
        // the 116 wide track, just to the edge of the 124 wide box.
        static Sprite Side(Tone tone, Pivot side) =>
            Sprite(Skin.Fill(tone), 116, 52).Holding(Sprite(Skin.Disc, 64, 64).At(side, side.Direction().X * 4, 0));
    }

    /// <summary>Makes a card or a slot one of several to choose from, with a frame around the chosen one.</summary>
    public static Toggle Choice(Widget face, Action? onChange = null, int group = 2)
    {
        var frame = Selection();
        // Changes the face it is given: the frame becomes its child and the toggle joins its node.
        return Toggling(face.Holding(frame), frame, null, onChange, group);
    }

    public static Slider Slider(float width = 480, Action? onChange = null, Tone tone = Tone.Warm)
    {
        var slider = Bar<Slider>(width, tone, 32);
        var thumb = Sprite(Skin.RoundButton(tone), 64, 64).Named("Thumb");
        thumb.Node.SetParent(slider.Node);
        // The thumb's middle travels the whole bar, so half of its 64 units hangs over at either
        // end; the hit area and the box below are wider by that, 544 for a bar of 480.
        slider.Node.Add<HitArea>().Size = new Vector2(width + 64, 80);
        (slider.Thumb, slider.Value, slider.Changed) = (thumb, 0, onChange);
        Box(width + 64, 64, slider.Named("Slider"));
        // The caller gets the slider, not the box around it; this lets a layout that is given the
        // slider place the box.
        slider.Node.Require<Widget>().Placement.SpeaksForHolder = true;
        return slider;
    }

    /// <summary>A field to type in, with a faint hint while it is empty.</summary>
    public static TextInput InputField(Caption hint = default, float width = 560, int limit = 0, int lines = 1)
    {
        const float fontSize = 34;
        var side = lines > 1 ? Pivot.TopLeft : Pivot.Left;
        var (typed, faint) = (Entry(default, Theme.Ink), Entry(hint, Theme.Biscuit.Deep().Lighter(0.35f)));
        var caret = Sprite(Skin.Solid, 3, fontSize).Tinted(Theme.Orange).Hidden();
        // As a child of the typed text, the caret moves with it.
        caret.Node.SetParent(typed.Node);
        var field = Hold(Sprite(Skin.Field, 0, 0), FlowKind.Stack, 0, new Vector2(24, 20), faint, typed);
        var input = field.Named("Input").With(out HitArea _).Node.Add<TextInput>();
        (input.Label, input.Hint, input.Caret, input.Limit) = (typed, faint, caret, limit);
        // Typed characters must appear as they are, not be read as formatting.
        typed.ReadsMarkup = false;
        return input;

        Label Entry(Caption text, Color colour)
        {
            // The 48 units are the field's padding of 24 on both sides.
            var label = Paragraph(text, width - 48, lines, fontSize).Tinted(colour);
            (label.Align, label.Pivot) = (Align.Left, side);
            return label;
        }
    }

    public static PopupList Dropdown(float width = 340, Action? onChange = null)
    {
        var label = Text(size: 30);
        var arrow = Icon(Skin.Down, 30).Tinted(Theme.Wood);
        // The growing label takes the spare width and so pushes the arrow to the far end.
        var face = Hold(Sprite(Skin.Card, 0, 0), FlowKind.Row, 12, new Vector2(24, 0), label.Left().Grow(), arrow);
        var list = face.Sized(width, 72).Named("Dropdown").Tap(null).Node.Add<PopupList>();
        (list.Label, list.Changed) = (label, onChange);
        return list;
    }

    /// <summary>The open list of a dropdown, under its owner or, near the foot of the screen, above it.</summary>
    internal static Node Menu(Widget owner, List<string> items, int chosen, Action<int> choose, Action dismiss)
    {
        var rows = Many(items.Count, Entry);
        // The hit area catches presses between the rows, which would otherwise reach the outside
        // cover and dismiss the list.
        var sheet = Surface(Skin.Bubble, 2, new Vector2(12), rows).With(out HitArea _);
        // Heights count from the screen's middle. On a screen 1080 high, at zoom 1, with the
        // owner's foot at -300, three rows make a sheet of 214 that ends at -514, above -540, and
        // fits; four make 278, end at -578 and open upwards.
        var fitsBelow =
            owner.WorldArea.Min.Y / UiRoot.WorldPerUnit - sheet.Height * UiRoot.ZoomOf(owner.Node) > -UiRoot.Size.Y / 2;
        // Centred on the owner, not the screen, so it needs double the size to reach every edge
        // from an owner near a corner.
        var outside = Make<Widget>("Outside", UiRoot.Size.X * 2, UiRoot.Size.Y * 2).Tap(dismiss);
        // Half the sum sets the middles apart with a gap of 6: for an owner of 72 and a sheet of
        // 214 that is 149, or 36 + 6 + 107.
        var menu = Layer(outside.At(0, 0), sheet.At(0, (owner.Height + sheet.Height + 12) / (fitsBelow ? -2 : 2)));
        menu.IgnoresClips = true;
        menu.Node.SetParent(owner.Node);
        // Choosing or dismissing only calls the handlers; removing the menu is left to the caller,
        // who gets its node.
        return menu;

        Widget Entry(int index)
        {
            var ground = Behind(Skin.Rounded).Tinted(index == chosen ? Theme.Gold.Lighter(0.5f) : Theme.White);
            return Box(owner.Width - 24, 62, ground, Text(items[index], 30))
                .Named(items[index])
                .Tap(() => choose(index));
        }
    }

    static Sprite Behind(string sprite) => Sprite(sprite, 0, 0).At(0, 0).Stretch();

    static Toggle Toggling(Widget face, Node on, Node? off, Action? onChange, int group)
    {
        var toggle = face.Node.Add<Toggle>();
        (toggle.OnMark, toggle.OffMark, toggle.Group, toggle.Changed) = (on, off, group, onChange);
        toggle.Set(false, notify: false);
        // The value is discarded; the line counts only for what reading Button sets up, so it is
        // not dead code.
        _ = toggle.Button;
        return toggle;
    }

    static Button Captioned(Caption text, Tone tone, Action? onClick, string? icon, float width, float height)
    {
        var label = Lettering(text, height * 0.39f);
        // Stays null without an icon name, and so does the button's Icon, despite its type.
        var picture = icon == null ? null : Icon(icon, height * 0.54f);
        var button = Pressable(Skin.Button(tone), width, height, onClick, picture, label);
        (button.Label, button.Icon) = (label, picture!);
        return button;
    }

    static Button Pressable(string sprite, float width, float height, Action? onClick, params Piece[] items)
    {
        var face = Hold(Sprite(sprite, width, height), FlowKind.Row, 12, new Vector2(height * 0.3f, 0), items);
        // Adds to each item's own offset, 4.32 at height 96, and must come before Arrange, which
        // puts the items in their places.
        foreach (var child in face.Node.Children)
            child.Require<Widget>().Placement.Offset.Y += height * FaceLift;
        Grounding(face).Named("Button").Tap(out var button, onClick).Node.Require<Flow>().Arrange(skipHidden: false);
        return button;
    }
}
