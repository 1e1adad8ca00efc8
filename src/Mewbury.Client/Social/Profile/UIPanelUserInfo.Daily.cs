namespace Mewbury.Client.Social;

public partial class UIPanelUserInfo
{
    sealed class DailySpecial
    {
        public bool IsShown;
    }

    /// <summary>The profile shows its button of the newbie gifts while this is set.</summary>
    public static bool gIsShowDailySpecial
    {
        get => World.Current.State<DailySpecial>().IsShown;
        set => World.Current.State<DailySpecial>().IsShown = value;
    }
}
