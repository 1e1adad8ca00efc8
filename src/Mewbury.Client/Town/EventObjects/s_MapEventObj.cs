namespace Mewbury.Client.Town;

/// <summary>An event object as it stands on the player's map.</summary>
public struct s_MapEventObj
{
    public int object_id;
    public int event_index;
    public int event_play;

    /// <summary>The seconds left of the current step.</summary>
    public float event_CompletTime;
    public int event_step;
    public int event_step_play;
    public int build_check;
    public int pos_x;
    public int pos_y;
    public int pos_z;
    public int angle;
    public int build_time_state;
    public int event_type;
    public int touch_mark;

    /// <summary>
    /// How many of the object's rewards the server has booked: one for each cleaning, or for each step of work that
    /// pays. A step that was paid just before the game ended, and not yet reported done, is done again without pay.
    /// </summary>
    public int rewards_paid;
}
