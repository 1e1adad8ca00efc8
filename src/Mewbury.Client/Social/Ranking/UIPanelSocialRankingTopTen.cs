/*
 * Shows the list handed to StartUI in the reused rows and fills the pinned row from the player's
 * own data. SetScroll registers OnInitializeItem with the wrapping list, which calls it to fill a
 * row for a given place in the ranking. Rows report a town that cannot be visited through
 * ShowCannotVisitTip, connected once in OnCreated.
 */
namespace Mewbury.Client.Social;

/// <summary>The whole town ranking, with the player's own place pinned below it.</summary>
public sealed partial class UIPanelSocialRankingTopTen : ClosablePanel
{
    public List<sSocialRankData> gRankerDatas = [];
    public float gTipDelay = 1.5f;
    Vector3 gOriginalScrollViewLocalPos;
    Vector2 gOriginalScrollViewCenter;
    Routine? gCoShowTip;

    static UiManager Ui => UiManager.Instance;

    public static UIPanelSocialRankingTopTen Get() =>
        Ui.Open<UIPanelSocialRankingTopTen>(e_UiPanel.SocialRankingTopTen);

    public static UIPanelSocialRankingTopTen? NAGet() =>
        Ui.Lookup<UIPanelSocialRankingTopTen>(e_UiPanel.SocialRankingTopTen);

    protected override void OnCreated()
    {
        // Remembers the untouched scroll position and clip centre, which SetScroll puts back so
        // that each opening starts from the same place.
        gOriginalScrollViewLocalPos = gScrollView.Node.LocalPosition;
        gOriginalScrollViewCenter = gScrollView.Node.Require<Panel>().ClipCenter;
        foreach (var row in gRankingTopTenItems)
            row.SetCallbackTip(ShowCannotVisitTip);
    }

    public void StartUI(int myRank, List<sSocialRankData> rankers)
    {
        gRankerDatas = rankers;
        SetScroll();
        var user = UserDataManager.Instance;
        gMyRankInfo.Set(user.NickName, myRank, user.UserLevel, true);
    }

    public void SetScroll()
    {
        // Set before UpdateWrapContent so that the rows are filled by this panel's handler.
        gWrapContent.Fill = OnInitializeItem;
        gWrapContent.UpdateWrapContent(gRankerDatas, gOriginalScrollViewLocalPos);
        gScrollView.Node.Require<Panel>().ClipCenter = gOriginalScrollViewCenter;
    }

    public void OnInitializeItem(Node item, int wrapIndex, int realIndex)
    {
        if (wrapIndex >= gRankingTopTenItems.Count)
            return;
        var row = gRankingTopTenItems[wrapIndex];
        // The sign of the index is dropped, so -3 and 3 both mean the fourth town. Rows beyond the
        // end of the ranking are switched off.
        int index = Math.Abs(realIndex);
        if (index < gRankerDatas.Count)
            row.Set(gRankerDatas[index]);
        else
            row.ObjOnOff(false);
    }

    public void ShowCannotVisitTip()
    {
        // Stops the earlier tip so that it cannot hide this one too soon.
        gCoShowTip?.Stop();
        gCoShowTip = Run(CoShowTip(Lang.Text(Texts.TownNotFound)));
    }

    IEnumerator CoShowTip(string text)
    {
        gTipLabel.Text = text;
        gTipObj.Node.SetActive(true);
        yield return Wait.Seconds(gTipDelay);
        gTipObj.Node.SetActive(false);
    }

    public void ExitUI() => ExitBtnClick();
}
