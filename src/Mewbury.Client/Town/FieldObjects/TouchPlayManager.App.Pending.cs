/*
 * Gives a new empty model list at each read; its calls do nothing.
 */
namespace Mewbury.Client.Town;

public partial class TouchPlayManager
{
    public List<string> TouchModelList => [];

    public void Init_TouchPlay() { }

    public void StartTouchPlayWork(bool isVisit) { }
}
