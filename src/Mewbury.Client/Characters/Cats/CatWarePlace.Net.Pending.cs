namespace Mewbury.Client.Characters;

public partial class CatWarePlace : CatWorkPlaceBase { }
