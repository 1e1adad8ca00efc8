/*
 * OpenGuildMainUI has an empty body here and changes no state.
 */
namespace Mewbury.Client.Social;

public partial class QzGuildManager
{
    public void OpenGuildMainUI() { }
}
