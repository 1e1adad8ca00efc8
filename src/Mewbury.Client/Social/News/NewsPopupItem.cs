namespace Mewbury.Client.Social;

/// <summary>One piece of news in the popup's list: its title, a mark while chosen and a dot while it waits.</summary>
public partial class NewsPopupItem : Component
{
    public int gItemIdx;
    public sCatNoticeSystemData gNoticeData;
    public UIPanelNewsPopup? gParentUI;

    public int ItemIdx => gItemIdx;

    protected override void OnCreated() => gItemBtn.Clicked = ItemBtnClick;

    public void Init()
    {
        (gItemIdx, gTitleLabel.Text) = (0, "");
        gSelectObj.SetActive(false);
        gDotObj.SetActive(false);
    }

    public void SetParentUI(UIPanelNewsPopup popup) => gParentUI = popup;

    public void SetData(sCatNoticeSystemData news, int index, int selected)
    {
        (gItemIdx, gNoticeData) = (index, news);
        OnOffSelectObj(selected);
        gTitleLabel.Text = news.title;
        OnOffDotObj();
    }

    /// <summary>News with a link keeps its dot until its gift is taken; other news until it is read.</summary>
    public void OnOffDotObj() =>
        gDotObj.SetActive(gNoticeData.isHyperLink ? !gNoticeData.isRewarded : !gNoticeData.isReadConfirm);

    public void ItemBtnClick()
    {
        Sfx.Click();
        gParentUI?.ClickNoticeItem(gItemIdx);
    }

    public void OnOffSelectObj(int selected) => gSelectObj.SetActive(gItemIdx == selected);

    public void AcceptReward(int selected)
    {
        if (gItemIdx != selected)
            return;
        gNoticeData.isRewarded = true;
        OnOffDotObj();
    }

    public void OnOffGameObj(bool shown) => Node.SetActive(shown);

    public void UpdateNoticeData(int selected, sCatNoticeSystemData news)
    {
        if (gItemIdx != selected)
            return;
        gNoticeData = news;
        OnOffDotObj();
    }
}
