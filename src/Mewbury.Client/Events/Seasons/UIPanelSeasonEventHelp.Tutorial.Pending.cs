/*
 * Offers a close callback and a start call that does nothing.
 */
namespace Mewbury.Client.Events;

public partial class UIPanelSeasonEventHelp : Component
{
    public Qz_VoidDelegate? CloseCallback;

    public void StartSeasonEventHelp(s_SeasonEvent_UIInfo info, bool fromEvent) { }
}
