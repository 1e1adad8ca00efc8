/*
 * Holds a scroll component that may be null; UIChatScrollReset changes nothing.
 */
namespace Mewbury.Client.Social;

public partial class UIChat
{
    public Component? chatScroll;

    public void UIChatScrollReset() { }
}
