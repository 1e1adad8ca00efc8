/*
 * A component with a public play flag; StartInGameNotice ignores its lines.
 */
namespace Mewbury.Client.Social;

public partial class InGameNotice : Component
{
    public bool isPlayNotice;

    public void StartInGameNotice(List<string> texts) { }
}
