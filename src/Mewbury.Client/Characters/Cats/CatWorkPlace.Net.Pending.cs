namespace Mewbury.Client.Characters;

public partial class CatWorkPlace : CatWorkPlaceBase { }
