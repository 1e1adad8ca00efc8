namespace Mewbury.Client.UI;

// The banner of a town job whose work has ended.
public sealed partial class UIMain
{
    /// <summary>
    /// Once a second in the own town: ends the town jobs whose time is up and, once no full screen covers the town,
    /// shows the banner for the last to end, here or while the game was closed. The open castle shows its ended jobs
    /// itself. Either way the server hears that the player has been told.
    /// </summary>
    public void CheckTownWorks()
    {
        if (!State.IsMyField)
            return;
        User.EndTownWorks(GameTimeManager.Instance.g_ServerTime);
        var (ended, castle) = (User.endedTownWorks, UIPanelTownMainScript.Current);
        if (ended is [] || castle is null && State.activeFullUI)
            return;
        if (castle is null)
            NotiTownCareActive(ended[^1]);
        else
            castle.ShowWorks();
        ended.ForEach(job => DBSendManager.Instance.DBSend_ClearTownCare(DBSendManager.e_ServerPHPType.TownCare, job));
        ended.Clear();
    }
}
