/*
 * Open gives a new instance whatever z is, and starting it has no effect.
 */
namespace Mewbury.Client.Adventure;

public partial class UIPanelDGStartStageAniScript
{
    public static UIPanelDGStartStageAniScript Open(float z) => new();

    public void StartUIPanelDGStageStartAni(List<int> heroUserIndexes, int boardIndex) { }
}
