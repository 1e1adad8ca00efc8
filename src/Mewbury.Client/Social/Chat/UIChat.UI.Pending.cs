/*
 * Makes UIChat a Component whose public open flag ChatUiSlide leaves untouched.
 */
namespace Mewbury.Client.Social;

public partial class UIChat : Component
{
    public bool openState;

    public void ChatUiSlide() { }
}
