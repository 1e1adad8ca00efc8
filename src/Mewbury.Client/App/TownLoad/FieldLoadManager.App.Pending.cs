/*
 * Declares the manager's base class, its effect flags and its loading screen.
 */
namespace Mewbury.Client.App;

public partial class FieldLoadManager : NamedManager<FieldLoadManager>
{
    public bool isPlayFx = true;
    public bool isLoadFxEnd;
    public UIPanelLoading? gLoadingUI;

    public void InitByAccountChange() { }
}
