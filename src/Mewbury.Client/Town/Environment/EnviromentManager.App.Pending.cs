/*
 * Gives a new, empty decoration table on each read; starting does nothing.
 */
namespace Mewbury.Client.Town;

public partial class EnviromentManager
{
    public Dictionary<eMapAreaType, List<sEnviromentDecoData>> EnvDecoDataDic => [];

    public void StartEnviroment() { }
}
