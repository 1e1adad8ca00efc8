namespace Mewbury.Client.Social;

public partial class QzGuildManager
{
    public s_UserGuildOutData userGuildOutData;

    public void ShowCoworkGuildObj(bool open) { }

    public void UpdateMyMissionUI(int kind) { }
}
