/*
 * StartCastleStoryAni returns at once, with or without a unit.
 */
namespace Mewbury.Client.Town;

public partial class UIPanelCastleStoryAni : Component
{
    public void StartCastleStoryAni(s_CastleStoryData story, FieldUnit? unit) { }
}
