namespace Mewbury.Client.Data;

// Whether the main screen fades out after a while without a touch.
public partial class GameDataManager
{
    const string AutoHideKey = "AutoHideUIMain";

    /// <summary>Turning it off brings a faded main screen back at once.</summary>
    public bool IsAutoHideUIMain
    {
        get => Prefs.GetInt(AutoHideKey, 1) == 1;
        set
        {
            Prefs.Set(AutoHideKey, value ? 1 : 0);
            if (!value)
                UIMain.Existing?.StopDelayTweenAlpha();
        }
    }
}
