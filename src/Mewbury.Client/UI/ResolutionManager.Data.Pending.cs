/*
 * Answers 0 as the safe area for each of the four directions.
 */
namespace Mewbury.Client.UI;

public partial class ResolutionManager
{
    public float GetSafeArea4Dir(eResMoveDir dir) => 0;
}

public enum eResMoveDir
{
    LEFT,
    RIGHT,
    UP,
    DOWN,
}
