/*
 * Gives the panel an account callback whose body is empty.
 */
namespace Mewbury.Client.Characters;

public partial class UIPanelCreateChar : Component
{
    public void ServerCallbackAccountOk() { }
}
