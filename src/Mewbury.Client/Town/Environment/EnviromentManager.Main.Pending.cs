/*
 * Gives no position for the frog, the butterfly or the balloon.
 */
namespace Mewbury.Client.Town;

public partial class EnviromentManager
{
    public Vector3? FrogPosition => null;
    public Vector3? ButterflyPosition => null;
    public Vector3? AirBalloonPosition => null;
}
