namespace Mewbury.Client.Events;

public partial class SeasonEventManager
{
    public s_SeasonEvent_UIInfo GetCurrentSeasonEventUIInfo() => default;
    public void CheckIsEventPointMaterial(int materialIndex, Node mark) => mark.SetActive(false);
}
