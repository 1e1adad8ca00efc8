/*
 * Builds the widget tree that the rest of the class animates and fills the fields it works on. The
 * children are listed from the backdrop to blockSprite, which takes the taps. The fields hold null
 * until Layout has run, so nothing may touch them earlier.
 */
namespace Mewbury.Client.Adventure;

public sealed partial class UIPanelDGStartStageAniScript
{
    /// <summary>Wide and tall enough for the scenery to fill a window of any shape.</summary>
    const float SceneWidth = 2600;
    const float SceneHeight = 1500;
    const float StripHeight = 324;
    const float CloudsHeight = 432;
    const float GroundHeight = 270;
    const float GroundY = -420;
    const float RunnersY = -215;

    /// <summary>The meadow's own green, under the path, for windows taller than the scenery.</summary>
    static readonly Color Turf = Color.Hex(0x8CCB6A);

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
        // The cats hang under the inner node, while its parent is what gets placed on the screen
        // and later shifted sideways by party size.
        var runners = Stage(1920, 540, 1);
        stageStartPosition = runners.Node;
        stageStartCharGroup = runners.Node.Parent!;
        // The turf is 1500 / 2 = 750 tall and centred at -420 - 375 = -795, so its top edge lies
        // at GroundY, the middle of the ground picture.
        var screen = Screen(
            backSprite = Scenery(Theme.Lagoon),
            gTextureSky = Picture(SceneWidth, SceneHeight),
            gTextureCloud = Picture(SceneWidth, CloudsHeight).At(0, 300),
            gTextureSunFlower = Picture(SceneWidth, StripHeight).At(0, -200),
            Sprite(Skin.Solid, SceneWidth, SceneHeight / 2).Tinted(Turf).At(0, GroundY - SceneHeight / 4),
            gTextureGround = Picture(SceneWidth, GroundHeight).At(0, GroundY),
            runners.Node.Parent!.Require<Widget>().At(0, RunnersY),
            startGroup = Card(dungeonStartLabel = Paragraph(width: 1100, lines: 2, size: 40)).At(0, 330),
            blockSprite = Backdrop(clear: true)
        );
        return screen.Node;
    }
}
