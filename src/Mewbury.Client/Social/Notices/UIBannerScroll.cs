namespace Mewbury.Client.Social;

/// <summary>
/// The main screen's banners: an endless strip that moves on by itself every few seconds, can be dragged, and snaps to
/// the nearest banner when let go.
/// </summary>
public partial class UIBannerScroll : Component
{
    /// <summary>Where the view stands on the first banner; the layout sets it.</summary>
    public Vector3 gBannerScrollInitPos;
    public float gBannerAutoScrollDelay = 3;
    public Wait? gBannerWait;
    public float gBannerAutoScrollSpeed = 8;
    public float gBannerDelayScrollDelta = 1;

    /// <summary>Beyond these the position is folded back into the list, so that it never grows without end.</summary>
    public int gMinIndex = -50,
        gMaxIndex = 50;
    public bool gIsAutoScrolling;
    public int gCurIdx;
    public Vector3 gCurScrollItemPos;
    public Routine? gCoAutoScroll,
        gDelayScrollBanner;

    /// <summary>Whether the strip has stepped out of the way of a balloon of the town under it.</summary>
    bool isGivingWay;

    /// <summary>Whether the strip is on show, and not stepped out of the way of a balloon.</summary>
    public bool IsOnShow => Node.IsActiveInTree && !isGivingWay;

    static List<sNoticePopupData> Banners => GameDataManager.Instance.gBannerShowDataList;

    bool IsPointedAt => UiInput.Current.Reaches(Node);

    Area Place => Node.Require<Widget>().WorldArea;

    /// <summary>How long the strip must have stood in full sight before a player can be reaching for it.</summary>
    const float SettleSeconds = 0.3f;

    /// <summary>How long the strip has stood in its place in full sight, the main screen faded in.</summary>
    float inSightFor;

    bool IsInFullSight => !isGivingWay && Node.IsActiveInTree && gBannerScroll.Node.ShownAlpha() >= 1;

    int ItemSize => gBannerWrapContent.ItemSize;

    protected override void OnEnabled() => Init();

    protected override void OnDisabled() => StopRoutine(ref gCoAutoScroll);

    /// <summary>
    /// The strip gets out of the way of a balloon of the town that lies under it as it comes into sight, with the main
    /// screen fading in or the strip coming back, so that the balloon can be tapped, and comes back once the place is
    /// clear; once it has stood in sight for a moment, the player may be reaching for it, and only a building's popup
    /// sends it away (<see cref="TownOverlays.KeepsOutOfTheWayIn"/>).
    /// </summary>
    protected override void OnUpdate()
    {
        inSightFor = IsInFullSight ? inSightFor + Clock.Delta : 0;
        bool isCovering = TownOverlays.KeepsOutOfTheWayIn(
            Place,
            isGivingWay,
            IsPointedAt,
            looksAtRest: inSightFor >= SettleSeconds
        );
        if (isCovering != isGivingWay)
            gBannerScroll.Node.SetActive(!isCovering);
        isGivingWay = isCovering;
    }

    /// <summary>After the strip has moved this frame, each banner turns for where it now lies.</summary>
    protected override void OnLateUpdate()
    {
        var middle = Middle;
        foreach (var banner in gBannerWrapContent.Node.Children)
            banner.Get<UIBanner>()?.TurnFor(banner.LocalPosition.X - middle, ItemSize);
    }

    /// <summary>The middle of the strip's view, where the list's banners lie.</summary>
    float Middle => gBannerScroll.Panel.ClipArea.Center.X - gBannerWrapContent.Node.LocalPosition.X;

    public void Init()
    {
        gBannerScroll.Enabled = true;
        gBannerScroll.ResetPosition();
        PlaceAt(0);
        gBannerWrapContent.Fill ??= SetBannerTexture;
        gBannerWrapContent.SortBasedOnScrollMovement();
        gBannerWrapContent.WrapContent();
        gBannerSpringPanel ??= gBannerScroll.Spring;
        gBannerSpringPanel.Strength = gBannerAutoScrollSpeed;
        foreach (var banner in gBannerWrapContent.Node.Children.Select(child => child.Require<UIBanner>()))
            banner.InitBanner(OnClickBanner, OnDragStartBanner, OnDragEndBanner);
        gBannerWait ??= Wait.Seconds(gBannerAutoScrollDelay);
        (gCurIdx, gIsAutoScrolling, gCurScrollItemPos) = (0, false, Vector3.Zero);
        StopRoutine(ref gCoAutoScroll);
        gCoAutoScroll = Run(AutoScroll());
    }

    /// <summary>A banner shows the notice at its place in the list, counted round from either end.</summary>
    public void SetBannerTexture(Node banner, int wrapIndex, int realIndex)
    {
        if (Banners.Count == 0)
            return;
        int place = ((realIndex % Banners.Count) + Banners.Count) % Banners.Count;
        banner.Require<UIBanner>().SetBanner(Banners[place]);
    }

    IEnumerator AutoScroll()
    {
        if (Banners.Count == 1)
        {
            gBannerScroll.Enabled = false;
            yield break;
        }
        gBannerScroll.Enabled = true;
        while (true)
        {
            yield return gBannerWait;
            gCurIdx++;
            if (!gIsAutoScrolling)
                ScrollBanner();
        }
    }

    void ScrollBanner()
    {
        gIsAutoScrolling = true;
        gBannerWrapContent.WrapContent();
        gBannerScroll.Restricts = false;
        gCurScrollItemPos = new Vector3(gCurIdx * ItemSize, 0, 0);
        gBannerScroll.SpringTo(gBannerScrollInitPos - gCurScrollItemPos, gBannerAutoScrollSpeed, OnFinishAutoScroll);
    }

    /// <summary>Puts the strip on a banner at once, keeping what the window shows where it was.</summary>
    void PlaceAt(int index)
    {
        var target = gBannerScrollInitPos - new Vector3(index * ItemSize, 0, 0);
        gBannerScroll.MoveRelative(target - gBannerScroll.Node.LocalPosition);
    }

    public void OnFinishAutoScroll()
    {
        if (gCurIdx < gMinIndex || gCurIdx > gMaxIndex)
        {
            gCurIdx = Math.Sign(gCurIdx) * (Math.Abs(gCurIdx) % Math.Max(1, Banners.Count));
            PlaceAt(gCurIdx);
            gBannerWrapContent.SortBasedOnScrollMovement();
            gBannerWrapContent.WrapContent();
        }
        gIsAutoScrolling = false;
        if (gCoAutoScroll is null or { IsDone: true })
            gCoAutoScroll = Run(AutoScroll());
    }

    public void OnClickBanner(UIBanner banner)
    {
        gBannerScroll.Stop();
        PlaceAt(gCurIdx);
        OnFinishAutoScroll();
    }

    public void OnDragStartBanner()
    {
        StopRoutine(ref gCoAutoScroll);
        StopRoutine(ref gDelayScrollBanner);
    }

    public void OnDragEndBanner()
    {
        StopRoutine(ref gDelayScrollBanner);
        gDelayScrollBanner = Run(SnapWhenStill());
    }

    IEnumerator SnapWhenStill()
    {
        float now = gBannerScroll.Node.LocalPosition.X,
            before;
        do
        {
            yield return null;
            (before, now) = (now, gBannerScroll.Node.LocalPosition.X);
        } while (Math.Abs(now - before) >= gBannerDelayScrollDelta);
        gCurIdx = (int)MathF.Round((gBannerScrollInitPos.X - now) / ItemSize, MidpointRounding.ToEven);
        ScrollBanner();
    }

    /// <summary>The banner nearest the middle of the window, which a drag of the strip starts on.</summary>
    UIBanner? BannerInView()
    {
        var middle = Middle;
        return gBannerWrapContent
            .Node.Children.Where(child => child.IsActive)
            .MinBy(child => Math.Abs(child.LocalPosition.X - middle))
            ?.Get<UIBanner>();
    }

    static void StopRoutine(ref Routine? routine)
    {
        routine?.Stop();
        routine = null;
    }
}
