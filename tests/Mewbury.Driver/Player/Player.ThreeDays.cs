using Mewbury.Content;

namespace Mewbury.Driver;

public sealed partial class Player
{
    public UITreeReward? TreeScreen => UiManager.Instance.Shown<UITreeReward>(e_UiPanel.TreeReward);

    public FieldUnit? GemTree => FieldEventManager.Instance.threeDayEventData.threeDayUnit;

    /// <summary>Opens the gem tree's screen from the main screen, as its button shows.</summary>
    public UITreeReward OpenGemTree()
    {
        Until(() => UIMain.Current.threeDayEvent.Node.IsActive, "the three-day button");
        Tap(UIMain.Current.threeDayEvent);
        Until(() => TreeScreen is not null, "the gem tree");
        Wait(0.6f);
        return TreeScreen!;
    }

    /// <summary>Plants the tree from its screen, on the nearest free spot, and waits for its first gems.</summary>
    public FieldUnit PlantGemTree()
    {
        OpenGemTree();
        Tap("Gem tree reward");
        Until(() => Lifted is not null, "the tree in hand");
        var tree = Lifted!;
        if (!TownOverlays.EditBar.IsOkEnabled)
        {
            var (x, z) =
                FreeSpotNear(tree._unit_DB, tree.pos_x, tree.pos_z, tree.rotate_y)
                ?? throw new JourneyFailure("The open land has no room for the gem tree.");
            Carry(x, z);
        }
        Tap("OK");
        Until(() => TreeScreen is { upgradeStartChk: false }, "the first day's gems");
        Settle();
        return tree;
    }

    /// <summary>Taps the reward icon of the open screen and waits until the growth, if any, is over.</summary>
    public void GrowGemTree()
    {
        Tap("Gem tree reward");
        Wait(0.2f);
        Until(() => TreeScreen is not { upgradeStartChk: true }, "the growth");
        Settle();
    }

    /// <summary>The tree's level and when it may grow next.</summary>
    [Compared]
    object GemTreeState() => (GemTree?.level, FieldEventManager.Instance.threeDayEventData.threeDayTimeComplete);
}
