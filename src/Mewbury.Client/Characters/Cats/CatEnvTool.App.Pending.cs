/*
 * Gives the component an on-UI flag and an empty on/off call.
 */
namespace Mewbury.Client.Characters;

public partial class CatEnvTool : Component
{
    public bool isOnUI;

    public void SetEnvToolOnOff_Com(bool on) { }
}
