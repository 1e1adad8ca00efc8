namespace Mewbury.Client.UI;

// Short texts that rise over a thing in the town or on a screen, and fade.
public sealed partial class UiManager
{
    private const string ScreenTextsName = "Panel_ScreenTexts";
    private const int FloatingTextSize = 50;
    private const int DungeonTextSize = 60;
    private const int AboveTargetDepth = 20;
    private const int HighestTownTextDepth = UIMain.MainDepth - 1;
    private const float OneShotTextSeconds = 5;
    private const float DropTextAnchorSeconds = 10;

    /// <summary>Closer than this, in the world of the widgets or the town, two texts stand at one place.</summary>
    private const float SamePlaceApart = 0.01f;

    private readonly List<Node> textHudObjList = [];
    private readonly List<Node> oneShotTexts = [];
    private readonly List<RisingDrop> risingDrops = [];
    private Node? singleHudText;
    private Node? uiTargetObj;
    private Template? qzTextHudObj;
    private Template? hudTextFieldDrop;

    /// <summary>
    /// The words that a screen floats over itself, a saved photo or a refused cat. They stand apart from the town's
    /// text group, which goes with the town's balloons while a full screen is open, and so stay in sight over it.
    /// </summary>
    private Node? screenTexts;

    /// <summary>Floating words over a widget or a town object; on a band, they read over a busy screen.</summary>
    public void UiTextHud(
        Node? target,
        string text,
        int size,
        Color color,
        Color effectColor,
        float stay,
        int depth,
        bool onBand = false
    )
    {
        if (target.Exists())
            UiTextHudSort(target, text, size, color, effectColor, stay, depth, onBand: onBand);
    }

    public void UiTextHud(Node? target, string text) => UiTextHudDepth(target, text, 0);

    public void UiTextHud(Node? target, string text, Color color, int depth = 0) =>
        UiTextHud(target, text, color, Color.Black, depth);

    public void UiTextHud(Node? target, string text, Color color, Color effectColor, int depth = 0) =>
        UiTextHud(target, text, color, effectColor, FloatingTextSize, depth);

    public void UiTextHud(Node? target, string text, Color color, Color effectColor, int fontSize, int depth) =>
        UiTextHud(target, text, fontSize, color, effectColor, 0, depth);

    public void UiTextHudDepth(Node? target, string text, int depth) => UiTextHud(target, text, Color.White, depth);

    public void UiTextHudSort(
        Node? target,
        string text,
        int size,
        Color color,
        Color effectColor,
        float stay,
        int depth,
        int sortKind = 0,
        bool onBand = false
    ) =>
        Follow(Renewed(target, text) ?? GetTextHudObj(), target, depth)
            .Show(text, size, color, effectColor, stay, onBand);

    /// <summary>Replaces the text of the one shared floating text.</summary>
    public void UiTextHudSingle(
        Node? target,
        string text,
        int size,
        Color color,
        Color effectColor,
        float stay,
        int depth
    ) => Follow(GetTextHudObjSingle(), target, depth).Show(text, size, color, effectColor, stay);

    public void UiTextHudPosition(
        Vector3 position,
        string text,
        int size,
        Color color,
        Color effectColor,
        float stay,
        int depth
    )
    {
        GetUiTargetObj().Position = position;
        UiTextHudSingle(GetUiTargetObj(), text, size, color, effectColor, stay, depth);
    }

    public void UITextHudSingleOnUI(
        Vector3 position,
        string text,
        int size,
        Color color,
        Color effectColor,
        float stay,
        int depth
    ) =>
        Place(InScreenTexts(GetTextHudObjSingle()), position with { Z = 0 }, depth)
            .Show(text, size, color, effectColor, stay);

    /// <summary>A text of its own over a widget; depth 0 puts it just above the widget's panel.</summary>
    public void UiTextHudMulti(
        Node? target,
        string text,
        int size,
        Color color,
        Color effectColor,
        float stay,
        int depth
    )
    {
        if (target.OrNull()?.GetInParents<Panel>() is { } panel)
            OneShotText(
                    target!.Position,
                    depth != 0 ? depth : panel.Depth + AboveTargetDepth,
                    IsOnAScreen(target),
                    text
                )
                .Show(text, size, color, effectColor, stay);
    }

    public void UiTextHudDepthWaitTime(Node? target, string text, float seconds)
    {
        Run(ShowLater());

        IEnumerator ShowLater()
        {
            yield return Wait.Seconds(seconds);
            UiTextHudMulti(target, text, FloatingTextSize, Color.White, Color.Black, 0, 0);
        }
    }

    public void UiDungeontHud(Vector3 position, string text, Color color, Color effectColor, int depth) =>
        OneShotText(position, depth, onScreen: true, text).Show(text, DungeonTextSize, color, effectColor, 0);

    /// <summary>The amount of a drop, with its icon, over the widget or town object it came from.</summary>
    public void UiHudTextFieldDrop(Node target, e_RewardType kind, string text, bool uiTarget, int rewardColor)
    {
        var drop = AddFieldHud(e_FieldBalloonGroup.FieldItemDropHUD, GetHudTextFieldDrop());
        var follow = drop.Get<QzUIFollowTarget>()!;
        if (uiTarget)
            drop.Position = target.Position;
        else
            follow.target = EffectObjectScript.Marker("DropTextAnchor", target.Position, DropTextAnchorSeconds);
        var amount = drop.Get<FloatingDropText>()!;
        var start = new RisingDrop(amount, target.Position, uiTarget);
        risingDrops.RemoveAll(other => !other.Amount.Exists());
        var rises = risingDrops.Where(start.SharesPlace).Select(other => other.Amount.Rise).ToList();
        amount.StartFloatingDropText(kind, text, rewardColor, FloatingDropText.LowestClear(rises));
        if (amount.Exists())
            risingDrops.Add(start);
    }

    /// <summary>An amount still rising, and where it rose from: among the widgets or in the town.</summary>
    private readonly record struct RisingDrop(FloatingDropText Amount, Vector3 From, bool AmongWidgets)
    {
        /// <summary>Closer than this, in the widgets' world or the town's, two amounts would cover each other.</summary>
        private const float WidgetsApart = 0.05f;
        private const float TownApart = 0.5f;

        public bool SharesPlace(RisingDrop other) =>
            other.AmongWidgets == AmongWidgets
            && Vector3.Distance(other.From, From) < (AmongWidgets ? WidgetsApart : TownApart);
    }

    public Node GetTextHudObjSingle() => singleHudText = singleHudText.OrNull() ?? MakeTextHud();

    /// <summary>A floating text that has finished, or else a new one.</summary>
    public Node GetTextHudObj()
    {
        textHudObjList.RemoveAll(text => !text.Exists());
        if (textHudObjList.Find(text => text.Require<QzHudTextScript>() is { isVisible: false }) is { } finished)
            return finished;
        textHudObjList.Add(MakeTextHud());
        return textHudObjList[^1];
    }

    public Template GetQzTextHud() => qzTextHudObj ??= Templates.At(QzHudTextScript.OneShotPath);

    public Template GetHudTextFieldDrop() => hudTextFieldDrop ??= Templates.At(FloatingDropText.Path);

    public Node GetUiTargetObj() => uiTargetObj = uiTargetObj.OrNull() ?? AddChild(Node, "UiTargetObj");

    public void ClearTexHudObject()
    {
        singleHudText.OrNull()?.Destroy();
        singleHudText = null;
        textHudObjList.Clear();
    }

    private QzHudTextScript Follow(Node text, Node? target, int depth)
    {
        bool isOnAScreen = IsOnAScreen(target);
        text.SetParent(isOnAScreen ? GetScreenTexts() : GetFieldHudGroup(e_FieldBalloonGroup.TextHud));
        // Words over the town, a neighbour's name or a building's time, lie beneath the main screen's buttons.
        if (!isOnAScreen)
            depth = Math.Min(depth, HighestTownTextDepth);
        var follow = text.Get<FollowTarget>()!;
        // A text used before over the town would else look at a screen's widget through the town's camera.
        (follow.Target, follow.GameCamera) = (target, null);
        follow.Enabled = target.Exists();
        text.LocalPosition = new(0, 0, -depth);
        var script = Place(text, text.Position, depth);
        script.lift = LiftOver(target, text);
        return script;
    }

    /// <summary>Above the texts still floating over the same thing, which a new one would else cover.</summary>
    private float LiftOver(Node? target, Node text) =>
        target.Exists()
            ? textHudObjList
                .Append(singleHudText)
                .Where(other => other.Exists() && other != text && other.Get<FollowTarget>()?.Target == target)
                .Select(other => other!.Require<QzHudTextScript>())
                .Where(floating => floating.isVisible)
                .Select(floating => floating.Top)
                .DefaultIfEmpty(0)
                .Max()
            : 0;

    private static QzHudTextScript Place(Node text, Vector3 position, int depth)
    {
        text.Position = position;
        text.Get<Panel>()!.Depth = depth;
        var script = text.Get<QzHudTextScript>()!;
        script.lift = 0;
        return script;
    }

    private Node MakeTextHud() => AddFieldHud(e_FieldBalloonGroup.TextHud, Templates.At(QzHudTextScript.FollowingPath));

    /// <summary>
    /// A text still rising over the same thing with the same words, which a second tap renews rather than doubles, as
    /// a text object replaces the text it shows.
    /// </summary>
    private Node? Renewed(Node? target, string words)
    {
        textHudObjList.RemoveAll(text => !text.Exists());
        return target.Exists()
            ? textHudObjList.Find(text =>
                text.Get<FollowTarget>()?.Target == target && text.Require<QzHudTextScript>().Shows(words)
            )
            : null;
    }

    private QzHudTextScript OneShotText(Vector3 position, int depth, bool onScreen, string words)
    {
        var at = position - Vector3.UnitZ;
        oneShotTexts.RemoveAll(text => !text.Exists());
        // The same words at the same place start again in place of the text still rising there.
        foreach (var same in oneShotTexts.Where(text => SamePlace(text, at, onScreen, words)).ToList())
        {
            oneShotTexts.Remove(same);
            same.Destroy();
        }
        var made = AddFieldHud(e_FieldBalloonGroup.TextHud, GetQzTextHud());
        if (onScreen)
            InScreenTexts(made);
        made.Add<EffectObjectScript>().acttiveTime = OneShotTextSeconds;
        oneShotTexts.Add(made);
        return Place(made, at, depth);
    }

    private bool SamePlace(Node text, Vector3 at, bool onScreen, string words) =>
        (text.Parent == screenTexts.OrNull()) == onScreen
        && Vector3.Distance(text.Position, at) < SamePlaceApart
        && text.Require<QzHudTextScript>().Shows(words);

    /// <summary>The widgets of the screens that a text floats over at the moment, which a box should not hide.</summary>
    public IEnumerable<Widget> WidgetsUnderScreenTexts() =>
        textHudObjList
            .Append(singleHudText)
            .Where(text =>
                text.Exists() && text!.Parent == screenTexts.OrNull() && text.Require<QzHudTextScript>().isVisible
            )
            .Select(text => text!.Get<FollowTarget>()?.Target.OrNull()?.Get<Widget>())
            .OfType<Widget>();

    /// <summary>Whether the thing lies on a screen, the main screen among them, rather than in the town or its balloons.</summary>
    private bool IsOnAScreen(Node? target) =>
        target.OrNull() is { } node && node.IsWithin(GetUiRoot2D()) && !node.IsWithin(GetHudRoot());

    private Node InScreenTexts(Node text)
    {
        text.SetParent(GetScreenTexts());
        return text;
    }

    /// <summary>Drawn and placed as the town's text group is, beside the balloons' root.</summary>
    private Node GetScreenTexts()
    {
        if (screenTexts.OrNull() is { } made)
            return made;
        screenTexts = AddChild(GetUiRoot2D(), ScreenTextsName);
        screenTexts.Add<Panel>().Depth = (int)e_FieldBalloonGroup.TextHud;
        screenTexts.SetLocalZ(TextGroupZ);
        return screenTexts;
    }
}
