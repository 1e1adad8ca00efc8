/*
 * Hangs an upgrade hint on a unit. SetInfoBalloon ties the balloon to the unit's model and picks
 * the icon; a tap then runs UIUpgradeLink, which opens the upgrade screen for that same unit and
 * removes its upgrade arrow.
 */
namespace Mewbury.Client.Town;

/// <summary>Shows the first material that a unit's next upgrade takes, and leads to the upgrade screen.</summary>
public sealed class InfoBalloon : Component
{
    public const string Path = PanelNames.SharedFolder + nameof(InfoBalloon);

    static readonly Vector3 Nudge = new(0.2f, 0.1f, 0);

    public FieldUnit? mFieldUnit;
    public Sprite mInfoBalloon = null!;
    public Sprite mInfoBalloonBack = null!;
    public Node balloonTransform = null!;

    public void SetInfoBalloon(FieldUnit fieldUnit)
    {
        mFieldUnit = fieldUnit;
        Node.GetOrAdd<TownBalloonFollower>().Target = fieldUnit.cur_Prefab;
        // A unit whose upgrade takes no material leaves the icon as it was.
        if (fieldUnit._upgrade_DB.up_material_info is [var first, ..])
            mInfoBalloon.SpriteName = GameDataManager.Instance.MaterialDataByIndex(first.up_material_index).icon;
        balloonTransform.Position += Nudge;
    }

    public void UIUpgradeLink()
    {
        // Ignored during loading and before a unit has been set.
        if (StateManager.Instance.activeLoading || mFieldUnit is null)
            return;
        StateManager.Instance.activeFullUI = true;
        UiManager.Instance.Open<UIUpgrade>(e_UiPanel.Upgrade).UIUpgradeStart(mFieldUnit, true);
        UnitHud.Remove(ref mFieldUnit.UpgradeArrow);
    }

    [Template(Path)]
    Node Layout()
    {
        // Both fields stand for the same widget, so the icon inside moves along when the transform
        // is nudged.
        balloonTransform = mInfoBalloonBack = Balloon(108, mInfoBalloon = Icon(size: 68))
            .Tap(UIUpgradeLink)
            .TakingTail()
            .At(0, 54);
        return Spot(nameof(InfoBalloon), mInfoBalloonBack);
    }
}
