/*
 * Lists the ranked towns in a recycling scroll, where a few row objects are refilled as the list
 * moves. UpdateWrapContent hands over the data and the resting position, and each
 * RankingTopTenItem redraws itself in Set and answers its own visit button.
 */
namespace Mewbury.Client.Social;

/// <summary>The recycling list of the whole town ranking.</summary>
public sealed class SocialRankingTopTenScroll : BasicInfinityScroll<RankingTopTenItem, sSocialRankData>
{
    const int ShownRows = 5;
    const float LastOffset = -40;

    public void UpdateWrapContent(List<sSocialRankData> rows, Vector3 restingPosition)
    {
        gShownItemCount = ShownRows;
        SetLastOffset(LastOffset);
        gOriginalLocalPos = restingPosition;
        gOriginalClipOffset = Vector3.Zero;
        gDatas = rows;
        // Comes last, since it builds the rows from the count, offsets and data set above.
        UpdateBasicWrapContent();
    }
}

/// <summary>A row of the whole ranking: the medal or rank, the name and level, and the way to the town.</summary>
public sealed class RankingTopTenItem : BasicInfinityScrollItem<sSocialRankData>
{
    public sSocialRankingUI gRankerUI;
    public Button gVisitBtn = null!;
    public sSocialRankData gRankerData;
    public Qz_VoidDelegate? gCallbackTip;

    public override void Set(sSocialRankData row)
    {
        // Stored before anything else because IsOwn compares this row's uid, and a recycled item
        // still holds its previous town.
        gRankerData = row;
        gRankerUI.Set(row.name, row.rank, row.level, true);
        ObjOnOff(true);
        gVisitBtn.Node.SetActive(!IsOwn);
    }

    bool IsOwn => gRankerData.uid == UserDataManager.Instance.UserGuid;

    public void ObjOnOff(bool isOn) => Node.SetActive(isOn);

    public void SetCallbackTip(Qz_VoidDelegate tip) => gCallbackTip = tip;

    public void VisitBtnClick()
    {
        Sfx.Click();
        if (IsOwn)
            return;
        // A deleted owner's town can't be visited, so the tip callback runs instead, if one was
        // set.
        if (gRankerData.isDeleteAccount)
            gCallbackTip?.Invoke();
        else
            UIPanelSocialRanking.Visit(gRankerData);
    }
}
