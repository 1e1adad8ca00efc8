/*
 * Builds the boss banner's widgets and the sliding band of a stage's requirement, and fills the
 * fields that the coroutines later show, move and fade. BossCard makes the title and boss groups
 * apart from the rest, since UIPanelDGBoardStartAniScript_Bck uses the same ones.
 */
namespace Mewbury.Client.Adventure;

public sealed partial class UIPanelDGStartBossAniScript
{
    const float BandWidth = 3600;
    const float BandHeight = 260;
    const float TrimInset = 14;
    const float NeedsWidth = 230;
    const float NeedsHeight = 64;
    const float BossScale = 260;

    /// <summary>
    /// Makes a new sprite on each call, as the band's two edges each need their own.
    /// </summary>
    static Sprite Trim() => Sprite(Skin.Solid, BandWidth, 10).Tinted(Theme.Biscuit);

    [Template(PanelNames.Folder + "UIPanelDGStartBossAni")]
    Node Layout()
    {
        titleLabel = Title(size: 72);
        bossNameLabel = Title(size: 56);
        bossTextLabel = Paragraph(width: 620, lines: 3, size: 36);
        requireLabel = Title(size: 64);
        firstBack = Wallpaper(Theme.Bark).Node;
        bossBackObj = Backdrop();
        titleBackObj = Backdrop(clear: true);
        (titleGroup, bossPosition, bossBubble, bossGroup) = BossCard(titleLabel, bossNameLabel, bossTextLabel);
        // A plank across the screen, trimmed above and below, with the stage that is needed under a lock.
        var needs = Sprite(Skin.Pill, NeedsWidth, NeedsHeight)
            .Tinted(Theme.Orange)
            .Holding(Lettering(Texts.DungeonRequirement, 38).At(0, 2));
        // Both tweens sit on the band itself. The alpha tween is set here to fade out from 1 to 0;
        // the position tween gets its ends from Slide before each run.
        var band = Sprite(Skin.Solid, BandWidth, BandHeight)
            .Tinted(Theme.Bark.WithAlpha(0.94f))
            .Holding(
                Trim().At(Pivot.Top, 0, -TrimInset),
                Trim().At(Pivot.Bottom, 0, TrimInset),
                needs.At(0, 80),
                Row(18, Icon("locked", 72), requireLabel).Hug().At(0, -26)
            )
            .WithTween(out requireTweenAlpha)
            .WithTween(out requireTweenPos);
        (requireTweenAlpha.From, requireTweenAlpha.To) = (1, 0);
        // The group wraps the band, so switching it on or off leaves the band's slide and alpha
        // alone.
        requireGroup = Box(0, 0, band.At(0, 0)).Named("Require").Node;
        return Screen(
            firstBack.Require<Widget>(),
            bossBackObj,
            titleBackObj,
            bossGroup.Require<Widget>().At(0, 0),
            titleGroup.Require<Widget>().At(0, 0),
            requireGroup.Require<Widget>().At(0, 0)
        ).Node;
    }

    /// <summary>
    /// The title's ribbon, and the boss's spot with its name plate and its speech bubble: what the stage's and the
    /// board's openings of a boss both show.
    /// </summary>
    internal static (Node Title, Node Spot, Node Bubble, Node Boss) BossCard(
        Label title,
        Label bossName,
        Label bossText
    )
    {
        var titleCard = Box(BandWidth, 240, Sprite(Skin.Ribbon, 1100, 200).At(0, 0), title.At(0, 10))
            .Named("TitleCard")
            .Node;
        var spot = Spot("BossPosition").Node;
        // The scale carries over to the model placed under the spot: one unit of its height
        // becomes 260 on the screen.
        spot.LocalScale = new Vector3(BossScale);
        var bubble = Tooltip(bossText).At(360, 180).Named("BossBubble").Node;
        // Plate and bubble are siblings of the spot, not its children, so moving bossPosition
        // moves the model alone.
        var boss = Box(0, 0, spot.Require<Widget>().At(0, 0), Plate(bossName).At(0, -420), bubble.Require<Widget>())
            .Named("Boss")
            .Node;
        return (titleCard, spot, bubble, boss);
    }
}
