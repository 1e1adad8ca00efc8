/*
 * Downloads the asset bundles and then loads the localization, sound and loading-image tables,
 * after which the start-up moves on. BeginDownloadStep leads through DataDownloadStart to
 * FileDownload, which skips the network when the assets are local. Otherwise the Download routine
 * fetches the asset list, then the table bundle, then the rest. CoCalcDownloadSize is another way
 * in: it asks the player first, and a yes joins the same path at DataDownloadStart.
 */
namespace Mewbury.Client.App;

// Brings the content up to date, and reads the three tables that the start-up itself needs.
public partial class StartSceneController
{
    bool m_isDataDownloadStart;

    static QzAssetBundleManager Bundles => QzAssetBundleManager.Instance;
    static string AssetListUrl => Client.cdnUrl + "BundleList/AssetListData.json";
    static bool IsKorean => Words.GetNowLanguageEnum() == LocalizationManager.QMLOCALE.KOREAN;

    void BeginDownloadStep()
    {
        // The step may be entered repeatedly, but only the first entry starts a download.
        if (m_isDataDownloadStart)
            return;
        m_isDataDownloadStart = true;
        // The pattern also fails on null, so music starts only if there is a source that is
        // neither muted nor already playing.
        if (QzSoundManager.Instance.GetBgmAudioSource() is { Muted: false, IsPlaying: false })
            bgmAudioSource.Play();
        DataDownloadStart("");
    }

    public void DataDownloadStart(string ignored)
    {
        ShowProgress(StartProgress.Download);
        Prefs.Set("isDownloadAgree", 1);
        ActivitePanel(panelDown);
        FileDownload();
    }

    public void FileDownload()
    {
        GoIdle();
        if (Bundles.localAssertList)
            LoadStartTables();
        else
            Run(Download());
    }

    IEnumerator Download()
    {
        var call = HttpCall.Get(AppClientManager.URLAntiCacheRandomizer(AssetListUrl));
        yield return call;
        ReadAssetList(call);
        yield return Bundles.DownloadJsonAssetBundle();
        // A failed asset list does not stop the routine by itself; what decides is whether tables
        // are present. The code is blank if the list did arrive, and otherwise reads, for example,
        // "CE NR" for status 0 with no network. A retry starts over from the list.
        if (!Bundles.HasTables)
        {
            OfferRetry(call.Succeeded ? "" : call.FailureCode(), _ => After(RetryDelay, FileDownload));
            yield break;
        }
        yield return Bundles.DownlloadExceptJsonAssetBundle();
        LoadStartTables();
    }

    /// <summary>On a failure the list of the last start-up stays, if there was one.</summary>
    static void ReadAssetList(HttpCall call)
    {
        if (!ReadDocument(call, text => LocalJsonCallManager.Instance.GetAssetListData(text)))
            Debug.LogErrorFormat("{0} CODE : {1}", call.Error, call.FailureCode());
    }

    void LoadStartTables()
    {
        var loader = LocalJsonCallManager.Instance;
        loader.GetLocalizationData();
        loader.GetSoundData();
        loader.GetLoadingImgData();
        ChangeNextState();
    }

    /// <summary>Tells the player how much there is to download, and lets them decline.</summary>
    public IEnumerator CoCalcDownloadSize()
    {
        var call = HttpCall.Get(AssetListUrl);
        yield return call;
        ReadAssetList(call);
        yield return Bundles.CoCalcAllAssetBundleSize();

        // The words are written out here because the localization table is read only in
        // LoadStartTables, after the download.
        var (yes, no, question, advice) = IsKorean
            ? ("네", "아니오", "추가 다운로드 진행", "대용량이므로 Wi-Fi 사용을 권장합니다.")
            : ("Yes", "No", "Download the additional data.", "We recommend using Wi-Fi.");
        string text =
            $"[3E1306]{question}[-]\n\n[E24131][{Bundles.GetTotalDownloadSize()}][-]\n\n[3E1306]({advice})[-]";
        var popup = UiManager.Instance.Open<UIPanelQzPopupNewScript>(e_UiPanel.QzPopupError);
        popup.StartPopupSDKTwoBtnLocal(yes, no, text, "", false);
        popup.OkBtnRetutn = DataDownloadStart;
        popup.CancelBtnRetutn = CloseApp;
    }

    public void UserDisagreeDataDownLoad(string ignored)
    {
        var popup = UiManager.Instance.Open<UIPanelQzPopupScript>(e_UiPanel.QzPopup);
        popup.QzPopupSettingNoLocalize(
            IsKorean ? "추가 데이터 다운로드가\n취소되었습니다." : "Additional data downloads\nare canceled.",
            false
        );
        // Both buttons lead to the same place, so closing the popup either way leaves the
        // download.
        popup.OkBtnCallback = popup.CancelBtnCallback = MoveToIntroScene;
    }

    public void MoveToIntroScene() => DBSendManager.Instance.MoveInitIntroSceneNoPlay();
}
