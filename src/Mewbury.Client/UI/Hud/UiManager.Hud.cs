namespace Mewbury.Client.UI;

// The overlay groups of the town, whose balloons are kept in order so that nearer ones draw over farther ones.
public sealed partial class UiManager
{
    private const int startBalloonDepthNum = 100;
    private const int DepthsPerBalloon = 20;
    private const float SortIntervalSeconds = 1;
    private const float TextGroupZ = -5000;

    public readonly Node?[] balloonGroupArr = new Node?[(int)e_FieldBalloonGroup.MaxCount];

    private readonly List<Node> fieldBalloonList = [];
    private readonly List<FollowTarget?> gFieldFollowTargetList = [];
    private Node? cameraTrans;
    private Node? uiHudRoot;
    private Routine? ChildDepthCor;
    private float ChildDepthCheckTime;

    public Node?[] HudPaenlObjArr => balloonGroupArr;

    /// <summary>
    /// Whether the last call for all the groups hid them, and what was asked since for single groups by name, so that
    /// a group made later starts as the groups made before it were left: a citizen who first speaks while a screen has
    /// hidden the town's balloons does not show a bubble round it, and shows it with the rest when the screen closes.
    /// The floating texts are left out: screens put their own words among them, a saved photo or a refused cat.
    /// </summary>
    private bool isHudHidden;

    private readonly Dictionary<string, bool> hudGroupsShown = [];

    public Node GetHudRoot() => uiHudRoot = uiHudRoot.OrNull() ?? MakeHudRoot();

    public Node GetFieldHudGroup(e_FieldBalloonGroup group) =>
        balloonGroupArr[(int)group] = balloonGroupArr[(int)group].OrNull() ?? MakeHudGroup(group);

    public string GetHudGroupName(e_FieldBalloonGroup group)
    {
        if (group is >= 0 and < e_FieldBalloonGroup.MaxCount)
            return group.ToString();
        Debug.LogError(UnknownNameError + group);
        return "";
    }

    public void SetActiveFieldHud(e_FieldBalloonGroup group, bool active) => GetFieldHudGroup(group).SetActive(active);

    public Node AddFieldHud(e_FieldBalloonGroup group, Template template, bool v3Icon = false)
    {
        var balloon = template.Instantiate(GetFieldHudGroup(group));
        if (group != e_FieldBalloonGroup.TextHud && RaisedDepth(group) is null)
        {
            fieldBalloonList.Add(balloon);
            UpdateFieldHUD();
        }
        return balloon;
    }

    /// <summary>Adds an instance of the template at that resource path to a group, and returns its script.</summary>
    public T AddFieldHud<T>(e_FieldBalloonGroup group, string templatePath)
        where T : class => AddFieldHud(group, Templates.At(templatePath)).Get<T>()!;

    public void UpdateFieldHUD() => ChildDepthCor ??= Run(ChildDepthSetting());

    /// <summary>Shows or hides the group of that name, or all groups for an empty name.</summary>
    public void UiHudActive(bool enable, string groupName = "")
    {
        const string tutorialStart = nameof(e_FieldBalloonGroup.TutoStartHUD);
        bool isTutorialHeldBack = enable && TutorialGate.IsLocking;
        foreach (var group in GetHudRoot().Children)
        {
            bool heldBack = isTutorialHeldBack && group.Name == tutorialStart;
            if (groupName == "" ? !heldBack : group.Name == groupName)
                group.GetOrAdd<Panel>().Alpha = enable ? 1 : 0;
        }
        if (groupName == "")
            RememberAllHud(enable, isTutorialHeldBack ? tutorialStart : null);
        else
            hudGroupsShown[groupName] = enable;
        ExistingMain?.SetActiveAdviceLinkButtonObj();
    }

    /// <summary>A group that the call left as it was keeps what it was left with.</summary>
    private void RememberAllHud(bool enable, string? heldBack)
    {
        bool wasShown = heldBack is not null && IsHudGroupShown(heldBack);
        isHudHidden = !enable;
        hudGroupsShown.Clear();
        if (heldBack is not null)
            hudGroupsShown[heldBack] = wasShown;
    }

    private bool IsHudGroupShown(string name) => hudGroupsShown.GetValueOrDefault(name, !isHudHidden);

    /// <summary>
    /// Hides the town's balloons but for the drops, which still fly to the balances, and for what falls into a building
    /// from the screen over it.
    /// </summary>
    public void UiHudOnlyDrops()
    {
        UiHudActive(false);
        UiHudActive(true, nameof(e_FieldBalloonGroup.FieldItemDropHUD));
        UiHudActive(true, nameof(e_FieldBalloonGroup.RewarItemEventDropHUD));
        UiHudActive(true, nameof(e_FieldBalloonGroup.ProductFallHUD));
    }

    public void ClearFieldBalloonList() => fieldBalloonList.Clear();

    /// <summary>The main camera, looked up again only when the one kept is gone with its scene.</summary>
    public Node? FindCameraTrans() => cameraTrans = cameraTrans.OrNull() ?? Camera.Main?.Node;

    /// <summary>Orders the sprites of a product balloon, whose children are not listed back to front.</summary>
    public void V3IconDepthSetting(Node balloon, int depth)
    {
        foreach (int child in (int[])[5, 4, 3, 2, 1, 6, 0])
        {
            if (balloon.Children.ElementAtOrDefault(child)?.Get<Widget>() is { } widget)
                widget.Depth = depth;
            depth++;
        }
    }

    public void ChildSpriteDepthSetting(Node balloon, int depth)
    {
        var widgets = balloon.AllInChildren<Widget>(includeInactive: true).ToList();
        IEnumerable<Widget> backToFront =
        [
            .. widgets.OfType<Sprite>(),
            .. widgets.OfType<Picture>(),
            .. widgets.OfType<Label>(),
        ];
        foreach (var widget in backToFront)
            widget.Depth = ++depth;
    }

    /// <summary>
    /// The groups that stand at depths of their own, above the other groups and out of the sorting of the balloons: the
    /// drops on their way to the counters highest, then what falls into a building from its screen, then the word of
    /// the prize wheel's host.
    /// </summary>
    internal static int? RaisedDepth(e_FieldBalloonGroup group) =>
        group switch
        {
            e_FieldBalloonGroup.FieldItemDropHUD => DropsDepth,
            e_FieldBalloonGroup.RouletteSpeechBubbleHUD => WheelHostDepth,
            e_FieldBalloonGroup.RewarItemEventDropHUD or e_FieldBalloonGroup.ProductFallHUD => FallsDepth,
            _ => null,
        };

    private const int DropsDepth = 7000,
        FallsDepth = 5000,
        WheelHostDepth = 4000;

    /// <summary>A new root, with a new scene's town, starts with all its groups shown.</summary>
    private Node MakeHudRoot()
    {
        isHudHidden = false;
        hudGroupsShown.Clear();
        return AddChild(GetUiRoot2D(), "Panel_HUDRoot");
    }

    private Node MakeHudGroup(e_FieldBalloonGroup group)
    {
        var node = AddChild(GetHudRoot(), GetHudGroupName(group));
        var panel = node.Add<Panel>();
        panel.Depth = RaisedDepth(group) ?? (int)group;
        if (group != e_FieldBalloonGroup.TextHud && !IsHudGroupShown(node.Name))
            panel.Alpha = 0;
        if (group == e_FieldBalloonGroup.TextHud)
            node.SetLocalZ(TextGroupZ);
        return node;
    }

    private void SortBalloonsWhenDue()
    {
        if (StateManager.Instance.activeChangeScene || (ChildDepthCheckTime += Clock.Delta) <= SortIntervalSeconds)
            return;
        ChildDepthCheckTime = 0;
        UpdateFieldHUD();
    }

    private IEnumerator ChildDepthSetting()
    {
        // A new balloon gets its target from its maker after it has been added.
        yield return null;
        ChildDepthCor = null;
        fieldBalloonList.RemoveAll(balloon => !balloon.Exists());
        gFieldFollowTargetList.Clear();
        gFieldFollowTargetList.AddRange(fieldBalloonList.Select(balloon => balloon.Get<FollowTarget>()));
        if (FindCameraTrans() is { } camera)
            SortFarToNear(camera.Position);
        PutPhotosBeneath();
        foreach (var (i, balloon) in fieldBalloonList.Index())
        {
            int depth = startBalloonDepthNum + DepthsPerBalloon * i;
            // A tap area on the balloon's own node then lies where the balloon is drawn, not beneath all of them.
            balloon.Get<Widget>()?.Depth = depth;
            if (balloon.Get<ProductItemBalloonScript>() is null)
                ChildSpriteDepthSetting(balloon, depth);
            else
                V3IconDepthSetting(balloon, depth);
        }
    }

    /// <summary>Balloons that follow nothing keep their places.</summary>
    private void SortFarToNear(Vector3 camera)
    {
        var followers = Enumerable.Range(0, fieldBalloonList.Count).Where(i => FollowedBy(i) is not null).ToList();
        var sorted = followers
            .OrderByDescending(i => Vector3.DistanceSquared(FollowedBy(i)!.Position, camera))
            .Select(i => fieldBalloonList[i])
            .ToList();
        foreach (var (place, balloon) in followers.Zip(sorted))
            fieldBalloonList[place] = balloon;
    }

    /// <summary>
    /// The friends' photos go first, and so lie beneath every balloon: a balloon over the same building shows what is
    /// ready there, and takes the tap.
    /// </summary>
    private void PutPhotosBeneath()
    {
        var photos = fieldBalloonList.FindAll(IsPhoto);
        if (photos.Count == 0)
            return;
        fieldBalloonList.RemoveAll(IsPhoto);
        fieldBalloonList.InsertRange(0, photos);
    }

    private static bool IsPhoto(Node balloon) => balloon.Get<UICarePhotoScript>() is not null;

    private Node? FollowedBy(int balloon) => gFieldFollowTargetList[balloon]?.Target.OrNull();
}
