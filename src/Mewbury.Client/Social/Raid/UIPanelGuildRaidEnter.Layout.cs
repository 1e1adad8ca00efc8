namespace Mewbury.Client.Social;

public sealed partial class UIPanelGuildRaidEnter
{
    const float GaugeWidth = -gAttackSpriteStartXPos * 2;
    const float GaugeHeight = 44;
    const float ListWidth = 1560;
    const float SideWidth = 500;
    const float GoodShare = 0.7f;
    const float GradeIconSize = 110;

    List<GuildRaidEnterCharPos> gRaidEnterCharPosList = [];
    GuildRaidEnterWrap gRaidEnterWrap = null!;
    ScrollView gScrollView = null!;
    Button gExitBtn = null!,
        gEnterBtn = null!,
        gGuideBtn = null!,
        gGoToInnBtn = null!,
        gAutoSelectBtn = null!;
    Label gRaidNameLabel = null!,
        gAttackRateLabel = null!,
        gAttackMiddleLabel = null!,
        gAttackMaxLabel = null!,
        gAcquirePersonalGPLabel = null!,
        gRaidTimeLabel = null!,
        gRewardBoxLabel = null!,
        gRewardBoxRedLabel = null!,
        gClassQualificationLabel = null!,
        gSkillTimeLabel = null!,
        gSkillAttackLabel = null!,
        gPopupListLabel = null!;
    ProgressBar gAttackRateSprite = null!;
    Picture gAttackRateBoxTex = null!,
        gRewardBoxTex = null!;
    Sprite gAttackRateBoxSprite = null!,
        gRewardGradeSprite = null!,
        gSkillTimeSprite = null!,
        gSkillAttackSprite = null!;
    Node gAttackArrowTrf = null!,
        gEmptyCharObj = null!;
    ScaleTween gRaidTimeTween = null!;
    List<Tween> gGradeTweens = [];
    PopupList gPopupList = null!;

    [Template(PanelNames.Folder + "UIPanelGuildRaidEnter")]
    Node Layout()
    {
        gGuideBtn = HelpButton(GuideBtnClick);
        gExitBtn = CloseButton(ExitBtnClick);
        var window = Window(
            Texts.RaidPartyTitle,
            ExitBtnClick,
            Row(20, gRaidNameLabel = Heading(size: 40), gClassQualificationLabel = Note(size: 28), gGuideBtn),
            Row(30, Column(12, Party(), Gauge()), Side()),
            Controls(),
            HeroRow()
        );
        gRaidEnterWrap.SetRaidEnterUI(this, gScrollView);
        return window.Node;
    }

    Widget Party()
    {
        var faces = new List<Piece>();
        for (int i = 0; i < RaidPartyRules.PartySize; i++)
        {
            gRaidEnterCharPosList.Add(GuildRaidEnterCharPos.Build(this, out var face));
            faces.Add(face);
        }
        return Well(Row(16, [.. faces]));
    }

    Widget Gauge()
    {
        gAttackRateSprite = Kit.Gauge(GaugeWidth, Tone.Warm, GaugeHeight);
        var arrow = Icon("down-arrow", 40).At(gAttackSpriteStartXPos, GaugeHeight);
        gAttackArrowTrf = arrow.Node;
        gAttackMiddleLabel = Note();
        gAttackMaxLabel = Note();
        return Box(
            GaugeWidth,
            130,
            gAttackRateSprite.At(0, 0),
            arrow,
            (gAttackRateLabel = Outlined(size: 30)).At(0, 0),
            Note("0").At(gAttackSpriteStartXPos, -44),
            gAttackMiddleLabel.At(GaugeWidth * GoodShare - GaugeWidth * 0.5f, -44),
            gAttackMaxLabel.At(-gAttackSpriteStartXPos, -44)
        );
    }

    Widget Side()
    {
        gRaidTimeLabel = Amount(size: 40).WithTween(out gRaidTimeTween);
        (gRaidTimeTween.From, gRaidTimeTween.To, gRaidTimeTween.Duration) = (new(1.3f), Vector3.One, 0.3f);
        gAttackRateBoxSprite = Icon("dgstart_aicon", 56).WithTween(out ScaleTween spriteTween);
        gAttackRateBoxTex = Picture(GradeIconSize).WithTween(out ScaleTween boxTween);
        gRewardBoxTex = Picture(GradeIconSize).WithTween(out AlphaTween rewardTween);
        gGradeTweens = [spriteTween, boxTween, rewardTween];
        foreach (var tween in new[] { spriteTween, boxTween })
            (tween.From, tween.To, tween.Duration) = (new(1.4f), Vector3.One, 0.25f);
        return Card(
                Row(10, Icon("hourglass-not-done", 46), Column(0, Note(Texts.RaidAttackTime, 26), gRaidTimeLabel)),
                Row(
                    30,
                    Row(8, gSkillTimeSprite = Icon("icon_clock_disable", 40), gSkillTimeLabel = Amount("", 26)),
                    Row(8, gSkillAttackSprite = Icon("dgstart_skil_diable", 40), gSkillAttackLabel = Amount("", 26))
                ),
                Divider(),
                Heading(Texts.RaidYourGrade, 30),
                Row(
                    16,
                    Stack(gRewardBoxTex.At(0, 0), gAttackRateBoxTex.At(0, 0).Hidden())
                        .Sized(GradeIconSize, GradeIconSize),
                    Column(
                        4,
                        gRewardGradeSprite = Icon("dgstart_aicon", 56),
                        gAttackRateBoxSprite,
                        gAcquirePersonalGPLabel = Amount("GP 0", 30)
                    ),
                    Column(4, gRewardBoxLabel = Note(size: 24), gRewardBoxRedLabel = Note(size: 24).Tinted(Theme.Red))
                )
            )
            .Sized(SideWidth, 420);
    }

    Widget Controls()
    {
        gPopupList = Dropdown(300, PopupListChange);
        gPopupList.Items = [Lang.Text(Texts.SortHeroGrade), Lang.Text(Texts.SortHeroPower)];
        gPopupListLabel = gPopupList.Label;
        gAutoSelectBtn = SmallButton(Texts.RaidAuto, Tone.Info, AutoSelectBtnClick, "magic-wand").Named("Auto");
        gGoToInnBtn = SmallButton(Texts.RaidToInn, Tone.Plain, GoToInnBtnClick, "house").Named("Inn");
        gEnterBtn = Button(Texts.RaidAttack, Tone.Go, EnterBtnClick, "crossed-swords").Named("Attack");
        return Row(20, gPopupList, gAutoSelectBtn, gGoToInnBtn, Space(260), gEnterBtn);
    }

    Widget HeroRow()
    {
        gRaidEnterWrap = HorizontalList<GuildRaidEnterWrap>(
            ListWidth,
            _ => Templates.At(GuildRaidEnterCharacter.Path).Instantiate().Require<Widget>(),
            GuildRaidEnterWrap.gInitCreateCount,
            GuildRaidEnterCharacter.Size - 200
        );
        gRaidEnterWrap.ItemSize = GuildRaidEnterCharacter.Size;
        gScrollView = gRaidEnterWrap.View;
        var empty = Note(Texts.RaidNoCats, 32);
        gEmptyCharObj = empty.Node;
        return Stack(gScrollView.Node.Require<Widget>(), empty.At(0, 0).Hidden());
    }
}
