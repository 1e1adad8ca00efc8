namespace Mewbury.Client.Town;

public partial class EnviromentManager : QzSingleton<EnviromentManager>
{
    public Dictionary<eMapAreaType, List<sEnviromentDecoData>> EnvDecoDataDic => [];
}
