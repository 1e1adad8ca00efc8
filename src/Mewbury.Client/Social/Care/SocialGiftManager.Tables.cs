namespace Mewbury.Client.Social;

// The static tables that this manager holds.
public partial class SocialGiftManager : NamedManager<SocialGiftManager>
{
    public List<s_SocialGiftItem> socialGiftTypeDB = [];
    public bool load_SocialGiftTypeData;
}
