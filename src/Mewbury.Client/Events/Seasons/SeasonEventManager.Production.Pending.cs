/*
 * Hides the given mark for every material index, which is ignored.
 */
namespace Mewbury.Client.Events;

public partial class SeasonEventManager
{
    public void CheckIsEventPointMaterial(int materialIndex, Node mark) => mark.SetActive(false);
}
