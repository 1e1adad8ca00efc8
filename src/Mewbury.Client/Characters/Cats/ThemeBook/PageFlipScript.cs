namespace Mewbury.Client.Characters;

/// <summary>An open book: two pages that lie still, and a leaf that turns about the spine between them.</summary>
public sealed class PageFlipScript : Component
{
    public const float PageWidth = 740;
    public const float PageHeight = 700;

    // The leaf lies on the right page at 0 degrees.
    const float Upright = 90;
    const float OnLeftPage = 180;
    const float drag_speed = 0.25f;
    const float FallingSpeed = 2;
    const float ArrowSpeed = 8;
    const float LeastFlick = 2;

    public PageDataLeft leftBasePage = null!;
    public PageDataRight rightBasePage = null!;
    public int page_start_index;

    PageDataRight rightFlipPage = null!;
    PageDataLeft leftFlipPage = null!;
    Node flipPageObj = null!;
    Label titleName = null!;
    s_ThemaBookData book_ThemaBookData;
    float page_rotate_y;
    float page_mov_scale;
    float move_speed = FallingSpeed;

    /// <summary>The flip goes forward.</summary>
    bool IsClickRight;

    /// <summary>A pressed page holds the leaf.</summary>
    bool IsOnFlip;

    /// <summary>The leaf moves by itself.</summary>
    bool IsDragEndWork;

    /// <summary>It runs on in the flip's direction, rather than falling to the nearer side.</summary>
    bool IsOnAccel;
    bool IsPageSound;

    public bool IsFlipOnState => IsOnFlip || IsDragEndWork;
    public List<int> GetDataList => book_ThemaBookData.collect_list;

    public void StartThemaBook(int theme, int firstPage, int focusBox)
    {
        if (theme == 0)
            return;
        book_ThemaBookData = GameDataManager.Instance.GetCollectThema(theme);
        titleName.Text = book_ThemaBookData.thema_name;
        page_start_index = Math.Max(firstPage, 0);
        MakeStartPage(focusBox, focusBox);
    }

    public void ClearBookData()
    {
        leftBasePage.ResetData();
        leftFlipPage.ResetData();
    }

    public void OnPressFlip(bool isRight)
    {
        leftBasePage.HideGetHeroTip();
        int next = page_start_index + (isRight ? 1 : -1);
        if (IsFlipOnState || next < 0 || next >= GetDataList.Count)
            return;
        (IsClickRight, IsOnFlip, IsPageSound, page_mov_scale) = (isRight, true, false, 0);
        TouchMakePage(next);
        TurnLeaf(isRight ? 0 : OnLeftPage);
    }

    public void OnDragFlip(Vector2 delta)
    {
        if (!IsOnFlip || IsDragEndWork)
            return;
        if (IsClickRight == page_rotate_y >= Upright)
        {
            IsDragEndWork = true;
            PlayPageSound();
        }
        page_mov_scale = Math.Abs(delta.X * drag_speed);
        TurnLeaf(page_rotate_y - delta.X * drag_speed);
    }

    /// <summary>Lets go of the leaf: a flick sends it on, and otherwise it falls.</summary>
    public void OnDragEndFlip()
    {
        if (!IsOnFlip)
            return;
        (IsOnFlip, IsDragEndWork, IsOnAccel) = (false, true, page_mov_scale >= LeastFlick);
        if (page_rotate_y is 0 or OnLeftPage)
            TouchMakePageEnd();
        else if (IsOnAccel)
            PlayPageSound();
    }

    public void MovePageRight() => OnAutoPageFlip(true);

    public void MovePageLeft() => OnAutoPageFlip(false);

    protected override void OnUpdate()
    {
        if (!IsDragEndWork)
            return;
        move_speed += 2 * Clock.Delta;
        bool goesLeft = IsOnAccel ? IsClickRight : page_rotate_y >= Upright;
        TurnLeaf(page_rotate_y + (goesLeft ? move_speed : -move_speed));
        if (page_rotate_y is 0 or OnLeftPage)
            TouchMakePageEnd();
    }

    internal Node Layout()
    {
        (leftBasePage, rightBasePage, leftFlipPage, rightFlipPage) = (new(), new(this), new(), new(this));
        Grip(leftBasePage.Holder, isRight: false);
        Grip(rightBasePage.Holder, isRight: true);
        flipPageObj = Spot("Leaf", rightFlipPage.Holder.At(PageWidth / 2, 0), leftFlipPage.Holder.At(PageWidth / 2, 0));
        leftFlipPage.Holder.Node.LocalEuler = new(0, OnLeftPage, 0);
        var leaf = Layer(flipPageObj).At(0, 0);
        leaf.IgnoresPointer = true;
        return Column(8, titleName = Heading(), Row(0, leftBasePage.Holder, rightBasePage.Holder).Holding(leaf))
            .Node.Add(this)
            .Node;
    }

    void Grip(Node page, bool isRight)
    {
        var listener = page.Listen();
        listener.Dragged = (_, delta) => OnDragFlip(delta);
        listener.Pressed = (_, pressed) => (pressed ? () => OnPressFlip(isRight) : (Action)OnDragEndFlip)();
    }

    void OnAutoPageFlip(bool isRight)
    {
        OnPressFlip(isRight);
        if (!IsOnFlip)
            return;
        (IsOnFlip, IsDragEndWork, IsOnAccel, move_speed) = (false, true, true, ArrowSpeed);
        PlayPageSound();
    }

    void MakeStartPage(int leftBox, int rightBox)
    {
        (IsOnFlip, IsDragEndWork, IsOnAccel, move_speed) = (false, false, false, FallingSpeed);
        flipPageObj.SetActive(false);
        if (page_start_index >= GetDataList.Count)
            return;
        leftBasePage.SetPageInfo(book_ThemaBookData, page_start_index, leftBox, withModel: true);
        rightBasePage.SetPageInfo(book_ThemaBookData, page_start_index, rightBox);
    }

    /// <summary>Puts the page that is leaving and the one that is coming on the leaf, and uncovers what lies beneath.</summary>
    void TouchMakePage(int next)
    {
        flipPageObj.SetActive(true);
        int box = rightBasePage.pageFocusBox;
        rightFlipPage.SetPageInfo(book_ThemaBookData, IsClickRight ? page_start_index : next, IsClickRight ? box : 1);
        leftFlipPage.SetPageInfo(
            book_ThemaBookData,
            IsClickRight ? next : page_start_index,
            IsClickRight ? 1 : box,
            withModel: false
        );
        if (IsClickRight)
            rightBasePage.SetPageInfo(book_ThemaBookData, next, 1);
        else
            leftBasePage.SetPageInfo(book_ThemaBookData, next, 1, withModel: false);
    }

    void TouchMakePageEnd()
    {
        bool hasTurned = IsClickRight == page_rotate_y >= Upright;
        if (hasTurned)
            page_start_index += IsClickRight ? 1 : -1;
        int box = IsClickRight && !hasTurned ? rightFlipPage.pageFocusBox : 1;
        MakeStartPage(box, box);
    }

    void TurnLeaf(float degrees)
    {
        page_rotate_y = Math.Clamp(degrees, 0, OnLeftPage);
        flipPageObj.LocalEuler = new(0, page_rotate_y, 0);
        rightFlipPage.Holder.SetActive(page_rotate_y < Upright);
        leftFlipPage.Holder.SetActive(page_rotate_y >= Upright);
        if (IsClickRight && page_rotate_y >= Upright)
            leftBasePage.DeleteHero();
    }

    void PlayPageSound()
    {
        if (!IsPageSound)
            Sfx.Play(Sounds.PageTurns);
        IsPageSound = true;
    }
}
