namespace Mewbury.Client.App;

public partial class UIPanelOption
{
    const float PageWidth = 1080;
    const float PageHeight = 560;

    /// <summary>Between the rows of settings, so that neighbouring switches do not touch.</summary>
    const float SettingsGap = 22;
    const float WideButton = 440;
    const float AccountRowWidth = 720;
    const float AccountRowHeight = 90;
    const float LinkRewardRowWidth = 240;
    const float PulseScale = 1.06f;
    const float ConnectMarkSize = 52;

    /// <summary>How much of its disc the link mark fills.</summary>
    const float LinkOnDisc = 0.62f;
    const float CoverTextWidth = 640;
    const float CommunityTop = 20;
    const float MoreGap = 28;
    const float MoreTileSize = 230;
    const float MoreIconSize = 120;
    const float MoreCaptionSize = 34;

    /// <summary>Between the lines of squares, wider for the captions over their feet.</summary>
    const float MoreLineGap = 44;

    [Template(PanelNames.Folder + "UIPanelOption")]
    Node Layout()
    {
        tabs =
        [
            optionToggle = PageTab(0, "Toggle_Option", Texts.OptionsSettingsTab, "gear"),
            accountToggle = PageTab(1, "Toggle_Account", Texts.OptionsAccountTab, "identification-card"),
            communityToggle = PageTab(2, "Toggle_Community", Texts.OptionsCommunityTab, "speech-balloon"),
            moreToggle = PageTab(3, "Toggle_More", Texts.OptionsMoreTab, "open-book"),
        ];
        accountToggle.Holding(gLinkRewardReddot = RedDot.Build());
        pages =
        [
            optionTap = SettingsPage(),
            accountTap = AccountPage(),
            communityTap = CommunityPage(),
            moreTap = MorePage(),
        ];
        (languageBtnLabel, gGMailBtnLabel, gAppleBtnLabel) = (languageBtn.Label, gMailBtn.Label, appleBtn.Label);
        gLinkRewardBtnLabel = gLinkRewardBtn.Label;
        var window = Window(
            Texts.OptionsTitle,
            CancelBtnClick,
            Tabs(tabs, Well(Box(PageWidth, PageHeight, pages))),
            VersionLine()
        );
        (backTweenAlpha, mainTweenAlpha, mainTweenScale) = (window.BackdropFade, window.BodyFade, window.BodyScale);
        HoldGuestNotice(window);
        cancelInputObject = Layer(Backdrop(clear: true)).Hidden();
        cancelInputObject.SetParent(window);
        BindButtons();
        return window;
    }

    Toggle PageTab(int index, string name, int text, string icon) =>
        Tab(text, icon, () => ClickItem(tabs[index])).Named(name);

    static Widget Setting(string icon, int text, params Piece[] controls) =>
        Row([Icon(icon, 60), Text(text, 36).Left().Grow(), .. controls]).Wide(PageWidth - 60);

    /// <summary>A setting that can be off, with the mark that says so over its icon.</summary>
    static Widget Switchable(string icon, int text, out Sprite offMark, Piece control) =>
        Row(Stack(Icon(icon, 60), offMark = Icon("prohibited", 44).At(18, -18)), Text(text, 36).Left().Grow(), control)
            .Wide(PageWidth - 60);

    /// <summary>A quality button, with the mark that shows on the one chosen: a glowing frame with a tick.</summary>
    static Button Quality(int text, out Sprite chosenMark) =>
        SmallButton(text, Tone.Info)
            .Holding(chosenMark = Selection().Holding(Icon("check-mark-button", 40).Corner(Pivot.TopRight, -8, -8)));

    Widget SettingsPage() =>
        Column(
            SettingsGap,
            Switchable(
                "musical-notes",
                Texts.OptionMusic,
                out bgmOffObj,
                bgmBtn = Switch(ToggleBGMSound).Named("MusicSwitch")
            ),
            Switchable(
                "speaker-high-volume",
                Texts.OptionEffects,
                out effectOffObj,
                effectBtn = Switch(ToggleEffectSound).Named("EffectsSwitch")
            ),
            Switchable(
                "eyes",
                Texts.OptionAutoHide,
                out gAutoHideUIMainOffObj,
                gAutoHideUIMainBtn = Switch(AutoHideUIMainBtnClick).Named("AutoHideSwitch")
            ),
            Setting(
                "sparkles",
                Texts.OptionQuality,
                gHighRenderQualityBtn = Quality(Texts.QualityHigh, out gHighRenderQualityObj),
                gLowRenderQualityBtn = Quality(Texts.QualityLow, out gLowRenderQualityObj)
            ),
            Setting(
                "globe-showing-europe-africa",
                Texts.OptionLanguage,
                languageBtn = SmallButton("", Tone.Info).Wide(280).Named("LanguageButton")
            ),
            Setting("bell", Texts.OptionNotifications, alertBtn = SmallButton(Texts.OptionChange, Tone.Info).Wide(280))
        );

    Widget AccountPage() =>
        Column(
                20,
                Row(userIdLabel = Heading(size: 34), gPinIDCopyBtn = SmallButton(Texts.OptionCopy, Tone.Plain)),
                NIDLabel = Note(size: 22),
                Row(
                    24,
                    gMailBtn = LinkButton(Texts.OptionLinkGoogle, "envelope", out gMailBtnLocalText, out gMailConnect),
                    appleBtn = LinkButton(Texts.OptionLinkApple, "red-apple", out appleBtnLocalText, out appleConnect),
                    platformBtn = RoundButton("video-game", Tone.Info).Named("GamePlatformButton")
                ),
                gLinkRewardInfo = Card(
                    Row(
                        24,
                        Text(Texts.OptionLinkReward),
                        Box(
                            LinkRewardRowWidth,
                            LinkRewardSlot,
                            gLinkRewardItems = Many(2, _ => ItemCell(LinkRewardSlot))
                        ),
                        gLinkRewardBtn = SmallButton(Texts.OptionClaim, Tone.Go)
                    )
                ),
                Box(
                    AccountRowWidth,
                    AccountRowHeight,
                    accountDeleteBtn = SmallButton(Texts.WithdrawalTitle, Tone.Danger, StartWithdrawalPopup).At(0, 0),
                    logoutBtn = SmallButton(Texts.OptionLogOut, Tone.Plain, LogoutBtnClick).At(0, 0)
                )
            )
            .Live()
            .With(out UIPanelOptionAccountTap _);

    static Button Link(int text, string icon) => Button(text, Tone.Info, icon: icon).Wide(WideButton);

    /// <summary>
    /// An account's link button, with the platform's icon as on the sign-in screens, whose caption shows its label
    /// again each time it is switched on, and the mark of a link on a disc at its corner.
    /// </summary>
    static Button LinkButton(int text, string platform, out QzUiLocalization caption, out Sprite connectMark)
    {
        var button = Button(text, Tone.Info, icon: platform).Wide(WideButton);
        caption = button.Label.Node.Add<QzUiLocalization>();
        caption.textIndex = text;
        button.Holding(
            connectMark = Disc(ConnectMarkSize, Icon("link", ConnectMarkSize * LinkOnDisc))
                .Corner(Pivot.TopRight, -14, -10)
        );
        return button;
    }

    /// <summary>
    /// The advice to guests, at the foot of the background, which grows to make room for it; the link buttons swell
    /// and shrink while it shows.
    /// </summary>
    void HoldGuestNotice(Dialog window)
    {
        backgroudSprite = (Sprite)window.Body;
        backgroudSprite.Node.Require<Flow>().Alignment = Pivot.Top;
        (DEFAULT_HEIGHT, backgroundY) = ((int)backgroudSprite.Size.Y, backgroudSprite.Node.LocalPosition.Y);
        guestLabelObj = Toast(guestLabel = Outlined(size: 28));
        // It hugs its text, which comes later, so it grows upwards from where it stands.
        guestLabelObj.Pivot = Pivot.Bottom;
        guestLabelObj.Node.SetParent(backgroudSprite.Node);
        guestLabelObj.Node.SetActive(false);
        gMailBtnTweenScale = Pulsing(gMailBtn);
        appleBtnTweenScale = Pulsing(appleBtn);
    }

    static ScaleTween Pulsing(Button button)
    {
        var tween = button.Node.ScaleTo(new Vector3(PulseScale), PulseSeconds);
        (tween.Style, tween.Ease, tween.Enabled) = (TweenStyle.PingPong, Ease.InOut, false);
        return tween;
    }

    /// <summary>The ways to reach other players, which every opening hides, under the cover that the tab shows.</summary>
    Widget CommunityPage() =>
        Box(
            PageWidth,
            PageHeight,
            communityLinks = Column(
                    24,
                    Text(Texts.OptionCommunityHint),
                    naverLinkBtn = Link(Texts.OptionForum, "speech-balloon"),
                    facebookLinkBtn = Link(Texts.OptionSocialPage, "camera"),
                    gInviteBtn = Link(Texts.OptionInvite, "love-letter")
                )
                .At(Pivot.Top, 0, -CommunityTop),
            // A layer of its own, as it is meant to lie over the links, and takes the taps of the whole page.
            gCommunityDisableObj = Layer(
                    Box(
                            PageWidth,
                            PageHeight,
                            // Where to meet the other mayors, as an empty page says what it holds: the town's
                            // houses over the line, where a small card stood alone in the bare well.
                            EmptyState(
                                    "house-with-garden",
                                    Paragraph(Texts.OptionCommunityClosed, CoverTextWidth, lines: 2, size: 36)
                                )
                                .At(0, 0)
                        )
                        .Named("CommunityCover")
                        .With(out HitArea _)
                )
                .Stretch()
                .Node
        );

    /// <summary>
    /// The outside pages and the rest as the cream squares of a menu, three to a line and the lines' squares gathered in
    /// their middle, where a few bars floated in the page's well.
    /// </summary>
    Widget MorePage() =>
        Column(
                MoreLineGap,
                Row(
                        MoreGap,
                        helpBtn = MoreTile(Texts.OptionHelp, "light-bulb"),
                        NoticeBtn = MoreTile(Texts.OptionNews, "newspaper"),
                        gameTermsBtn = MoreTile(Texts.TermsOfUse, "scroll")
                    )
                    .Live(),
                Row(
                        MoreGap,
                        persnalTermsBtn = MoreTile(Texts.PrivacyTitle, "shield"),
                        supportBtn = MoreTile(Texts.OptionSupport, "envelope"),
                        creditBtn = MoreTile(Texts.OptionCredits, "clapper-board"),
                        googleAchieveGroup = googleAchieveBtnClick =
                            MoreTile(Texts.OptionAchievements, "trophy").Hidden()
                    )
                    .Live()
            )
            .Live();

    /// <summary>A menu's square with a smaller picture and caption than its size would give over the town.</summary>
    static Button MoreTile(int text, string icon)
    {
        var tile = MenuButton(icon, text, size: MoreTileSize);
        tile.Icon.Size = new Vector2(MoreIconSize);
        tile.Label.FontSize = MoreCaptionSize;
        return tile;
    }

    Widget VersionLine()
    {
        var line = Stack(verLabel = Note(size: 24))
            .Sized(600, 36)
            .Named("Version")
            .With(out HitArea _)
            .With(out optionSys);
        optionSys.versionLabel = verLabel;
        return line.Holding(
            optionSys.sysGroup = Layer(
                    Toast(
                        Column(
                            4,
                            optionSys.sysInfo1 = Outlined(size: 24).Wide(900),
                            optionSys.sysInfo2 = Outlined(size: 24).Wide(900)
                        )
                    )
                )
                // Over the line that is held, so that it hides no setting.
                .At(0, 0)
                .Hidden()
        );
    }
}
