namespace Mewbury.Client.Adventure;

public sealed partial class UIPanelDGBoardStartAniScript_Bck
{
    const float PartyY = -240;

    [Template(TemplatePath)]
    Node Layout()
    {
        titleLabel = Title(size: 72);
        bossNameLabel = Title(size: 56);
        bossTextLabel = Paragraph(width: 620, lines: 3, size: 36);
        startLabel = Paragraph(width: 1100, lines: 2, size: 44);
        (titleGroup, bossPosition, bossBubble, bossGroup) = UIPanelDGStartBossAniScript.BossCard(
            titleLabel,
            bossNameLabel,
            bossTextLabel
        );
        // The boss stands on the bottom edge and its name plate with it, whatever the window's shape.
        bossGroup.Add<ScreenFit>().Edge = Pivot.Bottom;
        var band = Card(startLabel).Named("StartLabel");
        startBand = band.Node;
        var marchers = Stage(1920, 540, 1);
        heroPosition = marchers.Node;
        partyGroup = Box(0, 0, marchers.Node.Parent!.Require<Widget>().At(0, PartyY), band.At(0, 200))
            .Named("Party")
            .Node;
        // The party marches over a meadow, as at a stage's own start.
        return Screen(
            Scenery(Theme.Lawn),
            bossGroup.Require<Widget>().At(0, 0),
            titleGroup.Require<Widget>().At(0, 0),
            partyGroup.Require<Widget>().At(0, 0)
        ).Node;
    }
}
