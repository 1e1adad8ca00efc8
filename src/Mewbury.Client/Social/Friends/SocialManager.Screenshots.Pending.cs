/*
 * Answers null for any user's screenshot, so callers must accept none.
 */
namespace Mewbury.Client.Social;

public partial class SocialManager
{
    public Texture? GetCachedScreenshot(int userId) => null;
}
