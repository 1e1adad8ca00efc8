/*
 * Holds the types that costume code passes around: the choice between the idle and the move clip,
 * the drawing layer of the screens, and the record of one owned costume. CostumeDetails and
 * CostumeEvolPopup read that record to fill their widgets. The two panel classes are reached
 * through their static Get, which opens them by way of UiManager.
 */
namespace Mewbury.Client.Characters;

/// <summary>
/// CatAccessory.Entry turns MOVE into entry 1 of the clip list and any other value into entry 0, so
/// a new member would play the idle clip until Entry knows it.
/// </summary>
public enum eAccAnimationType
{
    IDLE,
    MOVE,
}

public enum eUISortingLayer
{
    DEFAULT,
    UI,
}

/// <summary>
/// A struct, so assignment and "with" copy it: CostumeEvolCard can preview another rarity without
/// touching the costume's own record.
/// </summary>
public struct sAccessoryDBData
{
    public int guid;
    public int jsonIdx;
    public int rarity;
    public int grade;
    public int equipCatGUID;
    public int skillIdx;
}

public partial class CatAccessory : Component
{
    public sAccessoryData gAccessoryData;
    public eCatMoveType gCatMoveType;

    public void PlayAccAnimation(eAccAnimationType animation) { }

    public void SetTarget(CharacterCat cat) { }

    public void SetTargetRoom(Node parent) { }

    public void SetAround() { }

    public void StopAround() { }

    public void SetDestination(Vector3 point) { }

    public void PetSpawnOnField() { }

    public Vector3 GetWorkAroundPos() => Node.Position;

    public void AirMoveStart() { }

    public void AirMoveFinish() { }

    public void RideMoveStart() { }

    public void RideMoveFinish() { }

    public void RideTouchStart(Vector3 push) { }

    public void SetAmbientFactor(float factor) { }

    public void SetAcceAmbient(float factor) { }

    public void SetParticleSimulation(bool inWorld) { }
}

public partial class RideVehicle : Component
{
    public void TeleportCatToWorkPlace(CatWorkPlaceBase place) { }
}

public partial class AccessoryManager
{
    public Dictionary<int, sAccessoryData> AllAcceDataDic => gAllAcceDataDic;

    public void HeroAccessoryCheck(CharacterCat cat, int catGuid, List<int> costumes) { }

    public void CopyCatAccessroy(CharacterCat target, CharacterCat source, List<eAccessoryEquipType> types) { }

    public void ChangeParticleSortingLayer(List<ParticleEmitter> particles, eUISortingLayer layer) { }
}

public partial class UIPanelEquipCostume : Component
{
    /// <summary>
    /// Opens the panel as well as returning it, so a call made just to look has a visible effect.
    /// </summary>
    public static UIPanelEquipCostume Get() => UiManager.Instance.Open<UIPanelEquipCostume>(e_UiPanel.EquipCostume);

    public void StartUI(eAccessoryEquipType slot, int catGuid, bool isFullScreen) { }
}

public partial class UIPanelCostumeCollectionPopup : Component
{
    public static UIPanelCostumeCollectionPopup Get() =>
        UiManager.Instance.Open<UIPanelCostumeCollectionPopup>(e_UiPanel.CollectionCostumePopup);

    public void StartUI(int costumeIndex) { }
}
