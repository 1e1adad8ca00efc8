/*
 * Builds the widget tree of the lane-crossing screen and fills the fields through which the panel
 * later drives it. Layout makes the input surface and the fade first, then calls one builder for
 * each group and hands the results to Screen in back-to-front order. Each builder returns its
 * widget and, on the way, stores the labels, nodes and tweens that change during a round, so those
 * fields may be read only once Layout has run. The values set here are starting states; StartUI
 * puts the counters, the clock and the banner right for each round.
 */
namespace Mewbury.Client.MiniGames;

public sealed partial class UIPanelCrossMiniGame
{
    const float GaugeWidth = 420;
    const float BannerY = 110;
    const float EdgeX = 760;
    const float TopY = 450;

    /// <summary>
    /// Null until Layout has run, since the builders assign these inside the expressions that
    /// create the widgets. A widget dropped from a builder leaves its field null, and the round
    /// code that writes to it then throws.
    /// </summary>
    Label gCurrentScoreLabel = null!,
        gBestScoreLabel = null!,
        gBestDistanceLabel = null!,
        gBestDistanceMeterLabel = null!,
        gTimeSecondLabel = null!,
        gTimeMSecondLabel = null!,
        gTimeDecimalDotObj = null!,
        gCloverLabel = null!,
        gTutorialLabel = null!,
        gCountdownLabel = null!,
        gItemDesLabel = null!;
    ProgressBar gTimeGageTex = null!;
    Node gClockTR = null!,
        gCountDownObj = null!,
        gInputObj = null!,
        gItemDesTrf = null!,
        gTutorialObj = null!,
        gStartEff = null!,
        gEnchantingEff = null!,
        gEndEff = null!;
    RotationTween gClockTween = null!;
    ScaleTween gCountdownScale = null!;
    AlphaTween gCountdownAlpha = null!;
    Sprite gFadeSprite = null!;
    AlphaTween gFadeTween = null!;
    Sprite gCloverTex = null!,
        gRebirthTex = null!,
        gItemDesTex = null!;

    /// <summary>The tutorial's line hangs under the clock, where it leaves the cat and the lanes ahead of it in sight.</summary>
    const float UnderTheClock = -165;

    [Template(PanelNames.Folder + "UIPanelCrossMiniGame")]
    Node Layout()
    {
        // Comes first in Screen, behind everything else. Its node is kept because OnCreated hangs
        // the press handler on it.
        var input = Backdrop(null, clear: true).Named("CrossInput");
        gInputObj = input.Node;
        // The revival fades to the theme's hills, a curtain that the spare life's banner reads on, where it was bare black.
        var fade = Scenery(Theme.Heather).Named("Fade");
        gFadeSprite = fade;
        // The tween is kept for Fade, which rewrites both ends before each restart; the 0.4
        // seconds set here are also how long Fade waits.
        gFadeTween = fade.Node.FadeTo(1, 0.4f);
        // The revival's fade darkens the lanes and the counters; the spare life's icon, its banner and its spark stay
        // in front of it, so that the dark says what is happening.
        return Screen(
            input,
            Score().Edge(Pivot.TopLeft, 40, -30),
            Time().Edge(Pivot.Top, 0, -30),
            Clovers().Edge(Pivot.TopRight, -40, -30),
            Tutorial().Edge(Pivot.Top, 0, UnderTheClock),
            Countdown(),
            fade,
            Middle().At(0, 260),
            Banner(),
            Effects()
        ).Node;
    }

    Widget Score() =>
        Card(
                Column(
                    2,
                    Row(8, gBestDistanceLabel = Note(Texts.CrossDistance, 28), gBestScoreLabel = Amount(size: 30))
                        .Hug(),
                    Row(8, gCurrentScoreLabel = Amount(size: 64), gBestDistanceMeterLabel = Note(Texts.CrossRows, 28))
                        .Hug()
                )
            )
            .Named("Score");

    Widget Time()
    {
        var clock = Icon("alarm-clock", 64);
        gClockTR = clock.Node;
        gClockTween = clock.Node.Add<RotationTween>();
        (gClockTween.From, gClockTween.To, gClockTween.Duration, gClockTween.Style) = (
            new(0, 0, -12),
            new(0, 0, 12),
            0.15f,
            TweenStyle.PingPong
        );
        // The clock stands still until UpdateTime enables the swing at the time alert; ShowClock
        // stops it again for the next round.
        gClockTween.Enabled = false;
        return Card(
                Row(
                    10,
                    clock,
                    Column(
                            4,
                            Row(
                                    0,
                                    gTimeSecondLabel = Amount(size: 48),
                                    gTimeDecimalDotObj = Amount(".", 48),
                                    gTimeMSecondLabel = Amount(size: 36)
                                )
                                .Hug(),
                            gTimeGageTex = Gauge(GaugeWidth, Tone.Go, 26)
                        )
                        .Hug()
                )
            )
            .Named("Time");
    }

    /// <summary>
    /// The icon is also a target: flying clovers and the double clover's spark head for the
    /// position of its node.
    /// </summary>
    Widget Clovers() =>
        Card(Row(10, gCloverTex = Icon("four-leaf-clover", 64), gCloverLabel = Amount("0", 48).Sized(110, 60)))
            .Named("Clovers");

    Widget Middle()
    {
        var group = Disc(110, gRebirthTex = Icon("red-heart", 80)).Named("Rebirth");
        // gResTrf is a struct held in a field, so this changes the panel's own copy in place.
        // StartUI shows the node only if a spare life was brought, and CoFadeOut hides it once
        // that life is spent.
        gResTrf.middleItemTrf = group.Node;
        return group;
    }

    Widget Tutorial()
    {
        var card = Toast(gTutorialLabel = Outlined(size: 40)).Named("Tutorial");
        gTutorialObj = card.Node;
        return card;
    }

    Widget Countdown()
    {
        var label = Lettering("3", 200).Named("Countdown");
        gCountdownLabel = label;
        gCountDownObj = label.Node;
        // The number shrinks from double size in 0.6 seconds while it fades in within 0.3, so it
        // is fully opaque halfway through the shrinking. ShowCount restarts both tweens for each
        // count.
        gCountdownScale = label.Node.ScaleTo(Vector3.One, 0.6f);
        gCountdownScale.From = new(2);
        gCountdownAlpha = label.Node.FadeTo(1, 0.3f);
        gCountdownAlpha.From = 0;
        return label;
    }

    /// <summary>
    /// Starts at x = -1520, off to the left, with an empty icon and no text. FillBanner supplies
    /// both and puts the banner back on the left before SlideBanner brings it in.
    /// </summary>
    Widget Banner()
    {
        var banner = Card(Row(16, gItemDesTex = Icon("", 90), gItemDesLabel = Text(size: 36).Sized(560, 90).Left()))
            .Named("BoosterBanner")
            .At(-EdgeX * 2, BannerY);
        gItemDesTrf = banner.Node;
        return banner;
    }

    /// <summary>The booster's sparks, last of the screen, so that they shine in front of the revival's fade too.</summary>
    Widget Effects()
    {
        // The three effect nodes hang under this holder and are kept as fields, from which the
        // Sparks property makes its BoosterSparks.
        var holder = Spot("Effects");
        (gStartEff, gEnchantingEff, gEndEff) = BoosterSparks.MadeUnder(holder.Node);
        return holder;
    }
}
