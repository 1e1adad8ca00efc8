/*
 * Does nothing when the environment is told to stop.
 */
namespace Mewbury.Client.Town;

public partial class EnviromentManager
{
    public void StopEnviroment() { }
}
