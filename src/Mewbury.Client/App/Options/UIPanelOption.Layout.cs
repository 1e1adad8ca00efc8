namespace Mewbury.Client.App;

public partial class UIPanelOption
{
    const float PageWidth = 1080;
    const float PageHeight = 560;
    const float WideButton = 440;

    [Template(PanelNames.Folder + "UIPanelOption")]
    Node Layout()
    {
        tabs =
        [
            PageTab(0, "Toggle_Option", Texts.OptionsSettingsTab, "gear"),
            PageTab(1, "Toggle_Account", Texts.OptionsAccountTab, "identification-card")
                .Holding(gLinkRewardReddot = Badge()),
            PageTab(2, "Toggle_Community", Texts.OptionsCommunityTab, "speech-balloon"),
            PageTab(3, "Toggle_More", Texts.OptionsMoreTab, "open-book"),
        ];
        pages = [SettingsPage(), AccountPage(), CommunityPage(), MorePage()];
        var window = Window(
            Texts.OptionsTitle,
            CancelBtnClick,
            Tabs(tabs, Well(Box(PageWidth, PageHeight, pages))),
            VersionLine().Holding(guestLabel = Outlined(size: 28).At(0, -96).Hidden())
        );
        (backTweenAlpha, mainTweenAlpha, mainTweenScale) = (window.BackdropFade, window.BodyFade, window.BodyScale);
        cancelInputObject = Layer(Backdrop(clear: true)).Hidden();
        cancelInputObject.SetParent(window);
        return window;
    }

    Toggle PageTab(int index, string name, int text, string icon) =>
        Tab(text, icon, () => ClickItem(tabs[index])).Named(name);

    static Widget Setting(string icon, int text, params Piece[] controls) =>
        Row([Icon(icon, 60), Text(text, 36).Left().Grow(), .. controls]).Wide(PageWidth - 60);

    Widget SettingsPage() =>
        Column(
            14,
            Setting("musical-notes", Texts.OptionMusic, bgmBtn = Switch(ToggleBGMSound).Named("MusicSwitch")),
            Setting(
                "speaker-high-volume",
                Texts.OptionEffects,
                effectBtn = Switch(ToggleEffectSound).Named("EffectsSwitch")
            ),
            Setting(
                "eyes",
                Texts.OptionAutoHide,
                gAutoHideUIMainBtn = Switch(AutoHideUIMainBtnClick).Named("AutoHideSwitch")
            ),
            Setting(
                "sparkles",
                Texts.OptionQuality,
                gHighRenderQualityBtn = SmallButton(Texts.QualityHigh, Tone.Go, HighRenderQualityBtnClick),
                gLowRenderQualityBtn = SmallButton(Texts.QualityLow, Tone.Plain, LowRenderQualityBtnClick)
            ),
            Setting(
                "globe-showing-europe-africa",
                Texts.OptionLanguage,
                languageBtn = SmallButton("", Tone.Info, LanguageBtnClick).Wide(280).Named("LanguageButton")
            ),
            Setting(
                "bell",
                Texts.OptionNotifications,
                SmallButton(Texts.OptionChange, Tone.Info, PushAlertBtnClick).Wide(280)
            )
        );

    Widget AccountPage() =>
        Column(
                20,
                Row(userIdLabel = Heading(size: 34), SmallButton(Texts.OptionCopy, Tone.Plain, PinIDCopyBtnClick)),
                NIDLabel = Note(size: 22),
                Row(
                    24,
                    gMailBtn = Button(Texts.OptionLinkGoogle, Tone.Info, GMailBtnClick).Wide(WideButton),
                    appleBtn = Button(Texts.OptionLinkApple, Tone.Info, AppleBtnClick).Wide(WideButton)
                ),
                gLinkRewardInfo = Card(
                    Row(
                        24,
                        Text(Texts.OptionLinkReward),
                        Row(gLinkRewardItems = Many(2, _ => ItemCell(104))).Live(),
                        gLinkRewardBtn = SmallButton(Texts.OptionClaim, Tone.Warm, LinkRewardBtnClick)
                    )
                ),
                Row(
                        24,
                        SmallButton(Texts.WithdrawalTitle, Tone.Danger, StartWithdrawalPopup),
                        logoutBtn = SmallButton(Texts.OptionLogOut, Tone.Plain, LogoutBtnClick)
                    )
                    .Live()
            )
            .Live()
            .With(out UIPanelOptionAccountTap _);

    static Button Link(int text, string icon, Action onClick) =>
        Button(text, Tone.Info, onClick, icon).Wide(WideButton);

    Widget CommunityPage() =>
        Column(
            24,
            Text(Texts.OptionCommunityHint),
            Link(Texts.OptionForum, "speech-balloon", NaverLinkBtnClick),
            Link(Texts.OptionSocialPage, "camera", FacebookLinkBtnClick),
            Link(Texts.OptionInvite, "love-letter", InviteBtnClick)
        );

    Widget MorePage() =>
        Column(
                24,
                Cells(
                    2,
                    24,
                    Link(Texts.OptionHelp, "light-bulb", HelpBtnClick),
                    Link(Texts.OptionNews, "newspaper", NoticeBtnClick),
                    Link(Texts.TermsOfUse, "scroll", GameTermsBtnClick),
                    Link(Texts.PrivacyTitle, "shield", PersnalTermsBtnClick)
                ),
                Link(Texts.OptionSupport, "envelope", SupportBtnClick),
                googleAchieveGroup = Link(Texts.OptionAchievements, "trophy", GoogleAchieveBtnClick).Hidden()
            )
            .Live();

    Widget VersionLine()
    {
        var line = Stack(verLabel = Note(size: 24))
            .Sized(600, 36)
            .Named("Version")
            .With(out HitArea _)
            .With(out optionSys);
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
                .At(0, 90)
                .Hidden()
        );
    }
}
