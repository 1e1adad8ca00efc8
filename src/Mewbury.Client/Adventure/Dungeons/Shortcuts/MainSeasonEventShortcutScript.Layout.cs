/*
 * Builds the season button and, above it, a tray with a row of four shortcut icons.
 * MainScreenWidget stores the nodes, button and tweens in fields that the rest of the class
 * switches and plays. Both marks on the button start hidden, and the tray reads showShotcutType
 * through a callback, so it sees the state as it is when asked.
 */
namespace Mewbury.Client.Adventure;

public sealed partial class MainSeasonEventShortcutScript
{
    const float ListStep = 138;
    const float ListLift = 150;

    [Template(PanelNames.Folder + nameof(MainSeasonEventShortcutScript))]
    Node MainScreenWidget()
    {
        // The order here fixes both the field that each icon fills and its place in the row.
        var icons = Many(
            4,
            _ => Templates.At(DgShotcutPrefabScript.Path).Instantiate().Require<DgShotcutPrefabScript>()
        );
        (eventDGShortcut, eventMainShortcut, eventPointShortCut, minigameTicketShortcut) = (
            icons[0],
            icons[1],
            icons[2],
            icons[3]
        );
        var places = icons.Select(
            (icon, i) => icon.Node.Require<Widget>().At(OffsetInRow(i, icons.Length, ListStep), 0)
        );
        // Four icons give a back of 4 * 138 + 28 = 580 by 166.
        var back = Sprite(Skin.Bubble, icons.Length * ListStep + 28, ListStep + 28);
        var list = Box(0, 0, [back.At(0, 0), .. places]).At(0, ListLift).Named("SeasonShortcutList");
        shotcutGroup = MainDgShotcutScript.ListTray(
            list,
            () => showShotcutType == MainDgShotcutScript.Shown,
            out shortcutTweenAlpha,
            out shortcutTweenScale
        );
        mainIconRedDotObj = Badge().Corner(Pivot.TopRight, -6, -6).Pulse().Hidden().Node;
        mainIconRewardObj = Icon("wrapped-gift", 50).Corner(Pivot.TopLeft, 4, -4).Pulse().Hidden().Node;
        var button = Box(112, 112, mainIconRedDotObj.Require<Widget>(), mainIconRewardObj.Require<Widget>())
            .Tap(out mainIconBtn, AvBtnClick)
            .WithTween(out seasonEventTweenScale)
            .Named("SeasonShortcuts");
        return Box(0, 0, button.At(0, 0), list).Node;
    }
}
