/*
 * Takes a building and leaves its lamp as it is.
 */
namespace Mewbury.Client.Town;

public partial class EnviromentManager
{
    public void CatLampOnOffOneBuilding(FieldUnitObject unit) { }
}
