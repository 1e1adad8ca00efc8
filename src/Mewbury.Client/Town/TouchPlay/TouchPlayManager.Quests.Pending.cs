/*
 * Keeps a completion time in cur_TouchPlayWork, which ComputePassTime leaves as it is.
 */
namespace Mewbury.Client.Town;

public partial class TouchPlayManager
{
    public s_TouchPlayWork cur_TouchPlayWork;

    public void ComputePassTime() { }
}

public struct s_TouchPlayWork
{
    public DateTime Complete_DateTime;
}
