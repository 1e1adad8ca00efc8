/*
 * Gives a mission item two calls that do nothing when made.
 */
namespace Mewbury.Client.Social;

public partial class MemberMissionItem : Component
{
    public void itemSet() { }

    public void SetStartRaceLabel(int label) { }
}
