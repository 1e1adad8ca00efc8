namespace Mewbury.Client.Town;

public partial class TouchPlayManager
{
    public List<string> TouchModelList => [];
}
