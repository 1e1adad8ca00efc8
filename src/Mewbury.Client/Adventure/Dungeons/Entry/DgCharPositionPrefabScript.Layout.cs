/*
 * Builds one place of the party row: an empty-slot guide, a floor for the cat's model, an info
 * button and a tappable face. The component's fields are filled here, and its click handlers are
 * attached later, in OnFirstFrame.
 */
namespace Mewbury.Client.Adventure;

public sealed partial class DgCharPositionPrefabScript
{
    public const string Path = PanelNames.SharedFolder + "UI_DG/DgCharPositionPrefab";
    public const float Width = 210;
    const float Height = 300;

    [Template(Path)]
    static Node Layout()
    {
        var slot = new DgCharPositionPrefabScript();
        slot.guideObj = Column(
                6,
                Icon(Skin.Plus, 64).Tinted(Theme.Biscuit.Deep()),
                Outlined(Texts.DungeonSlotEmpty, 26)
            )
            .At(0, -10)
            .Node;
        // The box takes the floor's parent, while modelPosition keeps the inner node.
        var floor = Stage(Width, Height, UIPanelWithUICat.CatHeight);
        slot.modelPosition = floor.Node;
        slot.gInfoBtn = HelpButton(null, "i").At(Pivot.TopRight, -6, -6);
        var face = Box(Width, Height, floor.Node.Parent!.Require<Widget>().At(0, 0), slot.guideObj.Require<Widget>())
            .Tap(out slot.prefabBtn)
            .Holding(slot.gInfoBtn);
        return face.Node.Add(slot).Node;
    }
}
