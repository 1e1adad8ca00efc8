namespace Mewbury.Client.Characters;

public partial class CatHousePlace : CatWorkPlaceBase { }
