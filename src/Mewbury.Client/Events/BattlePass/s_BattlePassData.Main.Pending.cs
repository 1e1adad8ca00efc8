/*
 * Holds the pass's season index, ticket purchase state and end time as plain fields.
 */
namespace Mewbury.Client.Events;

public partial class s_BattlePassData
{
    public int season_mission_index;
    public int bettle_pass_buy_state;
    public DateTime season_end_time;
}
