namespace Mewbury.Client.UI;

// The main screen's way to the gem tree, from the level that offers it until the tree is fully grown.
public sealed partial class UIMain
{
    const int GemTreeGrowths = 3;

    Routine? threeDayWatch;

    static bool IsThreeDayEventRunning =>
        State.IsMyField
        && User.UserLevel >= Data.ThreeDayActiveLevel
        && FieldEventManager.Instance.threeDayEventData.threeDayUnit is not { level: >= GemTreeGrowths };

    /// <summary>Shows the three-day button while the tree has days to come, and keeps its time left.</summary>
    public void ShowThreeDayEvent()
    {
        threeDayWatch?.Stop();
        Show(IsThreeDayEventRunning, threeDayEvent);
        if (IsThreeDayEventRunning)
            threeDayWatch = Run(WatchThreeDays());
    }

    /// <summary>The watch ends while a full screen hides the main screen; it takes up the time again when it is back.</summary>
    void ResumeThreeDayWatch()
    {
        if (threeDayWatch is not { IsDone: false } && IsThreeDayEventRunning)
            threeDayWatch = Run(WatchThreeDays());
    }

    IEnumerator WatchThreeDays()
    {
        while (IsThreeDayEventRunning)
        {
            ref var tree = ref FieldEventManager.Instance.threeDayEventData;
            tree.threeDayTimeSpan = tree.threeDayTimeComplete - GameTimeManager.Instance.g_ServerTime;
            ThreeDayTimeChk();
            yield return Wait.Seconds(1);
        }
        Hide(threeDayEvent);
    }
}
