namespace Mewbury.Client.Characters;

public partial class CatRestPlace : CatWorkPlaceBase { }
