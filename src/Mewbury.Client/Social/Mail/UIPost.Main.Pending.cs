namespace Mewbury.Client.Social;

public partial class UIPost : Component
{
    public void StartUIPost() { }
}
