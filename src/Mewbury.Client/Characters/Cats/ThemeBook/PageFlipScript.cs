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

    /// <summary>The book advances one group per spread.</summary>
    public const int PAGE_SIZE_COUNT = 1;

    PageDataRight rightFlipPage = null!;
    PageDataLeft leftFlipPage = null!;
    Node flipPageObj = null!;
    Label titleName = null!;
    s_ThemaBookData book_ThemaBookData;
    int book_thema_type,
        page_in_focus_box;
    float page_rotate_y;

    /// <summary>The leaf's angle before the last drag step, and the size of that step.</summary>
    float page_scale_y,
        page_mov_scale;
    float move_speed = FallingSpeed;

    /// <summary>The flip goes forward.</summary>
    bool IsClickRight;

    /// <summary>There is no group in the flip's direction.</summary>
    bool IsEndPage;

    /// <summary>A pressed page holds the leaf.</summary>
    bool IsOnFlip;

    /// <summary>The leaf moves by itself.</summary>
    bool IsDragEndWork;

    /// <summary>It runs on in the flip's direction, rather than falling to the nearer side.</summary>
    bool IsOnAccel;

    /// <summary>This flip is over; a second finish does nothing.</summary>
    bool IsDragFnish;
    bool IsPageSound;

    public bool IsFlipOnState => IsOnFlip || IsDragEndWork;
    public List<int> GetDataList => book_ThemaBookData.collect_list;

    public void StartThemaBook(int theme, int firstPage, int focusBox)
    {
        if (theme == 0)
            return;
        ShowFaces(front: false, back: false);
        book_ThemaBookData = GameDataManager.Instance.GetCollectThema(book_thema_type = theme);
        titleName.Text = book_ThemaBookData.thema_name;
        IsClickRight = IsEndPage = IsOnFlip = IsDragEndWork = IsOnAccel = IsDragFnish = IsPageSound = false;
        page_start_index = Math.Max(firstPage, 0);
        MakeStartPage(focusBox);
    }

    public void MakeStartPage(int focusBox)
    {
        page_in_focus_box = focusBox;
        if (page_start_index >= GetDataList.Count)
            return;
        leftBasePage.SetPageInfo(book_ThemaBookData, page_start_index, focusBox, withModel: true);
        rightBasePage.SetPageInfo(book_ThemaBookData, page_start_index, focusBox);
    }

    public void ClearBookData()
    {
        book_thema_type = 0;
        leftBasePage.ResetData();
        leftFlipPage.ResetData();
    }

    public void OnPressFlip(bool isRight)
    {
        leftBasePage.HideGetHeroTip();
        if (IsFlipOnState || IsOnAccel)
            return;
        (IsClickRight, IsEndPage, IsDragEndWork, IsDragFnish, IsPageSound) = (isRight, false, false, false, false);
        (IsOnFlip, page_mov_scale) = (true, 0);
        if (isRight && page_rotate_y > Upright - 1)
            page_rotate_y = 0;
        else if (!isRight && page_rotate_y < Upright)
            page_rotate_y = OnLeftPage;
        if (!TouchMakePage())
        {
            (IsEndPage, IsOnFlip) = (true, false);
            return;
        }
        ShowFaces(front: isRight, back: !isRight);
    }

    public void OnDragFlip(Vector2 delta)
    {
        if (!IsOnFlip || IsDragEndWork || IsEndPage)
            return;
        page_scale_y = page_rotate_y;
        if (IsClickRight == page_rotate_y >= Upright)
        {
            IsDragEndWork = true;
            PlayPageSound();
        }
        TurnLeaf(page_rotate_y - delta.X * drag_speed);
    }

    /// <summary>Lets go of the leaf: a flick sends it on, and otherwise it falls.</summary>
    public void OnDragEndFlip()
    {
        if (!IsOnFlip)
            return;
        (IsDragEndWork, IsEndPage, IsOnFlip, IsOnAccel) = (true, false, false, false);
        page_mov_scale = Math.Abs(page_scale_y - Math.Abs(page_rotate_y));
        if (page_rotate_y is 0 or OnLeftPage)
        {
            IsDragEndWork = false;
            TouchMakePageEnd();
        }
        else if (page_mov_scale >= LeastFlick)
        {
            IsOnAccel = true;
            PlayPageSound();
        }
    }

    /// <summary>A touch that did not drag: the flip ends where the leaf lies.</summary>
    public void OnClickEnd()
    {
        if (!IsDragEndWork && !IsEndPage)
            TouchMakePageEnd();
    }

    public void MovePageRight() => OnAutoPageFlip(true);

    public void MovePageLeft() => OnAutoPageFlip(false);

    protected override void OnUpdate()
    {
        if (!IsDragEndWork || IsEndPage)
            return;
        move_speed += 2 * Clock.Delta;
        bool goesLeft = IsOnAccel ? IsClickRight : page_rotate_y >= Upright;
        TurnLeaf(page_rotate_y + (goesLeft ? move_speed : -move_speed));
        if (page_rotate_y is not (0 or OnLeftPage))
            return;
        IsDragEndWork = false;
        TouchMakePageEnd();
    }

    internal Node Layout()
    {
        (leftBasePage, rightBasePage, leftFlipPage, rightFlipPage) = (new(), new(this), new(), new(this));
        PageFlipDragScript.Attach(leftBasePage.Holder, this, isRightPage: false);
        PageFlipDragScript.Attach(rightBasePage.Holder, this, isRightPage: true);
        flipPageObj = Spot("Leaf", rightFlipPage.Holder.At(PageWidth / 2, 0), leftFlipPage.Holder.At(PageWidth / 2, 0));
        leftFlipPage.Holder.Node.LocalEuler = new(0, OnLeftPage, 0);
        var leaf = Layer(flipPageObj).At(0, 0);
        leaf.IgnoresPointer = true;
        return Column(8, titleName = Heading(), Row(0, leftBasePage.Holder, rightBasePage.Holder).Holding(leaf))
            .Node.Add(this)
            .Node;
    }

    void OnAutoPageFlip(bool isRight)
    {
        OnPressFlip(isRight);
        OnDragFlip(Vector2.Zero);
        if (IsEndPage || !IsOnFlip)
            return;
        (IsOnFlip, IsDragEndWork, IsOnAccel, move_speed) = (false, true, true, ArrowSpeed);
        PlayPageSound();
    }

    /// <summary>Puts the page that is leaving and the one that is coming on the leaf, and uncovers what lies beneath;
    /// false when there is no group that way.</summary>
    bool TouchMakePage()
    {
        int next = page_start_index + (IsClickRight ? PAGE_SIZE_COUNT : -PAGE_SIZE_COUNT);
        if (next < 0 || next >= GetDataList.Count)
            return false;
        if (IsClickRight)
        {
            rightFlipPage.SetPageInfo(book_ThemaBookData, page_start_index, rightBasePage.pageFocusBox);
            leftFlipPage.SetPageInfo(book_ThemaBookData, next, 1, withModel: false);
            rightBasePage.SetPageInfo(book_ThemaBookData, next, 1);
        }
        else
        {
            leftFlipPage.SetPageInfo(book_ThemaBookData, page_start_index, leftBasePage.pageFocusBox, withModel: false);
            leftBasePage.SetPageInfo(book_ThemaBookData, next, 1, withModel: false);
            rightFlipPage.SetPageInfo(book_ThemaBookData, next, 1);
        }
        return true;
    }

    /// <summary>Settles the spread where the leaf came to rest: on the next group, or back on the one it left.</summary>
    void TouchMakePageEnd()
    {
        if (IsDragFnish || (IsEndPage && !IsOnFlip))
            return;
        if (page_rotate_y != 0)
        {
            if (IsClickRight)
                page_start_index += PAGE_SIZE_COUNT;
            int box = IsClickRight ? leftFlipPage.pageFocusBox : 1;
            leftBasePage.SetPageInfo(book_ThemaBookData, page_start_index, box, withModel: true);
            rightBasePage.ChangeFocusBox(box);
        }
        else
        {
            if (!IsClickRight)
                page_start_index -= PAGE_SIZE_COUNT;
            leftBasePage.SetPageInfo(book_ThemaBookData, page_start_index, leftBasePage.pageFocusBox, withModel: true);
            rightBasePage.SetPageInfo(
                book_ThemaBookData,
                page_start_index,
                IsClickRight ? rightFlipPage.pageFocusBox : 1
            );
        }
        rightBasePage.ShowPageCount();
        ShowFaces(front: false, back: false);
        (IsOnFlip, IsOnAccel, move_speed, IsDragFnish) = (false, false, FallingSpeed, true);
    }

    void ShowFaces(bool front, bool back)
    {
        flipPageObj.SetActive(front || back);
        rightFlipPage.Holder.SetActive(front);
        leftFlipPage.Holder.SetActive(back);
    }

    void TurnLeaf(float degrees)
    {
        page_rotate_y = Math.Clamp(degrees, 0, OnLeftPage);
        flipPageObj.LocalEuler = new(0, page_rotate_y, 0);
        ShowFaces(front: page_rotate_y < Upright, back: page_rotate_y >= Upright);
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

/// <summary>A page's touch area: a press on it holds the leaf, a drag turns it, a release lets it go.</summary>
public sealed class PageFlipDragScript : Element, IPressHandler, IClickHandler, IDragHandler
{
    public PageFlipScript sel_PageFilpScript = null!;
    public bool isRightPage;

    /// <summary>The pointer has moved since the press.</summary>
    public bool isDrag;

    public static void Attach(Node page, PageFlipScript book, bool isRightPage)
    {
        page.GetOrAdd<HitArea>();
        page.Add(new PageFlipDragScript { sel_PageFilpScript = book, isRightPage = isRightPage });
    }

    public void OnPress(bool pressed)
    {
        if (pressed)
        {
            isDrag = false;
            sel_PageFilpScript.OnPressFlip(isRightPage);
        }
        else if (!isDrag)
            sel_PageFilpScript.OnClickEnd();
    }

    public void OnDrag(Vector2 delta)
    {
        isDrag = true;
        sel_PageFilpScript.OnDragFlip(delta);
    }

    public void OnDragEnd() => sel_PageFilpScript.OnDragEndFlip();

    public void OnClick() => sel_PageFilpScript.OnClickEnd();
}
