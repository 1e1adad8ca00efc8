/*
 * Takes calls about cats and the units they work at, and changes no state.
 */
namespace Mewbury.Client.Data;

public partial class GameDataManager
{
    public void SpawnCharacterCatToFieldUnit(int catGuid, FieldUnit unit) { }

    public void TeleportCatToWorkPlace(CharacterCat? _cat, FieldUnit _fieldUnit) { }

    public void CheckCatOutWorkPlace(int catGuid, FieldUnit unit) { }
}
