/*
 * Adds one public integer field to the partial season data class.
 */
namespace Mewbury.Client.Progress;

public partial class s_TimeAttackSeasonData
{
    public int _firstOpen;
}
