/*
 * Builds the node tree of a combat zone's box: a root that carries the component, and a child that
 * EditBox puts the rank's model under.
 */
namespace Mewbury.Client.Adventure;

public sealed partial class FieldCombatRewardBox
{
    public const string Path = PanelNames.SharedFolder + "UI_NewDungeon/FieldCombatRewardBox";

    Node boxPositionObj = null!;

    [Template(Path)]
    static Node Layout()
    {
        var box = new FieldCombatRewardBox();
        var node = new Node("FieldCombatRewardBox");
        box.boxPositionObj = new Node("Box");
        box.boxPositionObj.SetParent(node);
        return node.Add(box).Node;
    }
}
