namespace Mewbury.Client.Social;

public struct s_UserGuildOutData
{
    public bool isShowGameAlert;
}
