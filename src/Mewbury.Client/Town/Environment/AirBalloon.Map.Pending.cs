/*
 * Takes a tap on the balloon and does nothing with it.
 */
namespace Mewbury.Client.Town;

public partial class AirBalloon : Component
{
    public void BalloonClick() { }
}
