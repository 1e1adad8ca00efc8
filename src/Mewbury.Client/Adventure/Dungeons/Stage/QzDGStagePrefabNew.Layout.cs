namespace Mewbury.Client.Adventure;

public sealed partial class QzDGStagePrefabNew
{
    public const string Path = PanelNames.SharedFolder + "UI_NewDungeon/QzDGStagePrefabNew";
    public const float Width = 520;
    public const float Height = 560;
    const float StageHeight = 300;

    /// <summary>A stage diorama is some four units across.</summary>
    const float DioramaSize = 2.6f;

    public Node heroGroup = null!,
        monsterGroup = null!,
        mainModelGroup = null!,
        subModelGroup = null!,
        subCharGroup = null!,
        subEffGroup = null!,
        infoPrefabParent = null!;
    public QzDGStageInfoPrefab infoPrefab = null!;
    Label titleLabel = null!;

    [Template(Path)]
    static Node Layout()
    {
        var stage = new QzDGStagePrefabNew();
        var diorama = Stage(Width - 40, StageHeight, DioramaSize);
        var floor = diorama.Node;
        stage.mainModelGroup = Group(floor, "Main");
        stage.heroGroup = Group(floor, "Heroes");
        stage.monsterGroup = Group(floor, "Monsters");
        stage.subModelGroup = Group(floor, "Props");
        stage.subCharGroup = Group(floor, "Characters");
        stage.subEffGroup = Group(floor, "Effect");
        var info = Spot("Info");
        stage.infoPrefabParent = info.Node;
        var card = Sprite(Skin.Card, Width, Height)
            .Holding(
                (stage.titleLabel = Heading(size: 38)).At(Pivot.Top, 0, -24),
                diorama.Node.Parent!.Require<Widget>().At(0, 60),
                info.At(0, -170)
            )
            .Tap(stage.OnClickStage);
        return card.Node.Add(stage).Node;
    }

    static Node Group(Node floor, string name)
    {
        var group = new Node(name) { Layer = Layers.UI };
        group.SetParent(floor);
        return group;
    }
}
