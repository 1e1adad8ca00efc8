/*
 * Binds each of the two stage classes to its template path. Both Layout methods create their
 * component and pass it to Made, which builds the card around it and fills boxCollider from the
 * card's node, so that node must hold a HitArea.
 */
namespace Mewbury.Client.Adventure;

public partial class QzDGStageThreePrefabNew
{
    public const string ThreePath = PanelNames.SharedFolder + "UI_NewDungeon/QzDGStageThreePrefabNew";

    /// <summary>Receives the touches on the stage; off while the stage's box waits.</summary>
    public HitArea boxCollider = null!;

    [Template(ThreePath)]
    static Node Layout() => Made(new QzDGStageThreePrefabNew());

    protected static Node Made(QzDGStageThreePrefabNew stage)
    {
        var card = Card(stage);
        stage.boxCollider = card.Node.Require<HitArea>();
        return card.Node;
    }
}

public sealed partial class QzDGStageMagicPrefabNew
{
    public const string MagicPath = PanelNames.SharedFolder + "UI_NewDungeon/QzDGStageMagicPrefabNew";

    [Template(MagicPath)]
    static Node Layout() => Made(new QzDGStageMagicPrefabNew());
}
