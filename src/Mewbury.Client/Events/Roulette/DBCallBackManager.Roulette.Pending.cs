namespace Mewbury.Client.Net;

public partial class DBCallBackManager
{
    public Qz_VoidDelegate? rouletteResetCallback;
}
