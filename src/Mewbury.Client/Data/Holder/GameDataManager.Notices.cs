using static Mewbury.Client.Data.e_NoticePopupUIType;

namespace Mewbury.Client.Data;

// The notices that are due, as popup pages and as banners.
public partial class GameDataManager
{
    public List<sNoticePopupData> gPopupNoticeDataList = [];

    /// <summary>The notices that the server has switched on.</summary>
    public List<int> gPopupNoticeDBIndexList = [];

    /// <summary>The notices that are due now.</summary>
    public List<sNoticePopupData> gPopupNoticeShowDataList = [];

    /// <summary>The notices for the player's level, whether due now or later.</summary>
    public List<sNoticePopupData> gPopupNoticeTimeDataList = [];
    public List<sNoticePopupData> gPopupShowDataList = [];
    public List<sNoticePopupData> gBannerShowDataList = [];
    public bool isBannerOpen;
    public Routine? gCheckPopupNoticeCoroutine;
    public Routine? gCoDelayStartUI;
    public Routine? gCoDelayBannerOpen;

    public bool IsBannerOpen => isBannerOpen && InOwnTown;

    public void SetCacheShowDataArray()
    {
        gPopupShowDataList.Clear();
        gPopupShowDataList.AddRange(gPopupNoticeShowDataList.Where(notice => notice.type != OnlyBannerLink));
        gBannerShowDataList.Clear();
        gBannerShowDataList.AddRange(
            gPopupNoticeShowDataList.Where(notice => notice.type is not (NoticePopup or OnlyNoticePopupLink))
        );
    }

    public IEnumerator CoCheckPopupNotice()
    {
        for (Wait second = Wait.Seconds(1); ; )
        {
            if (ReviewNotices())
                SetCacheShowDataArray();
            yield return second;
        }
    }

    public bool IsCanBuyPopupPacakge(int _popupShowDataIdx) => CanBuy(gPopupShowDataList[_popupShowDataIdx]);

    /// <summary>False only when every page offers a package that is sold out.</summary>
    public bool IsNoticePopupShowed() => gPopupShowDataList.Count == 0 || gPopupShowDataList.Exists(CanBuy);

    public s_PackageData GetConditionPackageData(int _packageIndex) =>
        gCurrentConditionPackageDataList.FirstOrBlank(package => package.index == _packageIndex);

    // Everything is paid in the game's own currencies, so there is no store to wait for: a frame's delay is all.
    public IEnumerator DelayStartNoticePopup()
    {
        yield return null;
        UiManager.Instance.Lookup<UIPanelPopupNotice>(e_UiPanel.PopupNotice)?.StartUIAtLogin();
    }

    public IEnumerator DelayBannerOpen()
    {
        yield return null;
        ShowBannerIfOpen();
    }

    public void ResetBanner()
    {
        isBannerOpen = false;
        ShowBannerIfOpen();
    }

    public void StopPopupNoticeCoroutine()
    {
        ResetBanner();
        Stop(ref gCheckPopupNoticeCoroutine);
        gPopupNoticeDataList.Clear();
        gBannerShowDataList.Clear();
        gPopupShowDataList.Clear();
    }

    public void PopupNoticeDBClear() => gPopupNoticeDBIndexList.Clear();

    /// <summary>Drops the notices that are over or sold out and adds those that have begun; true if any did.</summary>
    bool ReviewNotices()
    {
        var due = gPopupNoticeShowDataList;
        int dropped = due.RemoveAll(notice => !IsRunningNow(notice) || IsSoldOutOffer(notice));
        dropped += gPopupNoticeTimeDataList.RemoveAll(notice => notice.type != NoticePopup && IsSoldOutOffer(notice));
        // A sold-out popup notice stays in the later list, and is not let back in only to be dropped the next second.
        var begun = gPopupNoticeTimeDataList.FindAll(notice =>
            IsRunningNow(notice) && !IsSoldOutOffer(notice) && !due.Exists(shown => shown.index == notice.index)
        );
        due.AddRange(begun);
        if (begun.Count > 0)
            due.Sort((a, b) => a.index.CompareTo(b.index));
        return dropped + begun.Count > 0;
    }

    static bool IsRunningNow(sNoticePopupData notice) => notice.startTime < Now && Now < notice.endTime;

    bool CanBuy(sNoticePopupData page) => page.type != NoticePopup || !IsSoldOut(page.packageIdx);

    bool IsSoldOutOffer(sNoticePopupData notice) =>
        notice is { packageIdx: > 0, billingIdx: > 0 } && IsSoldOut(notice.packageIdx);

    public bool IsSoldOut(int package) =>
        GetCashShopPackageData(package).buy_count is not 0 and var limit && TimesBought(package) >= limit;

    void ShowBannerIfOpen()
    {
        if (UIMain.Existing?.gBannerObj is { } banner)
            banner.SetActive(IsBannerOpen);
    }
}
