/*
 * Builds the parts of the main screen that tell of the player and the town: currency counters,
 * name plates, happiness and population gauges, and the row of alarms. Each builder makes a small
 * tree, keeps the widgets that change later in fields of the class, and returns the root for its
 * caller to place. Those fields hold nothing from here until their builder has run, so the
 * builders come before any code that fills in amounts or shows a part. Counter, Portrait and
 * Pressable are shared pieces, and much is built hidden, to be shown when it applies.
 */
namespace Mewbury.Client.UI;

// What the screen tells about the player and the town.
public sealed partial class UIMain
{
    const float CounterWidth = 236;
    const float CounterHeight = 66;
    /// <summary>
    /// Taller than the plate's 66, so the icon stands out by 6 above and below it.
    /// </summary>
    const float CounterIconSize = 78;
    const float CounterIconInset = 8;
    const float CounterButtonSize = 52;
    const float CounterButtonInset = 30;

    /// <summary>The room that keeps a long amount off the icon and the store button, or off the plate's rim.</summary>
    const float AmountMargin = 10;
    /// <summary>
    /// Takes the place of the button's room at the right end of a counter that does not lead to the
    /// store.
    /// </summary>
    const float CounterRim = 16;
    const float CountersBelowTop = 62;
    /// <summary>
    /// Centred at 312, the plate runs from 102 to 522. The portrait, 146 wide around 100, covers
    /// its left end up to 173, and a gauge of 296 centred at 342 starts at 194, clear of it.
    /// </summary>
    const float PlateWidth = 420;
    const float PlateGaugeWidth = 296;

    /// <summary>
    /// In front of the banners and the quest notice, which lie over the main screen in layers of their own, and behind
    /// the screens that open over the town.
    /// </summary>
    const int TooltipDepth = QuestWorkPopup.NoticeDepth + 1;

    /// <summary>The room around the white words of the happiness card, on their dark band.</summary>
    static readonly Vector2 InfoPadding = new(16, 10);

    /// <summary>
    /// Indexed by tier, the saddest first. HappinessTier reads one face for each entry of
    /// TierBonuses, so a bonus added there without a face here would run past the end.
    /// </summary>
    static readonly string[] TierFaces =
    [
        "crying-cat",
        "cat-face",
        "grinning-cat",
        "grinning-cat-with-smiling-eyes",
        "smiling-cat-with-heart-eyes",
    ];

    /// <summary>A currency's icon, its amount, and the button to the store when it leads there.</summary>
    static Widget Counter(string icon, out Sprite sprite, out Label amount, bool leadsToShop = false)
    {
        // Measured from the plate's middle: -118 + 8 + 39 + 10 = -61, just right of the icon.
        var left = -CounterWidth / 2 + CounterIconInset + CounterIconSize / 2 + AmountMargin;
        // With the store button the amount ends at 118 - (30 + 26 + 10) = 52, without it at 118 -
        // 16 = 102. That leaves 113 or 163 for the digits, so a change to the button's size or
        // inset also changes how long an amount fits.
        var right =
            CounterWidth / 2 - (leadsToShop ? CounterButtonInset + CounterButtonSize / 2 + AmountMargin : CounterRim);
        amount = Amount("0", 34);
        amount.MaxWidth = right - left;
        // The amount is centred between its two limits, not on the plate: at -4.5 with the store
        // button, at 20.5 without. The plus button has no tap of its own; OwnCounters puts the tap
        // on the whole counter. The name given here is the icon's, and stays unless the caller
        // gives another.
        return Sprite(Skin.Plate, CounterWidth, CounterHeight)
            .Named(icon)
            .Holding(
                amount.At((left + right) / 2, 1),
                sprite = Icon(icon, CounterIconSize).Corner(Pivot.Left, CounterIconInset, 0),
                leadsToShop
                    ? Sprite(Skin.RoundButton(Tone.Go), CounterButtonSize, CounterButtonSize)
                        .Holding(Icon(Skin.Plus, 24).At(0, 2))
                        .Corner(Pivot.Right, -CounterButtonInset, 0)
                    : null
            );
    }

    /// <summary>
    /// The picture is 4 narrower than the sky disc behind it, which leaves a rim of 2 all round.
    /// Both the own plate and the friend's use this, and each keeps its own picture and level
    /// through the out parameters.
    /// </summary>
    static Widget Portrait(out Picture picture, out Label level) =>
        Disc(146, Sprite(Skin.Circle, 126, 126).Tinted(Theme.Sky), picture = Picture(122))
            .Holding(
                Sprite(Skin.Star, 76, 76).Holding(level = Outlined("1", 32).At(0, -3)).Corner(Pivot.BottomLeft, 22, 20)
            );

    static Widget Pressable(Widget widget, Action press, Action release)
    {
        // One handler serves both ends of a touch: true runs the press, false the release. It is
        // assigned, not added, so a later assignment to the same listener's Pressed would replace
        // both.
        widget.Node.Listen().Pressed = (_, isDown) => (isDown ? press : release)();
        return widget;
    }

    /// <summary>The counters hang from the top edge; the group around them is shown in the player's own town.</summary>
    Node OwnCounters(float top) =>
        gGoldBackParentTrf = Anchor(
            "Counters",
            0,
            0,
            gGoldCashBackTrf = Anchor(
                "CounterBack",
                0,
                top - CountersBelowTop,
                goldGObj = Counter("icon_gold", out goldSprite, out goldLabel, leadsToShop: true)
                    .Named("Gold")
                    .At(14, 0)
                    .Tap(() => CashStoreClick(goldGObj)),
                cashGObj = Counter("icon_cash", out cashSprite, out cashLabel, leadsToShop: true)
                    .Named("Ruby")
                    .At(302, 0)
                    .Tap(() => CashStoreClick(cashGObj)),
                spGObg = Counter("icon_sp", out spSprite, out socialPointLabel).At(14, -84).Hidden(),
                Counter("ice", out _, out cubeLabel).Named("Cube").At(302, -84).Hidden(),
                healthGage = Spot("HealthGage").At(0, -84).Hidden()
            )
        );

    /// <summary>
    /// Three counters in one row, 288 apart as in the own town, which leaves 52 between plates 236
    /// wide. Only the amounts are kept in fields, and the whole group starts hidden.
    /// </summary>
    Node VisitingCounters(float top) =>
        gFriendGoldBackParentTrf = Anchor(
                "FriendCounters",
                0,
                0,
                gFriendGoldCashBackTrf = Anchor(
                    "FriendCounterBack",
                    0,
                    top - CountersBelowTop,
                    Counter("icon_gold", out _, out gFriendFieldGoldLabel).At(-140, 0),
                    Counter("icon_cash", out _, out gFriendFieldCashLabel).At(148, 0),
                    Counter("icon_sp", out _, out gFriendFieldSocialLabel).At(436, 0)
                )
            )
            .Hidden();

    /// <summary>
    /// The experience note stands at the same place as the name, so it starts hidden and would lie
    /// over the name if both showed.
    /// </summary>
    Node PlayerPlate()
    {
        levelBackSprite = Sprite(Skin.Plate, PlateWidth, LevelPlateHeight).At(312, -92).Tap(ExpPress);
        expUISlider = Gauge(PlateGaugeWidth, Tone.Info, 38);
        (expLabel, levelBarGObj) = (expUISlider.Label, expUISlider.Node);
        expObj = Anchor(
            "Player",
            0,
            0,
            levelBackSprite,
            userNameLabel = Heading(size: 36).Sized(PlateGaugeWidth, 48).Left().At(342, -66),
            expUISlider.Named("Exp").At(342, -118),
            expBalloonLabel = Note().At(342, -66).Hidden(),
            Portrait(out userTexture, out lvlLavel)
                .Named("MyInfoIcon")
                .Holding(
                    gUserProfileDotAnimation = RedDot.Build(),
                    nickNameAlarm = Badge().Hidden(),
                    fixedChargeIcon = Icon("crown", 48).Corner(Pivot.TopLeft, 18, -14).Hidden()
                )
                .At(100, -94)
                .Tap(ExpPress)
        );
        // Held by its top edge, the plate grows or shrinks at the bottom when its height changes,
        // and the name above stays within it.
        levelBackSprite.Pivot = Pivot.Top;
        (userNameLabel.Align, userNameLabel.ReadsMarkup) = (Align.Left, false);
        return expObj;
    }

    /// <summary>
    /// Starts at alpha 0 rather than hidden, so showing it takes a change of alpha and not only of
    /// its active state. Markup is off for the friend's name, as for the player's own, so that
    /// brackets or tags in a name appear as typed.
    /// </summary>
    Node FriendPlate()
    {
        friendPhotoGobj = Anchor(
            "Friend",
            0,
            0,
            Sprite(Skin.Plate, PlateWidth, 92).At(312, -92),
            friendName = Heading(size: 36).Sized(PlateGaugeWidth, 48).At(342, -92),
            Portrait(out friendTexture, out friendLevel).At(100, -94).Tap(ExpPress),
            friendCareGobj = Anchor("FriendCare", 100, -240, CareCounter())
        );
        (friendPhotoGobj.Alpha, friendName.ReadsMarkup, likeCountLabel) = (0, false, likeButton.Label);
        return friendPhotoGobj;
    }

    Node Happiness()
    {
        // The gauge is 30 narrower than its box and shifted right by 15, so its right edge still
        // meets the box's at 148 while the left end leaves room for the face.
        happyUISlider = Gauge(PlateGaugeWidth - 30, Tone.Warm, 34);
        happyPointLabel = happyUISlider.Label;
        var gauge = Box(PlateGaugeWidth, 48, happyUISlider.At(15, 0), Icon("grinning-cat", 50).At(Pivot.Left, -6, 0))
            .Named("HappinessGuage");
        return happyPointGObj = Anchor(
            "Happiness",
            342,
            -172,
            Pressable(gauge, HappyPress, HappyRelease).At(0, 0),
            HappinessTooltip()
        );
    }

    /// <summary>
    /// The paragraph is narrowed by the padding on both sides, 560 - 32 = 528, so the dark band
    /// comes to 560 in all, the width of five tiers of 112.
    /// </summary>
    Node HappinessTooltip() =>
        happyToolTip = InFront(
            Plate(
                    Row(
                        Heading(Texts.MainHappiness),
                        myCurrentHappinessPercentBack = Tag(out myCurrentHappinessPercentLabel, Tone.Warm, "0")
                    ),
                    Surface(
                        Skin.Shade,
                        0,
                        InfoPadding,
                        happinessInfoLabel = Paragraph(width: 560 - 2 * InfoPadding.X, lines: 3, size: 28)
                    ),
                    Row(0, Many(TierBonuses.Length, HappinessTier)),
                    sessionHappinessSlider = Gauge(470, Tone.Warm, 22),
                    Row(Text(Texts.MainExperienceBonus), addlExpBonusLabel = Amount("+0%").Tinted(Theme.Good))
                )
                .At(Pivot.Top, 20, -48)
                .Hidden()
        );

    /// <summary>A tooltip that the player asked for stands over the banners and the notices beside it.</summary>
    static Widget InFront(Widget tooltip)
    {
        // The depth works only through a panel of the tooltip's own; without one it would be drawn
        // with the main screen, under the banners.
        tooltip.Node.Add<Panel>().Depth = TooltipDepth;
        return tooltip;
    }

    /// <summary>
    /// Builds one column and files its three changing widgets under the tier's index, so the arrays
    /// must have room for every entry of TierBonuses. A bonus is a fraction: 0.05 is shown as 5
    /// percent, rounded to a whole number. The cream square, seven tenths opaque, pales the face
    /// while it shows.
    /// </summary>
    Widget HappinessTier(int tier) =>
        Column(
                2,
                sessionSpecificAddExpBonusLabels[tier] = Text(
                    "+" + Numerals.Percent(Math.Round(TierBonuses[tier] * 100)),
                    26
                ),
                Stack(
                    Icon(TierFaces[tier], 68),
                    sessionSpecificHappinessOffSprites[tier] = Sprite(Skin.Rounded, 72, 72)
                        .Tinted(Theme.Cream.WithAlpha(0.7f))
                ),
                sessionSpecificHappinessLabels[tier] = Note("0", 24)
            )
            .Wide(112);

    Node Population()
    {
        popUISlider = Gauge(160, Tone.Go, 36);
        populationLabel = popUISlider.Label;
        var counter = Sprite(Skin.Plate, 212, CounterHeight)
            .Named("Population")
            .Holding(popUISlider.At(12, 0), Icon("house-with-garden", 72).Corner(Pivot.Left, 4, 2));
        // The three lines have fixed sizes, so the plate need not follow the length of its words.
        houseCatTooltip = InFront(
            Plate(
                    populationBalloonLabel = Heading(size: 32).Sized(420, 44),
                    countOfCatPlaced = Text(size: 28).Sized(420, 38),
                    maxCountOfCatAblePlaced = Text(size: 28).Sized(420, 38)
                )
                .At(Pivot.Top, 280, -48)
                .Hidden()
        );
        // The press listens on the counter alone, and the tooltip hangs beside it under the same
        // anchor, so the two move together.
        return populationGObj = Anchor(
            "Population",
            682,
            -62,
            Pressable(counter, HouseCatPress, HouseCatRelease).At(0, 0),
            houseCatTooltip
        );
    }

    const float BlessTextSize = 22;

    /// <summary>From the middle of the blessing's tag to the left edge of its caption.</summary>
    const float BlessCaptionX = 48;

    /// <summary>
    /// The blessing's words and time read on from its tag, rather than hang over the town below the counters; the
    /// caption grows to the right as its time gets longer, so it never covers the tag.
    /// </summary>
    Sprite BlessCaption()
    {
        var caption = Toast(
            gBlessGroupPointLabel = Outlined(size: BlessTextSize),
            gBlessGroupRemainTimeLabel = Outlined(size: BlessTextSize)
        );
        // Must be the left edge, since Alarms places the caption by that point, at 2 * 96 + 48 =
        // 240.
        caption.Pivot = Pivot.Left;
        return caption;
    }

    /// <summary>
    /// Each alarm has a fixed place, 96 apart at 0, 96 and 192, so one that stays hidden leaves a
    /// gap here instead of drawing the others in. The blessing's tag and caption are hidden
    /// separately, and whoever shows the blessing has to show both.
    /// </summary>
    Node Alarms() =>
        alarmRow = Anchor(
            "Alarms",
            588,
            -164,
            gMainWorkAlarmBtn = Round("", null, gMainWorkAlarmTex = Picture(58).At(0, 0).Pulse())
                .Named("WorkAlarm")
                .Hidden(),
            gBuffBtn = Round("", null, gBuffTexture = Picture(58).At(0, 0), gBuffReddot = RedDot.Build())
                .Named("Buff")
                .At(gRightIconOrderXOffset, 0)
                .Hidden(),
            gBlessPointLabelObj = Tag(out gGuildBlessPointLabel, Tone.Go).At(2 * gRightIconOrderXOffset, 0).Hidden(),
            gBlessGroupObj = BlessCaption().At(Pivot.Left, 2 * gRightIconOrderXOffset + BlessCaptionX, 0).Hidden()
        );
}
