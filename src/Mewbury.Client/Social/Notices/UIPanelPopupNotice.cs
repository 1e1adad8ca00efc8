/*
 * Runs the notice panel over the shared list of cards, with gActiveIdx as the place in it and
 * gCurrentData as the card on show. StartUI is the way in for each card: it sets the mode, finds a
 * card that may be shown, picks its data and fills the widgets. ExitUI is the way out: in the
 * login run it starts the next card until the list ends, then closes and releases the start popup
 * queue; in the other modes it just closes. A notice from the banner strip bypasses the list
 * through isPlacedByBanner until the card is left.
 */
using static Mewbury.Client.Data.e_NoticePopupUIType;

namespace Mewbury.Client.Social;

/// <summary>
/// The notice cards: news with a picture, shortcuts that lead to a feature and offers of the store. At login they come
/// one after another and can be put away until midnight; from the main screen the arrows go through them.
/// </summary>
public partial class UIPanelPopupNotice : AnimatedPanel
{
    /// <summary>
    /// ShowCard casts the notice's own type to this by number, so the values must stay in step with
    /// e_NoticePopupUIType. A number with no name here shows no button.
    /// </summary>
    public enum ePopupNoticeType
    {
        NONE = 0,
        DIRECT = 1,
        BUY = 2,
        BUY_DETAIL = 3,
        DIRECT_2 = 5,
    }

    const string ClosedUntilKey = "popupNoticeExit";
    const float LongWaitSeconds = 30;
    const float ShortWaitSeconds = 0.5f;

    public ePopupNoticeType gPopupNoticeType;
    public sNoticePopupData gCurrentData;
    /// <summary>
    /// May equal Cards.Count once the login run has passed the last card, so it is checked before
    /// it is used as an index.
    /// </summary>
    public int gActiveIdx;
    public bool gIsEnterMainUI,
        isForcedEnable,
        gIsForceQuit,
        gIsTodayExit;
    public Routine? gCoSetRemainTimeLabel;
    public LocalizationManager.QMLOCALE beforeLang;

    /// <summary>The banner strip has put its own notice here, which stays whatever the list's place is.</summary>
    bool isPlacedByBanner;

    static GameDataManager Holder => GameDataManager.Instance;
    static List<sNoticePopupData> Cards => Holder.gPopupShowDataList;

    /// <summary>
    /// Taken at creation, so that the first StartUI does not count as a change of language.
    /// </summary>
    protected override void OnCreated() => beforeLang = LocalizationManager.Instance.GetNowLanguageEnum();

    public static UIPanelPopupNotice Get() => UiManager.Instance.Open<UIPanelPopupNotice>(e_UiPanel.PopupNotice);

    public static UIPanelPopupNotice? NAGet() => UiManager.Instance.Shown<UIPanelPopupNotice>(e_UiPanel.PopupNotice);

    /// <summary>The login's turn in the start popups: the cards, unless none can be shown.</summary>
    public void StartUIAtLogin()
    {
        // Without a card the queue must still be moved on here, since no ExitUI will follow to do
        // it.
        if (Holder.IsNoticePopupShowed() && Cards.Count > 0)
            Get().StartUI(false, true, false, false);
        else
            UiManager.Instance.DequeueStartPopup();
    }

    /// <summary>Shows the banner strip's own notice, in the main screen's way and without arrows.</summary>
    public void StartUIForBanner(sNoticePopupData notice)
    {
        (gCurrentData, isPlacedByBanner) = (notice, true);
        // The arrows are turned off after this call because SetModes, inside it, turns them on for
        // the main screen.
        StartUI(true, false, true, false);
        ArrowDisable();
    }

    public void StartUI(bool isEnterMainUI, bool isUIOpen, bool isDataChange, bool isForced)
    {
        // The language is compared and stored on each start, so one change refreshes the card
        // once.
        var language = LocalizationManager.Instance.GetNowLanguageEnum();
        bool languageChanged = language != beforeLang;
        beforeLang = language;
        SetModes(isEnterMainUI, isForced);
        if (isUIOpen)
            gActiveIdx = 0;
        // From the main screen sold-out offers stay in the round and show as sold out; otherwise
        // they are passed over.
        if (!isEnterMainUI)
            SkipSoldOut();
        // The login's cards leave the place past their end; the banner's own card is shown whatever the place.
        if (Cards.Count == 0 || (gActiveIdx >= Cards.Count && !isPlacedByBanner))
        {
            // In the login run this raises the place once more, still past the end, so ExitUI
            // closes and releases the queue instead of starting again.
            ExitUI();
            return;
        }
        // Has to follow SetModes, which may just have shown the arrows.
        if (Cards.Count == 1)
            ArrowDisable();
        PickCard(isDataChange, languageChanged);
        PlayOpening();
        ShowCard();
    }

    /// <summary>
    /// Runs for each card, so a tick or a forced quit from the card before does not carry over.
    /// </summary>
    void SetModes(bool isEnterMainUI, bool isForced)
    {
        (gIsEnterMainUI, isForcedEnable, gIsForceQuit, gIsTodayExit) = (isEnterMainUI, isForced, false, false);
        gTodayExitCheckObj.SetActive(false);
        // Set without notifying, so that the click handler does not flip gIsTodayExit back to
        // true.
        gTodayExitCheckBtn.Set(false, notify: false);
        bool arrows = isEnterMainUI && !isForced;
        gRightBtn.Node.SetActive(arrows);
        gLeftBtn.Node.SetActive(arrows);
        // The tick is offered in the login run and on forced cards, which are the cases without
        // arrows.
        gTodayExitObj.SetActive(isForced || !isEnterMainUI);
    }

    void SkipSoldOut()
    {
        // The bound is tested first because the check takes a place in the list. If all of three
        // cards are sold out, the place ends at 3 and StartUI exits.
        while (gActiveIdx < Cards.Count && !Holder.IsCanBuyPopupPacakge(gActiveIdx))
            gActiveIdx++;
    }

    void PickCard(bool isDataChange, bool languageChanged)
    {
        // The banner's notice stays while the language is the same, or when the place points at no
        // card that could replace it.
        if (isPlacedByBanner && (!languageChanged || gActiveIdx >= Cards.Count))
            return;
        isPlacedByBanner = false;
        // The held card is kept only on a data change, and only if it has a title and the same
        // index as the card at this place. The place must be inside the list here, which StartUI
        // and the test above ensure.
        bool keep =
            isDataChange
            && !string.IsNullOrEmpty(gCurrentData.titleStr)
            && gCurrentData.index == Cards[gActiveIdx].index;
        if (!keep || languageChanged)
            gCurrentData = Cards[gActiveIdx];
    }

    void ShowCard()
    {
        gPopupNoticeType = (ePopupNoticeType)(int)gCurrentData.type;
        gBackTexture.Texture = GameResManager.Instance.LoadTextureResAssetBundle(
            e_ResourceType.UI_NOTICE,
            gCurrentData.uiBGTexName,
            0,
            ""
        );
        PlaceTitle(gCurrentData.titleStr, gCurrentData.title_pos);
        Place(gExplain1Label, gCurrentData.explain1Str, gCurrentData.desc2_pos);
        Place(gExplain2Label, gCurrentData.explain2Str, gCurrentData.desc3_pos);
        StartCountdown();
        ShowAction();
    }

    /// <summary>The title stands at its place on its ribbon, which grows with it.</summary>
    void PlaceTitle(string text, Vector2 at)
    {
        // The limit is 880 - 150 = 730 and is set before the text, so the width measured below
        // already respects it.
        gTitleLabel.MaxWidth = WidestRibbon - 2 * RibbonMargin;
        gTitleLabel.Text = text;
        // A title 200 wide would give 350 and is raised to 420; one 300 wide gives 450.
        titleRibbon.Width = Math.Clamp(gTitleLabel.Width + 2 * RibbonMargin, LeastRibbonWidth, WidestRibbon);
        titleRibbon.Node.LocalPosition = new Vector3(at, 0);
        titleRibbon.Node.Require<Flow>().Refresh();
    }

    static void Place(Label label, string text, Vector2 at)
    {
        label.Text = text;
        label.Node.LocalPosition = new Vector3(at, 0);
    }

    void StartCountdown()
    {
        // The last card's countdown would otherwise go on writing to the same label.
        gCoSetRemainTimeLabel?.Stop();
        // The player's own end time goes before the notice's; with neither the tag is hidden and
        // no countdown runs.
        DateTime? end =
            gCurrentData.IsShowPersonalRemainTime ? PersonalEnd()
            : gCurrentData.IsShowRealRemainTime ? gCurrentData.endTime
            : null;
        remainTimeTag.SetActive(end is not null);
        if (end is { } time)
            gCoSetRemainTimeLabel = Run(Countdown(time));
    }

    DateTime PersonalEnd() => Holder.GetConditionPackageData(gCurrentData.packageIdx).limitEndTimeDate;

    IEnumerator Countdown(DateTime end)
    {
        // The time left is taken afresh on each pass, so a late wake-up does not add up to an
        // error.
        while (end - Here.Now is var left && left >= TimeSpan.Zero)
        {
            gRemainTimeLabel.Text = GameUtilManager.TimeLeftText(left);
            // With 90 seconds left it waits 30; at 60 or less it looks every half second, so the
            // tag goes soon after the end.
            yield return Wait.Seconds(left > TimeSpan.FromMinutes(1) ? LongWaitSeconds : ShortWaitSeconds);
        }
        remainTimeTag.SetActive(false);
    }

    void ShowAction()
    {
        // Everything is hidden first because the widgets are shared between cards, and a plain
        // notice must not keep an offer's rewards or button. CallbackBuy also comes through here
        // to redraw the card after a purchase.
        gPackageItemList.ForEach(view => view.Node.SetActive(false));
        gBuyBtn.Node.SetActive(false);
        gDirectBtn.Node.SetActive(false);
        gSaleObj.SetActive(false);
        switch (gPopupNoticeType)
        {
            case ePopupNoticeType.BUY:
                ShowBuy();
                break;
            case ePopupNoticeType.BUY_DETAIL:
                ShowBuyDetail();
                break;
            case ePopupNoticeType.DIRECT:
                gDirectBtn.Node.SetActive(true);
                break;
            case ePopupNoticeType.DIRECT_2:
                // This kind may have nowhere to lead; a link of 0 leaves the card without a
                // button.
                gDirectBtn.Node.SetActive(gCurrentData.missionLink != 0);
                break;
        }
    }

    s_PackageData Package => Holder.GetCashShopPackageData(gCurrentData.packageIdx);

    /// <summary>A package bought as often as it may be is sold out, on either kind of buying card.</summary>
    void ShowBuy()
    {
        gBuyBtn.Node.SetActive(true);
        var package = Package;
        bool canBuy = !Holder.IsSoldOut(package.index);
        gBuyBtn.Enabled = canBuy;
        gPriceLabel.Text = canBuy ? Numerals.Grouped(package.cost_value) : Lang.Text(Texts.NoticeSoldOut);
        gPriceLabel.Color = canBuy ? gAbleBuyColor : gDisableBuyColor;
    }

    void ShowBuyDetail()
    {
        ShowBuy();
        gDiscountLabel.Text = Lang.Text(Texts.NoticeDiscount, gCurrentData.discount);
        gSaleObj.SetActive(gCurrentData.discount > 0);
        // A package without products counts as an empty list, and rewards past the sixth are left
        // out.
        var rewards = (Package.packageProduct ?? []).Take(gPackageItemMaxCount).ToList();
        for (int i = 0; i < rewards.Count; i++)
        {
            var view = gPackageItemList[i];
            view.Node.SetActive(true);
            view.SetItem(rewards[i]);
            view.Node.LocalPosition = RewardPlace(i, rewards.Count);
        }
    }

    /// <summary>The reward views stand in a row centred on the pivot, with or without one on the pivot itself.</summary>
    Vector3 RewardPlace(int place, int count)
    {
        var pivot = gPackagePivotTrf.LocalPosition;
        // With a step of p, three views stand at -p, 0 and p. Four have their middle at 1.5 and
        // stand at -1.5p, -0.5p, 0.5p and 1.5p: place 0 gives -(p / 2 + (1.5 - 0.5) * p).
        float middle = (count - 1) / 2f;
        float x =
            count % 2 == 1
                ? (place - middle) * gPackageXOffset
                : Math.Sign(place - middle)
                    * (gPackageXStartOffset + (Math.Abs(place - middle) - 0.5f) * gPackageXOffset);
        return pivot with { X = pivot.X + x };
    }

    public void ArrowDisable()
    {
        gRightBtn.Node.SetActive(false);
        gLeftBtn.Node.SetActive(false);
    }

    public override void AndroidBackBtnClick() => ExitBtnClick();

    public override void SystemCloseCall() => ExitUI();

    public void ExitBtnClick()
    {
        Sfx.Click();
        if (gIsTodayExit && !gIsEnterMainUI)
        {
            // Makes ExitUI end the whole login run instead of going on to the next card.
            gIsForceQuit = true;
            // Written in a fixed culture, whatever the device's is; code that reads the key has to
            // parse it the same way.
            Prefs.Set(
                ClosedUntilKey,
                NextMidnight().ToString(System.Globalization.CultureInfo.GetCultureInfo("en-US"))
            );
        }
        ExitUI();
    }

    /// <summary>
    /// The start of the next day by Here's clock: ten minutes away at 23:50, a full day at 0:00.
    /// </summary>
    DateTime NextMidnight() => Here.Now.Date.AddDays(1);

    public void ExitUI()
    {
        isPlacedByBanner = false;
        if (gIsEnterMainUI || isForcedEnable)
        {
            gCoSetRemainTimeLabel?.Stop();
            PlayClosing();
            return;
        }
        // The place moves on only when the run is not being quit. StartUI may find only sold-out
        // cards left and come back here, which then ends the run.
        if (!gIsForceQuit && ++gActiveIdx < Cards.Count)
        {
            StartUI(false, false, false, false);
            return;
        }
        gCoSetRemainTimeLabel?.Stop();
        PlayClosing();
        // Only the login run holds a turn in the queue, so the modes above return without
        // releasing one.
        UiManager.Instance.DequeueStartPopup();
    }

    public void TodayExitCheckBtnClick()
    {
        gIsTodayExit = !gIsTodayExit;
        gTodayExitCheckObj.SetActive(gIsTodayExit);
    }

    public void RightBtnClick() => Turn(1);

    public void LeftBtnClick() => Turn(-1);

    void Turn(int by)
    {
        Sfx.Click();
        if (Cards.Count == 0)
            return;
        // Adding the count keeps a step left from the first card in range: with five cards, (0 - 1
        // + 5) % 5 = 4.
        gActiveIdx = (gActiveIdx + by + Cards.Count) % Cards.Count;
        StartUI(gIsEnterMainUI, false, false, false);
    }

    public void DirectBtnClick()
    {
        Sfx.Click();
        // Leaving for a feature ends the login run, so no further card opens over it.
        gIsForceQuit = true;
        // Taken before the panel closes, so the link followed is that of the card that was
        // pressed.
        var card = gCurrentData;
        ExitUI();
        QuestManager.Instance.MissionLink(
            (eMissionLink)card.missionLink,
            (eMissionKind)card.missionKind,
            card.missionValue
        );
    }

    public void BuyBtnClick()
    {
        Sfx.Click();
        // A press while a purchase is under way does nothing beyond the click sound.
        if (!StorePurchase.Instance.IsPurchasing)
            StorePurchase.Instance.BuyPackage(Package);
    }

    /// <summary>A package that the card offers has been bought; a conditional offer, bought, closes the card.</summary>
    public void CallbackBuy(bool isConditional)
    {
        // Redrawn from the package's present state, so an offer that is now sold out loses its
        // price and its button is disabled.
        ShowAction();
        if (isConditional)
            ExitUI();
    }
}
