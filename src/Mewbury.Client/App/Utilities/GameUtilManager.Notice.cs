namespace Mewbury.Client.App;

// The banner of in-game notices, and the poll that fetches them.
public partial class GameUtilManager
{
    const float FirstNoticeDelay = 5;
    const float NoticePeriod = 300;

    Node? inGameNoticeObj;
    InGameNotice? inGameNotice;
    Routine? Co_InGameNotice;

    Template? inGameNoticePrefab;

    /// <summary>The ticker, once it has been made.</summary>
    public InGameNotice? Ticker => inGameNotice.OrNull();

    public Template? GetInGameNoticeTemplate() =>
        inGameNoticePrefab ??= Assets.Load<Template>("Prefabs/F_UI_Prefabs/NoticePrefab");

    /// <summary>Starts the poll, or brings the banner back if it is already running.</summary>
    public void StartInGameNotice()
    {
        if (Co_InGameNotice == null)
            Co_InGameNotice = Run(PollNotices());
        else
            inGameNoticeObj.OrNull()?.SetParent(UiRoot.Current);
    }

    public void StopInGameNotice() => ExtraUtil.s_StopRoutine(this, ref Co_InGameNotice);

    static IEnumerator PollNotices()
    {
        yield return ExtraUtil.WaitDelayRealTime(FirstNoticeDelay);
        while (true)
        {
            yield return Wait.Until(() => StateManager.Instance.IsTownLoaded);
            DBSendManager.Instance.DBSend_InGameNotice(e_ServerPHPType.User, 0);
            yield return ExtraUtil.WaitDelayRealTime(NoticePeriod);
        }
    }

    public void StartInGameNotice(List<string> texts)
    {
        if (!inGameNotice.Exists())
        {
            inGameNoticeObj.OrNull()?.Destroy();
            inGameNoticeObj = GetInGameNoticeTemplate()?.Instantiate();
            inGameNotice = inGameNoticeObj?.Get<InGameNotice>();
        }
        inGameNoticeObj?.SetParent(UiRoot.Current);
        inGameNotice?.StartInGameNotice(texts);
    }

    /// <summary>False hides the banner; true shows it again if it is still playing.</summary>
    public void HideInGameNotice(bool _isActive)
    {
        if (inGameNotice.Exists() && (!_isActive || inGameNotice.isPlayNotice))
            inGameNotice.Node.Require<Panel>().Alpha = _isActive ? 1 : 0;
    }

    public void SceneChangeInGameNotice() => inGameNoticeObj.OrNull()?.SetParent(Node);
}
