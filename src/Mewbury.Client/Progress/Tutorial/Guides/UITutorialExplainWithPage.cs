/*
 * Shows one row of a guide at a time in a popup and lets the arrows step between rows. Starting
 * looks the guide up by index, shows page 1 and begins a short wait, and each turn of a page
 * begins that wait again. Until it ends, mTurnOverPage makes the arrows do nothing. Leaving by any
 * route passes TutorialGate before Close runs, and closeCallback must be set before the start,
 * because a missing guide leaves at once.
 */
namespace Mewbury.Client.Progress;

/// <summary>A guide of several pages, each a picture and a text.</summary>
public sealed partial class UITutorialExplainWithPage : Component, QzUIPanelInterface
{
    public enum EArrowType
    {
        None,
        Right,
        Left,
    }

    /// <summary>The kind of guide row that is read here, page by page.</summary>
    public const int PagedGuide = 1;

    /// <summary>Where a guide opened for a screen stands, in front of it.</summary>
    public const int GuideDepth = -3000;

    /// <summary>Called once, when the guide closes.</summary>
    public Qz_VoidDelegate? closeCallback;
    /// <summary>
    /// Counts from 1, as the label shows it, so page 3 reads entry 2 of the list.
    /// </summary>
    public int mNowPage;
    s_UiTutorial NowTutorialGuide;
    Node? mGuideType;
    Picture? mFocusTexture;
    Label? mGuideInfo;
    Wait wfs = Wait.EndOfFrame;
    bool mTurnOverPage;
    Routine? Co_IntervalTime;

    /// <summary>
    /// The smaller of the two counts keeps page numbers inside the list: a guide_max of 5 with 3
    /// rows gives 3 pages.
    /// </summary>
    int mEndPage => Math.Min(NowTutorialGuide.guide_max, NowTutorialGuide.ui_guide_tutorial.Count);

    public void StartUITutorialExplainWithPage(int index, int zPos)
    {
        Node.LocalPosition = new(0, 0, zPos);
        // The lookup must come first: when it fails, the count is not read from the empty row.
        if (!TutorialManager.Instance.UiTutorialAllData.TryGetValue(index, out NowTutorialGuide) || mEndPage < 1)
        {
            Debug.LogError("TutorialData is not Exist : " + index);
            ExitExplainPanel();
            return;
        }
        mNowPage = 1;
        wfs = Wait.Seconds((float)NowTutorialGuide.interval_time);
        mRightArrowBtn.SetActive(true);
        mLeftArrowBtn.SetActive(false);
        ShowPage();
    }

    public void ArrowClick(EArrowType direction)
    {
        Sfx.Click();
        if (!mTurnOverPage)
            return;
        if (direction is not (EArrowType.Left or EArrowType.Right))
        {
            Debug.LogError("Arrow not have value");
            return;
        }
        // From page 2 of 3, Right gives 3 and hides the right arrow; the clamp holds a further
        // step at 3.
        mNowPage = Math.Clamp(mNowPage + (direction == EArrowType.Right ? 1 : -1), 1, mEndPage);
        mLeftArrowBtn.SetActive(mNowPage > 1);
        mRightArrowBtn.SetActive(mNowPage < mEndPage);
        ShowPage();
    }

    public void ExitExplainPanel()
    {
        Sfx.Click();
        TutorialGate.Run(UITutorialExplain.ExitKey, Close);
    }

    public void AndroidBackBtnClick() => ExitExplainPanel();

    public void SystemCloseCall() => ExitExplainPanel();

    void ShowPage()
    {
        var page = NowTutorialGuide.ui_guide_tutorial[mNowPage - 1];
        mPageInfoLabel.Text = $"{mNowPage}/{mEndPage}";
        (mGuideType, mFocusTexture, mGuideInfo) = page.direction_type switch
        {
            1 => (mGuideTypeOne, GuideTexTypeOne, GuideLabelTypeOne),
            2 => (mGuideTypeTwo, GuideTexTypeTwo, GuideLabelTypeTwo),
            _ => (null, mFocusTexture, mGuideInfo),
        };
        // A direction_type other than 1 or 2 leaves mGuideType null, which hides both layouts,
        // while the text and picture still go to the pair used last, if there is one.
        mGuideTypeOne.SetActive(mGuideType == mGuideTypeOne);
        mGuideTypeTwo.SetActive(mGuideType == mGuideTypeTwo);
        mGuideInfo?.Text = page.text;
        mGuideInfo?.Spacing = new(0, page.spacingY);
        mFocusTexture?.Texture = GameResManager.Instance.LoadTextureResAssetBundle(e_ResourceType.UI_BG, page.image);
        // The wait of the page before must be stopped, or it would unlock this page too early.
        Co_IntervalTime?.Stop();
        mTurnOverPage = false;
        Co_IntervalTime = Run(IntervalTime());
    }

    /// <summary>A page can be turned once it has been shown for a moment.</summary>
    IEnumerator IntervalTime()
    {
        yield return wfs;
        mTurnOverPage = true;
    }

    void Close()
    {
        Once.Take(ref closeCallback)?.Invoke();
        UiManager.Instance.CloseUiPanelGameObj(Node);
    }
}
