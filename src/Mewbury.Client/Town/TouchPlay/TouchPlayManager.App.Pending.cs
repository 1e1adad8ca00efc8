/*
 * Answers TouchModelList with a new empty list on every read.
 */
namespace Mewbury.Client.Town;

public partial class TouchPlayManager : QzSingleton<TouchPlayManager>
{
    public List<string> TouchModelList => [];
}
