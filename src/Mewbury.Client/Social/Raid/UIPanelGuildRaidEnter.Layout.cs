/*
 * Builds the widget tree of the party selection and fills the fields that the panel's logic later
 * reads and changes. Layout calls Party, Gauge, Controls and Side for the upper part and HeroRow
 * for the list below, and the language evaluates these arguments from left to right. Side depends
 * on that order, since it sets up the scale tweens that Gauge has put in gGradeTweens. The list
 * wrapper is tied to the panel only after the window is built, because HeroRow creates it.
 * Positions along the gauge are measured from its middle, with gAttackSpriteStartXPos as its left
 * end.
 */
namespace Mewbury.Client.Social;

public sealed partial class UIPanelGuildRaidEnter
{
    /// <summary>
    /// The start position is the left end measured from the middle, so the width is twice that
    /// distance: -(-352) * 2 = 704, running from -352 to 352.
    /// </summary>
    const float GaugeWidth = -gAttackSpriteStartXPos * 2;
    const float GaugeHeight = 44;
    const float ListWidth = 1560;

    /// <summary>The note that stands in the empty list, in two lines well inside it.</summary>
    const float EmptyNoteWidth = 1100;
    const float SideWidth = 500;
    /// <summary>
    /// Share of the full mark at which the middle label stands. ResetGauge writes that label's
    /// number with a 0.7 of its own, so the two must change together.
    /// </summary>
    const float GoodShare = 0.7f;
    const float GradeIconSize = 110;

    /// <summary>
    /// Filled by Party in the order the faces stand in the row. SetHeroModel takes the first free
    /// slot, so this is also the order in which the party fills up.
    /// </summary>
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
    /// <summary>
    /// Replayed together when the personal points change: two scale tweens from Gauge and one alpha
    /// tween from Side. gRaidTimeTween stays out, because it follows the time cut instead.
    /// </summary>
    List<Tween> gGradeTweens = [];
    PopupList gPopupList = null!;

    const float SortWidth = 250;
    const float SideHeight = 524;

    [Template(PanelNames.Folder + "UIPanelGuildRaidEnter")]
    Node Layout()
    {
        // Made before the window, because Side puts this button beside the raid's name.
        gGuideBtn = HelpButton(GuideBtnClick);
        gExitBtn = CloseButton(ExitBtnClick);
        var window = Window(
            Texts.RaidPartyTitle,
            ExitBtnClick,
            Row(30, Column(12, Party(), Gauge(), Controls()), Side()),
            HeroRow()
        );
        // HeroRow has run by now, so the wrapper and its scroll view both exist; before the window
        // is built they would still be null.
        gRaidEnterWrap.SetRaidEnterUI(this, gScrollView);
        return window.Node;
    }

    Widget Party()
    {
        var faces = new List<Piece>();
        for (int i = 0; i < RaidPartyRules.PartySize; i++)
        {
            // Build gives two things: the slot object, kept in the list for the logic, and its
            // face, which only the row needs.
            gRaidEnterCharPosList.Add(GuildRaidEnterCharPos.Build(this, out var face));
            faces.Add(face);
        }
        return Well(Row(12, [.. faces]));
    }

    Widget Gauge()
    {
        gAttackRateSprite = Kit.Gauge(GaugeWidth, Tone.Warm, GaugeHeight);
        // The arrow starts where MoveArrow puts it for a value of 0. MoveArrow changes X alone, so
        // the height given here stays.
        var arrow = Icon("down-arrow", 40).At(gAttackSpriteStartXPos, GaugeHeight);
        gAttackArrowTrf = arrow.Node;
        gAttackMiddleLabel = Note();
        gAttackMaxLabel = Note();
        gAttackRateBoxSprite = Icon("dgstart_aicon", 56).WithTween(out ScaleTween spriteTween);
        gAttackRateBoxTex = Picture(GradeIconSize).WithTween(out ScaleTween boxTween);
        // Only collected here; Side sets their range and duration.
        gGradeTweens.AddRange([spriteTween, boxTween]);
        // The marks are placed from the gauge's middle: the 0 at -352, the middle label at 704 *
        // 0.7 - 352 = 140.8 and the full mark at 352. MoveArrow uses the same sum, so the arrow
        // stands over a mark when the gauge reaches that share.
        var gauge = Box(
            GaugeWidth,
            100,
            gAttackRateSprite.At(0, 0),
            arrow,
            (gAttackRateLabel = Outlined(size: 30)).At(0, 0),
            Note("0").At(gAttackSpriteStartXPos, -40),
            gAttackMiddleLabel.At(GaugeWidth * GoodShare - GaugeWidth * 0.5f, -40),
            gAttackMaxLabel.At(-gAttackSpriteStartXPos, -40)
        );
        return Row(
            16,
            gauge,
            Stack(gAttackRateBoxTex.At(0, 0), gAttackRateBoxSprite.At(30, -30)).Sized(GradeIconSize, GradeIconSize)
        );
    }

    Widget Side()
    {
        gRaidTimeLabel = Amount(size: 40).WithTween(out gRaidTimeTween);
        (gRaidTimeTween.From, gRaidTimeTween.To, gRaidTimeTween.Duration) = (new(1.3f), Vector3.One, 0.3f);
        gRewardBoxTex = Picture(GradeIconSize).WithTween(out AlphaTween rewardTween);
        gGradeTweens.Add(rewardTween);
        // Gauge has already added its two scale tweens. OfType passes over the alpha tween added
        // just above, which keeps the settings it was built with.
        foreach (var tween in gGradeTweens.OfType<ScaleTween>())
            (tween.From, tween.To, tween.Duration) = (new(1.4f), Vector3.One, 0.25f);
        return Card(
                Row(12, gRaidNameLabel = Heading(size: 38), gGuideBtn),
                gClassQualificationLabel = Note(size: 26),
                Row(10, Icon("hourglass-not-done", 46), Column(0, Note(Texts.RaidAttackTime, 26), gRaidTimeLabel)),
                Row(
                    30,
                    Row(8, gSkillTimeSprite = Icon("icon_clock_disable", 40), gSkillTimeLabel = Amount("", 26)),
                    Row(8, gSkillAttackSprite = Icon("dgstart_skil_diable", 40), gSkillAttackLabel = Text("", 26))
                ),
                Divider(),
                Row(
                    16,
                    gRewardBoxTex,
                    Column(
                        4,
                        Heading(Texts.RaidYourGrade, 28),
                        gRewardGradeSprite = Icon("dgstart_aicon", 56),
                        gAcquirePersonalGPLabel = Amount("GP 0", 30),
                        gRewardBoxLabel = Paragraph(Texts.RaidPickCats, 260, 2, 24),
                        gRewardBoxRedLabel = Paragraph(width: 260, lines: 1, size: 24).Tinted(Theme.Red)
                    )
                )
            )
            .Sized(SideWidth, SideHeight);
    }

    Widget Controls()
    {
        gPopupList = Dropdown(SortWidth, PopupListChange);
        // The order of the items must follow the numbers of eSortType, because StartUI picks an
        // item by that number and PopupListChange casts the index back to the enum.
        gPopupList.Items = [Lang.Text(Texts.SortHeroGrade), Lang.Text(Texts.SortHeroPower)];
        gPopupListLabel = gPopupList.Label;
        gAutoSelectBtn = SmallButton(Texts.RaidAuto, Tone.Info, AutoSelectBtnClick, "magic-wand").Named("Auto");
        gGoToInnBtn = SmallButton(Texts.RaidToInn, Tone.Plain, GoToInnBtnClick, "house").Named("Inn");
        gEnterBtn = Button(Texts.RaidAttack, Tone.Go, EnterBtnClick, "crossed-swords").Named("Attack");
        return Row(16, gPopupList, gAutoSelectBtn, gGoToInnBtn, Space(20), gEnterBtn);
    }

    Widget HeroRow()
    {
        gRaidEnterWrap = HorizontalList<GuildRaidEnterWrap>(
            ListWidth,
            _ => Templates.At(GuildRaidEnterCharacter.Path).Instantiate().Require<Widget>(),
            GuildRaidEnterWrap.gInitCreateCount,
            GuildRaidEnterCharacter.Size - 200
        );
        gScrollView = gRaidEnterWrap.View;
        var empty = Paragraph(Texts.RaidNoCats, EmptyNoteWidth, lines: 2).Tinted(Theme.Faded);
        // EmptyHeroCheck switches this node, and CallbackStartUI reads whether it is active to
        // decide if the auto button shows.
        gEmptyCharObj = empty.Node;
        return Stack(gRaidEnterWrap, empty.At(0, 0).Hidden());
    }
}
