namespace Mewbury.Client.Social;

public partial class SocialManager { }
