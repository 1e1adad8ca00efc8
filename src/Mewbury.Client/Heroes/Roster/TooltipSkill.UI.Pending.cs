/*
 * Holds a SetToolTipSkill overload whose body is empty, so a call changes nothing, and a Layout
 * that answers for two templates with one bare Spot.
 */
namespace Mewbury.Client.Characters;

public partial class TooltipSkill : Component
{
    public void SetToolTipSkill(
        s_HeroData hero,
        s_UserHeroData owned,
        Node target,
        Node parent,
        int positionType,
        int margin,
        int extraOffset,
        bool showHeroInfo,
        int grade,
        int boardIndex,
        bool follow
    ) { }

    [Template(PanelNames.Folder + "ToolTipSkill"), Template(PanelNames.Folder + "ToolTipSkill_Dungeon")]
    public Node Layout() => Spot();
}
