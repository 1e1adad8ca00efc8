namespace Mewbury.Client.UI;

// The banner of a town job whose work has ended.
public sealed partial class UIMain
{
    /// <summary>Jobs that ended while the castle was closed, to be told once no full screen covers the town.</summary>
    readonly List<int> endedTownWorks = [];

    /// <summary>
    /// Once a second in the own town: ends the town jobs whose time is up and, once no full screen covers the town,
    /// shows the banner for the last to end. The open castle shows its ended jobs itself.
    /// </summary>
    public void CheckTownWorks()
    {
        if (!State.IsMyField)
            return;
        var ended = User.EndTownWorks(GameTimeManager.Instance.g_ServerTime);
        if (UIPanelTownMainScript.Current is { } castle)
        {
            if (ended is not [])
                castle.ShowWorks();
            endedTownWorks.Clear();
        }
        else
            endedTownWorks.AddRange(ended);
        if (endedTownWorks is [] || State.activeFullUI)
            return;
        NotiTownCareActive(endedTownWorks[^1]);
        endedTownWorks.Clear();
    }
}
