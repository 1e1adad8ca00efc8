namespace Mewbury.Client.Adventure;

public partial class DungeonManager { }
