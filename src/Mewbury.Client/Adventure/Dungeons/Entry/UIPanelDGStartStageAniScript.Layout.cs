namespace Mewbury.Client.Adventure;

public sealed partial class UIPanelDGStartStageAniScript
{
    const float SceneWidth = 1920;
    const float SceneHeight = 1080;

    Widget startGroup = null!,
        backSprite = null!;
    Label dungeonStartLabel = null!;
    Node stageStartCharGroup = null!,
        stageStartPosition = null!;
    Button blockSprite = null!;
    Picture gTextureSky = null!,
        gTextureCloud = null!,
        gTextureSunFlower = null!,
        gTextureGround = null!;

    [Template(PanelNames.Folder + "UIPanelDGStartStageAni")]
    Node Layout()
    {
        var runners = Stage(SceneWidth, SceneHeight * 0.5f, 1);
        stageStartPosition = runners.Node;
        stageStartCharGroup = runners.Node.Parent!;
        var screen = Screen(
            backSprite = Wallpaper(Theme.Sky),
            gTextureSky = Picture(SceneWidth, SceneHeight),
            gTextureCloud = Picture(SceneWidth, SceneHeight * 0.4f).At(0, 300),
            gTextureSunFlower = Picture(SceneWidth, SceneHeight * 0.3f).At(0, -200),
            gTextureGround = Picture(SceneWidth, SceneHeight * 0.25f).At(0, -420),
            runners.Node.Parent!.Require<Widget>().At(0, -120),
            startGroup = Card(dungeonStartLabel = Paragraph(width: 1100, lines: 2, size: 40)).At(0, 330),
            blockSprite = Backdrop(clear: true)
        );
        return screen.Node;
    }
}
