namespace Mewbury.Client.Adventure;

public sealed partial class UIPanelDGStartBossAniScript
{
    const float BandWidth = 2400;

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
        titleGroup = Box(BandWidth, 240, Sprite(Skin.Ribbon, 1100, 200).At(0, 0), titleLabel.At(0, 10))
            .Named("TitleCard")
            .At(0, 0)
            .Node;
        bossPosition = Spot("BossPosition").Node;
        bossPosition.LocalScale = new Vector3(260);
        bossBubble = Tooltip(bossTextLabel).At(360, 180).Named("BossBubble").Node;
        bossGroup = Box(
                0,
                0,
                bossPosition.Require<Widget>().At(0, 0),
                Plate(bossNameLabel).At(0, -420),
                bossBubble.Require<Widget>()
            )
            .Named("Boss")
            .Node;
        var band = Sprite(Skin.Solid, BandWidth, 220)
            .Tinted(Theme.Bark.WithAlpha(0.9f))
            .Holding(Tag(Texts.DungeonRequirement, Tone.Warm).At(0, 70), requireLabel.At(0, -20))
            .WithTween(out requireTweenAlpha)
            .WithTween(out requireTweenPos);
        (requireTweenAlpha.From, requireTweenAlpha.To) = (1, 0);
        requireGroup = Box(0, 0, band.At(0, 0)).Named("Require").Node;
        return Screen(
            firstBack.Require<Widget>(),
            bossBackObj,
            titleBackObj,
            bossGroup.Require<Widget>().At(0, 0),
            titleGroup.Require<Widget>(),
            requireGroup.Require<Widget>().At(0, 0)
        ).Node;
    }
}
