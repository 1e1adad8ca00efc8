/*
 * Builds the card of a stage and fills the nodes that its models and info panel are later put
 * under. Layout makes the main board's card; a derived stage passes its own instance to Card, with
 * a backdrop if it has one. The groups stay empty until the stage reads its slot.
 */
namespace Mewbury.Client.Adventure;

public partial class QzDGStagePrefabNew
{
    public const string Path = PanelNames.SharedFolder + "UI_NewDungeon/QzDGStagePrefabNew";
    public const float Width = 520;
    public const float Height = 540;
    protected const float StageHeight = 250;
    const float StageLift = 75;
    const float InfoDrop = -165;

    /// <summary>A stage diorama is some four units across; this is the height of the stage that it fills.</summary>
    const float DioramaSize = 2.2f;

    public Node heroGroup = null!,
        monsterGroup = null!,
        mainModelGroup = null!,
        subModelGroup = null!,
        subCharGroup = null!,
        subEffGroup = null!,
        infoPrefabParent = null!;
    /// <summary>
    /// Card leaves this unset. MakeInfoPanel creates it under infoPrefabParent, so set-up must run
    /// before StageUpdate, which uses it at once.
    /// </summary>
    public QzDGStageInfoPrefab infoPrefab = null!;
    protected Label titleLabel = null!;

    [Template(Path)]
    static Node Layout() => Card(new QzDGStagePrefabNew()).Node;

    /// <summary>The card of a stage: its title, its diorama with a group for each kind of model, and its info panel.</summary>
    protected static Widget Card(QzDGStagePrefabNew stage, Widget? backdrop = null)
    {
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
        // The diorama's node is the floor that the groups hang from; the widget to place on the
        // card is its parent.
        var view = diorama.Node.Parent!.Require<Widget>();
        // A backdrop is stacked with the view so that both are lifted together. A tap anywhere on
        // the card reaches OnClickStage.
        var card = Sprite(Skin.Card, Width, Height)
            .Holding(
                (stage.titleLabel = Heading(size: 38)).At(Pivot.Top, 0, -24),
                backdrop is null ? view.At(0, StageLift) : Stack(backdrop, view).At(0, StageLift),
                info.At(0, InfoDrop)
            )
            .Tap(stage.OnClickStage);
        card.Node.Add(stage);
        return card;
    }

    static Node Group(Node floor, string name)
    {
        // The same layer that the stage gives its models.
        var group = new Node(name) { Layer = Layers.UI };
        group.SetParent(floor);
        return group;
    }
}
