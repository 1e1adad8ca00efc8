namespace Mewbury.Client.Town;

public partial class UIUpgrade : Component { }
