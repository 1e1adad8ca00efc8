/*
 * Carries a workState number, which is 0 until it is set.
 */
namespace Mewbury.Client.Town;

public partial class UIProgressSprite : Component
{
    public int workState;
}
