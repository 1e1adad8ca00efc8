/*
 * Declares two templates in the TownOverlays folder, a bare node for the edit bar and an empty
 * layer's node for the castle skin bar, and gives the calls that show, hide or enable the bar
 * empty bodies, so they return without touching a node.
 */
namespace Mewbury.Client.Town;

public partial class UIFieldEdit : Component
{
    [Template(TownOverlays.Folder + "FieldEditUI")]
    public Node Layout() => new();

    [Template(TownOverlays.Folder + "FieldEditUICastleSkin")]
    public static Node CastleSkinBar() => Layer().Node;

    public void HideFieldEdit(bool Off_Exit_Botton) { }

    public void EnableRoadAddBtn(bool value) { }

    public void ActiveFieldEdit(
        int buildLevel,
        string? buildName,
        FIELD_UNIT_TYPE unit_type,
        e_EditMode sel_EditMode,
        int ground,
        int rotation
    ) { }

    public void ActiveFieldEditForBuild(
        int buildLevel,
        string? buildName,
        FIELD_UNIT_TYPE unit_type,
        e_EditMode sel_EditMode,
        int ground,
        int rotation
    ) { }

    public void ActiveFieldEditForTownSkin(int previewSkinIndex, bool isReward) { }

    public void ActiveFieldEditForScreenShot() { }
}
