/*
 * Lays out the balloon as one tappable body with four icons, raised 60 above its root. Layout
 * creates the component first, so that the tap can be bound to its OnClickBalloon, and attaches it
 * once its fields are filled.
 */
namespace Mewbury.Client.Adventure;

public sealed partial class DGBalloonScript
{
    public const string Path = PanelNames.SharedFolder + "UI_DG/DGBalloon";
    const float Size = 110;

    /// <summary>
    /// balloonGroup and backBg hold the same node, so switching either one switches the whole
    /// balloon.
    /// </summary>
    Node balloonGroup = null!,
        intoGroup = null!,
        getItemGroup = null!,
        helpGroup = null!,
        combatGroup = null!,
        backBg = null!;

    [Template(Path)]
    static Node Layout()
    {
        var balloon = new DGBalloonScript();
        var into = Icon("dgicon_02", 70);
        var reward = Icon("dg_mark_success", 70);
        var help = Icon("dg_mark_accident", 70);
        var combat = Icon("crossed-swords", 70);
        var body = Balloon(Size, into, reward, help, combat).Tap(balloon.OnClickBalloon).At(0, 60);
        (balloon.intoGroup, balloon.getItemGroup, balloon.helpGroup, balloon.combatGroup) = (
            into.Node,
            reward.Node,
            help.Node,
            combat.Node
        );
        (balloon.balloonGroup, balloon.backBg) = (body.Node, body.Node);
        return Stack(body).Node.Add(balloon).Node;
    }
}
