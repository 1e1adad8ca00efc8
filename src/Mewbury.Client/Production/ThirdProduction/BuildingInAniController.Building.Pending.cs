/*
 * Accepts a clip name and a loop flag, and changes no state.
 */
namespace Mewbury.Client.Production;

public partial class BuildingInAniController : Component
{
    public void BuildingInAniStart(string clip, bool loops) { }
}
