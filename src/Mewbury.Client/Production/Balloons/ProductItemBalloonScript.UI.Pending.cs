namespace Mewbury.Client.Production;

public partial class ProductItemBalloonScript : Component { }
