namespace Mewbury.Client.Shop;

/// <summary>The partner's reward points: link the town to the partner's app, open it, and watch adverts for points.</summary>
public sealed class UIPanelRewardBridge : ClosablePanel
{
    Label memberLabel = null!,
        deliveryLabel = null!;
    Button adButton = null!,
        linkButton = null!;
    bool isAdPending;
    int shownState = -1;

    static RewardBridgeAES Partner => RewardBridgeAES.Instance;

    /// <summary>
    /// Back from the partner's account page, or after a lookup that failed, the partner is asked again, so that an
    /// account made there is found.
    /// </summary>
    public void StartUI()
    {
        isAdPending = false;
        if (Partner.conncet_state is RewardBridgeAES.PageOpened or RewardBridgeAES.LookupFailed)
            Partner.RBStart();
        UpdateInfo();
    }

    protected override void OnUpdate()
    {
        if (shownState != Partner.conncet_state)
            UpdateInfo();
    }

    /// <summary>The advert's button says how many points an advert brings and how many adverts are left today.</summary>
    public void UpdateInfo()
    {
        shownState = Partner.conncet_state;
        adButton.Label.Text = Partner.GetADBtnText();
        deliveryLabel.Text = Partner.GetDragonText();
        memberLabel.Text =
            Partner.conncet_state == RewardBridgeAES.Linked ? Lang.Text(Texts.PartnerMember, Partner.GetRB_SN()) : "";
        linkButton.SetActive(Partner.conncet_state == RewardBridgeAES.NoAccount);
        adButton.Interactable = Partner.conncet_state == RewardBridgeAES.Linked && Partner.CanWatchingAD();
    }

    /// <summary>The advert has been watched: the partner is asked for its points.</summary>
    public void RewardBridgeCallBack()
    {
        Partner.GetRewardBridgePoint(RewardBridgeAES.AdAward);
        isAdPending = false;
        UpdateInfo();
    }

    void WatchAd()
    {
        if (Partner.conncet_state != RewardBridgeAES.Linked || !Partner.CanWatchingAD() || isAdPending)
            return;
        isAdPending = true;
        AdManager.Instance.ShowRewardBasedVideo(e_AdRewardType.RewardBridge);
    }

    void Link()
    {
        Partner.RBMakeAccout();
        UpdateInfo();
    }

    [Template(PanelNames.Folder + "UIPanelPopup_RewardBridge")]
    Node Layout() =>
        Popup(
            Texts.PartnerTitle,
            900,
            ExitBtnClick,
            Icon("star", 130).OnTile(Theme.Peach),
            Paragraph(Texts.PartnerText, lines: 2, size: 32),
            memberLabel = Note(),
            deliveryLabel = Note(),
            adButton = Button(Texts.WatchAd, Tone.Info, WatchAd, "television").Named("Watch").Wide(620),
            Row(
                24,
                linkButton = Button(Texts.PartnerLink, Tone.Warm, Link, "link").Named("Link"),
                Button(Texts.PartnerOpenApp, Tone.Go, Partner.excuteApp, "mobile-phone").Named("Open app")
            )
        );
}
