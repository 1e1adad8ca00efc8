namespace Mewbury.Client.Social;

/// <summary>
/// A photo over a care spot or a gift, round, which a tap in the own town claims. It lies among the other balloons of
/// its group, beneath them, so that a ripe crop's balloon over the same plot shows and takes the tap. It is smaller
/// than a balloon, so that the crops of its plot show around it, and it fades while a sweep over the plots is under
/// way or a lesson leads the finger, when the plots are what the player aims at: the ring of a lesson's finger round a
/// plot would otherwise seem to go round the photo. It fades too while a night's trouble is played, whose characters
/// walk beneath it.
/// </summary>
public class UICarePhotoScript : Component
{
    public const string Path = "CarePhoto";
    const float Size = 72;
    const float Rim = 12;

    /// <summary>How much of the photo shows during a sweep, and how fast it fades in and out, in alpha a second.</summary>
    const float SweepAlpha = 0.3f;
    const float FadeSpeed = 4;

    public Picture cur_CarePhoto = null!;
    public Picture cur_CareThumbnail = null!;
    UIFollowTargetGapPosition follower = null!;
    PhotoTouch touch = null!;
    HitArea touchArea = null!;
    Sprite disc = null!;
    Node? target;

    static bool InOwnTown => StateManager.Instance.IsMyField;

    /// <summary>
    /// A photo takes the pointer only where its tap claims something, once. While a lesson leads the finger, or a
    /// production ring is up and a press on a plot begins its sweep, the touch goes through the photo to the town; so
    /// it does while the spot itself is hidden, as a plot that is being built is, since the hidden spot could not book
    /// the thanks that the server would pay. While a night's trouble is played, or a photo of the town is framed, a
    /// touch is for the night's characters alone, which a photo over them would otherwise keep from the finger.
    /// </summary>
    bool TakesTaps =>
        InOwnTown
        && target.OrNull() is { IsActiveInTree: true }
        && !touch.IsSend
        && !TutorialGate.IsLocking
        && !IsSweeping
        && !IsTownWatched;

    static bool IsSweeping =>
        UiManager.Instance.GetUIProductDragState() || UiManager.Instance.GetUIProductV2DragState();

    static bool IsTownWatched =>
        StateManager.Instance.activeOutBreakState || StateManager.Instance.activeScreenShotState;

    /// <summary>The photo fades while something beneath it is what the finger aims at.</summary>
    static bool IsAimedThrough => IsSweeping || TutorialGate.IsLocking || StateManager.Instance.activeOutBreakState;

    [Template(Path)]
    static Node Layout()
    {
        var photo = new UICarePhotoScript();
        var disc = photo.disc = Disc(
                Size + Rim,
                photo.cur_CarePhoto = Picture(Size).At(0, 0),
                photo.cur_CareThumbnail = Picture(Size).At(0, 0)
            )
            .With(out photo.touchArea)
            .With(out photo.touch);
        var root = Stack(disc).Named(Path).Node;
        photo.follower = root.Add<UIFollowTargetGapPosition>();
        photo.follower.targetGapPos = new(0, 1.2f, 0);
        root.Add(photo);
        return root;
    }

    protected override void OnUpdate()
    {
        touchArea.Enabled = TakesTaps;
        float alpha = IsAimedThrough ? SweepAlpha : 1;
        if (disc.Alpha != alpha)
            disc.Alpha = Maths.MoveTowards(disc.Alpha, alpha, FadeSpeed * Clock.Delta);
    }

    public void SetCarePhoto(Node careTarget, Texture? picture)
    {
        follower.target = target = careTarget;
        var standIn = GameResManager.Instance.LoadTextureResAssetBundle(
            e_ResourceType.ICON_CHAR,
            FriendCareScript.DefaultPicture
        );
        bool isDefault = picture is null || ReferenceEquals(picture, standIn);
        cur_CarePhoto.Texture = standIn;
        cur_CarePhoto.SetActive(isDefault);
        cur_CareThumbnail.SetActive(!isDefault);
        if (!isDefault)
            cur_CareThumbnail.Texture = GameUtilManager.Instance.CreateCircularTexture(picture!);
    }

    public void PhotoClick()
    {
        if (InOwnTown)
            target.OrNull()?.Get<FriendCareScript>()?.CreateHomeReward();
    }
}

/// <summary>The touch filter of a care photo: a tap claims it once; a drag pans the town instead.</summary>
public class PhotoTouch : Component, IPressHandler, IDragHandler, IClickHandler
{
    public Vector2 start_touch_pos;
    public bool IsClick;
    public bool IsSend;

    protected override void OnCreated() => IsClick = IsSend = false;

    public void OnPress(bool pressed) => TownTouches.Press(pressed, ref start_touch_pos, ref IsClick);

    public void OnDrag(Vector2 delta) => TownTouches.Drag(start_touch_pos, ref IsClick);

    public void OnClick()
    {
        if (!IsClick || IsSend)
            return;
        IsSend = true;
        Node.GetInParents<UICarePhotoScript>()?.PhotoClick();
    }
}
