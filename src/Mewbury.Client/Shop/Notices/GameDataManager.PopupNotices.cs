using static Mewbury.Client.Data.e_NoticePopupUIType;

namespace Mewbury.Client.Data;

// Which notices are due: those the server switched on or that always show, those with a conditional offer running,
// less the ones whose package is bought, for the player's level and, of those, the ones whose time has come.
public partial class GameDataManager
{
    const int AlwaysShown = 0;
    const int WithConditionalOffer = 2;
    const int LinksStoreTab = (int)eMissionLink.CASH_STORE_TAP;
    const int LinksStorePackage = (int)eMissionLink.CASH_STORE_INDEX_MATCHING;
    const string NoticeClosedKey = "popupNoticeExit";

    /// <summary>The start check ran in this run.</summary>
    public bool gIsShowPopupNotice;

    /// <summary>Some notice suits the player's level.</summary>
    public bool isPopupNoticeShow;

    public void CheckPopupNotice(bool isStart)
    {
        if (gPopupNoticeDataList.Count == 0)
            Loader.GetPopupNoticeData();
        gPopupNoticeTimeDataList.Clear();
        gPopupNoticeShowDataList.Clear();
        var due = gPopupNoticeShowDataList;
        due.AddRange(gPopupNoticeDataList.Where(IsCandidate));
        for (int i = due.Count - 1; i >= 0; i--)
            if (IsBoughtNotice(due[i]))
                due.RemoveAt(i);
        for (int i = due.Count - 1; i >= 0; i--)
            if (User.UserLevel > due[i].maxLV || User.UserLevel < due[i].minLV)
                due.RemoveAt(i);
            else
                isPopupNoticeShow = true;
        gPopupNoticeTimeDataList.AddRange(due);
        due.RemoveAll(notice => Now < notice.startTime || Now > notice.endTime);
        due.Sort((a, b) => a.index.CompareTo(b.index));
        SetCacheShowDataArray();
        Stop(ref gCheckPopupNoticeCoroutine);
        if (!User.gMainMenuDataDic.TryGetValue(eMainMenuDataType.POPUP_NOTICE, out var menu))
        {
            // Without the notice button there is nothing to show, but the start popups after it must still come.
            if (isStart)
                UiManager.Instance.DequeueStartPopup();
            return;
        }
        gCheckPopupNoticeCoroutine = Run(CoCheckPopupNotice());
        if (isStart)
            StartNoticePopups(menu);
        isBannerOpen = gBannerShowDataList.Count > 0;
        Restart(ref gCoDelayBannerOpen, DelayBannerOpen());
    }

    void StartNoticePopups(sMainMenuData menu)
    {
        gIsShowPopupNotice = true;
        var closedUntil =
            Prefs.GetText(NoticeClosedKey) is { Length: > 0 } text
            && DateTime.TryParse(text, System.Globalization.CultureInfo.InvariantCulture, out var time)
                ? time
                : Now.AddDays(-1);
        if (gPopupShowDataList.Count > 0 && closedUntil < Now && User.IsMainItemCanUse(menu))
            Restart(ref gCoDelayStartUI, DelayStartNoticePopup());
        else
            UiManager.Instance.DequeueStartPopup();
    }

    bool IsCandidate(sNoticePopupData notice)
    {
        if (gPopupNoticeDBIndexList.Contains(notice.index))
            return true;
        if (notice.showType == AlwaysShown)
            return true;
        if (notice.showType != WithConditionalOffer)
            return false;
        if (gCurrentConditionPackageDataList.Count == 0)
        {
            UIMain.Existing?.gBannerObj.SetActive(false);
            return false;
        }
        int offered = notice.type == NoticePopup ? notice.packageIdx : notice.missionValue;
        return gCurrentConditionPackageDataList.Exists(offer => offer.index == offered);
    }

    /// <summary>A notice for a package that is sold out, or for a tab whose every package is.</summary>
    bool IsBoughtNotice(sNoticePopupData notice)
    {
        if (notice.missionValue == 0)
            return false;
        if (notice.missionLink == LinksStorePackage)
            return TimesBought(notice.missionValue) >= 1 && GetCashShopPackageData(notice.missionValue).buy_count != 0;
        if (notice.missionLink != LinksStoreTab)
            return false;
        LoadShopTabs();
        var values = gShopTapDataList.FirstOrBlank(tab => tab.index == notice.missionValue).valueList ?? [];
        return values.Count > 0 && values.TrueForAll(value => TimesBought(value) > 0 || value == 0);
    }
}
