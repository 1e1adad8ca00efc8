namespace Mewbury.Client.Town;

public partial class TouchPlayManager : QzSingleton<TouchPlayManager>
{
    public bool load_TouchPlayTypeData;
    public List<string> TouchModelList => [];
}
