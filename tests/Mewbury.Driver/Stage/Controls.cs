using System.Runtime.InteropServices;

namespace Mewbury.Driver;

/// <summary>What a player can see and reach of the current world's widgets.</summary>
public static class Controls
{
    const string HandIcon = "backhand-index-pointing-up";

    /// <summary>Where on a control to try, as shares of its size: the middle, and then round it.</summary>
    static readonly Vector2[] Aims =
    [
        new(0.5f, 0.5f),
        new(0.5f, 0.8f),
        new(0.5f, 0.2f),
        new(0.2f, 0.5f),
        new(0.8f, 0.5f),
        new(0.03f, 0.5f),
    ];

    static IEnumerable<Node> All => Node.Everywhere<HitArea>().Where(area => area.IsRunning).Select(area => area.Node);

    public static bool IsOnScreen(Vector2 pixel) => new Rect(0, 0, Display.Width, Display.Height).Contains(pixel);

    /// <summary>Where a box of the town lies in the window, in pixels, as the town's camera draws it.</summary>
    public static Area OnScreen(Bounds box)
    {
        var corners = box.Corners().Select(corner => Camera.Main!.WorldToScreen(corner).XY()).ToList();
        return new(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    /// <summary>All that is drawn of a node and what it holds.</summary>
    public static Area DrawnArea(Node node) =>
        node.AllInChildren<Sprite>()
            .Where(sprite => sprite.Node.IsActiveInTree && sprite.Size != default)
            .Select(sprite => sprite.WorldArea)
            .Aggregate(Area.Nowhere, (all, each) => all.Union(each));

    /// <summary>The control that a press on a pixel would go to.</summary>
    public static Node? At(Vector2 pixel) => UiInput.Current.HitTest(pixel);

    /// <summary>Each control that a press can reach, with a pixel on it.</summary>
    public static List<(Node Control, Vector2 Pixel)> Reachable()
    {
        var controls = All.ToList();
        var pixels = PixelsOn(controls);
        var reachable = new List<(Node, Vector2)>();
        for (var i = 0; i < controls.Count; i++)
            if (pixels[i] is { } pixel)
                reachable.Add((controls[i], pixel));
        return reachable;
    }

    /// <summary>
    /// The controls with exactly this text on them, and then those of this name or path, each in the order of the
    /// scene; both are gathered in one walk through it. A journey names a text in English: in another language the
    /// controls that show its translation, or are named by it, match too.
    /// </summary>
    public static List<Node> Matching(string text)
    {
        var (byText, byPath) = (new List<Node>(), new List<Node>());
        var local = InTheGamesLanguage(text);
        foreach (var root in Node.Roots)
            Match(root, text, local, byText, byPath);
        byText.AddRange(byPath);
        return byText;
    }

    /// <summary>The translation of an English text into the language that the game shows, or the text itself.</summary>
    public static string InTheGamesLanguage(string english)
    {
        if (LocalizationManager.Existing is not { } manager)
            return english;
        string bundle = manager.GetJsonLanguageBundleName();
        string stem = bundle[TableBundle.Prefix.Length..^TableBundle.Extension.Length];
        return Mewbury.Content.Translation.ForStem(stem)?.Text(english) ?? english;
    }

    /// <summary>
    /// Walks a node and the active nodes below it, parents first, as every search of the scene does. It counts its way
    /// through the lists, since an enumerator of a read-only list would be made anew on the heap for every node.
    /// </summary>
    static void Match(Node node, string text, string local, List<Node> byText, List<Node> byPath)
    {
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
            switch (components[i])
            {
                case Label label
                    when label.Exists() && Markup.Strip(label.Text) is var shown && (shown == text || shown == local):
                    if (node.GetInParents<HitArea>() is { } control)
                        byText.Add(control.Node);
                    break;
                case HitArea { IsRunning: true } area
                    when area.Exists() && (EndsWithPath(node, text) || (local != text && EndsWithPath(node, local))):
                    byPath.Add(node);
                    break;
            }
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
            if (children[i].IsActive)
                Match(children[i], text, local, byText, byPath);
    }

    /// <summary>
    /// Whether "/" and the path of a node end with "/" and a name or path, as the two strings would tell, though
    /// neither is built: they are compared from their ends, name by name up the node's parents.
    /// </summary>
    static bool EndsWithPath(Node node, string path)
    {
        var left = path.Length;
        for (Node? part = node; part is not null; part = part.Parent)
        {
            var name = part.Name;
            for (var at = name.Length - 1; at >= 0; at--)
                if (left == 0)
                    return name[at] == '/';
                else if (path[--left] != name[at])
                    return false;
            // The slash before this name, or the one put before the whole path.
            if (left == 0)
                return true;
            if (path[--left] != '/')
                return false;
        }
        return false;
    }

    /// <summary>The controls that a widget stands for: its own, those inside it, or the one that it lies on.</summary>
    public static IEnumerable<Node> Around(Node widget) =>
        widget
            .AllInChildren<HitArea>()
            .Append(widget.GetInParents<HitArea>())
            .OfType<HitArea>()
            .Select(area => area.Node);

    /// <summary>A pixel on the first of some controls that can be pressed. Failing that, one is scrolled into view.</summary>
    public static Vector2? Reach(IEnumerable<Node> candidates)
    {
        var controls = candidates as List<Node> ?? [.. candidates];
        if (PixelsOn(controls).FirstOrDefault(pixel => pixel is not null) is { } found)
            return found;
        if (controls.Find(IsScrolledAway) is { } hidden)
            hidden.GetInParents<ScrollView>()!.CenterOn(hidden);
        return null;
    }

    /// <summary>Why none of some controls can be pressed: the first lies outside the window, or another control covers its middle.</summary>
    public static string? Hindrance(IEnumerable<Node> candidates) =>
        candidates.FirstOrDefault() is not { } control ? null
        : UiRoot.WorldToScreen(control.Require<HitArea>().WorldArea.Center) is var middle && !IsOnScreen(middle)
            ? "it lies outside the window"
        : At(middle) is { } other && other != control ? $"{other.Path} covers it"
        : null;

    public static string TextOn(Node control) =>
        string.Join(' ', control.AllInChildren<Label>().Where(IsShown).Take(3).Select(Quoted));

    public static IEnumerable<string> ShownTexts() =>
        Node.Everywhere<Label>().Where(IsShown).Select(label => Markup.Strip(label.Text));

    /// <summary>Each reachable control with its pixel counted from the top left, and then every text.</summary>
    public static string Describe() =>
        string.Join(
            '\n',
            Reachable()
                .Select(found =>
                    $"  {found.Pixel.X:0},{Display.Height - found.Pixel.Y:0} {ShortPath(found.Control)} {TextOn(found.Control)}"
                )
                .Append($"  texts: {string.Join(" | ", ShownTexts().Distinct()).ReplaceLineEndings(" ")}")
        );

    static string ShortPath(Node node) => string.Join('/', node.Path.Split('/').TakeLast(3));

    static string Quoted(Label label) => $"\"{Markup.Strip(label.Text).ReplaceLineEndings(" ")}\"";

    /// <summary>The pointing hands that the screen shows, whoever put them there.</summary>
    public static IEnumerable<Sprite> ShownHands() =>
        Node.Everywhere<Sprite>()
            .Where(sprite =>
                sprite is { IsRunning: true } && sprite.SpriteName.EndsWith(HandIcon, StringComparison.Ordinal)
            )
            .Where(sprite => IsOnScreen(UiRoot.WorldToScreen(sprite.WorldArea.Center)) && IsSeen(sprite.Node));

    static bool IsShown(Label label) =>
        label is { IsRunning: true, Text.Length: > 0, Alpha: > 0 }
        && IsOnScreen(UiRoot.WorldToScreen(label.WorldArea.Center))
        && IsUnfaded(label.Node);

    static bool IsUnfaded(Node? node) =>
        node is null || (node.Get<Panel>() is not { Alpha: <= 0 } && IsUnfaded(node.Parent));

    static bool IsSeen(Node? node) =>
        node is null
        || (
            node.Get<Panel>() is not { Alpha: <= 0 } && node.Get<Widget>() is not { Alpha: <= 0 } && IsSeen(node.Parent)
        );

    static bool IsScrolledAway(Node control) =>
        control.GetInParents<ScrollView>() is { } list
        && !list.Panel.WorldClipArea.Contains(control.Require<HitArea>().WorldArea.Center);

    /// <summary>
    /// For each control, the first of its aims at which a press would reach it, if any. All the aims are tried against
    /// one look at the screen, which cannot change between them.
    /// </summary>
    static Vector2?[] PixelsOn(List<Node> controls)
    {
        var pixels = new List<Vector2>(controls.Count * Aims.Length);
        var firstOf = new int[controls.Count + 1];
        for (var i = 0; i < controls.Count; i++)
        {
            firstOf[i] = pixels.Count;
            var area = controls[i].Require<HitArea>().WorldArea;
            var visible = Rect.Between(UiRoot.WorldToScreen(area.Min), UiRoot.WorldToScreen(area.Max))
                .Intersect(new(0, 0, Display.Width, Display.Height));
            foreach (var aim in visible.IsEmpty ? [] : Aims)
                pixels.Add(visible.Min + visible.Size * aim);
        }
        firstOf[controls.Count] = pixels.Count;
        var reached = new Node?[pixels.Count];
        if (pixels.Count > 0)
            UiInput.Current.HitTest(CollectionsMarshal.AsSpan(pixels), reached);
        var found = new Vector2?[controls.Count];
        for (var i = 0; i < controls.Count; i++)
        {
            for (var at = firstOf[i]; at < firstOf[i + 1] && found[i] is null; at++)
                if (reached[at] == controls[i])
                    found[i] = pixels[at];
        }
        return found;
    }
}
