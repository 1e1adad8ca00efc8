namespace Mewbury.Client.Social;

/// <summary>The list of the post box: six rows of the shown tab's kind, refilled as the list scrolls.</summary>
public partial class PostScroll : VqScroll
{
    public enum eCurrentTabType
    {
        NONE = -1,
        EVENT = 0,
        COMMUNITY = 1,
        NEWS = 2,
        NOTICE = 3,
    }

    public const int RowCount = 6;
    public const float RowGap = 10;

    /// <summary>The list scrolls once there are more entries than fit.</summary>
    const int RowsInView = 4;

    public int postCount;
    public UIPost uiPost = null!;
    public Template? postItemPrefab;

    /// <summary>What the rows were made from: a tab of the same kind fills them again rather than making new ones.</summary>
    Template? rowsMadeFrom;
    public eCurrentTabType gCurrentTabType = eCurrentTabType.NONE;

    /// <summary>The three list replies to wait for before the first tab shows, and how many are in.</summary>
    public int gTabCount = 3;
    public int gCheckTabCall;
    Routine? waiting;

    // Set by the post box's layout, which holds the tabs and the message of an empty tab.
    public Node gEventNewTag = null!,
        gCommunityNewTag = null!,
        gNewsNewTag = null!,
        gReplyNewTag = null!;
    public Toggle[] gToggleList = [];
    public Node emptyMent = null!;

    /// <summary>The faint places of the rows that a short tab leaves free, so that one letter reads as the first.</summary>
    public FreePlaces freePlaces = null!;

    static SocialShopManager Post => SocialShopManager.Instance;
    static DBSendManager Requests => DBSendManager.Instance;

    public void StartUI()
    {
        (gCheckTabCall, gCurrentTabType) = (0, eCurrentTabType.NONE);
        emptyMent.SetActive(false);
        HideRows();
        Requests.DBSend_GetPostBoxList(e_ServerPHPType.User, Node, nameof(CheckDBCall));
        Requests.DBSend_PostCommuntyList(e_ServerPHPType.User, Node, nameof(CheckDBCall));
        Requests.DBSend_PostNoticeList(e_ServerPHPType.Social, Node, nameof(CheckDBCall));
        waiting?.Stop();
        waiting = Run(WaitForLists());
    }

    public void CheckDBCall() => gCheckTabCall++;

    IEnumerator WaitForLists()
    {
        foreach (var tab in gToggleList)
            tab.Set(false, notify: false);
        yield return Wait.Until(() => gCheckTabCall == gTabCount);
        ClickItem(gToggleList[0].Node);
    }

    static eCurrentTabType TabNamed(string name) =>
        name switch
        {
            "Event" => eCurrentTabType.EVENT,
            "Community" => eCurrentTabType.COMMUNITY,
            "News" => eCurrentTabType.NEWS,
            "Reply" => eCurrentTabType.NOTICE,
            _ => eCurrentTabType.NONE,
        };

    /// <summary>Shows the tab of a tab button; the tab already shown stays as it is.</summary>
    public void ClickItem(Node button)
    {
        var tab = TabNamed(button.Name);
        if (tab == gCurrentTabType)
            return;
        gCurrentTabType = tab;
        emptyMent.SetActive(false);
        HideRows();
        foreach (var toggle in gToggleList)
            toggle.Set(toggle.Node == button, notify: false);
        postCount = PrepareTab();
        emptyMent.SetActive(postCount < 1);
        Run(BuildNextFrame());
    }

    int PrepareTab()
    {
        switch (gCurrentTabType)
        {
            case eCurrentTabType.EVENT:
                Post.postDataInfoList.Sort(CompareByPostData);
                return Post.postDataInfoList.Count;
            case eCurrentTabType.COMMUNITY:
            case eCurrentTabType.NEWS:
                var posts = PostsOfTab;
                posts.Sort(ComparePostNoticeTime);
                return posts.Count;
            case eCurrentTabType.NOTICE:
                AddPlayerNotices();
                Post.gPostNoticeReplyDataList.Sort(ComparePostNoticeTime);
                return Post.gPostNoticeReplyDataList.Count;
            default:
                return 0;
        }
    }

    List<sPostNoticeData> PostsOfTab =>
        gCurrentTabType == eCurrentTabType.NEWS ? Post.gPostNewsDataList : Post.gPostNoticeDataList;

    IEnumerator BuildNextFrame()
    {
        yield return null;
        initScroll();
    }

    /// <summary>After a claim, a deletion or an expiry.</summary>
    public void StartPostScroll()
    {
        postCount = Post.postDataInfoList.Count;
        emptyMent.SetActive(postCount < 1);
        Post.postDataInfoList.Sort(CompareByPostData);
        initScroll();
    }

    public void PostCommunityScrollList() =>
        Requests.DBSend_PostCommuntyList(e_ServerPHPType.User, Node, nameof(StartPostCommunityScroll));

    public void StartPostCommunityScroll() => ShowPosts(Post.gPostNoticeDataList);

    public void PostNewsScrollList() =>
        Requests.DBSend_PostCommuntyList(e_ServerPHPType.User, Node, nameof(StartPostNewsScroll));

    public void StartPostNewsScroll() => ShowPosts(Post.gPostNewsDataList);

    public void PostReplyScrollList()
    {
        if (gCurrentTabType == eCurrentTabType.NOTICE)
            Requests.DBSend_PostNoticeList(e_ServerPHPType.Social, Node, nameof(StartPostReplyScroll));
    }

    public void StartPostReplyScroll()
    {
        AddPlayerNotices();
        ShowPosts(Post.gPostNoticeReplyDataList);
    }

    /// <summary>The player notices stand among the replies once, however often the tab is filled.</summary>
    static void AddPlayerNotices()
    {
        var shown = Post.gPostNoticeReplyDataList;
        shown.AddRange(
            Post.gPostNoticeAllDataList.Where(notice =>
                !shown.Exists(post => post.isNotice && post.postNum == notice.postNum)
            )
        );
    }

    void ShowPosts(List<sPostNoticeData> posts)
    {
        postCount = posts.Count;
        emptyMent.SetActive(postCount < 1);
        posts.Sort(ComparePostNoticeTime);
        initScroll();
    }

    public void initScroll()
    {
        SetNewTag();
        var template = RowTemplate();
        if (template != rowsMadeFrom || Node.ChildCount != RowCount)
            MakeRows(template);
        ShowEntries(postCount);
        freePlaces.Show(postCount);
        mScroll.Enabled = postCount > RowsInView;
    }

    Template RowTemplate() =>
        gCurrentTabType switch
        {
            eCurrentTabType.EVENT => postItemPrefab ??= Templates.At(PostItem.Path),
            eCurrentTabType.NOTICE => Templates.At(PostReplyItem.Path),
            _ => Templates.At(PostNoticeItem.Path),
        };

    void MakeRows(Template template)
    {
        DestroyRows();
        for (int i = 0; i < RowCount; i++)
            MakeRow(template);
        rowsMadeFrom = template;
    }

    void MakeRow(Template template)
    {
        var row = template.Instantiate(Node);
        row.LocalPosition = Vector3.Zero;
        row.LocalScale = Vector3.One;
        if (row.Get<PostItem>() is { } mail)
            mail.rewardButton.Clicked = () => uiPost.GetPostRewardItem(mail);
    }

    void DestroyRows()
    {
        foreach (var row in Node.Children.ToList())
            row.DestroyNow();
        ForgetRows();
    }

    /// <summary>While a tab waits for its list, its rows show nothing.</summary>
    void HideRows()
    {
        for (int i = 0; i < Node.ChildCount; i++)
            Node.Children[i].SetActive(false);
        freePlaces.Show(0);
        ForgetRows();
    }

    void ForgetRows()
    {
        mChildren.Clear();
        baseCount = 0;
    }

    protected override void itemCustom(Node child, int index)
    {
        index = Math.Abs(index);
        child.SetActive(index < postCount);
        if (!child.IsActive)
            return;
        if (child.Get<PostItem>() is { } mail)
            mail.itemSet(Post.postDataInfoList[index], uiPost, index);
        else if (child.Get<PostNoticeItem>() is { } notice)
            notice.SetItem(PostsOfTab[index]);
        else
            child.Require<PostReplyItem>().SetItem(Post.gPostNoticeReplyDataList[index]);
    }

    /// <summary>Every mark hidden, then lit where its tab holds something new.</summary>
    public void SetNewTag()
    {
        gEventNewTag.SetActive(Post.postDataInfoList.Exists(mail => mail.IsUnread && mail.postKind != ePostKind.AD));
        gCommunityNewTag.SetActive(Post.gPostNoticeDataList.Exists(post => post.IsNew));
        gNewsNewTag.SetActive(Post.gPostNewsDataList.Exists(post => post.IsNew));
        gReplyNewTag.SetActive(
            Post.gPostNoticeReplyDataList.Exists(post => post.IsNew) || Post.gPostNoticeAllDataList.Count > 0
        );
    }

    public void ExitUI()
    {
        GameDataManager.Instance.isDropItemPost = false;
        Post.CheckMainUIPostNew();
        waiting?.Stop();
        StopRoutines();
    }

    /// <summary>Unread first, then the mail with more time left, then the older mail.</summary>
    public static int CompareByPostData(s_PostDataInfo x, s_PostDataInfo y) =>
        x.postReadState != y.postReadState ? x.postReadState.CompareTo(y.postReadState)
        : x.postEndTimeSpan != y.postEndTimeSpan ? y.postEndTimeSpan.CompareTo(x.postEndTimeSpan)
        : x.postNum.CompareTo(y.postNum);

    /// <summary>News before notices, and the newer post first.</summary>
    public static int ComparePostNoticeTime(sPostNoticeData x, sPostNoticeData y) =>
        x.confirmNotice != y.confirmNotice
            ? y.confirmNotice.CompareTo(x.confirmNotice)
            : y.postNum.CompareTo(x.postNum);
}
